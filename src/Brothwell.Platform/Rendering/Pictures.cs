/*
 * Finds the natural size of a picture from its name, asking DownloadedPictures first and then the
 * SVG file on disk. NaturalSize and Exists share one lookup, which remembers what Measure found
 * for each file; only NaturalSize reports a missing picture and puts a default size in its place.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using System.Xml;
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Rendering;

/// <summary>
/// The game's pictures, named by their path under assets/art without the ending ("kitchen6/oven"). Their natural
/// size comes from the drawing's own box, in canvas units.
/// </summary>
public static class Pictures
{
    /// <summary>
    /// Null is remembered too, so a picture once found missing on disk is not looked for there
    /// again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Vector2?> Sizes = new(StringComparer.Ordinal);
    /// <summary>
    /// Used as a set; the byte means nothing.
    /// </summary>
    private static readonly ConcurrentDictionary<string, byte> Reported = new(StringComparer.Ordinal);

    public static string FileOf(string picture) => Assets.PathOf(Path.Combine("art", picture + ".svg"));

    public static bool Exists(string picture) => NaturalSizeOrNull(picture) is not null;

    /// <summary>The picture's size in canvas units; a missing picture is a fault and measures 100 × 100.</summary>
    public static Vector2 NaturalSize(string picture)
    {
        if (NaturalSizeOrNull(picture) is { } size)
        {
            return size;
        }
        // TryAdd succeeds once per name, so a picture asked for every frame gives a single fault.
        if (Reported.TryAdd(picture, 0))
        {
            Faults.Report($"missing picture {picture}");
        }
        return new Vector2(100, 100);
    }

    /// <summary>
    /// A downloaded picture wins over the file of the same name, and its size is not stored in
    /// Sizes.
    /// </summary>
    private static Vector2? NaturalSizeOrNull(string picture) =>
        DownloadedPictures.TryGet(picture, out _, out var size) ? size : Sizes.GetOrAdd(picture, Measure);

    private static Vector2? Measure(string picture)
    {
        var file = FileOf(picture);
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            // A DOCTYPE is skipped, where the reader's default settings would throw, and no
            // outside resource is fetched.
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.LocalName != "svg")
                {
                    continue;
                }
                var box = reader.GetAttribute("viewBox");
                if (box is not null)
                {
                    var parts = box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
                    // The box is min x, min y, width, height: "0 0 120 80" gives 120 × 80.
                    return new Vector2(Parse(parts[2]), Parse(parts[3]));
                }
                return new Vector2(Parse(reader.GetAttribute("width") ?? "100"), Parse(reader.GetAttribute("height") ?? "100"));
            }
        }
        catch (XmlException e)
        {
            Log.Error($"picture {picture} could not be read: {e.Message}");
        }
        return null;
    }

    /// <summary>
    /// "24px" gives 24; the invariant culture keeps the point as decimal mark whatever the
    /// machine's language.
    /// </summary>
    private static float Parse(string s) => float.Parse(s.Replace("px", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);

    /// <summary>Every picture under assets/art, for the preloader and the gallery.</summary>
    public static IEnumerable<string> All()
    {
        var art = Assets.PathOf("art");
        // Turns a file such as kitchen6\oven.svg into "kitchen6/oven", the form the other methods
        // take; [..^4] cuts ".svg". Downloaded pictures are not listed.
        return Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(art, f)[..^4].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
