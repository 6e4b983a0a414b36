using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>Text in its node's box: it wraps, shrinks to fit when asked, and can carry an outline.</summary>
public sealed class Text : Graphic
{
    public Text()
    {
        RaycastTarget = false;
    }

    public string Content { get; set; } = "";

    public TextStyle Style { get; set; } = new(32f, Color.Outline);

    // The style as last drawn, and what it was made from.
    private TextStyle? drawn;
    private TextStyle? drawnFrom;
    private float drawnScale;
    private float drawnAlpha;

    internal override void Emit(DrawList list, RectangleF? clip, in Placement place, float opacity)
    {
        if (Content.Length == 0)
        {
            return;
        }
        ref var item = ref Begin(list, DrawKind.Text, clip, place, opacity, out var visible);
        if (!visible)
        {
            list.RemoveLast();
            return;
        }
        item.Text = Content;
        var scale = Screen.PixelsPerCanvasUnit * MathF.Abs(place.Scale.Y);
        var alpha = Style.Color.A * item.Tint.A;
        // The drawn style is kept while nothing it depends on changes, so a still text makes no garbage.
        if (drawn is null || !ReferenceEquals(drawnFrom, Style) || drawnScale != scale || drawnAlpha != alpha)
        {
            drawn = Style with
            {
                FontSize = Style.FontSize * scale,
                OutlineWidth = Style.OutlineWidth * scale,
                MinFontSize = Style.MinFontSize * scale,
                Color = Style.Color.WithAlpha(alpha),
            };
            (drawnFrom, drawnScale, drawnAlpha) = (Style, scale, alpha);
        }
        item.Style = drawn;
    }
}
