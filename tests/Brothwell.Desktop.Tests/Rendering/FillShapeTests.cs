/*
 * Checks the outline that FillShape.Build writes for a partly filled box, in box coordinates from
 * 0 to 1 with y pointing down. The points are read as a triangle fan around the first one. Each
 * case gives one point that must lie in the fan and one that must not, which pins down origin,
 * direction and amount together.
 */
using System.Numerics;
using Brothwell.Desktop.Rendering;
using Brothwell.Platform.Rendering;

namespace Brothwell.Desktop.Tests.Rendering;

public sealed class FillShapeTests
{
    /// <summary>
    /// Horizontal 0.3 from origin 0 covers x 0 to 0.3, so 0.2 is in and 0.4 is out; from origin 1
    /// it covers 0.7 to 1. Vertical origin 0 starts at the bottom, hence y 0.8 is in. A radial
    /// quarter clockwise from origin 1, the right, and one anticlockwise from origin 2, the bottom,
    /// both fill the lower right quarter.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, float[], float[]> Cases => new()
    {
        // fill, origin, clockwise, amount, a point inside, a point outside (box coordinates, y down)
        { FillMethod.Horizontal, 0, true, 0.3f, [0.2f, 0.5f], [0.4f, 0.5f] },
        { FillMethod.Horizontal, 1, true, 0.3f, [0.8f, 0.5f], [0.6f, 0.5f] },
        { FillMethod.Vertical, 0, true, 0.3f, [0.5f, 0.8f], [0.5f, 0.6f] },
        { FillMethod.Vertical, 1, true, 0.3f, [0.5f, 0.2f], [0.5f, 0.4f] },
        { FillMethod.Radial, 1, true, 0.25f, [0.8f, 0.7f], [0.8f, 0.3f] },
        { FillMethod.Radial, 2, false, 0.25f, [0.8f, 0.7f], [0.2f, 0.7f] },
        { FillMethod.Radial, 3, true, 0.5f, [0.3f, 0.2f], [0.7f, 0.8f] },
        { FillMethod.Radial, 0, true, 0.9f, [0.1f, 0.1f], [0.45f, 0.02f] },
        { FillMethod.Radial, 0, true, 1f, [0.02f, 0.02f], [1.1f, 0.5f] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_filled_part_starts_where_its_origin_says_and_runs_its_way(FillMethod fill, int origin, bool clockwise, float amount, float[] inside, float[] outside)
    {
        var item = new DrawItem { Fill = fill, FillOrigin = origin, FillClockwise = clockwise, FillAmount = amount };
        Span<Vector2> shape = stackalloc Vector2[FillShape.MaxPoints];

        // Build returns how many points it wrote, and only that part of the buffer is tested; the
        // rest is unused space.
        var fan = shape[..FillShape.Build(item, shape)].ToArray();

        Assert.True(InFan(fan, new Vector2(inside[0], inside[1])), "the point should be filled");
        Assert.False(InFan(fan, new Vector2(outside[0], outside[1])), "the point should be empty");
    }

    [Fact]
    public void Nothing_is_drawn_at_zero()
    {
        Span<Vector2> shape = stackalloc Vector2[FillShape.MaxPoints];

        Assert.Equal(0, FillShape.Build(new DrawItem { Fill = FillMethod.Radial, FillAmount = 0f }, shape));
    }

    /// <summary>
    /// Walks the triangles (0, i, i + 1). A fan of fewer than three points has none, so it contains
    /// nothing.
    /// </summary>
    private static bool InFan(Vector2[] fan, Vector2 p)
    {
        for (var i = 1; i + 1 < fan.Length; i++)
        {
            if (InTriangle(fan[0], fan[i], fan[i + 1], p))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The point is inside when the three cross products don't have mixed signs, whichever way the
    /// triangle winds; a zero, on an edge, counts as inside. For (0,0), (1,0), (0,1) the point
    /// (0.2, 0.2) gives 0.2, 0.6, 0.2 and is in, while (1, 1) gives 1, -1, 1 and is out.
    /// </summary>
    private static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        var d1 = Cross(a, b, p);
        var d2 = Cross(b, c, p);
        var d3 = Cross(c, a, p);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }
}
