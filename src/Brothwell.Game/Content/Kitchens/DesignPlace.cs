using System.Numerics;
using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// Places given as the kitchen drawings give them: canvas units on the 1334 × 750 design, from its top left with
/// y down, and offsets from a picture's centre with y down.
/// </summary>
public static class DesignPlace
{
    private const float Width = 1334f;
    private const float Height = 750f;

    public static Spot At(float x, float y, float scale = 1f) =>
        new((x - Width / 2f) / Screen.CanvasUnitsPerWorldUnit, (Height / 2f - y) / Screen.CanvasUnitsPerWorldUnit, scale);

    public static Vector2 Offset(float dx, float dy) => new(dx / Screen.CanvasUnitsPerWorldUnit, -dy / Screen.CanvasUnitsPerWorldUnit);

    public static Vector2 Size(float width, float height) => new Vector2(width, height) / Screen.CanvasUnitsPerWorldUnit;

    /// <summary>A row of places from the first centre, so far apart.</summary>
    public static Spot[] Row(float x, float y, float step, int count, float scale = 1f) =>
        [.. Enumerable.Range(0, count).Select(i => At(x + i * step, y, scale))];
}
