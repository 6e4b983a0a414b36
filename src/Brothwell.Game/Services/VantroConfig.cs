/*
 * Chooses the advert units for this machine, starts the advertising service and begins loading
 * once an adapter is ready. Start must finish the unit lists and the slot arrays before it calls
 * Initialise, because OnInitialised loads from them at once. The singleton and the ready flag are
 * static and outlive a single component, which is why ResetStatics clears them. The explicit
 * interface members at the end only pass calls on to the methods of the individual formats.
 */
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>
/// The advert loader: the only holder of the advertising service's adverts. It starts once consent is settled,
/// picks lighter lists for small machines, loads every format and shows them when asked. Everything the service
/// answers is handed over to the main thread before it touches the game.
/// </summary>
[ResetOnLaunch]
public sealed partial class VantroConfig : Component, IAdvertProvider, IInterstitialAdverts, IRewardedAdverts
{
    public const string Keyword = "cooking";
    public const int LowEndFreeMegabytes = 5121;
    public const int LowEndRamMegabytes = 3584;
    /// <summary>
    /// The test units replace the configured ones when AdsHandler.test is on.
    /// </summary>
    public const string TestInterstitial = "house/test-interstitial";
    public const string TestRewarded = "house/test-rewarded";
    public const string TestBanner = "house/test-banner";
    public const string TestAppOpen = "house/test-app-open";
    /// <summary>The two test machines, by their hashed identifiers; the consent flow names them too.</summary>
    public static readonly string[] TestDeviceIds = ["7d1c5e0a9b", "3f86b2d41e"];
    public static readonly string[] TestDevices = ["SIMULATOR", .. TestDeviceIds];

    public static VantroConfig? Instance { get; private set; }

    /// <summary>Set once an adapter of the service reports ready; never cleared.</summary>
    public static bool SdkInitialized { get; private set; }

    /// <summary>The service in use; the house adverts unless something else is attached.</summary>
    public static IAdvertNetwork? AdvertNetwork { get; set; }

    /// <summary>
    /// Also drops the attached network, so another one has to be attached again before the next
    /// Start.
    /// </summary>
    internal static void ResetStatics()
    {
        Instance = null;
        SdkInitialized = false;
        AdvertNetwork = null;
    }

    /// <summary>
    /// Lists ending in 1A serve normal machines and those ending in 2A low-end ones; Start picks
    /// between them.
    /// </summary>
    public List<string> interstitialAdUnitId1A = [];
    public List<string> interstitialAdUnitId2A = [];
    public List<string> rewardedAdUnitId1A = [];
    public List<string> rewardedAdUnitId2A = [];
    public string BannerAdUnitIdA = "";
    public string BannerAdUnitId1A = "";
    public string BannerAdUnitId2A = "";
    public string AppOpenAdUnitIdA = "";

    /// <summary>
    /// The units in use, filled by Start. Reload reads the interstitial and rewarded lists by
    /// index, so their order decides which slot an advert lands in.
    /// </summary>
    public List<string> interstitialAdUnitId = [];
    public List<string> rewardedAdUnitId = [];
    public string BannerAdUnitId = "";
    public string AppOpenAdUnitId = "";

    /// <summary>
    /// Null until Start, so nothing may be loaded before then.
    /// </summary>
    private IAdvertNetwork service = null!;

    /// <summary>
    /// The first component to wake keeps the place; a later one does not replace it.
    /// </summary>
    protected override void Awake() => Instance ??= this;

