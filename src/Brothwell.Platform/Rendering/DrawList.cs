using System.Numerics;

namespace Brothwell.Platform.Rendering;

public enum DrawKind { Picture, Text, Rect }

/// <summary>How much of a picture shows: all of it, a part cut off along a side, or a pie slice.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }

public enum TextAlign { Left, Center, Right }

/// <summary>The look of a piece of text: it wraps inside its box and shrinks to fit when asked.</summary>
public sealed record TextStyle(
    float FontSize,
    Color Color,
    TextAlign Align = TextAlign.Center,
    Color? OutlineColor = null,
    float OutlineWidth = 0f,
    bool Wrap = true,
    bool ShrinkToFit = true,
    bool Bold = true,
    float MinFontSize = 10f);

/// <summary>
/// One thing to draw, in window pixels with y down. A picture fills its box centred on <see cref="Center"/>,
/// turned clockwise by <see cref="Rotation"/> degrees.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public string Picture;
    public string? Text;
    public TextStyle? Style;
    public Vector2 Center;
    public Vector2 Size;
    public float Rotation;
    public bool FlipX;
    public bool FlipY;
    public Color Tint;
    public FillMethod Fill;
    public float FillAmount;
    /// <summary>Horizontal: 0 from the left, 1 from the right. Vertical: 0 from the bottom, 1 from the top. Radial: 0 starts at the top.</summary>
    public int FillOrigin;
    public bool FillClockwise;
    /// <summary>Only this part of the window shows the item, when set (scroll views).</summary>
    public RectangleF? Clip;
}

/// <summary>A frame's pictures, back to front.</summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[256];

    public int Count { get; private set; }

    /// <summary>The part of the window the game's picture occupies (it keeps the camera's aspect, centred).</summary>
    public RectangleF Viewport { get; set; }

    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    public ref DrawItem this[int index] => ref items[index];

    public void Clear() => Count = 0;

    public void RemoveLast() => Count = Math.Max(0, Count - 1);

    public ref DrawItem Add()
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        items[Count] = default;
        return ref items[Count++];
    }
}

public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    public RectangleF Intersect(RectangleF o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(Right, o.Right);
        var b = Math.Min(Bottom, o.Bottom);
        return new RectangleF(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }

    /// <summary>The two share some area; touching edges do not count.</summary>
    public bool Overlaps(RectangleF o) => X < o.Right && o.X < Right && Y < o.Bottom && o.Y < Bottom;

    public RectangleF Union(RectangleF o)
    {
        var x = Math.Min(X, o.X);
        var y = Math.Min(Y, o.Y);
        return new RectangleF(x, y, Math.Max(Right, o.Right) - x, Math.Max(Bottom, o.Bottom) - y);
    }
}
