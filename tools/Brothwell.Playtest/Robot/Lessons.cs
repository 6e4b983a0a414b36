using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How the robot answers a guided message: a board that asks for a tap gets one, the thing the hand points at is
/// tapped, and a board that says nothing of taps, or a hand that keeps pointing at the same thing, is tapped for a few
/// seconds before the robot gets on with what it would do anyway.
/// </summary>
public sealed class Lessons(Sight sight, Hands hands)
{
    public const string HandPicture = "ui/hand-pointer";

    // A board takes its tap only once its text has finished appearing.
    private const int TapsOnQuietBoard = 8;

    // Farther than the hand's bob: it points at something else.
    private const float MarkMoves = 40f;

    private string? board;
    private int tapsOnBoard;
    private Vector2? pointedAt;
    private int tapsOnMark;

    /// <summary>Where the last answer tapped at the hand's word, or null when it answered otherwise.</summary>
    public Vector2? LastMark { get; private set; }

    /// <summary>Answers the message on screen; false when there is none, or it waits for something else.</summary>
    public bool Answer()
    {
        LastMark = null;
        if (sight.Items.FirstOrDefault(i => i.Text == TutorialContent.TapHint) is { Text: not null } hint)
        {
            hands.Tap(hint.Center);
            return true;
        }
        var chalkboard = sight.Pictures("ui/chalkboard").FirstOrDefault();
        var onBoard = chalkboard.Picture is { Length: > 0 };
        var text = onBoard ? sight.Inside(chalkboard, i => i.Text is not null).FirstOrDefault().Text : null;
        if (text != board)
        {
            board = text;
            tapsOnBoard = 0;
        }
        if (PointedAt(sight) is { } mark)
        {
            if (pointedAt is not { } before || Vector2.Distance(before, mark) > MarkMoves)
            {
                pointedAt = mark;
                tapsOnMark = 0;
            }
            if (tapsOnMark++ < TapsOnQuietBoard)
            {
                hands.Tap(mark);
                LastMark = mark;
                return true;
            }
            // A hand that stays on one thing after many taps either waits for its board's tap (a message that the box
            // answers) or points at a step that needs something done first (a dish still in its oven): the board gets
            // a few taps, then the cook gets most of the moves.
            if (onBoard && tapsOnBoard++ < TapsOnQuietBoard)
            {
                hands.Tap(chalkboard.Center);
                return true;
            }
            if (tapsOnMark % TapsOnQuietBoard == 0)
            {
                hands.Tap(mark);
                LastMark = mark;
                return true;
            }
            return false;
        }
        pointedAt = null;
        if (!onBoard || tapsOnBoard++ >= TapsOnQuietBoard)
        {
            return false;
        }
        hands.Tap(chalkboard.Center);
        return true;
    }

    /// <summary>Where the hand on screen points, in window pixels, or null when none shows.</summary>
    public static Vector2? PointedAt(Sight sight) =>
        sight.Pictures(HandPicture).FirstOrDefault() is { Picture.Length: > 0 } hand ? Aim(hand) : null;

    /// <summary>
    /// Where a drawn hand points, read from the picture alone: a step beyond its fingertip, upward for a hand drawn
    /// upright, downward for one turned over.
    /// </summary>
    public static Vector2 Aim(Seen hand)
    {
        // The hand bobs over its last few units; aim at the middle of its swing.
        var reach = TutorialPointer.Fingertip + new Vector2(0f, TutorialPointer.Reach + 7f);
        var down = MathF.Abs(hand.Rotation) > 90f;
        var canvas = down ? -reach : reach;
        return hand.Center + new Vector2(canvas.X, -canvas.Y) * Screen.PixelsPerCanvasUnit;
    }
}
