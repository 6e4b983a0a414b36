using Brothwell.Platform.Diagnostics;
using Serilog;
using Serilog.Events;

namespace Brothwell.Desktop.Logging;

/// <summary>
/// The game's log in the data folder: brothwell.log, rolled over at 1 MB, the last three files kept, so a long
/// session never fills the disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long FileSizeLimit = 1024 * 1024;
    public const int FilesKept = 3;

    private readonly Serilog.Core.Logger logger;

    public FileLogSink(string folder)
    {
        logger = new LoggerConfiguration()
            .MinimumLevel.Debug()
            .WriteTo.File(
                Path.Combine(folder, "brothwell.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                // Lines reach the file at once: the log is read while the game runs, and after a crash.
                buffered: false,
                flushToDiskInterval: null)
            .CreateLogger();
    }

    public void Write(LogLevel level, string message) => logger.Write(LevelOf(level), "{Line:l}", message);

    private static LogEventLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        LogLevel.Error => LogEventLevel.Error,
        _ => LogEventLevel.Fatal,
    };

    public void Dispose() => logger.Dispose();
}
