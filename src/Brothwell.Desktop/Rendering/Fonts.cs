/*
 * Loads each weight from its file on first use and keeps it for the life of the process. Callers
 * share the same typeface, so they must not dispose it.
 */
using Brothwell.Platform.Diagnostics;
using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>The game's two weights of Open Sans, shipped beside the program.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> ExtraBold = new(() => Load("OpenSans-ExtraBold.ttf"));
    private static readonly Lazy<SKTypeface> SemiBold = new(() => Load("OpenSans-SemiBold.ttf"));

    public static SKTypeface For(bool bold) => bold ? ExtraBold.Value : SemiBold.Value;

    private static SKTypeface Load(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        // Null covers both a missing file and one Skia cannot read as a font.
        var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (face is null)
        {
            Log.Error($"font {file} is missing beside the program; text falls back to the system's");
            return SKTypeface.Default;
        }
        return face;
    }
}
