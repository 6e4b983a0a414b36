/*
 * Runs FileLogSink in a temporary folder of its own for each test, since xUnit makes a new
 * instance per test and disposes it afterwards. One test reads the log while the sink is open; the
 * other writes well past the size cap and checks the files that remain.
 */
using Brothwell.Desktop.Logging;
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Desktop.Tests.Logging;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brothwell-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_reach_the_file_at_once_with_their_level()
    {
        using var sink = new FileLogSink(folder);

        sink.Write(LogLevel.Info, "scene Launch");
        sink.Write(LogLevel.Fault, "fault missing picture ui/nothing");

        var text = ReadShared(Path.Combine(folder, "brothwell.log"));
        Assert.Contains("INF scene Launch", text);
        Assert.Contains("fault missing picture ui/nothing", text);
    }

    [Fact]
    public void The_log_rolls_over_and_keeps_only_the_last_files()
    {
        var line = new string('x', 1000);
        using (var sink = new FileLogSink(folder))
        {
            // The line text alone adds up to about four times the cap, which forces several
            // rollovers.
            for (var i = 0; i < 4 * FileLogSink.FileSizeLimit / 1000; i++)
            {
                sink.Write(LogLevel.Debug, line);
            }
        }

        var files = Directory.GetFiles(folder, "brothwell*.log");
        Assert.Equal(FileLogSink.FilesKept, files.Length);
        // The line that crosses the cap is the file's last.
        Assert.All(files, f => Assert.True(new FileInfo(f).Length <= FileLogSink.FileSizeLimit + 2 * line.Length, $"{f} is over the cap"));
    }

    private static string ReadShared(string path)
    {
        // Sharing for writing too lets the file open while the sink still holds it;
        // File.ReadAllText would be refused on Windows.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
