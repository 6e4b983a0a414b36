using System.Text.Json;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>The analytics wrapper: level and advert events with their parameters, handed to the event store at once.</summary>
[ResetOnLaunch]
public sealed partial class TrackAnalytics : Component
{
    public static TrackAnalytics? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    /// <summary>Where events go; the analytics service of this launch unless another store is given.</summary>
    public IAnalyticsStore Store { get; set; } = new ServiceAnalyticsStore();

    /// <summary>The first wrapper serves the whole run; it holds no state, so a later one simply stands aside.</summary>
    protected override void Awake() => Instance ??= this;

    /// <summary>A level began ("level_start") or ended ("level_finish", with its result and seconds played).</summary>
    public void PellimoAnalyticsLevelInfo(bool isStart, int level_number, string level_name, int level_count, string level_diff, string result, int time)
    {
        var parameters = new Dictionary<string, object>
        {
            ["level_number"] = level_number,
            ["level_name"] = level_name,
            ["level_count"] = level_count,
            ["level_diff"] = level_diff,
        };
        if (!isStart)
        {
            parameters["result"] = result;
            parameters["time"] = time;
        }
        Store.Send(isStart ? "level_start" : "level_finish", parameters);
        Store.Flush();
    }

    public void PellimoAnalyticsAdsInfo(int eventType, string ad_type, string placement, string result) =>
        Send(Store, eventType, ad_type, placement, result);

    /// <summary>An advert event; the loader sends them even before a wrapper exists.</summary>
    public static void Send(int eventType, string adType, string placement, string result) =>
        Send(Instance?.Store ?? new ServiceAnalyticsStore(), eventType, adType, placement, result);

    private static void Send(IAnalyticsStore store, int eventType, string adType, string placement, string result)
    {
        Log.Info("sending ads event");
        var name = eventType switch { 0 => "video_ads_available", 1 => "video_ads_started", _ => "video_ads_watch" };
        store.Send(name, new Dictionary<string, object>
        {
            ["ad_type"] = adType,
            ["placement"] = placement,
            ["result"] = result,
            ["connection"] = Network.Reachability.IsReachable,
        });
        store.Flush();
    }
}

/// <summary>Keeps analytics events.</summary>
public interface IAnalyticsStore
{
    void Send(string name, IReadOnlyDictionary<string, object> parameters);

    void Flush();
}

/// <summary>Events handed to the analytics service of this launch.</summary>
public sealed class ServiceAnalyticsStore : IAnalyticsStore
{
    public void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        OutsideServices.Analytics.Event(name, [.. parameters]);

    public void Flush() => OutsideServices.Analytics.Flush();
}

/// <summary>Events as JSON lines in "analytics.jsonl"; past its cap the file makes way for a fresh one, keeping one old.</summary>
public sealed class AnalyticsFile(string folder, long capBytes = 512 * 1024) : IAnalyticsStore
{
    public const string FileName = "analytics.jsonl";
    private readonly List<string> pending = [];

    public string Path => System.IO.Path.Combine(folder, FileName);

    public void Send(string name, IReadOnlyDictionary<string, object> parameters) =>
        pending.Add(JsonSerializer.Serialize(new { @event = name, parameters }));

    public void Flush()
    {
        if (pending.Count == 0)
        {
            return;
        }
        try
        {
            if (File.Exists(Path) && new FileInfo(Path).Length > capBytes)
            {
                File.Move(Path, Path + ".old", overwrite: true);
            }
            File.AppendAllLines(Path, pending);
        }
        catch (IOException e)
        {
            Log.Warning($"analytics not written: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"analytics not written: {e.Message}");
        }
        pending.Clear();
    }
}
