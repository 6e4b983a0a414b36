using System.Numerics;
using Brothwell.Platform.Rendering;

namespace Brothwell.Desktop.Rendering;

/// <summary>
/// The part of an item's box that shows, as a polygon in the box's own 0-to-1 coordinates (y down), to be drawn
/// as a fan of triangles around its first point: the whole box, a strip of it, or a pie slice.
/// </summary>
public static class FillShape
{
    /// <summary>Enough room for any shape: a slice has its centre, its two edges and up to four corners.</summary>
    public const int MaxPoints = 8;

    public static int Build(in DrawItem item, Span<Vector2> into)
    {
        var amount = item.Fill == FillMethod.None ? 1f : Math.Clamp(item.FillAmount, 0f, 1f);
        if (amount <= 0f)
        {
            return 0;
        }
        if (amount >= 1f)
        {
            return Box(0, 0, 1, 1, into);
        }
        return item.Fill switch
        {
            FillMethod.Horizontal => item.FillOrigin == 1 ? Box(1 - amount, 0, 1, 1, into) : Box(0, 0, amount, 1, into),
            FillMethod.Vertical => item.FillOrigin == 1 ? Box(0, 0, 1, amount, into) : Box(0, 1 - amount, 1, 1, into),
            _ => Slice(item.FillOrigin, item.FillClockwise, amount, into),
        };
    }

    private static int Box(float left, float top, float right, float bottom, Span<Vector2> into)
    {
        into[0] = new Vector2(left, top);
        into[1] = new Vector2(right, top);
        into[2] = new Vector2(right, bottom);
        into[3] = new Vector2(left, bottom);
        return 4;
    }

    /// <summary>Origin 0 starts at the top, 1 at the right, 2 at the bottom, 3 at the left.</summary>
    private static int Slice(int origin, bool clockwise, float amount, Span<Vector2> into)
    {
        var start = Math.Clamp(origin, 0, 3) * 90f;
        var sweep = amount * 360f * (clockwise ? 1f : -1f);
        var end = start + sweep;
        var count = 0;
        into[count++] = new Vector2(0.5f, 0.5f);
        into[count++] = OnEdge(start);
        // The box's corners lie at 45, 135, 225 and 315 degrees; between two of them the edge is straight.
        if (clockwise)
        {
            for (var corner = 45f + 90f * MathF.Floor((start - 45f) / 90f + 1f); corner < end; corner += 90f)
            {
                into[count++] = OnEdge(corner);
            }
        }
        else
        {
            for (var corner = 45f + 90f * MathF.Ceiling((start - 45f) / 90f - 1f); corner > end; corner -= 90f)
            {
                into[count++] = OnEdge(corner);
            }
        }
        into[count++] = OnEdge(end);
        return count;
    }

    /// <summary>Where a ray from the centre, turned clockwise from straight up, leaves the box.</summary>
    private static Vector2 OnEdge(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + direction * reach;
    }

    /// <summary>A point of the box in window pixels, with the item's turn applied about its centre.</summary>
    public static Vector2 ToPixels(in DrawItem item, Vector2 boxPoint, Vector2 size)
    {
        var local = (boxPoint - new Vector2(0.5f)) * size;
        if (item.Rotation != 0f)
        {
            var radians = item.Rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(radians);
            local = new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        }
        return item.Center + local;
    }

    /// <summary>Where a point of the box falls in the item's picture, which may be mirrored.</summary>
    public static Vector2 ToPicture(in DrawItem item, Vector2 boxPoint) =>
        new(item.FlipX ? 1f - boxPoint.X : boxPoint.X, item.FlipY ? 1f - boxPoint.Y : boxPoint.Y);
}
