namespace Brothwell.Playtest.Robot;

/// <summary>
/// The robot's moves outside a level: agree to the privacy panel, page through the story, and find the next level
/// on the map, in the level list and in its details. Offers to pay, to watch an advert or to buy are never taken;
/// with no lives left it waits for the next one.
/// </summary>
public sealed class Menus(Sight sight, Hands hands)
{
    // Other popups say congratulations too; this one alone speaks of every restaurant.
    public const string FinishedText = "You have cooked your way through every restaurant!";
    private const float LifeWaitSeconds = 60f;

    // A prompt over the others (adverts, rating) is put off first.
    private static readonly string[] DeclineButtons = ["No Thanks", "Later"];

    // The buttons that lead on, in the order the robot prefers them.
    private static readonly string[] OnwardButtons = ["OK", "Continue", "Lets Play", "Next", "Play"];

    private const int TapsBeforeReopening = 6;
    private const int MovesOnFadingPopup = 10;

    private readonly Lessons lessons = new(sight, hands);
    private readonly KitchenShopping shopping = new(sight, hands);
    private readonly LevelList levelList = new(sight, hands);
    private int tapsOnLevel;
    private int movesOnFadingPopup;

    /// <summary>The level end's button that leads to the map; null for the popup's cross.</summary>
    public string? AfterLevel { get; set; }

    public bool BuyUpgrades { get; init; } = true;

    /// <summary>How many times the robot has waited for a life to come back.</summary>
    public int WaitedForLives { get; private set; }

    /// <summary>The robot has been to the kitchen upgrades since its last level.</summary>
    public bool ShoppedForLevel { get; set; }

    /// <summary>The level has ended and the robot has not yet left its popup.</summary>
    public bool AtLevelEnd { get; set; }

    public bool GameFinished => sight.Shows(FinishedText);

    /// <summary>Makes one move from what the screen shows, if it shows something the robot knows.</summary>
    public void Move()
    {
        // A popup fading in or out takes no taps yet: wait for it. One that never finishes is left behind by
        // closing the popup under it.
        if (sight.Pictures("ui/panel").Any(p => p.Opacity < 0.9f))
        {
            if (++movesOnFadingPopup > MovesOnFadingPopup && TapCross())
            {
                movesOnFadingPopup = 0;
            }
            return;
        }
        movesOnFadingPopup = 0;
        if (sight.Pictures("ui/checkbox-empty").FirstOrDefault() is { Picture.Length: > 0 } box
            && !sight.Pictures("ui/checkbox-ticked").Any(t => box.Contains(t.Center)))
        {
            hands.Tap(box.Center);
            return;
        }
        if (DeclineButtons.Any(Tap))
        {
            return;
        }
        // At a level's end, a popup over its popup (a new recipe) is closed first.
        if (AtLevelEnd && sight.Pictures("ui/panel").Count() > 1 && sight.Pictures("ui/button-round-red-close").LastOrDefault() is { Picture.Length: > 0 } close)
        {
            hands.Tap(close.Center);
            return;
        }
        if (sight.Shows("Out of lives"))
        {
            // Lives come back with time; the stepped clock brings the next one, and the robot tries again.
            hands.Wait(LifeWaitSeconds);
            WaitedForLives++;
            TapCross();
            return;
        }
        if (lessons.Answer())
        {
            return;
        }
        // Asked for until it leads away: a popup still springing in lets a tap through to nothing.
        if (AtLevelEnd)
        {
            // A notice over the level's end (no advert to show) holds every tap until its OK.
            if (Tap("OK") || (AfterLevel is { } wanted ? Tap(wanted) : TapCross()))
            {
                return;
            }
        }
        // Before a level, the robot spends what it has earned in the kitchen, once.
        if (BuyUpgrades && !ShoppedForLevel && sight.Reachable("Play") is not null && Tap("Upgrade"))
        {
            ShoppedForLevel = true;
            shopping.Enter();
            return;
        }
        if (BuyUpgrades && shopping.Buy())
        {
            return;
        }
        if (OnwardButtons.Any(Tap))
        {
            return;
        }
        // In a restaurant's level list, the first level that still shows its key is played, however far up or down
        // the list it stands. If it keeps leading nowhere, the list is closed and opened again from the map.
        Seen? withKey = null;
        if (!levelList.Showing)
        {
            levelList.Forget();
        }
        else if (!levelList.Search(out withKey))
        {
            return;
        }
        if ((withKey ?? sight.ReachablePicture("map/level-current")) is { } current)
        {
            if (++tapsOnLevel % TapsBeforeReopening == 0 && Tap("Close"))
            {
                return;
            }
            hands.Tap(current.Center);
            return;
        }
        tapsOnLevel = 0;
        // A window the robot has no use for (achievements, a reward) is closed.
        if (TapCross())
        {
            return;
        }
        // On the map: the restaurant opened last.
        if (sight.Items.LastOrDefault(i => i.Picture.StartsWith("map/res-", StringComparison.Ordinal) && i.Picture.EndsWith("-open", StringComparison.Ordinal)) is { Picture.Length: > 0 } open)
        {
            hands.Tap(open.Center);
        }
    }

    private bool TapCross()
    {
        if (sight.ReachablePicture("ui/button-round-red-close") is not { } cross)
        {
            return false;
        }
        hands.Tap(cross.Center);
        return true;
    }

    private bool Tap(string text)
    {
        if (sight.Reachable(text) is not { } button)
        {
            return false;
        }
        hands.Tap(button.Center);
        return true;
    }
}
