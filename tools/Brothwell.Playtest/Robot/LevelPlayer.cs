namespace Brothwell.Playtest.Robot;

/// <summary>How a level stands after one of the robot's moves.</summary>
public enum LevelState { Playing, Won, Lost }

/// <summary>
/// One move of the robot in a level: first whatever holds the level (a lesson's board or its spotlight, the pause
/// popup, an offer to decline), then the cooking. Rescues, boosters for gems and adverts are never taken.
/// </summary>
public sealed class LevelPlayer(Sight sight, Hands hands, int restaurant)
{
    public const string WonTitle = "Level Complete!";
    public const string LostTitle = "Level Failed";

    // The burger bar builds its burgers on the plate from a baked bun; every other kitchen follows its recipe book.
    private readonly Func<bool> cook = restaurant == Brothwell.Game.Core.GameData.FirstRestaurantIndex
        ? new BurgerCook(sight, hands).Act
        : new KitchenCook(sight, hands, restaurant).Act;
    private readonly Lessons lessons = new(sight, hands);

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
        // A lesson holds the level until it gets its tap.
        if (!lessons.Answer() && !TapResume() && !DeclineOffer())
        {
            cook();
        }
        return LevelState.Playing;
    }

    private bool TapResume()
    {
        if (sight.Items.FirstOrDefault(i => i.Text == "Resume") is not { Text: not null } resume)
        {
            return false;
        }
        hands.Tap(resume.Center);
        return true;
    }

    /// <summary>The robot buys no rescue: it closes whatever offer stands in its way.</summary>
    private bool DeclineOffer()
    {
        if (sight.Pictures("ui/button-round-red-close").FirstOrDefault() is not { Picture.Length: > 0 } close)
        {
            return false;
        }
        hands.Tap(close.Center);
        return true;
    }
}
