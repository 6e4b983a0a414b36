/*
 * Plays the game while every save and cache write fails for lack of space, then frees the space
 * and checks that the progress held in memory is written. FillDisk switches the failure on and off
 * by placing or removing links at the temporary file names. The good save must be written before
 * the links are placed, and the game started after, so that it loads 40 coins and then cannot
 * store more.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Tests.Tutorial;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

/// <summary>A test that writes into /dev/full, where every write fails as on a full disk; skipped where there is none.</summary>
public sealed class NeedsFullDeviceFactAttribute : FactAttribute
{
    public const string Device = "/dev/full";

    public NeedsFullDeviceFactAttribute()
    {
        // xUnit skips a test whose attribute has Skip set, so systems without the device report it
        // as skipped and not failed.
        if (!File.Exists(Device))
        {
            Skip = $"needs {Device}";
        }
    }
}

public sealed class FullDiskTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-full-").FullName;
    private readonly LogLines log = new();

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Every file the game writes goes through a temporary one first: those lead to the full device.</summary>
    private void FillDisk(bool full)
    {
        var temporaries = new[] { PrefsFile.FileName, PrefsFile.FileName + ".bak" }
            .Concat(Enumerable.Range(0, PlistDataBinary.Restaurants).Select(r => r + "GDF" + PlistBinaryHandler.Extension))
            .Select(name => Path.Combine(folder, name + ".tmp"));
        foreach (var temporary in temporaries)
        {
            if (full)
            {
                // Opening the temporary name follows the link to the device, so the write fails
                // before the real file can be replaced.
                File.CreateSymbolicLink(temporary, NeedsFullDeviceFactAttribute.Device);
            }
            else
            {
                // This removes the link, not the device it points to.
                File.Delete(temporary);
            }
        }
    }

    [NeedsFullDeviceFact]
    public void On_a_full_disk_the_game_plays_on_logs_what_it_could_not_write_and_saves_once_there_is_room()
    {
        var save = new PrefsData();
        save.Strings["PrivacyDisplayer"] = "true";
        save.Strings[SharedPreferences.isStoryFinished] = "true";
        save.Strings[SharedPreferences.DirectedGamePlay] = "true";
        save.Ints[SharedPreferences.coinsCount] = 40;
        File.WriteAllText(Path.Combine(folder, PrefsFile.FileName), save.ToJson());
        FillDisk(true);

        using var game = new GameFixture(dataFolder: folder);
        game.ReachTitle();
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Map, 15f);
        Prefs.SetInt(SharedPreferences.coinsCount, 55);
        Prefs.Save();
        game.Seconds(3f);
        // Exactly one line for the whole stretch: repeated failures to save are not logged again.
        Assert.Equal(1, log.Count("preferences: could not save"));
        Assert.True(log.Has(l => l.StartsWith("level data cache", StringComparison.Ordinal) && l.Contains("not written", StringComparison.Ordinal)));
        // The last good save stays whole.
        Assert.Equal(40, PrefsFile.Load(folder).Ints[SharedPreferences.coinsCount]);
        Brothwell.Platform.Scenes.SceneManager.Load(SceneNames.Title);
        game.UntilScene(SceneNames.Title);
        game.PlayLevel(1);
        game.Seconds(5f);

        FillDisk(false);
        Prefs.Flush();
        // The 55 coins set during the failure survived a scene change and a level start, and the
        // first flush with room writes them.
        Assert.Equal(55, PrefsFile.Load(folder).Ints[SharedPreferences.coinsCount]);
        Assert.True(log.Has("preferences: saved again"));
        // A failed write must not make the game set a good save aside as damaged.
        Assert.Empty(Directory.GetFiles(folder, "*" + DamagedFile.Infix + "*"));
    }
}
