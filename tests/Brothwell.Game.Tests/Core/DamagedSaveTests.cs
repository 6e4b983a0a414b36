/*
 * Starts the game on save files that are broken or hold absurd numbers, and checks that it still
 * runs and keeps the old files. Each test writes its files into a temporary folder first and only
 * then creates GameFixture on that folder, because the save is read at launch.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Tests.Tutorial;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

public sealed class DamagedSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-damaged-").FullName;

    /// <summary>
    /// This runs after the test method has ended and its game has been disposed, so the folder is
    /// no longer in use.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The damage is an empty file, JSON cut off in the middle, and a file of NUL characters.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coinsCount\": 4")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    public void A_save_and_its_backup_both_damaged_start_a_fresh_game_with_both_kept_and_a_line_in_the_log(string damage)
    {
        var main = Path.Combine(folder, PrefsFile.FileName);
        File.WriteAllText(main, damage);
        File.WriteAllText(main + ".bak", damage);
        // The log listener must be in place before the game starts, since the message comes during
        // loading.
        using var log = new LogLines();

        using var game = new GameFixture(dataFolder: folder);
        // Two files: the main save and its backup are each kept under a marked name.
        Assert.Equal(2, Directory.GetFiles(folder, "*" + DamagedFile.Infix + "*").Length);
        Assert.True(log.Has("starting fresh"));
        game.ReachTitle();
        Prefs.SetInt(SharedPreferences.coinsCount, 12);
        Prefs.Flush();
        // Loading from the folder again proves that the new value reached the disk and not just
        // memory.
        Assert.Equal(12, PrefsFile.Load(folder).Ints[SharedPreferences.coinsCount]);
    }

    /// <summary>A save edited by hand, or by an older copy of the game: every number beyond what the game hands out.</summary>
    [Theory]
    [InlineData(-1000)]
    [InlineData(1_000_000_000)]
    public void A_save_with_values_out_of_range_still_plays(int wild)
    {
        var save = new PrefsData();
        save.Strings["PrivacyDisplayer"] = "true";
        save.Strings[SharedPreferences.isStoryFinished] = "true";
        save.Strings[SharedPreferences.DirectedGamePlay] = "true";
        save.Strings[SharedPreferences.isResTutorialCompleted + 6] = "true";
        foreach (var key in new[]
        {
            SharedPreferences.coinsCount, SharedPreferences.diamondsCount, SharedPreferences.Keys,
            SharedPreferences.latestUnlockedRestaurant, SharedPreferences.HighestLevelUnlocked, SharedPreferences.UnlockResCount,
            SharedPreferences.LastWonLevel, "Lifes", SharedPreferences.LevelStateKey(6, 0), SharedPreferences.LevelStateKey(6, 1),
        }.Concat(SharedPreferences.BoosterCount))
        {
            // Only numbers are wild; the flags above hold ordinary values, so the file itself
            // parses.
            save.Ints[key] = wild;
        }
        for (var item = 0; item < 4; item++)
        {
            save.Ints[SharedPreferences.mainIngredientsMaxCounts[6, item]] = wild;
        }
        save.Ints[SharedPreferences.drinksMaxCounts[6, 0]] = wild;
        save.Ints[SharedPreferences.NewSideOrderMaxCounts[6, 0]] = wild;
        File.WriteAllText(Path.Combine(folder, PrefsFile.FileName), save.ToJson());

        using var game = new GameFixture(dataFolder: folder);
        Assert.True(Prefs.GetInt(SharedPreferences.coinsCount) >= 0);
        // Both -1000 and a billion lie outside -1 to 3, so the value must have been brought into
        // range by the time the fixture is ready.
        Assert.InRange(Prefs.GetInt(SharedPreferences.LevelStateKey(6, 0)), -1, 3);
        // One copy of the save is kept when its values are repaired.
        Assert.Single(Directory.GetFiles(folder, PrefsFile.FileName + SaveRepair.KeptInfix + "*"));
        game.ReachTitle();
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Map, 15f);
        game.Seconds(3f);
        // From here the steps are the check: the map, the title and a level must all run on the
        // repaired numbers without throwing.
        Brothwell.Platform.Scenes.SceneManager.Load(SceneNames.Title);
        game.UntilScene(SceneNames.Title);
        game.PlayLevel(2);
        game.Seconds(10f);
    }
}