    protected override void Start()
    {
        // Read once: a network attached after this point does not change the service this
        // component uses.
        service = AdvertNetwork ??= new HouseAdverts();
        // Either shortage is enough, and the bounds differ: 5121 free counts as normal while 5120
        // is low-end, and 3584 of memory is low-end while 3585 is normal. Without a RamCheck the
        // machine counts as normal.
        var lowEnd = RamCheck.Instance is { } ram
            && (ram.AvailableSpace < LowEndFreeMegabytes || ram.deviceMem <= LowEndRamMegabytes);
        // The spread makes a copy, so changes to the list in use do not reach the configured one.
        interstitialAdUnitId = [.. lowEnd ? interstitialAdUnitId2A : interstitialAdUnitId1A];
        rewardedAdUnitId = [.. lowEnd ? rewardedAdUnitId2A : rewardedAdUnitId1A];
        AppOpenAdUnitId = AppOpenAdUnitIdA;
        BannerAdUnitId = BannerAdUnitIdA;
        var test = AdsHandler.test;
        // Comes after the normal choice so that it overrides it, and before the arrays are sized,
        // since each test list has a single unit. The test devices are named before the service is
        // initialised.
        if (test)
        {
            interstitialAdUnitId = [TestInterstitial];
            rewardedAdUnitId = [TestRewarded];
            BannerAdUnitId = BannerAdUnitId1A = BannerAdUnitId2A = TestBanner;
            AppOpenAdUnitId = TestAppOpen;
            service.SetTestDevices(TestDevices);
        }
        // One slot per unit; Loaded releases an answer whose slot lies beyond the array.
        interstitialAd = new IAdvert?[interstitialAdUnitId.Count];
        rewardedAd = new IAdvert?[rewardedAdUnitId.Count];
        Log.Info($"adverts: {(lowEnd ? "low-end" : "normal")} lists{(test ? ", test units" : "")}");
        service.Initialise(MainThread.Wrap<IReadOnlyList<AdapterStatus>>(OnInitialised));
    }

    private void OnInitialised(IReadOnlyList<AdapterStatus> adapters)
    {
        foreach (var adapter in adapters)
        {
            if (adapter.Ready)
            {
                Log.Info($"Adapter: {adapter.Name} is initialized.");
                // One ready adapter is enough to start loading; the others are only logged and
                // sent to analytics.
                SdkInitialized = true;
            }
            else
            {
                var text = $"Adapter: {adapter.Name} not ready.";
                Log.Info(text);
                OutsideServices.Analytics.Event(text);
            }
        }
        // The flag is static and not cleared here, so once it has been set, loading goes on even
        // if this answer holds no ready adapter.
        if (!SdkInitialized)
        {
            return;
        }
        LoadInterstitialAd();
        LoadAd(AdPosition.Bottom);
        LoadAd1(AdPosition.TopRight);
        LoadAd2(AdPosition.TopLeft);
        LoadAppOpenAd();
        LoadRewardedAd();
    }

    /// <summary>Revenue goes to analytics at once, whatever format earned it.</summary>
    private static void Revenue(string what, AdEvent e, string adType)
    {
        Log.Info($"{what} paid {e.ValueMicros} {e.Currency}.");
        // The value is passed on in millionths of the currency unit, unconverted: 2500 means
        // 0.0025.
        OutsideServices.Analytics.AdRevenue(e.ValueMicros, e.Currency, adType);
        OutsideServices.Analytics.Flush();
    }

    void IAdvertProvider.ShowMediumRectangle(int slot)
    {
        if (slot == 0)
        {
            ShowBannerAd2(AdPosition.TopLeft);
        }
        else
        {
            ShowBannerAd1(AdPosition.TopRight);
        }
    }

    void IAdvertProvider.HideMediumRectangle(int slot)
    {
        if (slot == 0)
        {
            HideBannerAd1();
        }
        else
        {
            HideBannerAd2();
        }
    }

    bool IInterstitialAdverts.IsInterstitialLoaded => IsInterstitialAvailable;

    /// <summary>
    /// Inherits the behaviour of the public method: with nothing ready it starts a load instead of
    /// showing.
    /// </summary>
    void IInterstitialAdverts.ShowInterstitial() => ShowInterstitialAd();

    void IInterstitialAdverts.HideBanner() => HideBannerAd();

    bool IRewardedAdverts.IsRewardedReady => IsRewardedAvailable;
}
