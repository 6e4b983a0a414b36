using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How the robot answers a guided message: a board that asks for a tap gets one, the thing the hand points at is
/// tapped, and a board that says nothing of taps is tapped for a few seconds before the robot gets on with what it
/// would do anyway. Outside the kitchen the hand may rest on something that takes no tap (a target on the level's
/// details): there the robot taps it only a few times too.
/// </summary>
public sealed class Lessons(Sight sight, Hands hands, bool patientWithTheHand = true)
{
    public const string HandPicture = "ui/hand-pointer";

    // A board takes its tap only once its text has finished appearing.
    private const int TapsOnQuietBoard = 8;

    private string? board;
    private int tapsOnBoard;

    /// <summary>Answers the message on screen; false when there is none, or it waits for something else.</summary>
    public bool Answer()
    {
        if (sight.Items.FirstOrDefault(i => i.Text == TutorialContent.TapHint) is { Text: not null } hint)
        {
            hands.Tap(hint.Center);
            return true;
        }
        var mark = PointedAt(sight);
        if (mark is { } always && patientWithTheHand)
        {
            hands.Tap(always);
            return true;
        }
        var chalkboard = sight.Pictures("ui/chalkboard").FirstOrDefault();
        if (chalkboard.Picture is not { Length: > 0 })
        {
            return false;
        }
        var text = sight.Inside(chalkboard, i => i.Text is not null).FirstOrDefault().Text;
        if (text != board)
        {
            board = text;
            tapsOnBoard = 0;
        }
        // The hand's mark first, then the board, each a few times.
        var taps = tapsOnBoard++;
        if (taps >= 2 * TapsOnQuietBoard || (mark is null && taps >= TapsOnQuietBoard))
        {
            return false;
        }
        hands.Tap(mark is { } pointed && taps < TapsOnQuietBoard ? pointed : chalkboard.Center);
        return true;
    }

    /// <summary>
    /// Where the hand points, in window pixels, read from the drawn hand alone: a step beyond its fingertip, upward
    /// for a hand drawn upright, downward for one turned over.
    /// </summary>
    public static Vector2? PointedAt(Sight sight)
    {
        if (sight.Pictures(HandPicture).FirstOrDefault() is not { Picture.Length: > 0 } hand)
        {
            return null;
        }
        // The hand bobs over its last few units; aim at the middle of its swing.
        var reach = TutorialPointer.Fingertip + new Vector2(0f, TutorialPointer.Reach + 7f);
        var down = MathF.Abs(hand.Rotation) > 90f;
        var canvas = down ? -reach : reach;
        return hand.Center + new Vector2(canvas.X, -canvas.Y) * Screen.PixelsPerCanvasUnit;
    }
}
