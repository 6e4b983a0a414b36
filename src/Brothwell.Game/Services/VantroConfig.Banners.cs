using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>The bottom banner and the two medium rectangles: created at start, asked for on their first show.</summary>
public sealed partial class VantroConfig
{
    public IAdvertView? _bannerView;
    public IAdvertView? _bannerView1;
    public IAdvertView? _bannerView2;
    /// <summary>An advert has been asked for the top-left medium rectangle.</summary>
    public bool isFirstTime;
    /// <summary>An advert has been asked for the top-right medium rectangle.</summary>
    public bool isFirstTime2;
    private bool bannerRequested;

    public bool IsBannerAvailable => _bannerView is not null;

    /// <summary>The bottom banner made anew at a position, the one before it released.</summary>
    public void LoadAd(AdPosition position)
    {
        ReleaseView(_bannerView);
        CreateBannerView(position);
    }

    /// <summary>The top-right medium rectangle made anew.</summary>
    public void LoadAd1(AdPosition position)
    {
        ReleaseView(_bannerView1);
        CreateBannerView1(position);
    }

    /// <summary>The top-left medium rectangle made anew.</summary>
    public void LoadAd2(AdPosition position)
    {
        ReleaseView(_bannerView2);
        CreateBannerView2(position);
    }

    public void CreateBannerView(AdPosition position) => _bannerView = CreatedView(BannerAdUnitId, AdFormat.Banner, position);

    public void CreateBannerView1(AdPosition position) => _bannerView1 = CreatedView(BannerAdUnitId1A, AdFormat.MediumRectangle, position);

    public void CreateBannerView2(AdPosition position) => _bannerView2 = CreatedView(BannerAdUnitId2A, AdFormat.MediumRectangle, position);

    public void DestroyAd()
    {
        Log.Info("Destroying banner ad.");
        _bannerView?.Release();
        _bannerView = null;
    }

    public void ShowBannerAd(AdPosition position) => ShowView(ref _bannerView, ref bannerRequested, position, LoadAd);

    public void ShowBannerAd1(AdPosition position) => ShowView(ref _bannerView1, ref isFirstTime2, position, LoadAd1);

    public void ShowBannerAd2(AdPosition position) => ShowView(ref _bannerView2, ref isFirstTime, position, LoadAd2);

    public void HideBannerAd() => HideView(_bannerView);

    /// <summary>Hides the top-right medium rectangle.</summary>
    public void HideBannerAd2() => HideView(_bannerView1);

    /// <summary>Hides the top-left medium rectangle.</summary>
    public void HideBannerAd1() => HideView(_bannerView2);

    private static void ReleaseView(IAdvertView? view)
    {
        if (view is not null)
        {
            Log.Info("Destroying banner ad.");
            view.Release();
        }
    }

    /// <summary>A new view with the banner listeners bound to it, once.</summary>
    private IAdvertView CreatedView(string unit, AdFormat size, AdPosition position)
    {
        Log.Info("Creating banner view");
        var created = service.CreateView(unit, size, position);
        created.Raised += MainThread.Wrap<AdEvent>(e => OnBannerEvent(created, e));
        return created;
    }

    private static void ShowView(ref IAdvertView? view, ref bool requested, AdPosition position, Action<AdPosition> create)
    {
        if (view is null)
        {
            create(position);
            Log.Error("loading banner view.");
            return;
        }
        if (!requested)
        {
            // The first show only asks for the advert; it appears where the view was made once it has loaded.
            view.Load(Keyword);
            Log.Info("Loading banner ad.");
            requested = true;
            return;
        }
        Log.Error($"Showing banner view positkon {position}");
        view.Show();
        view.MoveTo(position);
    }

    private static void HideView(IAdvertView? view)
    {
        Log.Info("Hiding banner view.");
        view?.Hide();
    }

    private static void OnBannerEvent(IAdvertView view, AdEvent e)
    {
        switch (e.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info($"Banner view loaded an ad with response : {view.Response}");
                break;
            case AdEventKind.FailedToLoad:
                Log.Error($"Banner view failed to load an ad with error : {e.Detail}");
                break;
            case AdEventKind.Paid:
                Revenue("Banner view", e, "banner");
                break;
            case AdEventKind.Impression:
                Log.Info("Banner view recorded an impression.");
                break;
            case AdEventKind.Clicked:
                Log.Info("Banner view was clicked.");
                break;
            case AdEventKind.Opened:
                Log.Info("Banner view full screen content opened.");
                break;
            case AdEventKind.Closed:
                Log.Info("Banner view full screen content closed.");
                break;
        }
    }
}
