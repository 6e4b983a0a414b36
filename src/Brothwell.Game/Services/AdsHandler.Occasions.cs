using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>The occasions on which the game asks for an interstitial, each behind its remote switch.</summary>
public sealed partial class AdsHandler
{
    public void HideBannerAd()
    {
        if (IsInitialised && Provider is IInterstitialAdverts p)
        {
            p.HideBanner();
        }
    }

    public void ShowAdsAtGameWin()
    {
        Asked(nameof(ShowAdsAtGameWin));
        ShowInterstitialWhen("CanShowGameWinAds");
    }

    public void ShowAdsAtGameOver()
    {
        Asked(nameof(ShowAdsAtGameOver));
        ShowInterstitialWhen("CanShowGameLossAds");
    }

    public void ShowAdsAtPause()
    {
        Asked(nameof(ShowAdsAtPause));
        ShowInterstitialWhen("CanShowPauseAds");
    }

    /// <summary>Closing a popup: an interstitial every fifth time, by a count that outlives the run.</summary>
    public void ShowPopupsAds()
    {
        Asked(nameof(ShowPopupsAds));
        if (Prefs.GetInt("CanShowPopupAds") != 1)
        {
            return;
        }
        var count = Prefs.Increment("PopupAdsSkipCount");
        Prefs.Save();
        if (count % 5 == 0)
        {
            ShowInterAds();
        }
    }

    /// <summary>An interstitial when the service is up and one is ready; otherwise nothing.</summary>
    public void ShowInterAds()
    {
        if (IsInitialised && Provider is IInterstitialAdverts { IsInterstitialLoaded: true } p)
        {
            p.ShowInterstitial();
        }
    }

    private void ShowInterstitialWhen(string switchKey)
    {
        if (Prefs.GetInt(switchKey) == 1)
        {
            ShowInterAds();
        }
    }
}

/// <summary>A provider that also shows full-screen adverts and a banner.</summary>
public interface IInterstitialAdverts
{
    bool IsInterstitialLoaded { get; }

    void ShowInterstitial();

    void HideBanner();
}
