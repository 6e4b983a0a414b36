using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>Something drawn on a canvas, filling its node's box. A ray-cast target catches taps.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether taps stop here (pointers, highlights and dimming of guided messages take none).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds what this draws, its node standing at the given place with the given opacity.</summary>
    internal abstract void Emit(DrawList list, RectangleF? clip, in Placement place, float opacity);

    /// <summary>The node's box in window pixels (ignoring turns).</summary>
    public RectangleF PixelRect
    {
        get
        {
            var place = Node.Place();
            var center = Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y));
            var size = Node.Size * new Vector2(MathF.Abs(place.Scale.X), MathF.Abs(place.Scale.Y)) * Screen.PixelsPerCanvasUnit;
            return new RectangleF(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);
        }
    }

    private protected ref DrawItem Begin(DrawList list, DrawKind kind, RectangleF? clip, in Placement place, float nodeOpacity, out bool visible)
    {
        var opacity = nodeOpacity * Color.A;
        ref var item = ref list.Add();
        item.Kind = kind;
        item.Center = Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y));
        item.Size = Node.Size * new Vector2(MathF.Abs(place.Scale.X), MathF.Abs(place.Scale.Y)) * Screen.PixelsPerCanvasUnit;
        item.Rotation = -place.Rotation;
        item.FlipX = place.Scale.X < 0;
        item.FlipY = place.Scale.Y < 0;
        item.Tint = Color.WithAlpha(opacity);
        item.Clip = clip;
        visible = opacity > 0.001f;
        return ref item;
    }
}
