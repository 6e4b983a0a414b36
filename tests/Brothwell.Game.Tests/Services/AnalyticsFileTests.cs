/*
 * Writes events to an analytics file with a small size cap in a temporary folder, and checks that
 * the newest event survives and that one older file at most is kept beside the current one.
 */
using Brothwell.Game.Services;

namespace Brothwell.Game.Tests.Services;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("analytics").FullName;

    [Fact]
    public void Events_are_kept_as_lines_and_a_full_file_makes_way_for_a_fresh_one()
    {
        var file = new AnalyticsFile(folder, capBytes: 200);
        for (var i = 0; i < 6; i++)
        {
            file.Send("level_start", new Dictionary<string, object> { ["level_number"] = i, ["level_name"] = "Restaurant 1 Level: 1" });
            file.Flush();
        }

        // Both files are read because the last event may lie on either side of a changeover.
        var lines = File.ReadAllLines(file.Path).Concat(File.ReadAllLines(file.Path + ".old")).ToArray();
        // The limit is twice the 200-byte cap, since a line may carry the file past it.
        Assert.InRange(new FileInfo(file.Path).Length, 1, 400);
        Assert.Contains(lines, l => l.Contains("\"event\":\"level_start\"", StringComparison.Ordinal) && l.Contains("\"level_number\":5", StringComparison.Ordinal));
        Assert.False(File.Exists(file.Path + ".old.old"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
