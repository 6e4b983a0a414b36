using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>
/// The single entry point for adverts; it survives scene changes and a second copy destroys itself. It brings the
/// adverts up once the machine is online, the privacy notice is accepted and consent is settled, and stops the
/// game behind its panel while the machine is offline.
/// </summary>
[ResetOnLaunch]
public sealed partial class AdsHandler : Component, IPauseListener
{
    public static AdsHandler? Instance { get; private set; }

    /// <summary>The debug switch read game-wide.</summary>
    public static bool test;

    internal static void ResetStatics()
    {
        Instance = null;
        test = false;
    }

    /// <summary>The test panel with the buttons that force each format.</summary>
    public Node? testBtnToggle;

    /// <summary>The panel that stands in front while the machine is offline.</summary>
    public Node? noInternet;

    /// <summary>Raised by the consent flow once adverts may be asked for.</summary>
    public bool hasSetConsent;

    /// <summary>The inactive objects that carry the advert loader; each is switched on once consent is settled.</summary>
    public List<Node> adsConfigs = [];

    /// <summary>Every advert occasion asked for, by its name, whether or not an advert could be shown.</summary>
    public event Action<string>? OccasionAsked;

    private void Asked(string occasion) => OccasionAsked?.Invoke(occasion);

    /// <summary>Whether the advertising service has started.</summary>
    public bool IsInitialised => VantroConfig.SdkInitialized;

    /// <summary>The advert provider in use: the loader, once it is up.</summary>
    public IAdvertProvider? Provider { get; set; }

    /// <summary>The time scale in force when the offline panel stopped the game; null while it is not up.</summary>
    private float? scaleBeforeOffline;

    protected override void Awake()
    {
        if (!World.KeepFirstAcrossScenes(this, Instance))
        {
            return;
        }
        Instance = this;
        test = GameApp.Options.Tester;
    }

    protected override void Start()
    {
        testBtnToggle?.SetActive(false);
        StartRoutine(BringUp(), "adverts start-up");
    }

    private IEnumerable<Wait?> BringUp()
    {
        yield return Wait.Until(() => Network.Reachability.IsReachable);
        yield return Wait.Until(() => Prefs.IsSet(Core.LoadingScript.PrivacyKey));
        RequestForm();
        yield return Wait.Until(() => hasSetConsent);
        foreach (var config in adsConfigs)
        {
            config.SetActive(true);
            Provider ??= config.GetComponent<VantroConfig>();
        }
        // Faults the game survives go to the crash reports from here on.
        Faults.Raised += OutsideServices.CrashReports.Report;
        testBtnToggle?.SetActive(test);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Faults.Raised -= OutsideServices.CrashReports.Report;
        }
    }

    protected override void Update()
    {
        if (Network.Reachability.IsReachable)
        {
            return;
        }
        if (scaleBeforeOffline is null)
        {
            scaleBeforeOffline = Time.TimeScale;
            // In front of whatever else the layer shows: a card, the tester's buttons.
            noInternet?.SetAsLastSibling();
        }
        Time.TimeScale = 0f;
        noInternet?.SetActive(true);
    }

    /// <summary>Bound to the offline panel's button: the game goes on at the pace it had, paused or not.</summary>
    public void CloseNoInternet()
    {
        Time.TimeScale = scaleBeforeOffline ?? 1f;
        scaleBeforeOffline = null;
        noInternet?.SetActive(false);
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused && IsInitialised && VantroConfig.Instance is { IsAppopenAdAvailable: true } loader)
        {
            loader.ShowAppOpenAd();
        }
    }

    public void ShowBannerAd(AdPosition position)
    {
        if (IsInitialised && VantroConfig.Instance is { IsBannerAvailable: true } loader)
        {
            loader.ShowBannerAd(position);
        }
    }

    public void ShowMrec()
    {
        if (IsInitialised)
        {
            Provider?.ShowMediumRectangle(0);
        }
    }

    public void ShowMrec2()
    {
        if (IsInitialised)
        {
            Provider?.ShowMediumRectangle(1);
        }
    }

    public void HideMrec()
    {
        if (IsInitialised)
        {
            Provider?.HideMediumRectangle(0);
        }
    }

    public void HideMrec2()
    {
        if (IsInitialised)
        {
            Provider?.HideMediumRectangle(1);
        }
    }

    public void ForceInter() => VantroConfig.Instance?.ShowInterstitialAd();

    public void ForceReward() => VantroConfig.Instance?.ShowRewardedAd();

    public void ForceBanner()
    {
        VantroConfig.Instance?.HideBannerAd();
        VantroConfig.Instance?.ShowBannerAd(AdPosition.Bottom);
    }

    public void ForceAppopen() => VantroConfig.Instance?.ShowAppOpenAd();
}

/// <summary>What the game asks of an advertising service.</summary>
public interface IAdvertProvider
{
    void ShowMediumRectangle(int slot);

    void HideMediumRectangle(int slot);
}
