using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// `journey [--seed N]`: from a save three levels into the burger bar, the robot goes by taps from the title to the
/// map, the level list, the details and the kitchen upgrades, buys an upgrade, plays the level, and takes the win's
/// Next to the following level's details; then, from a save two keys short, it buys them and opens the next
/// restaurant. It prints each step.
/// </summary>
public sealed class JourneyVerb : IVerb
{
    private const int Restaurant = GameData.FirstRestaurantIndex;
    private const int Level = 3;
    private const int Coins = 1000;

    public string Name => "journey";

    public string Summary => "[--seed N]    the robot goes from the title through an upgrade into a level and on, then buys missing keys";

    public int Run(IReadOnlyList<string> args)
    {
        var seed = args.Count == 2 && args[0] == "--seed" && int.TryParse(args[1], out var s) ? s : HeadlessRunner.DefaultSeed;
        bool clean;
        var ok = false;
        using (var runner = new HeadlessRunner(seed))
        {
            ok = Go(runner);
            clean = runner.Clean;
        }
        if (ok)
        {
            using var runner = new HeadlessRunner(seed);
            ok = BuyKeys(runner);
            clean &= runner.Clean;
        }
        Console.Out.WriteLine(ok ? "journey: done" : "journey: stopped");
        return ok && clean ? Verbs.Ok : Verbs.Failed;
    }

    /// <summary>
    /// From a save with the burger bar played through but two keys missing: a booster taken on the last level's
    /// details, then the keys popup of the map's top bar,
    /// the missing keys bought for gems, and the map loaded again with the taco shop open.
    /// </summary>
    public static bool BuyKeys(HeadlessRunner runner)
    {
        PrepareMissingKeys();
        var road = new Road(runner, new Sight(), new Hands(runner));
        var ok = road.Title() && road.Scene(SceneNames.Map)
            && road.TapPicture("map", "map/res-6-open") && road.TapText("level list", "20")
            && road.TapPicture("level details' burn-proof pan", "ui/icon-burn") && road.Sees("booster taken", "0")
            && Said($"  burn-proof pan taken: {Prefs.GetString(SharedPreferences.isBurnResistSelected)}, stock {Prefs.GetInt(SharedPreferences.BoosterCount[0])}")
            && road.TapLast("level details", "ui/button-round-red-close") && road.TapText("level list", "Close")
            && road.TapPicture("map's key bar", "ui/icon-key") && road.TapText("keys popup", "20")
            && road.TapText("new restaurant", "Lets Play") && road.Scene(SceneNames.Map)
            && road.TapPicture("map", "map/res-1-open") && road.Sees("the taco shop's level list", "0/25");
        Console.Out.WriteLine($"  keys {Prefs.GetInt(SharedPreferences.Keys)}, gems {Prefs.GetInt(SharedPreferences.diamondsCount)}, latest restaurant {Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant)}");
        return ok;
    }

    private static bool Said(string line)
    {
        Console.Out.WriteLine(line);
        return true;
    }

