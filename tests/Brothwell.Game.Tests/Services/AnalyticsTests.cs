/*
 * Puts a recording IAnalytics in place of the real service and checks the names, values and order
 * of the events the game sends. The first test calls TrackAnalytics directly, while the second
 * plays a rewarded advert and reads what that reports. The recorder goes in after the fixture has
 * started the game, so its list begins with the test's own events.
 */
using Brothwell.Game.Services;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Tests.Services;

public sealed class AnalyticsTests
{
    private sealed class Recorder : IAnalytics
    {
        public List<(string Name, Dictionary<string, object> Values)> Events { get; } = [];
        public int Flushes { get; private set; }

        /// <summary>
        /// Missing parameters become an empty dictionary, and a key given twice throws, so a
        /// doubled parameter fails the test.
        /// </summary>
        public void Event(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null) =>
            Events.Add((name, (parameters ?? []).ToDictionary(p => p.Key, p => p.Value)));

        /// <summary>
        /// Revenue joins the same list as an ordinary event with its type alone; amount and
        /// currency are dropped, so no test here can check them.
        /// </summary>
        public void AdRevenue(long valueMicros, string currency, string adType) => Event("revenue", [new("type", adType)]);

        public void Flush() => Flushes++;
    }

    [Fact]
    public void Level_and_advert_events_carry_their_values_and_are_sent_at_once()
    {
        var recorder = new Recorder();
        using var ads = new AdvertFixture();
        OutsideServices.Analytics = recorder;
        var track = TrackAnalytics.Instance!;

        track.PellimoAnalyticsLevelInfo(true, 12, "Restaurant 1 Level: 12", 3, "Normal", "", 0);
        track.PellimoAnalyticsLevelInfo(false, 12, "Restaurant 1 Level: 12", 3, "Normal", "win", 41);
        // The empty result and zero time passed at a level's start are left out of the event; the
        // finish event carries six values, time among them.
        Assert.Equal(["level_number", "level_name", "level_count", "level_diff"], recorder.Events[0].Values.Keys);
        Assert.Equal("level_finish", recorder.Events[1].Name);
        Assert.Equal(6, recorder.Events[1].Values.Count);
        Assert.Equal(41, recorder.Events[1].Values["time"]);

        track.PellimoAnalyticsAdsInfo(7, "rewarded", "default", "watched");
        Assert.Equal("video_ads_watch", recorder.Events[^1].Name);
        ads.Connection.IsReachable = false;
        track.PellimoAnalyticsAdsInfo(0, "interstitial", "default", "success");
        Assert.Equal(false, recorder.Events[^1].Values["connection"]);
        // Four calls were made and four flushes counted, one for each event.
        Assert.Equal(4, recorder.Flushes);
    }

    [Fact]
    public void A_watched_house_advert_reports_its_whole_life_to_analytics()
    {
        var recorder = new Recorder();
        using var ads = new AdvertFixture();
        OutsideServices.Analytics = recorder;
        AdvertFixture.Ads.ShowRewardedAds(null);
        ads.Game.Frames(2);
        // Waiting 0.2 seconds past the reward time makes the close count as a full watch.
        ads.Game.Seconds(HouseAdCard.RewardSeconds + 0.2f);
        ads.Game.Tap(AdvertFixture.Card(HouseAdCard.RewardedTemplate)!.Path + "/Panel/Close");
        ads.Game.Frames(3);

        // The prefix leaves out revenue and other events, so the exact order below concerns the
        // advert's own steps.
        var adverts = recorder.Events.Where(e => e.Name.StartsWith("video_ads", StringComparison.Ordinal))
            .Select(e => e.Name + " " + e.Values["result"]).ToList();
        Assert.Equal(["video_ads_started started", "video_ads_watch watched", "video_ads_available success"], adverts);
        Assert.Contains(recorder.Events, e => e.Name == "revenue" && (string)e.Values["type"] == "rewarded");
    }
}
