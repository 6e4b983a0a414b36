/*
 * Runs the launch-time chain, index then info then level data, against a FakeHttp that answers
 * from a table. Server fills that table with a good index, the given info and nine level
 * documents; a test may then break or replace entries before GameFixture starts the game. After
 * ReachTitle the results are read from Prefs, PlistDataBinary and the list of locations asked for.
 * Locations served must start with the same root as the index, since Fetched filters on it.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

/// <summary>The configuration chain against a served index, on the stepped clock.</summary>
public sealed class ConfigurationChainTests
{
    private const string Root = "https://config.test";
    private static readonly GameSettings Served = new()
    {
        IndexUrl = Root + "/index",
        FeedbackUrl = "https://feedback.test/form",
        StoreUrl = "https://store.test/brothwell",
    };

    /// <summary>
    /// Restaurant r's document has the target T=500+r, so a value such as T=506 proves that
    /// restaurant 6 got its own served data and not a neighbour's or the built-in copy.
    /// </summary>
    private static FakeHttp Server(string info, params int[] leaveOut)
    {
        var http = new FakeHttp().Serve(Root + "/index", TestDocuments.Index(Root, leaveOut)).Serve(Root + "/info", info);
        for (var r = 0; r < 9; r++)
        {
            http.Serve($"{Root}/level{r}", TestDocuments.Level(r, $"T={500 + r}+ET=5+M=m+K=2"));
        }
        return http;
    }

    /// <summary>
    /// The restaurant is the last digit of the location, which works for the single digits 0 to 8.
    /// Duplicates are kept, so a document fetched twice would fail a comparison with the plain
    /// range.
    /// </summary>
    private static IEnumerable<int> Fetched(FakeHttp http) =>
        http.Asked.Where(u => u.StartsWith(Root + "/level", StringComparison.Ordinal)).Select(u => u[^1] - '0').Order();

    [Fact]
    public void First_launch_fetches_every_restaurant_once_and_an_info_without_switches_takes_their_defaults()
    {
        var http = Server(TestDocuments.Info(("Show_Popup_Ads", "0")));
        using var game = new GameFixture(settings: Served, http: http);
        game.ReachTitle();

        Assert.Equal(Enumerable.Range(0, 9), Fetched(http));
        Assert.Equal("T=506+ET=5+M=m+K=2", PlistDataBinary.pldvar[6].plistTargets[0]);
        // Popup adverts are the one switch the info names, as 0; the pause switch is absent and
        // gets its default of 1. A default of -1 rules out a value never written.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.CanShowPopupAds, -1));
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.CanShowPauseAds));
        Assert.Equal(9, Prefs.GetInt(SharedPreferences.RateCounter));
        Assert.Equal("YES", Prefs.GetString(SharedPreferences.CanRate));
        Assert.Equal("NO", Prefs.GetString(SharedPreferences.IsStoryEnabled));
        Assert.Equal("https://feedback.test/form", Prefs.GetString(SharedPreferences.EmailPageLink));
        Assert.Equal("Brothwell", Prefs.GetString(SharedPreferences.GameTitle));
        Assert.Equal("https://store.test/brothwell", Prefs.GetString(SharedPreferences.packageURL));

        // Stored under the built-in marker, so the next launch neither fetches nor reads the cache.
        Assert.Equal("V0.0", Prefs.GetString(SharedPreferences.PlistVersion[6]));
        // The fake server outlives the relaunch and its list keeps growing, so it is emptied to
        // show only what the second launch asks for.
        http.Asked.Clear();
        game.Relaunch();
        game.ReachTitle();
        Assert.Empty(Fetched(http));
        Assert.NotEqual("T=506+ET=5+M=m+K=2", PlistDataBinary.pldvar[6].plistTargets[0]);
    }

    [Fact]
    public void A_new_data_version_is_fetched_cached_and_used_from_the_cache_at_the_next_launch()
    {
        // The number before the dash in each key is the restaurant the version belongs to: 6 gets
        // V1.2 and 3 gets V2.1.
        var http = Server(TestDocuments.Info(("6-Hambur", "V1.2"), ("3-Pizza", "V2.1")));
        using var game = new GameFixture(settings: Served, http: http);
        game.ReachTitle();
        Assert.Equal("V1.2", Prefs.GetString(SharedPreferences.PlistVersion[6]));
        Assert.Equal("V1.2", PlistDataBinary.pldvar[6].version);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "6GDF.pld")));

        http.Asked.Clear();
        // With the served document replaced, the T=506 target after the relaunch can come only
        // from the cached file.
        http.Serve(Root + "/level6", "the server has changed its mind");
        game.Relaunch();
        game.ReachTitle();
        Assert.DoesNotContain(6, Fetched(http));
        Assert.DoesNotContain(3, Fetched(http));
        Assert.Equal("T=506+ET=5+M=m+K=2", PlistDataBinary.pldvar[6].plistTargets[0]);
        Assert.Equal("T=503+ET=5+M=m+K=2", PlistDataBinary.pldvar[3].plistTargets[0]);
    }

    [Fact]
    public void A_missing_entry_is_fetched_from_the_fallback_location_and_only_web_locations_are_asked_for()
    {
        // Key 25 names the info, and restaurant r has key 27 + r: 27 is restaurant 0 and 33 is
        // restaurant 6. Restaurant 2 has no key 29 here, so it takes the location under -1.
        var index = TestDocuments.Plist([
            ("25", Root + "/info?a=1&b=2"), ("-1", Root + "/level2"),
            ("27", "file:///etc/passwd"), ("28", "ftp://config.test/level1"), ("33", Root + "/level6")]);
        // The query must reach the server whole. The plain /info document is still served but has
        // no rateCounter, which would give 9 instead of 4.
        var http = Server(TestDocuments.Info()).Serve(Root + "/index", index).Serve(Root + "/info?a=1&b=2", TestDocuments.Info(("rateCounter", "4")));
        using var game = new GameFixture(settings: Served, http: http);
        game.ReachTitle();

        Assert.Equal(4, Prefs.GetInt(SharedPreferences.RateCounter));
        Assert.DoesNotContain(http.Asked, u => !u.StartsWith("https://", StringComparison.Ordinal));
        Assert.Equal("T=502+ET=5+M=m+K=2", PlistDataBinary.pldvar[2].plistTargets[0]);
        Assert.Equal("T=506+ET=5+M=m+K=2", PlistDataBinary.pldvar[6].plistTargets[0]);
        // Restaurants 0 and 1 named no usable location: their built-in copies.
        Assert.Equal("V0.0", PlistDataBinary.pldvar[0].version);
        // A present entry with a refused scheme does not go to the fallback; the restaurant keeps
        // its built-in data.
        Assert.NotEqual("T=500+ET=5+M=m+K=2", PlistDataBinary.pldvar[0].plistTargets[0]);
    }

    /// <summary>
    /// Each case changes one answer of an otherwise good server. The first five break the index and
    /// the last two the info, which covers both waits in the chain.
    /// </summary>
    public static TheoryData<string, Action<FakeHttp>> BrokenChains => new()
    {
        { "index missing", h => h.Serve(Root + "/index", "gone", 404) },
        { "index stalls", h => h.Stall(Root + "/index") },
        { "index is not a property list", h => h.Serve(Root + "/index", "<html>\u0000\u0001 garbage") },
        { "index repeats a key", h => h.Serve(Root + "/index", TestDocuments.Plist([("25", Root + "/info"), ("25", Root + "/info")])) },
        { "index names no info", h => h.Serve(Root + "/index", TestDocuments.Plist([("27", Root + "/level0")])) },
        { "info stalls", h => h.Stall(Root + "/info") },
        { "info cut in half", h => h.Serve(Root + "/info", TestDocuments.Info(("a", "1"), ("b", "2"))[..60]) },
    };

    [Theory]
    [MemberData(nameof(BrokenChains))]
    public void A_broken_index_or_info_gives_the_safe_switches_and_the_title_still_appears(string why, Action<FakeHttp> breakIt)
    {
        // The good info turns pause adverts and rating on, so finding both off shows that nothing
        // of it was applied.
        var http = Server(TestDocuments.Info(("Show_Pause_Ads", "1"), ("CanRate_", "YES")));
        breakIt(http);
        using var game = new GameFixture(settings: Served, http: http);
        game.ReachTitle();

        // A stalled request ends only by the game's deadline, so the limit leaves room for two
        // timeouts and eight seconds of launch.
        Assert.True(Time.RealTime < PlistZUBControler.IndexTimeout * 2 + 8f, why);
        foreach (var advert in new[] { SharedPreferences.CanShowPopupAds, SharedPreferences.CanShowPauseAds,
            SharedPreferences.CanShowGameLossAds, SharedPreferences.CanShowGameWinAds, SharedPreferences.CanShowNativeAds })
        {
            Assert.Equal(0, Prefs.GetInt(advert, -1));
        }
        // The failure values differ from those of a readable info that lacks the switches: NO and
        // 5 here, against YES and 9 there.
        Assert.Equal("NO", Prefs.GetString(SharedPreferences.CanRate));
        Assert.Equal(5, Prefs.GetInt(SharedPreferences.RateCounter));
        Assert.Empty(Fetched(http));
        Assert.All(Enumerable.Range(0, 9), r => Assert.Equal("V0.0", Prefs.GetString(SharedPreferences.PlistVersion[r])));
    }

    [Fact]
    public void A_stalled_index_holds_the_level_data_for_its_timeout_in_real_time_even_while_the_game_is_frozen()
    {
        var http = Server(TestDocuments.Info()).Stall(Root + "/index");
        using var game = new GameFixture(settings: Served, http: http);
        // A scale of zero stops game time, so a deadline counted in it would never come.
        Time.TimeScale = 0f;
        game.Seconds(PlistZUBControler.IndexTimeout - 0.2f);
        Assert.False(PlistDataBinary.isDataSet);
        // The two steps end 0.2 seconds before and 0.2 seconds after the deadline, so both a wait
        // cut short and one that overruns are caught.
        game.Seconds(0.4f);
        Assert.True(PlistDataBinary.isDataSet);
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_switch_that_is_not_a_number_stays_off_and_the_chain_completes()
    {
        var http = Server(TestDocuments.Info(("Show_GameWin_Ads", "lots"), ("rateCounter", "often")));
        using var game = new GameFixture(settings: Served, http: http);
        game.ReachTitle();
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.CanShowGameWinAds, -1));
        Assert.Equal(5, Prefs.GetInt(SharedPreferences.RateCounter));
        // Popup adverts are absent from this info and default to 1, while the unreadable win
        // switch becomes 0: a bad value is not treated as a missing one.
        Assert.Equal(1, Prefs.GetInt(SharedPreferences.CanShowPopupAds));
    }
}
