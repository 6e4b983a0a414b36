/*
 * Keeps one app-open advert loaded and shows it on request. LoadAppOpenAd drops the held advert
 * and asks the service for another; AppOpenLoaded stores the result, stamps its expiry and
 * subscribes to its events. When the held advert closes or fails to open, OnAppOpenEvent starts
 * the next load. Callbacks pass through MainThread.Wrap before they touch these fields.
 */
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>The app-open advert: valid for four hours, never right after another full-screen advert.</summary>
public sealed partial class VantroConfig
{
    public static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);
    public const float AppOpenSpacingSeconds = 5f;

    public IAdvert? appOpenAd;
    public DateTimeOffset _expireTime;

    public bool IsAppopenAdAvailable => appOpenAd is not null;

    public void LoadAppOpenAd()
    {
        appOpenAd?.Release();
        appOpenAd = null;
        // The field is already null here, so nothing can show the released advert while the new
        // one loads.
        Log.Info("Loading app open ad.");
        service.Load(AdFormat.AppOpen, AppOpenAdUnitId, null, MainThread.Wrap<IAdvert?, string?>(AppOpenLoaded));
    }

    /// <summary>
    /// Both time limits are strict: with the last advert at 100 s, 105 s is still refused, and an
    /// advert loaded at 10:00 is refused from 14:00 on.
    /// </summary>
    public void ShowAppOpenAd()
    {
        if (appOpenAd is { CanShow: true } ad
            && Time.GameTime - lastAdShownTime > AppOpenSpacingSeconds
            && Platform.Device.Clock.GetUtcNow() < _expireTime)
        {
            Log.Info("Showing app open ad.");
            ad.Show();
            return;
        }
        Log.Error("App open ad is not ready yet.");
    }

    private void AppOpenLoaded(IAdvert? ad, string? error)
    {
        // Either failure only logs: no advert is stored and no new load starts here.
        if (error is not null)
        {
            Log.Error($"App open ad failed to load an ad with error : {error}");
            return;
        }
        if (ad is null)
        {
            Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
            return;
        }
        Log.Info($"App open ad loaded with response : {ad.Response}");
        appOpenAd = ad;
        _expireTime = Platform.Device.Clock.GetUtcNow() + TIMEOUT;
        ad.Raised += MainThread.Wrap<AdEvent>(e => OnAppOpenEvent(ad, e));
    }

    private void OnAppOpenEvent(IAdvert ad, AdEvent e)
    {
        switch (e.Kind)
        {
            case AdEventKind.Paid:
                Revenue("App open ad", e, "other");
                break;
            case AdEventKind.Impression:
                Log.Info("App open ad recorded an impression.");
                break;
            case AdEventKind.Clicked:
                Log.Info("App open ad was clicked.");
                break;
            case AdEventKind.Opened:
                Log.Info("App open ad full screen content opened.");
                break;
            // The comparison ignores late events from a replaced advert, which would otherwise
            // release its successor.
            case AdEventKind.Closed when ad == appOpenAd:
                Log.Info("App open ad full screen content closed.");
                LoadAppOpenAd();
                break;
            case AdEventKind.FailedToOpen when ad == appOpenAd:
                Log.Error($"App open ad failed to open full screen content with error : {e.Detail}");
                LoadAppOpenAd();
                break;
        }
    }
}
