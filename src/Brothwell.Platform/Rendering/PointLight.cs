using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Rendering;

/// <summary>
/// A point light: it brightens what stands within its range of its place. The world is flat, so it shows as a
/// soft glow picture of its colour, as wide as its range, laid over the world where it stands.
/// </summary>
public sealed class PointLight : WorldDrawable
{
    public Color Color { get; set; } = Color.White;
    /// <summary>World units from the light to where it no longer reaches.</summary>
    public float Range { get; set; } = 10f;
    public float Intensity { get; set; } = 1f;
    /// <summary>The glow's picture; without one the light is not drawn.</summary>
    public string Glow { get; set; } = "";

    internal override void Emit(DrawList list, Camera camera, in Placement place)
    {
        var opacity = Math.Clamp(Intensity, 0f, 1f) * Color.A * Node.EffectiveOpacity;
        if (Glow.Length == 0 || Range <= 0f || opacity <= 0.001f)
        {
            return;
        }
        ref var item = ref list.Add();
        item.Kind = DrawKind.Picture;
        item.Picture = Glow;
        item.Center = camera.WorldToPixels(new Vector2(place.Position.X, place.Position.Y));
        item.Size = new Vector2(2f * Range * camera.PixelsPerUnit);
        item.Tint = Color.WithAlpha(opacity);
        item.FillAmount = 1f;
    }
}
