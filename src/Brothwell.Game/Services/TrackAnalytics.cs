using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>Turns the game's occasions into analytics events, each sent on at once.</summary>
[ResetOnLaunch]
public sealed class TrackAnalytics : Component
{
    public static TrackAnalytics? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    protected override void Awake() => Instance ??= this;

    public void PellimoAnalyticsLevelInfo(bool isStart, int level_number, string level_name, int level_count, string level_diff, string result, int time)
    {
        List<KeyValuePair<string, object>> values =
        [
            new("level_number", level_number), new("level_name", level_name),
            new("level_count", level_count), new("level_diff", level_diff),
        ];
        if (!isStart)
        {
            values.Add(new("result", result));
            values.Add(new("time", time));
        }
        OutsideServices.Analytics.Event(isStart ? "level_start" : "level_finish", values);
        OutsideServices.Analytics.Flush();
    }

    public void PellimoAnalyticsAdsInfo(int eventType, string ad_type, string placement, string result) =>
        Send(eventType, ad_type, placement, result);

    /// <summary>An advert event; the loader sends them even before a wrapper exists.</summary>
    public static void Send(int eventType, string adType, string placement, string result)
    {
        Log.Info("sending ads event");
        var name = eventType switch { 0 => "video_ads_available", 1 => "video_ads_started", _ => "video_ads_watch" };
        OutsideServices.Analytics.Event(name,
        [
            new("ad_type", adType), new("placement", placement), new("result", result),
            new("connection", Network.Reachability.IsReachable),
        ]);
        OutsideServices.Analytics.Flush();
    }
}
