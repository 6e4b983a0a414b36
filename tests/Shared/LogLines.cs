/*
 * Collects log messages from construction until disposal, so a test can ask whether, or how often,
 * a text was logged.
 */
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Testing;

/// <summary>The log's lines while a test runs; the save's writer thread logs too.</summary>
internal sealed class LogLines : ILogSink, IDisposable
{
    /// <summary>
    /// Also serves as the lock: a Write from another thread during a search would otherwise break
    /// the enumeration.
    /// </summary>
    private readonly List<string> lines = [];

    public LogLines() => Log.AddSink(this);

    public bool Has(Func<string, bool> line)
    {
        lock (lines)
        {
            return lines.Any(line);
        }
    }

    public bool Has(string part) => Has(l => l.Contains(part, StringComparison.Ordinal));

    public int Count(string part)
    {
        lock (lines)
        {
            return lines.Count(l => l.Contains(part, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Keeps the message only; the level is dropped.
    /// </summary>
    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Add(message);
        }
    }

    public void Dispose() => Log.RemoveSink(this);
}
