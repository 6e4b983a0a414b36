/*
 * Checks the desktop services that reach outside the game: opening links, showing notifications,
 * and writing analytics and crash reports. The opener and the notifier get a delegate that records
 * the ProcessStartInfo and reports success, so no program is started. The analytics test writes
 * real files in a temporary folder and looks at their sizes and contents.
 */
using System.Diagnostics;
using Brothwell.Desktop.Services;
using Brothwell.Platform.Services;

namespace Brothwell.Desktop.Tests.Services;

public sealed class DesktopServicesTests
{
    private static string Folder() => Directory.CreateTempSubdirectory("brothwell-test-").FullName;

    [Fact]
    public void The_opener_takes_web_pages_and_our_own_files_as_one_argument_and_refuses_the_rest()
    {
        var own = Folder();
        var page = Path.Combine(own, "page.html");
        File.WriteAllText(page, "<p>hi</p>");
        var outside = Path.Combine(Folder(), "other.html");
        File.WriteAllText(outside, "x");
        var started = new List<ProcessStartInfo>();
        var opener = new SystemOpener([own], info => { started.Add(info); return true; });

        // The semicolon and the spaces stay within one argument; Uri only escapes the spaces to
        // %20, as the list below shows.
        Assert.True(opener.Open(new Uri("https://example.test/a b?x=1;rm -rf /")));
        Assert.True(opener.Open(new Uri(page)));
        Assert.False(opener.Open(new Uri(outside)));
        // This path begins in the allowed folder but climbs out of it with "..", so it resolves to
        // the outside file and must be refused like the plain path.
        Assert.False(opener.Open(new Uri(Path.Combine(own, "..", Path.GetFileName(Path.GetDirectoryName(outside)!), "other.html"))));
        Assert.False(opener.Open(new Uri("javascript:alert(1)")));
        Assert.False(opener.Open(new Uri("ftp://example.test/")));

        // Six addresses were tried, so the four refused ones must not have reached the start
        // delegate.
        Assert.Equal(2, started.Count);
        Assert.All(started, s => Assert.False(s.UseShellExecute));
        Assert.All(started, s => Assert.Equal(SystemOpener.Program, s.FileName));
        Assert.Equal(["https://example.test/a%20b?x=1;rm%20-rf%20/"], started[0].ArgumentList);
        Assert.Equal([page], started[1].ArgumentList);
    }

    [Fact]
    public void The_notifier_passes_fixed_options_then_the_words_and_says_when_there_is_none()
    {
        var started = new List<ProcessStartInfo>();
        var notifier = new DesktopNotifier("/usr/bin/notify-send", info => { started.Add(info); return true; });
        var note = new LocalNotification(1, "c", "--urgency=critical", "Hello; `reboot`", DateTimeOffset.UtcNow);

        Assert.True(notifier.Show(note));
        // The "--" ends the options, so a title that looks like an option is still passed as plain
        // words.
        Assert.Equal(["--app-name=Brothwell", "--", "--urgency=critical", "Hello; `reboot`"], started.Single().ArgumentList);
        Assert.False(new DesktopNotifier(null).Show(note));
    }

    [Fact]
    public void Analytics_and_crash_reports_stay_in_capped_files()
    {
        var folder = Folder();
        var analytics = new FileAnalytics(folder, capBytes: 400);
        // Flushing after each event writes them one at a time, and twenty of them are well past
        // 400 bytes, which forces the file to roll over.
        for (var i = 0; i < 20; i++)
        {
            analytics.Event("level_start", [new("level_number", i), new("level_name", "Restaurant 1 Level: " + i)]);
            analytics.Flush();
        }
        analytics.Report("MainGameController.Update: boom\n   at somewhere");

        var events = Path.Combine(folder, Brothwell.Game.Services.AnalyticsFile.FileName);
        // Each file may pass the cap of 400 somewhat, but must not be empty. The newest event has
        // to be in the current file, not in the ".old" one.
        Assert.InRange(new FileInfo(events).Length, 1, 600);
        Assert.InRange(new FileInfo(events + ".old").Length, 1, 600);
        Assert.Contains("\"level_number\":19", File.ReadAllText(events));
        // The report contains a line break, yet it must take up one line in the file.
        Assert.Single(File.ReadAllLines(Path.Combine(folder, FileAnalytics.CrashFile)));
    }
}
