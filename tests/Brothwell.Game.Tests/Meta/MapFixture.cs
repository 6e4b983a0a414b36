using System.Globalization;
using System.Text.Json;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Meta;

/// <summary>The map scene launched on its own, over a saved store as an earlier run would have left it.</summary>
public static class MapFixture
{
    public static readonly DateTimeOffset Start = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    /// <summary>A data folder whose preferences hold the given values, the privacy panel already accepted.</summary>
    public static string Folder(Dictionary<string, int>? ints = null, Dictionary<string, float>? floats = null, Dictionary<string, string>? strings = null)
    {
        var folder = Directory.CreateTempSubdirectory("brothwell-map-").FullName;
        var texts = new Dictionary<string, string>(strings ?? []) { [LoadingScript.PrivacyKey] = "true" };
        File.WriteAllText(Path.Combine(folder, "preferences.json"),
            JsonSerializer.Serialize(new { ints = ints ?? [], floats = floats ?? [], strings = texts }));
        return folder;
    }

    public static GameFixture Launch(string folder, TimeProvider clock)
    {
        var game = new GameFixture(SceneNames.Map, dataFolder: folder, clock: clock);
        Arrive(game);
        return game;
    }

    /// <summary>Quits and opens the map again on what the last run saved, as a player coming back.</summary>
    public static void Relaunch(GameFixture game, Action? whileClosed = null)
    {
        game.Relaunch(whileClosed);
        Arrive(game);
    }

    private static void Arrive(GameFixture game)
    {
        LevelData();
        // No date check runs on a map opened on its own: the machine's date is trusted from its first frame.
        GameTimeManager.isTimeOk = true;
        game.Frames(1);
        // The game data and its level generator come from the launch screen, which this map skipped.
        var data = new Node("GameData");
        data.AddComponent<GameData>();
        data.AddComponent<DataAutoGeneration>();
        data.AddComponent(new TargetHandler { Enabled = false });
        World.ActiveScene!.Add(data);
        GameTimeManager.isTimeOk = true;
        game.Frames(2);
    }

    /// <summary>Opens a restaurant's level list from the town and taps its first level, as a player would.</summary>
    public static void TapFirstLevel(GameFixture game, int restaurant)
    {
        game.Tap("Canvas/World/Content/" + restaurant);
        game.Seconds(1f);
        var row = Find("Canvas/LevelList/Panel/Levels/Content").Children.First(r => r.ActiveSelf);
        game.Tap(row.Find("Level0/Look/Badge")!.Path);
    }

    /// <summary>The map with no life left and the given gems; the first burger level is tapped, so the no-life offer shows.</summary>
    public static GameFixture OutOfLives(int gems)
    {
        var folder = Folder(
            new() { ["Lifes"] = 0, ["Lauched"] = 1, ["r6l0"] = 0, ["RestLevelsInitiallyLocked"] = 1, ["diamondsCount"] = gems },
            strings: new() { ["DateOfExit"] = DateText(Start) });
        var game = Launch(folder, new ManualClock(Start));
        TapFirstLevel(game, 6);
        return game;
    }

    /// <summary>
    /// The taco restaurant 24 levels in, after the guided play, with two burn-proof boosters and the given extras in
    /// the save: its latest level's details are open, as its button in the list opens them.
    /// </summary>
    public static GameFixture LatestLevelDetails(Dictionary<string, int>? extra = null)
    {
        var ints = new Dictionary<string, int> { ["r1l0"] = 0, ["HighestUnlockedLevel"] = 24, ["RestLevelsInitiallyLocked"] = 1, ["latestUnlockedRestaurant"] = 1, ["BurnProofCount"] = 2 };
        foreach (var (key, value) in extra ?? [])
        {
            ints[key] = value;
        }
        var game = Launch(Folder(ints, strings: new() { ["DirectedGamePlay"] = "true" }), new ManualClock(Start));
        game.Tap("Canvas/World/Content/1");
        game.Seconds(1f);
        (NewLevelPopup.levelNum, NewLevelPopup.resLevel) = (24, 4);
        Find("Canvas/LevelDescpPopup").SetActive(true);
        game.Seconds(0.6f);
        return game;
    }

    public static string DateText(DateTimeOffset at) => at.UtcDateTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>Level data for every restaurant, as the launch leaves it.</summary>
    public static void LevelData()
    {
        for (var r = 0; r < GameData.RestaurantCount; r++)
        {
            PlistDataBinary.pldvar[r] = new PlistRawBinaryVar
            {
                plistTargets = [.. Enumerable.Repeat("T=120+T=nlc+M=m+K=2", 30)],
                plistTargets2 = [.. Enumerable.Repeat("T=150+M=h+K=3", 30)],
            };
        }
        PlistDataBinary.isDataSet = true;
    }

    public static Node Find(string path) => World.Find(path) ?? throw new Xunit.Sdk.XunitException($"{path} is missing");
}