    private static void PrepareMissingKeys()
    {
        Prepare();
        for (var i = 0; i < GameData.LevelsOfRestaurant(Restaurant); i++)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(Restaurant, i), i is 4 or 9 ? 1 : 3);
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, i), i is not (4 or 9));
        }
        Prefs.SetInt(SharedPreferences.Keys, 18);
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, 19);
        Prefs.SetInt(SharedPreferences.diamondsCount, 25);
        Prefs.SetInt(SharedPreferences.BoosterCount[0], 1);
    }

    public static bool Go(HeadlessRunner runner)
    {
        Prepare();
        var sight = new Sight();
        var hands = new Hands(runner);
        var road = new Road(runner, sight, hands);
        if (!road.Title() || !road.Scene(SceneNames.Map)
            || !road.TapPicture("map", "map/res-6-open") || !road.TapText("level list", (Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            || !road.TapText("level details", "Upgrade") || !road.TapPicture("kitchen upgrades", "kitchen6/bun-basket")
            || !road.TapLast("upgrade information", "ui/button-gold"))
        {
            return false;
        }
        runner.Step(60);
        Console.Out.WriteLine($"  bought the bun basket's next step: level {Prefs.GetInt("r6mainIng1", 1)}, coins left {Prefs.GetInt(SharedPreferences.coinsCount)}");
        if (!road.TapLast("kitchen upgrades", "ui/button-round-red-close") || !road.TapText("level list", (Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
            || !road.TapText("level details", "Play") || !road.Scene(SceneNames.Restaurants[Restaurant]))
        {
            return false;
        }
        var outcome = LevelVerb.PlayOpen(runner, Restaurant, Level, LevelVerb.DefaultPace);
        Console.Out.WriteLine($"  level {Level + 1}: {outcome}; keys {Prefs.GetInt(SharedPreferences.Keys)}");
        if (!outcome.Won)
        {
            return false;
        }
        runner.Step(180);
        road.CloseIfShown("new recipe", "New Recipe");
        return road.TapText("win", "Next") && road.Sees("next level's details", $"Level: {Level + 2}");
    }

    /// <summary>Three levels won, all with their keys, the fourth open, and coins for an upgrade.</summary>
    private static void Prepare()
    {
        Prefs.SetFlag("PrivacyDisplayer", true);
        Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        Prefs.SetString(SharedPreferences.FirstTimePlay, "false");
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + Restaurant, true);
        Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
        for (var i = 0; i < Level; i++)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(Restaurant, i), 3);
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, i), true);
        }
        for (var i = Level + 1; i < GameData.LevelsOfRestaurant(Restaurant); i++)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(Restaurant, i), -1);
        }
        Prefs.SetInt(SharedPreferences.LevelStateKey(Restaurant, Level), 0);
        Prefs.SetInt(SharedPreferences.Keys, Level);
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, Level);
        Prefs.SetInt(SharedPreferences.coinsCount, Coins);
        Prefs.SetFlag(SharedPreferences.isUpgradeTutCompleted, true);
        foreach (var message in SharedPreferences.TutLevelScreen)
        {
            Prefs.SetFlag(message, true);
        }
    }
}

/// <summary>The robot's way across the screens: it waits for what it means to tap, and says where it stopped.</summary>
internal sealed class Road(HeadlessRunner runner, Sight sight, Hands hands)
{
    private const int Patience = 600;

    /// <summary>The title reached, past the advert question and the day's reward, and Play tapped.</summary>
    public bool Title()
    {
        if (!runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200))
        {
            return false;
        }
        runner.Step(120);
        TapIfShown("advert question", "No Thanks");
        if (TapIfShown("daily reward", "Claim"))
        {
            TapLast("daily reward", "ui/button-round-red-close");
        }
        return TapText("title", "Play");
    }

    /// <summary>Closes a popup that may stand over the screen, known by its title.</summary>
    public void CloseIfShown(string where, string title)
    {
        runner.Step(60);
        sight.Look();
        if (sight.Shows(title))
        {
            TapLast(where, "ui/button-round-red-close");
            // A closing popup still holds the taps under it until it has gone.
            runner.Step(90);
        }
    }

    private bool TapIfShown(string where, string text)
    {
        runner.Step(60);
        sight.Look();
        if (sight.Items.LastOrDefault(i => i.Text == text) is not { Text: not null } seen)
        {
            return false;
        }
        Console.Out.WriteLine($"  {where}: ok");
        return Tap(seen);
    }

    public bool Scene(string name) => Step($"scene {name}", () => SceneManager.ActiveSceneName == name ? true : null);

    public bool Sees(string where, string text) => Step(where, () => sight.Shows(text) ? true : null);

    public bool TapText(string where, string text) => Step(where, () =>
        sight.Items.LastOrDefault(i => i.Text == text) is { Text: not null } seen ? Tap(seen) : null);

    public bool TapPicture(string where, string picture) => Step(where, () =>
        sight.Pictures(picture).FirstOrDefault() is { Picture.Length: > 0 } seen ? Tap(seen) : null);

    /// <summary>The topmost of a picture: the one drawn last.</summary>
    public bool TapLast(string where, string picture) => Step(where, () =>
        sight.Pictures(picture).LastOrDefault() is { Picture.Length: > 0 } seen ? Tap(seen) : null);

    private bool Tap(Seen seen)
    {
        hands.Tap(seen.Center);
        return true;
    }

    private bool Step(string where, Func<bool?> attempt)
    {
        // Popups spring in; the robot lets each one settle before it looks.
        runner.Step(80);
        for (var frame = 0; frame < Patience; frame += 10)
        {
            sight.Look();
            if (attempt() == true)
            {
                Console.Out.WriteLine($"  {where}: ok");
                return true;
            }
            runner.Step(10);
        }
        var file = Path.Combine(Path.GetTempPath(), "playtest-journey-stopped.png");
        Snapshot.Save(file);
        Console.Out.WriteLine($"  {where}: not found; the screen is in {file}");
        return false;
    }
}
