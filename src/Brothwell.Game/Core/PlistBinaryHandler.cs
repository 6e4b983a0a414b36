using System.Text.Json;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// The level-data cache: one file per restaurant in the data folder, holding the last accepted download as JSON.
/// </summary>
public static class PlistBinaryHandler
{
    public const string Extension = ".pld";

    /// <summary>A cache file is a few kilobytes; anything far larger is not ours.</summary>
    private const long MaxFileBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = false };

    public static string persistantPath => Device.DataFolder;

    /// <summary>Written whole, so a crash mid-write leaves the old cache as it was.</summary>
    public static void SavePlistBinary(PlistRawBinaryVar data, string name)
    {
        var path = PathOf(name);
        try
        {
            WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new BinaryCollector(data), Json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"level data cache {name} not written: {e.Message}");
            TryDelete(path + ".tmp");
        }
    }

    /// <summary>The cached record, or null when there is none or it cannot be read back.</summary>
    public static BinaryCollector? LoadPlistBinary(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            Log.Info("File not found Here: " + path);
            return null;
        }
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes)
            {
                Log.Warning($"level data cache {name} is too large to be ours");
                return null;
            }
            var read = JsonSerializer.Deserialize<BinaryCollector>(File.ReadAllBytes(path), Json);
            return read?.plstDatVar is null ? null : read;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            // The next good download writes a fresh cache; the damaged one is kept for a look.
            Log.Warning($"level data cache {name} unreadable: {e.Message}; kept as {Path.GetFileName(DamagedFile.SetAside(path))}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"level data cache {name} unreadable: {e.Message}");
            return null;
        }
    }

    public static string PathOf(string name) => Path.Combine(persistantPath, name + Extension);

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"could not remove {path}: {e.Message}");
        }
    }
}
