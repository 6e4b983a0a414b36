using System.Diagnostics;
using System.Globalization;
using Brothwell.Platform.Storage;
using Xunit.Abstractions;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>
/// The real program killed outright at random moments, saves included: each next launch finds the last save or
/// the one before, and nothing is set aside as damaged.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed partial class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>How many kills; a longer run sets BROTHWELL_KILL_MOMENTS (100 for the full check).</summary>
    private static int Moments =>
        int.TryParse(Environment.GetEnvironmentVariable("BROTHWELL_KILL_MOMENTS"), CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 12;

    private const string RoundKey = "killRound";
    private readonly string data = Directory.CreateTempSubdirectory("brothwell-kill-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [NeedsXvfbFact]
    public void Killed_at_random_moments_each_launch_loads_the_last_save_or_the_one_before()
    {
        using var x = Xvfb.Start(1280, 720);
        var random = new Random(2026);
        var save = Path.Combine(data, PrefsFile.FileName);
        File.WriteAllText(save, SeedSave().ToJson());
        var (saved, midSave) = (0, 0);
        for (var round = 1; round <= Moments; round++)
        {
            // The round's mark goes into the save the program starts from; every save it writes carries it.
            var before = PrefsFile.Load(data);
            before.Ints[RoundKey] = round;
            File.WriteAllText(save, before.ToJson());
            var writtenAt = File.GetLastWriteTimeUtc(save);

            // The launch saves as its first two scenes come, within about two seconds. Every other round waits
            // instead for a save to begin, so that many kills land while one is being written.
            var moment = TimeSpan.FromMilliseconds(random.Next(100, 2600));
            var duringSave = round % 2 == 0;
            var launched = DateTime.UtcNow;
            using (var program = Start(x))
            {
                if (duringSave)
                {
                    // A temporary file left by an earlier kill does not count: the one this launch writes does.
                    SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(save + ".tmp") >= launched, TimeSpan.FromSeconds(5));
                }
                else
                {
                    Thread.Sleep(moment);
                }
                program.Kill();
                Assert.True(program.WaitForExit(10_000), "the killed program did not end");
            }

            var what = $"round {round}, killed {(duringSave ? "as a save began" : $"after {moment.TotalMilliseconds} ms")}";
            Assert.True(RoundOnDisk(save, out var main), $"{what}: the save is unreadable");
            if (main is not { } value)
            {
                Assert.True(RoundOnDisk(save + ".bak", out var backup) && backup is { } b && b >= round - 1, $"{what}: neither the save nor the one before is there");
            }
            else
            {
                Assert.Equal(round, value);
            }
            Assert.Empty(Directory.GetFiles(data, "*.damaged-*"));
            // A temporary file left behind means the kill came in the middle of writing a save.
            saved += File.Exists(save) && File.GetLastWriteTimeUtc(save) != writtenAt ? 1 : 0;
            midSave += File.Exists(save + ".tmp") ? 1 : 0;
        }
        output.WriteLine($"{Moments} kills: {saved} after the program had saved, {midSave} in the middle of a save");

        // After all that the game still opens as usual and quits in order.
        var earlier = Log().Length;
        using var last = Start(x);
        Assert.True(SpinWait.SpinUntil(() => Since(earlier).Contains("scene GameStartLayer", StringComparison.Ordinal), TimeSpan.FromSeconds(30)), "the title never came");
        Assert.Equal(0, kill(last.Id, Sigterm));
        Assert.True(last.WaitForExit(30_000));
        Assert.Equal(0, last.ExitCode);
        Assert.DoesNotContain("preferences:", Log());
        Assert.DoesNotContain("fault", Log());
    }

    /// <summary>A player past the privacy panel and the first lesson, so each launch runs on to the title.</summary>
    private static PrefsData SeedSave()
    {
        var seed = new PrefsData();
        seed.Strings["PrivacyDisplayer"] = "true";
        seed.Strings["DirectedGamePlay"] = "true";
        seed.Strings["isStoryFinished"] = "true";
        return seed;
    }

    private Process Start(Xvfb x)
    {
        var info = ProgramRun.StartInfo(["--data-dir", data], new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["SDL_AUDIO_DRIVER"] = "dummy" });
        var program = Process.Start(info)!;
        _ = program.StandardOutput.ReadToEndAsync();
        _ = program.StandardError.ReadToEndAsync();
        return program;
    }

    /// <summary>False when the file is there but unreadable; the round it holds, or null when it is absent.</summary>
    private static bool RoundOnDisk(string file, out int? round)
    {
        round = null;
        if (!File.Exists(file))
        {
            return true;
        }
        try
        {
            var saved = PrefsData.FromJson(File.ReadAllText(file));
            round = saved.Ints.TryGetValue(RoundKey, out var r) ? r : 0;
            return true;
        }
        catch (Exception e) when (e is FormatException or System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private string Since(int earlier)
    {
        var log = Log();
        // A log that was capped and started again is new all through.
        return log.Length >= earlier ? log[earlier..] : log;
    }

    private string Log()
    {
        var path = Path.Combine(data, "brothwell.log");
        if (!File.Exists(path))
        {
            return "";
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private const int Sigterm = 15;

    [System.Runtime.InteropServices.LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
