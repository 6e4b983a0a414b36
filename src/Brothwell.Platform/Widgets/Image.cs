using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>A picture on a canvas, with linear and radial fill.</summary>
public sealed class Image : Graphic
{
    private string picture = "";

    public string Picture
    {
        get => picture;
        set
        {
            picture = value;
            if (value.Length > 0)
            {
                _ = Pictures.NaturalSize(value);
            }
        }
    }

    public FillMethod Fill { get; set; }
    public float FillAmount { get; set; } = 1f;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    /// <summary>Keeps the picture's proportions inside the box instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the box to the picture's natural size.</summary>
    public Image SetNativeSize()
    {
        Node.Size = Pictures.NaturalSize(Picture);
        return this;
    }

    internal override void Emit(DrawList list, RectangleF? clip, in Placement place, float opacity)
    {
        if (Picture.Length == 0)
        {
            // An image with no picture is an invisible tap target (a blocker or a hit area).
            return;
        }
        ref var item = ref Begin(list, DrawKind.Picture, clip, place, opacity, out var visible);
        if (!visible)
        {
            list.RemoveLast();
            return;
        }
        item.Picture = Picture;
        item.Fill = Fill;
        item.FillAmount = Math.Clamp(FillAmount, 0f, 1f);
        item.FillOrigin = FillOrigin;
        item.FillClockwise = FillClockwise;
        if (PreserveAspect)
        {
            var natural = Pictures.NaturalSize(Picture);
            var scale = MathF.Min(item.Size.X / natural.X, item.Size.Y / natural.Y);
            item.Size = natural * scale;
        }
    }
}

/// <summary>A plain coloured box on a canvas (dimming, bars, hit areas).</summary>
public sealed class Box : Graphic
{
    internal override void Emit(DrawList list, RectangleF? clip, in Placement place, float opacity)
    {
        ref var item = ref Begin(list, DrawKind.Rect, clip, place, opacity, out var visible);
        if (!visible)
        {
            list.RemoveLast();
        }
    }
}
