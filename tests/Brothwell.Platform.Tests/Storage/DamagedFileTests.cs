/*
 * Checks that the score and reminder files recover from damage. Each test case writes bad text
 * into its own temporary folder and then opens the file through the class that owns it. Count and
 * Write hide which of the two classes that is, so one theory can cover both. Opening is what
 * triggers the recovery, so the log and the set-aside copy are checked only after the first Count.
 */
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Platform.Tests.Storage;

/// <summary>The small files of the data folder beside the save: the scores and the reminders.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-files-").FullName;
    private readonly LogLines log = new();

    /// <summary>
    /// The first value picks the class and also gives the file name and the start of the log line.
    /// The second is the damage: empty, cut short, not JSON, or JSON of the wrong shape.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "scores", "" },
        { "scores", "{\"Level\": [{\"Player\": \"You\", \"Val" },
        { "scores", "\u0001\u0002 garbage" },
        { "scores", "[1, 2, 3]" },
        { "scores", "null" },
        { "reminders", "" },
        { "reminders", "[{\"Id\": 7, \"Chan" },
        { "reminders", "{\"not\": \"a list\"}" },
        { "reminders", "null" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_starts_afresh_with_a_line_in_the_log_and_is_kept_for_a_look(string what, string damage)
    {
        var file = Path.Combine(folder, what + ".json");
        File.WriteAllText(file, damage);

        Assert.Equal(0, Count(what, file));
        Assert.True(log.Has(l => l.StartsWith(what + " unreadable", StringComparison.Ordinal) && l.Contains("kept as", StringComparison.Ordinal)));
        // The damaged file is kept under a longer name with its text unchanged, so nothing the
        // player had is thrown away.
        var kept = Assert.Single(Directory.GetFiles(folder, what + ".json" + DamagedFile.Infix + "*"));
        Assert.Equal(damage, File.ReadAllText(kept));
        // The next save starts a good file and leaves the damaged one alone.
        Write(what, file);
        Assert.Equal(1, Count(what, file));
        Assert.True(File.Exists(kept));
    }

    [Fact]
    public void Holes_in_well_formed_files_are_left_out()
    {
        var scores = Path.Combine(folder, "scores.json");
        // A null board, a null row and a row without a player are dropped one by one, so only
        // Ann's score is left on Stars.
        File.WriteAllText(scores, "{\"Level\": null, \"Stars\": [null, {\"Player\": null, \"Value\": 3}, {\"Player\": \"Ann\", \"Value\": 9}]}");
        var reminders = Path.Combine(folder, "reminders.json");
        // Id 1 has no channel, title or text and is left out. Id 2 has them and is kept, even
        // though it gives no time.
        File.WriteAllText(reminders, "[null, {\"Id\": 1}, {\"Id\": 2, \"Channel\": \"c\", \"Title\": \"t\", \"Text\": \"x\"}]");

        IReadOnlyList<LeaderboardScore> board = [];
        var book = new ScoreBook(scores);
        // The callback has to run before LoadScores returns, as the board is read on the next
        // line.
        book.LoadScores("Stars", s => board = s);
        Assert.Equal("Ann", Assert.Single(board).Player);
        // Level was null in the file, yet a score can still be reported to it.
        book.Report("Level", 5, ok => Assert.True(ok));
        Assert.Equal(2, Assert.Single(new NotificationSchedule(reminders).Scheduled).Id);
    }

    private static int Count(string what, string file)
    {
        if (what == "reminders")
        {
            return new NotificationSchedule(file).Scheduled.Count;
        }
        // Stays 0 unless the callback runs within the call, so Count relies on scores being handed
        // over at once.
        var rows = 0;
        new ScoreBook(file).LoadScores("Level", s => rows = s.Count);
        return rows;
    }

    private static void Write(string what, string file)
    {
        if (what == "reminders")
        {
            new NotificationSchedule(file).Send(new LocalNotification(1, "c", "t", "x", Noon));
        }
        else
        {
            // Writes to the Level board, the one that Count reads.
            new ScoreBook(file).Report("Level", 10, _ => { });
        }
    }

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
