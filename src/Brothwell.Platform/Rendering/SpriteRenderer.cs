using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Rendering;

/// <summary>Something drawn in the world, sorted far to near by z, then by its sorting order.</summary>
public abstract class WorldDrawable : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Adds what this draws, standing at its node's place in the world.</summary>
    internal abstract void Emit(DrawList list, Camera camera, in Placement place);
}

/// <summary>A picture placed in the world, at its natural size unless given one.</summary>
public sealed class SpriteRenderer : WorldDrawable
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

    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    /// <summary>World units; zero means the picture's natural size.</summary>
    public Vector2 Size { get; set; }
    public FillMethod Fill { get; set; }
    public float FillAmount { get; set; } = 1f;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public Vector2 WorldSize => Size != Vector2.Zero ? Size : Pictures.NaturalSize(Picture) / Screen.CanvasUnitsPerWorldUnit;

    internal override void Emit(DrawList list, Camera camera, in Placement place)
    {
        if (Picture.Length == 0)
        {
            return;
        }
        var opacity = Node.EffectiveOpacity * Color.A;
        if (opacity <= 0.001f)
        {
            return;
        }
        ref var item = ref list.Add();
        item.Kind = DrawKind.Picture;
        item.Picture = Picture;
        item.Center = camera.WorldToPixels(new Vector2(place.Position.X, place.Position.Y));
        var size = WorldSize * new Vector2(MathF.Abs(place.Scale.X), MathF.Abs(place.Scale.Y)) * camera.PixelsPerUnit;
        item.Size = size;
        item.Rotation = -place.Rotation;
        item.FlipX = FlipX ^ place.Scale.X < 0;
        item.FlipY = FlipY ^ place.Scale.Y < 0;
        item.Tint = Color.WithAlpha(opacity);
        item.Fill = Fill;
        item.FillAmount = FillAmount;
        item.FillOrigin = FillOrigin;
        item.FillClockwise = FillClockwise;
    }
}
