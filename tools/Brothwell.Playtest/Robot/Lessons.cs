using Brothwell.Game.Content.Tutorial;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How the robot answers a guided message: a board that asks for a tap gets one, a lit spot is tapped, and a board
/// that says nothing of taps is tapped for a few seconds before the robot gets on with what it would do anyway.
/// </summary>
public sealed class Lessons(Sight sight, Hands hands)
{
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
        if (sight.Pictures("ui/spotlight").FirstOrDefault() is { Picture.Length: > 0 } spotlight)
        {
            hands.Tap(spotlight.Center);
            return true;
        }
        if (sight.Pictures("ui/chalkboard").FirstOrDefault() is not { Picture.Length: > 0 } chalkboard)
        {
            return false;
        }
        var text = sight.Inside(chalkboard, i => i.Text is not null).FirstOrDefault().Text;
        if (text != board)
        {
            board = text;
            tapsOnBoard = 0;
        }
        if (tapsOnBoard++ >= TapsOnQuietBoard)
        {
            return false;
        }
        hands.Tap(chalkboard.Center);
        return true;
    }
}
