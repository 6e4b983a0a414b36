using Brothwell.Platform.Rendering;

namespace Brothwell.Desktop.Rendering;

/// <summary>What shows around the game's picture when the window's shape differs from it.</summary>
public static class Letterbox
{
    /// <summary>The bars are the picture's background, darker, so the picture's edge reads as its edge.</summary>
    public static Color BarColor(Color background) => new(background.R * 0.55f, background.G * 0.55f, background.B * 0.55f, 1f);

    /// <summary>The part of the window an item may draw in: its own clip, inside the picture.</summary>
    public static RectangleF ClipOf(in DrawItem item, RectangleF viewport) => item.Clip is { } c ? c.Intersect(viewport) : viewport;

    /// <summary>Text fades as one: its colours are drawn whole and the item's opacity is applied over them.</summary>
    public static (TextStyle Style, float Fade) SplitFade(TextStyle style) => (style with { Color = style.Color.WithAlpha(1f) }, style.Color.A);
}
