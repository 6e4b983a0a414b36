/*
 * Runs the game under strace on a virtual display and judges its network use by the system calls
 * written to a trace file. The game's own log shows how far it has come: first the title, then,
 * after a fixed wait, a loaded advert. Only then is the program killed and the trace searched, so
 * the verdict covers start-up and the advert services. The log, the trace and the save share one
 * temporary folder, removed by Dispose.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>With no settings file the real program, adverts and all, never opens an internet socket.</summary>
public sealed partial class NoConnectionTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("brothwell-offline-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Matches a call whose arguments name AF_INET or AF_INET6 before the first closing bracket:
    /// "socket(AF_INET6, ..." matches, "socket(AF_UNIX, ..." does not.
    /// </summary>
    [GeneratedRegex(@"(socket|connect)\([^)]*AF_INET6?\b")]
    private static partial Regex InternetCall();

    [NeedsXvfbFact("strace")]
    public void Without_settings_the_program_plays_to_the_title_and_its_adverts_with_no_internet_socket()
    {
        // A player who has been here before: past the privacy panel, adverts allowed, so every service comes up.
        File.WriteAllText(Path.Combine(data, "preferences.json"),
            """{"ints": {}, "floats": {}, "strings": {"PrivacyDisplayer": "true", "HouseAdvertsConsent": "yes"}}""");
        var trace = Path.Combine(data, "calls.txt");
        using var x = Xvfb.Start(1280, 720);
        var game = ProgramRun.StartInfo(["--data-dir", data], new Dictionary<string, string?> { ["DISPLAY"] = x.Display });
        var info = new ProcessStartInfo("strace") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // -f follows the game's threads and child processes too; without it, a socket opened on
        // another thread would go unseen. The game's own command line comes after strace's
        // options.
        foreach (var arg in new[] { "-f", "-qq", "-e", "trace=socket,connect", "-e", "signal=none", "-o", trace, game.FileName }.Concat(game.ArgumentList))
        {
            info.ArgumentList.Add(arg);
        }
        // strace is the process started here and the game inherits its environment, so the display
        // must be handed to strace.
        foreach (var (key, value) in game.Environment)
        {
            info.Environment[key] = value;
        }
        using var program = Process.Start(info)!;
        _ = program.StandardOutput.ReadToEndAsync();
        _ = program.StandardError.ReadToEndAsync();
        try
        {
            var log = Path.Combine(data, "brothwell.log");
            var watch = Stopwatch.StartNew();
            while (!(File.Exists(log) && Read(log).Contains("scene GameStartLayer", StringComparison.Ordinal)) && watch.Elapsed < TimeSpan.FromSeconds(60))
            {
                Thread.Sleep(100);
            }
            Assert.Contains("scene GameStartLayer", Read(log));
            // Long enough for every start-up wait of the services: the adverts load, the other games' adverts look for a list.
            Thread.Sleep(8000);
            Assert.False(program.HasExited, "the program stopped by itself");
            Assert.Contains("Rewarded ad loaded", Read(log));
        }
        finally
        {
            // The started process is strace, so the whole tree is killed to take the game down
            // with it.
            program.Kill(entireProcessTree: true);
            program.WaitForExit(10_000);
        }
        var calls = File.ReadAllLines(trace);
        // Shows that the trace did record socket calls; an empty trace would pass the next check
        // without proving anything.
        Assert.Contains(calls, c => c.Contains("AF_UNIX", StringComparison.Ordinal));
        Assert.DoesNotContain(calls, c => InternetCall().IsMatch(c));
    }

    private static string Read(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }
}
