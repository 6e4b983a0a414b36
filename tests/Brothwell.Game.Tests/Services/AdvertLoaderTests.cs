/*
 * Checks how the advert loader handles answers, closed adverts, missing fills, waiting times and
 * weak machines, with a scripted Network in place of the advertising service. Launch builds the
 * game, installs the Network and a Recorder, configures the loader in the scene and steps until
 * the service has started. After that each test steps frames itself. Network, Advert and View
 * record what the game asked of them, and Advert.Raise sends events back from another thread.
 * These wait for the next frame, so tests step the game before they check its state.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Services;

/// <summary>
/// The advert loader over an advertising service scripted by the test, which answers every call and raises every
/// event on a thread of its own, as a real one does.
/// </summary>
public sealed class AdvertLoaderTests
{
    private static readonly DateTimeOffset Start = new(2026, 12, 29, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Runs on another thread and waits for it, so the answer is in before the test goes on.</summary>
    private static void Elsewhere(Action action)
    {
        // Join makes the order certain: when this returns the callback has run, although what it
        // handed to the game may still be waiting for a frame.
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    private sealed class Advert(string unit) : IAdvert
    {
        public string Response => unit;
        public bool CanShow { get; set; } = true;
        public int Shown { get; private set; }
        public bool Released { get; private set; }

        public event Action<AdEvent>? Raised;

        public void Show()
        {
            // Showing uses the advert up, so it cannot be shown twice unless a test sets CanShow
            // again. Release also clears CanShow but sets Released, which lets a test tell an
            // advert thrown away from one that was shown.
            Shown++;
            CanShow = false;
        }

        public void Release()
        {
            Released = true;
            CanShow = false;
        }

        public void Raise(AdEventKind kind) => Elsewhere(() => Raised?.Invoke(new AdEvent(kind)));
    }

    private sealed class View : IAdvertView
    {
        public List<string> Calls { get; } = [];

        public string Response => "view";

        /// <summary>
        /// Handlers are accepted and dropped, because no test raises an event from a view.
        /// </summary>
        public event Action<AdEvent>? Raised
        {
            add { }
            remove { }
        }

        public void Load(string keyword) => Calls.Add("load " + keyword);

        public void Show() => Calls.Add("show");

        public void Hide() => Calls.Add("hide");

        public void MoveTo(AdPosition position) => Calls.Add("move " + position);

        public void Release() => Calls.Add("release");
    }

    /// <summary>
    /// Plays both the service and its consent side. Consent is reported as not required, with no
    /// form available and requests allowed, so no consent form has to be answered on the way to the
    /// title.
    /// </summary>
    private sealed class Network : IAdvertNetwork, IConsent
    {
        /// <summary>
        /// Holds each request in order, including those that get no fill, so tests can count how
        /// often a list was asked for.
        /// </summary>
        public List<(AdFormat Format, string Unit)> Loads { get; } = [];
        /// <summary>
        /// Holds the latest advert for each unit; loading a unit again replaces the entry. A test
        /// that needs the earlier advert must keep its own reference.
        /// </summary>
        public Dictionary<string, Advert> Adverts { get; } = [];
        public HashSet<string> NoFill { get; } = [];
        public Dictionary<string, View> Views { get; } = [];

        public IConsent Consent => this;

        public void SetTestDevices(IReadOnlyList<string> devices)
        {
        }

        public void Initialise(Action<IReadOnlyList<AdapterStatus>> done) => Elsewhere(() => done([new("Scripted", true)]));

        public void Load(AdFormat format, string unit, string? keyword, Action<IAdvert?, string?> done)
        {
            Loads.Add((format, unit));
            // A unit listed in NoFill gets null and an error text, and any other gets a new
            // Advert. The callback has finished, on its own thread, before Load returns.
            var advert = NoFill.Contains(unit) ? null : Adverts[unit] = new Advert(unit);
            Elsewhere(() => done(advert, advert is null ? "no fill" : null));
        }

        /// <summary>
        /// The key is the unit, a space and the position, so views of one unit at different corners
        /// stay apart.
        /// </summary>
        public IAdvertView CreateView(string unit, AdFormat size, AdPosition position) => Views[unit + " " + position] = new View();

        public void Update(bool underAge, IReadOnlyList<string>? debugDevices, Action<string?> done) => Elsewhere(() => done(null));

        public bool IsFormAvailable => false;

        public void LoadForm(Action<string?> done) => done(null);

        public ConsentStatus Status => ConsentStatus.NotRequired;

        public void ShowForm(Action<string?> done) => done(null);

        public bool CanRequestAds => true;
    }

    private sealed class Recorder : IAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Writes an event as its name followed by its parameter values, without their keys. The
        /// connection and placement values are left out, which gives lines such as
        /// "video_ads_available interstitial success".
        /// </summary>
        public void Event(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters = null) =>
            Events.Add(string.Join(" ", new[] { name }.Concat((parameters ?? []).Where(p => p.Key != "connection" && p.Key != "placement").Select(p => p.Value.ToString()))));

        public void AdRevenue(long valueMicros, string currency, string adType)
        {
        }

        public void Flush()
        {
        }
    }

    /// <summary>The real game up to its title, the loader configured as its scene object would be, over the scripted service.</summary>
    private static (GameFixture Game, Network Network, Recorder Analytics, VantroConfig Loader) Launch(Action<VantroConfig>? configure = null, FixedClock? clock = null)
    {
        var game = new GameFixture(clock: clock);
        var network = new Network();
        var analytics = new Recorder();
        // Installed before the game is stepped towards its title, so that the loader finds the
        // scripted service when it starts.
        VantroConfig.AdvertNetwork = network;
        OutsideServices.Analytics = analytics;
        game.Until(() => World.Find("Adverts/AdsConfig") is not null, 1f, "the advert layer");
        var loader = World.Find("Adverts/AdsConfig")!.GetComponent<VantroConfig>()!;
        // Runs once the loader's node exists but before the title is reached, so unit lists set
        // here are the ones it loads from.
        configure?.Invoke(loader);
        game.ReachTitle();
        game.Until(() => VantroConfig.SdkInitialized, 2f, "the service to start");
        // The service's answers are acted on at a frame, so two more are stepped before the test
        // takes over.
        game.Frames(2);
        return (game, network, analytics, loader);
    }

    [Fact]
    public void Answers_from_the_service_s_threads_reach_the_game_on_its_own_thread_at_the_next_frame()
    {
        var (game, network, _, _) = Launch();
        using (game)
        {
            var main = Environment.CurrentManagedThreadId;
            // No managed thread has this number, so the later check fails if the callback never
            // ran.
            var ranOn = -1;
            var coins = Prefs.GetInt(SharedPreferences.coinsCount);
            Prefs.SetString(SharedPreferences.RewardType, "coin");
            AdsHandler.Instance!.ShowRewardedAds(() => ranOn = Environment.CurrentManagedThreadId);
            // Finds the advert the game chose to show, and throws unless exactly one has been
            // shown.
            var advert = network.Adverts.Values.Single(a => a.Shown == 1);

            advert.Raise(AdEventKind.Opened);
            advert.Raise(AdEventKind.RewardEarned);
            advert.Raise(AdEventKind.Closed);
            // All three events have been raised by now, yet the coins are unchanged because no
            // frame has run. The single frame that follows handles them together.
            Assert.Equal(coins, Prefs.GetInt(SharedPreferences.coinsCount));
            game.Frames(1);
            Assert.Equal(main, ranOn);
            Assert.Equal(coins + AdsHandler.Coins, Prefs.GetInt(SharedPreferences.coinsCount));
            // The close reloads the list: a fresh advert is asked for and ready.
            game.Frames(1);
            Assert.True(VantroConfig.Instance!.IsRewardedAvailable);
        }
    }

    [Fact]
    public void The_first_showable_interstitial_in_list_order_is_shown_and_its_close_makes_way_for_a_fresh_list()
    {
        var (game, network, analytics, _) = Launch(loader => loader.interstitialAdUnitId1A = ["i1", "i2", "i3"]);
        using (game)
        {
            var (i1, i2, i3) = (network.Adverts["i1"], network.Adverts["i2"], network.Adverts["i3"]);
            // With the first two unable to show, the search has to pass over them in list order
            // and end at i3.
            i1.CanShow = i2.CanShow = false;
            analytics.Events.Clear();
            AdsHandler.Instance!.ShowInterAds();
            Assert.Equal((0, 0, 1), (i1.Shown, i2.Shown, i3.Shown));
            Assert.Equal(["video_ads_available interstitial success"], analytics.Events);

            // Ready by the time the shown one closes: released, and every unit asked for anew.
            i2.CanShow = true;
            // Counted after the show and before the close, so the difference is what the close
            // caused: one request for each of the three units.
            var before = network.Loads.Count(l => l.Format == AdFormat.Interstitial);
            i3.Raise(AdEventKind.Closed);
            game.Frames(1);
            // i2 could still be shown, so it is released before its replacement is loaded; i3 had
            // already been shown and is not released.
            Assert.True(i2.Released);
            Assert.False(i3.Released);
            Assert.Equal(before + 3, network.Loads.Count(l => l.Format == AdFormat.Interstitial));
        }
    }

    [Fact]
    public void A_rewarded_unit_with_no_fill_is_reported_and_a_request_then_opens_the_notice()
    {
        var (game, _, analytics, _) = Launch(loader =>
        {
            // The list holds this one unit, so no other can fill in for it. The cast works because
            // Launch installs its Network before it calls configure.
            loader.rewardedAdUnitId1A = ["empty"];
            ((Network)VantroConfig.AdvertNetwork!).NoFill.Add("empty");
        });
        using (game)
        {
            Assert.Contains("video_ads_available rewarded not_available", analytics.Events);
            AdsHandler.Instance!.ShowRewardedAds(null);
            Assert.NotNull(World.Find("Canvas/" + AdsHandler.NoAdsTemplate + "(copy)"));
        }
    }

    [Fact]
    public void The_app_open_advert_waits_five_seconds_after_another_full_screen_one_and_lapses_after_four_hours()
    {
        var clock = new FixedClock(Start);
        var (game, network, _, loader) = Launch(l => l.AppOpenAdUnitIdA = "open", clock);
        using (game)
        {
            var open = network.Adverts["open"];
            loader.ShowInterstitialAd();
            // Stops 0.1 seconds short of the spacing, where the advert must be refused. The 0.2
            // seconds stepped below end 0.1 seconds past it, where it must be shown.
            game.Seconds(VantroConfig.AppOpenSpacingSeconds - 0.1f);
            loader.ShowAppOpenAd();
            Assert.Equal(0, open.Shown);
            game.Seconds(0.2f);
            loader.ShowAppOpenAd();
            Assert.Equal(1, open.Shown);

            // Closed, it is loaded again; unshown for four hours, it is refused and not loaded again.
            open.Raise(AdEventKind.Closed);
            game.Frames(2);
            var fresh = network.Adverts["open"];
            Assert.NotSame(open, fresh);
            var loads = network.Loads.Count(l => l.Format == AdFormat.AppOpen);
            // Moves the clock by the whole timeout without stepping a frame, so the age of the
            // loaded advert is what changes before the next attempt.
            clock.Now += VantroConfig.TIMEOUT;
            loader.ShowAppOpenAd();
            game.Frames(2);
            Assert.Equal(0, fresh.Shown);
            Assert.Equal(loads, network.Loads.Count(l => l.Format == AdFormat.AppOpen));
        }
    }

    [Fact]
    public void A_medium_rectangle_s_first_show_only_asks_for_its_advert_and_the_next_shows_and_places_it()
    {
        var (game, network, _, loader) = Launch();
        using (game)
        {
            // The view already exists after launch, but its call list must still be without a load
            // for the next check to hold.
            var topLeft = network.Views[loader.BannerAdUnitId2A + " " + AdPosition.TopLeft];
            AdsHandler.Instance!.ShowMrec();
            Assert.Equal(["load " + VantroConfig.Keyword], topLeft.Calls);
            AdsHandler.Instance.ShowMrec();
            AdsHandler.Instance.HideMrec();
            // The second request shows the view before moving it and does not load again.
            Assert.Equal(["load " + VantroConfig.Keyword, "show", "move TopLeft", "hide"], topLeft.Calls);
        }
    }

    /// <summary>
    /// The first two rows sit exactly on a limit, 5120 megabytes of free storage or 3584 of memory,
    /// with plenty of the other: either shortage is enough, and the limit itself counts as short.
    /// The last row is one megabyte above both and takes the normal lists.
    /// </summary>
    public static TheoryData<long, long, bool> Machines => new()
    {
        { 5120, 8192, true },
        { 6000, 3584, true },
        { 5121, 3585, false },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_machine_short_of_storage_or_memory_takes_the_lighter_lists(long freeMegabytes, long ramMegabytes, bool lowEnd)
    {
        // These values are static and shared with other tests, so they are kept here and put back
        // in the finally block even when an assertion fails.
        var (free, ram) = (Device.FreeStorageMegabytes, Device.RamMegabytes);
        (Device.FreeStorageMegabytes, Device.RamMegabytes) = (freeMegabytes, ramMegabytes);
        try
        {
            var (game, _, _, loader) = Launch(l =>
            {
                (l.interstitialAdUnitId1A, l.interstitialAdUnitId2A) = (["normal"], ["light"]);
                (l.rewardedAdUnitId1A, l.rewardedAdUnitId2A) = (["normal-r"], ["light-r"]);
            });
            using (game)
            {
                // The loader copies its choice into the field without a number, whichever of the
                // two numbered lists it came from.
                Assert.Equal(lowEnd ? ["light"] : ["normal"], loader.interstitialAdUnitId);
                Assert.Equal(lowEnd ? ["light-r"] : ["normal-r"], loader.rewardedAdUnitId);
            }
        }
        finally
        {
            (Device.FreeStorageMegabytes, Device.RamMegabytes) = (free, ram);
        }
    }
}
