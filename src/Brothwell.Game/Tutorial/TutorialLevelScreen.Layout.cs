using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tutorial;

public sealed partial class TutorialLevelScreen
{
    /// <summary>Smaller boards are tried only when no place of the full board keeps clear of the mark.</summary>
    private static readonly float[] BoardScales = [1f, 0.85f, 0.7f];

    /// <summary>Heights, from the canvas middle, where a board may go when its own place would hide the mark.</summary>
    private static readonly float[] SpareHeights = [-240f, 0f, 220f, -120f, 110f];

    /// <summary>
    /// Puts the board at its message's place, or at the nearest place that hides neither the mark, nor the hand,
    /// nor the level details' time and customer counts that the messages over the details speak of.
    /// </summary>
    private void PlaceBox()
    {
        if (board is null)
        {
            return;
        }
        var wanted = TutorialPointer.FromViewport(TutMsgBoxPos);
        board.Place(wanted);
        var keepClear = new List<RectangleF>();
        if (pointer?.Mark is { } spot && mark?.Invoke() is { } marked)
        {
            keepClear.Add(MarkArea(marked, spot, pointer));
        }
        // Without a mark the board stays at its own place unless that hides the counts.
        if (LevelSelectionPopup is { IsActiveInHierarchy: true } && DetailsCounts() is { } counts && (keepClear.Count > 0 || board.Area.Overlaps(counts)))
        {
            keepClear.Add(counts);
        }
        if (keepClear.Count > 0)
        {
            var (at, scale) = ClearPlace(wanted, keepClear, board.Chef is { Node.ActiveSelf: true });
            board.Place(at, scale);
        }
    }

    /// <summary>The details' clock, its time and the customer count beside it, on the canvas.</summary>
    private RectangleF? DetailsCounts()
    {
        var parts = new[] { timerObj, mLevelPopup?.timeTxt?.Node, mLevelPopup?.customersTxt?.Node }
            .OfType<Node>().Where(n => n.IsActiveInHierarchy).Select(TutorialPointer.CanvasBox).ToList();
        return parts.Count == 0 ? null : parts.Aggregate((a, b) => a.Union(b));
    }

    /// <summary>The marked thing and the hand beside it, on the canvas.</summary>
    private static RectangleF MarkArea(Node marked, Vector2 spot, TutorialPointer hand)
    {
        var size = marked.Size * new Vector2(MathF.Abs(marked.LossyScale.X), MathF.Abs(marked.LossyScale.Y));
        var thing = new RectangleF(spot.X - size.X / 2f, spot.Y - size.Y / 2f, size.X, size.Y);
        return thing.Union(TutorialPointer.HandArea(spot, hand.Approach, hand.Clearance));
    }

    /// <summary>
    /// The nearest place to the wanted one, kept inside the window, where a board of the largest scale that fits
    /// leaves every area free.
    /// </summary>
    public static (Vector2 At, float Scale) ClearPlace(Vector2 wanted, IReadOnlyList<RectangleF> areas, bool withChef)
    {
        var halfWidth = Screen.CanvasWidth / 2f;
        var halfHeight = Screen.CanvasHeight / 2f;
        foreach (var scale in BoardScales)
        {
            var left = (TutorialBoard.HalfWidth + (withChef ? TutorialBoard.ChefWidth : 0f)) * scale;
            var right = TutorialBoard.HalfWidth * scale;
            var half = TutorialBoard.HalfHeight * scale;
            var xs = new[] { wanted.X, 0f, -halfWidth + left, halfWidth - right }.Concat(areas.SelectMany(a => new[] { a.X - right, a.Right + left })).ToList();
            var ys = new[] { wanted.Y }.Concat(SpareHeights).Concat(areas.SelectMany(a => new[] { a.Y - half, a.Bottom + half })).ToList();
            var best = (At: wanted, Distance: float.MaxValue);
            foreach (var y in ys)
            {
                foreach (var x in xs)
                {
                    var at = new Vector2(Math.Clamp(x, -halfWidth + left, Math.Max(-halfWidth + left, halfWidth - right)),
                        Math.Clamp(y, -halfHeight + half, halfHeight - half));
                    var box = new RectangleF(at.X - left, at.Y - half, left + right, 2f * half);
                    var distance = Vector2.Distance(at, wanted);
                    if (!areas.Any(box.Overlaps) && distance < best.Distance)
                    {
                        best = (at, distance);
                    }
                }
            }
            if (best.Distance < float.MaxValue)
            {
                return (best.At, scale);
            }
        }
        return (wanted, 1f);
    }
}
