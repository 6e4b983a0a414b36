using System.Text.Json;
using Brothwell.Platform.Services;

namespace Brothwell.Desktop.Services;

/// <summary>Analytics and crash reports kept on this machine, in capped files of the data folder.</summary>
public sealed class FileAnalytics(string folder, long capBytes = 512 * 1024) : IAnalytics, ICrashReports
{
    public const string EventsFile = "analytics.jsonl";
    public const string CrashFile = "crashes.log";

    private readonly CappedFile events = new(Path.Combine(folder, EventsFile), capBytes);
    private readonly CappedFile crashes = new(Path.Combine(folder, CrashFile), capBytes);

    public void Event(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null)
    {
        var record = new Dictionary<string, object> { ["time"] = DateTimeOffset.UtcNow, ["event"] = name };
        foreach (var (key, value) in parameters ?? [])
        {
            record[key] = value;
        }
        events.Append(JsonSerializer.Serialize(record));
    }

    public void AdRevenue(long valueMicros, string currency, string adType) =>
        Event("ad_revenue", [new("value_micros", valueMicros), new("currency", currency), new("ad_type", adType)]);

    /// <summary>Every record is on disk as soon as it is written.</summary>
    public void Flush()
    {
    }

    public void Report(string fault) => crashes.Append($"{DateTimeOffset.UtcNow:O} {fault.ReplaceLineEndings(" | ")}");
}
