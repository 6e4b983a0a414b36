using Brothwell.Game.Content.Tutorial;

namespace Brothwell.Playtest.Robot;

/// <summary>How a level stands after one of the robot's moves.</summary>
public enum LevelState { Playing, Won, Lost }

/// <summary>
/// One move of the robot in a level: first whatever holds the level (a lesson's board or its spotlight, the pause
/// popup, an offer to decline), then the cooking. Rescues, boosters for gems and adverts are never taken.
/// </summary>
public sealed class LevelPlayer(Sight sight, Hands hands)
{
    public const string WonTitle = "Level Complete!";
    public const string LostTitle = "Level Failed";

    private readonly BurgerCook cook = new(sight, hands);

    public LevelState Move()
    {
        sight.Look();
        if (sight.Shows(WonTitle))
        {
            return LevelState.Won;
        }
        if (sight.Shows(LostTitle))
        {
            return LevelState.Lost;
        }
        // A lesson's board that asks for a tap holds the level until it gets one.
        if (sight.Items.FirstOrDefault(i => i.Text == TutorialContent.TapHint) is { Text: not null } board)
        {
            hands.Tap(board.Center);
        }
        // A lesson that lights one thing waits for a tap on it.
        else if (sight.Pictures("ui/spotlight").FirstOrDefault() is { Picture.Length: > 0 } spotlight)
        {
            hands.Tap(spotlight.Center);
        }
        else if (sight.Items.FirstOrDefault(i => i.Text == "Resume") is { Text: not null } resume)
        {
            hands.Tap(resume.Center);
        }
        // The robot buys no rescue: it closes whatever offer stands in its way.
        else if (sight.Pictures("ui/button-round-red-close").FirstOrDefault() is { Picture.Length: > 0 } close)
        {
            hands.Tap(close.Center);
        }
        else
        {
            cook.Act();
        }
        return LevelState.Playing;
    }
}
