using Brothwell.Platform.Rendering;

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

    internal override void Emit(DrawList list, RectangleF? clip)
    {
        if (Content.Length == 0)
        {
            return;
        }
        ref var item = ref Begin(list, DrawKind.Text, clip, out var visible);
        if (!visible)
        {
            list.RemoveLast();
            return;
        }
        item.Text = Content;
        var scale = Screen.PixelsPerCanvasUnit * MathF.Abs(Node.LossyScale.Y);
        item.Style = Style with
        {
            FontSize = Style.FontSize * scale,
            OutlineWidth = Style.OutlineWidth * scale,
            MinFontSize = Style.MinFontSize * scale,
            Color = Style.Color.WithAlpha(Style.Color.A * item.Tint.A),
        };
    }
}
