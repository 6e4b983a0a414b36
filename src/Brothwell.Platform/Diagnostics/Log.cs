namespace Brothwell.Platform.Diagnostics;

public enum LogLevel { Debug, Info, Warning, Error, Fault }

/// <summary>Where log lines go; the desktop writes them to a capped file, tests collect them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The game's one log. Error-level lines are ordinary diagnostics; faults are counted apart.</summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = [];

    public static void AddSink(ILogSink sink) => Sinks.Add(sink);

    public static void RemoveSink(ILogSink sink) => Sinks.Remove(sink);

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    internal static void Write(LogLevel level, string message)
    {
        foreach (var sink in Sinks.ToArray())
        {
            sink.Write(level, message);
        }
    }
}
