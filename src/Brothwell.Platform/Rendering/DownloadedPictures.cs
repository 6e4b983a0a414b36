using System.Collections.Concurrent;
using System.Numerics;

namespace Brothwell.Platform.Rendering;

/// <summary>
/// Pictures that came from outside (PNG, JPEG or GIF bytes), named "downloaded/..." and drawn like the game's own.
/// Bytes are taken only when their header reads as a picture within the size limits.
/// </summary>
[ResetOnLaunch]
public static class DownloadedPictures
{
    public const string Folder = "downloaded/";
    public const int MaxBytes = 2 * 1024 * 1024;
    public const int MaxSide = 2048;

    private static ConcurrentDictionary<string, (byte[] Bytes, Vector2 Size)> pictures = new(StringComparer.Ordinal);
    private static int serial;

    internal static void ResetStatics()
    {
        pictures = new ConcurrentDictionary<string, (byte[], Vector2)>(StringComparer.Ordinal);
        serial = 0;
    }

    /// <summary>The picture's name for widgets, or null when the bytes are not a picture of an allowed size.</summary>
    public static string? Add(string label, byte[] bytes)
    {
        if (bytes.Length is 0 or > MaxBytes || SizeOf(bytes) is not { } size || size.X > MaxSide || size.Y > MaxSide)
        {
            return null;
        }
        // Each copy gets its own name, so a picture drawn before is never mistaken for a newer one.
        var name = $"{Folder}{label}-{Interlocked.Increment(ref serial)}";
        pictures[name] = (bytes, size);
        return name;
    }

    public static bool TryGet(string name, out byte[] bytes, out Vector2 size)
    {
        var found = pictures.TryGetValue(name, out var entry);
        (bytes, size) = found ? entry : ([], Vector2.Zero);
        return found;
    }

    /// <summary>Width and height from a PNG, GIF or JPEG header; null for anything else.</summary>
    public static Vector2? SizeOf(byte[] b)
    {
        if (b.Length >= 24 && b[0] == 0x89 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G')
        {
            return Positive(BigEndian(b, 16, 4), BigEndian(b, 20, 4));
        }
        if (b.Length >= 10 && b[0] == 'G' && b[1] == 'I' && b[2] == 'F')
        {
            return Positive(b[6] | b[7] << 8, b[8] | b[9] << 8);
        }
        if (b.Length >= 4 && b[0] == 0xFF && b[1] == 0xD8)
        {
            return JpegSize(b);
        }
        return null;
    }

    private static Vector2? JpegSize(byte[] b)
    {
        var i = 2;
        while (i + 9 < b.Length)
        {
            if (b[i] != 0xFF)
            {
                return null;
            }
            var marker = b[i + 1];
            var length = (int)BigEndian(b, i + 2, 2);
            // Start-of-frame markers carry the size; C4, C8 and CC are other tables.
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                return Positive(BigEndian(b, i + 7, 2), BigEndian(b, i + 5, 2));
            }
            if (length < 2)
            {
                return null;
            }
            i += 2 + length;
        }
        return null;
    }

    private static long BigEndian(byte[] b, int at, int count)
    {
        long value = 0;
        for (var k = 0; k < count; k++)
        {
            value = value << 8 | b[at + k];
        }
        return value;
    }

    private static Vector2? Positive(long width, long height) =>
        width > 0 && height > 0 ? new Vector2(width, height) : null;
}
