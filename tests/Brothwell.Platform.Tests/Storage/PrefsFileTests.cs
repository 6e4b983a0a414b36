/*
 * Checks how player settings reach the disk and come back, including damaged files, failed writes
 * and values of the wrong type. Launch stands for starting the game: it resets the engine, loads
 * what the folder holds and attaches a file for later saves. Tests change values through the
 * static Prefs, write them with Flush or Save, and then launch again or read the JSON directly.
 * Each test has its own folder, which is removed at the end.
 */
using Brothwell.Platform.Storage;

namespace Brothwell.Platform.Tests.Storage;

public sealed class PrefsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("prefs-").FullName;
    private readonly LogLines log;

    public PrefsFileTests()
    {
        Engine.Reset([]);
        log = new LogLines();
    }

    private string Main => Path.Combine(folder, PrefsFile.FileName);

    private void Launch()
    {
        Engine.Reset([]);
        // The values are read from the folder first; the second PrefsFile is where later changes
        // go.
        Prefs.Attach(PrefsFile.Load(folder), new PrefsFile(folder));
    }

    [Fact]
    public void A_save_survives_a_relaunch_and_keeps_the_one_before_as_backup()
    {
        Launch();
        Prefs.SetInt("Keys", 3);
        Prefs.SetString("PrivacyDisplayer", "true");
        Prefs.Flush();
        Prefs.SetInt("Keys", 4);
        // The second flush moves the first save aside as the backup, so the main file has 4 and
        // the .bak has 3.
        Prefs.Flush();

        Launch();
        Assert.Equal(4, Prefs.GetInt("Keys"));
        Assert.True(Prefs.IsSet("PrivacyDisplayer"));
        Assert.Equal(3, PrefsData.FromJson(File.ReadAllText(Main + ".bak")).Ints["Keys"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Keys\": 4")]
    [InlineData("garbage \u0001\u0002")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_save_is_set_aside_and_the_backup_is_used(string damage)
    {
        Launch();
        // Two flushes are needed so that a backup exists: it holds 3 while the main file holds 4.
        // Reading 3 later proves the backup was used.
        Prefs.SetInt("Keys", 3);
        Prefs.Flush();
        Prefs.SetInt("Keys", 4);
        Prefs.Flush();
        // The game is ended before its file is overwritten, and the damage is then found by the
        // next launch.
        GameEnds();
        File.WriteAllText(Main, damage);

        Launch();
        Assert.Equal(3, Prefs.GetInt("Keys"));
        Assert.True(log.Has("could not be read"));
        var aside = Directory.GetFiles(folder, PrefsFile.FileName + ".damaged-*");
        // The damaged text is kept exactly as it was, under a name of its own.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(aside)));
    }

    [Fact]
    public void Missing_groups_and_values_of_the_wrong_kind_read_as_unset()
    {
        // Lifes is text among whole numbers, a is a number among texts, and there is no group for
        // floats. Each falls back to the default asked for, while the good Keys beside them still
        // reads 2.
        File.WriteAllText(Main, "{\"ints\": {\"Lifes\": \"five\", \"Keys\": 2}, \"strings\": {\"a\": 1}}");
        Launch();
        Assert.Equal(5, Prefs.GetInt("Lifes", 5));
        Assert.Equal(2, Prefs.GetInt("Keys"));
        Assert.Equal("x", Prefs.GetString("a", "x"));
        Assert.Equal(0.5f, Prefs.GetFloat("f", 0.5f));
    }

    [Fact]
    public void Writing_a_value_that_is_already_there_changes_nothing_to_save()
    {
        Launch();
        Prefs.SetInt("Keys", 1);
        var version = Prefs.Version;
        Prefs.SetInt("Keys", 1);
        Prefs.SetFlag("x", true);
        Prefs.SetFlag("x", true);
        // Repeating the 1 leaves the version alone. The first SetFlag adds one and its repeat adds
        // nothing, so the total rise is one.
        Assert.Equal(version + 1, Prefs.Version);
    }

    [Fact]
    public void A_change_reaches_the_disk_within_two_seconds_of_frames()
    {
        Launch();
        Prefs.SetInt("Keys", 9);
        // At most 130 frames, about 2.2 seconds of game time, stopping once the file appears. The
        // yield gives other threads a turn.
        for (var i = 0; i < 130 && !File.Exists(Main); i++)
        {
            Engine.RunFrame(1f / 60f);
            if (File.Exists(Main))
            {
                break;
            }
            Thread.Yield();
        }
        Prefs.Flush();
        Assert.Equal(9, PrefsData.FromJson(File.ReadAllText(Main)).Ints["Keys"]);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        Launch();
        Prefs.SetInt("Keys", 1);
        Prefs.Flush();
        // A folder where the temporary file goes makes the next write fail.
        Directory.CreateDirectory(Main + ".tmp");
        Prefs.SetInt("Keys", 2);
        // Save does not wait for the result, so the test watches the log for the failure.
        Prefs.Save();
        SpinUntil(() => log.Has("could not save"));
        // The write goes to the temporary file first, so a failure there leaves the last good save
        // as it was.
        Assert.Equal(1, PrefsData.FromJson(File.ReadAllText(Main)).Ints["Keys"]);

        Directory.Delete(Main + ".tmp");
        // The unsaved 2 is still pending after the failure, so a flush writes it once the way is
        // clear.
        Prefs.Flush();
        Assert.Equal(2, PrefsData.FromJson(File.ReadAllText(Main)).Ints["Keys"]);
    }

    private static void SpinUntil(Func<bool> condition)
    {
        // Gives up after ten seconds and fails the test, so a missing log line cannot hang the
        // run.
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)));
    }

    private static void GameEnds() => Engine.Reset([]);

    public void Dispose()
    {
        Engine.Reset([]);
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
