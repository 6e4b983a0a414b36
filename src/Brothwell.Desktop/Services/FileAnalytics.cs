/*
 * Passes events to an AnalyticsFile and crash reports to a CappedFile, each given the whole cap
 * rather than a share of it. Flush concerns the events alone, since a report is appended at once.
 */
using Brothwell.Game.Services;
using Brothwell.Platform.Services;

namespace Brothwell.Desktop.Services;

/// <summary>Analytics and crash reports kept on this machine, in capped files of the data folder.</summary>
public sealed class FileAnalytics(string folder, long capBytes = 512 * 1024) : IAnalytics, ICrashReports
{
    public const string CrashFile = "crashes.log";

    private readonly AnalyticsFile events = new(folder, capBytes);
    private readonly CappedFile crashes = new(Path.Combine(folder, CrashFile), capBytes);

    /// <summary>
    /// Parameter names must differ, as ToDictionary throws on a repeat.
    /// </summary>
    public void Event(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null) =>
        events.Send(name, (parameters ?? []).ToDictionary(p => p.Key, p => p.Value));

    public void AdRevenue(long valueMicros, string currency, string adType)
    {
        Event("ad_revenue", [new("value_micros", valueMicros), new("currency", currency), new("ad_type", adType)]);
        Flush();
    }

    public void Flush() => events.Flush();

    /// <summary>
    /// Joining the lines keeps one record per line: a fault of "a" and "b" on two lines ends as "a
    /// | b".
    /// </summary>
    public void Report(string fault) => crashes.Append($"{DateTimeOffset.UtcNow:O} {fault.ReplaceLineEndings(" | ")}");
}
