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

    public void ShowAdsAtGameWin() => ShowInterstitialWhen("CanShowGameWinAds");

    public void ShowAdsAtGameOver() => ShowInterstitialWhen("CanShowGameLossAds");

    private void ShowInterstitialWhen(string switchKey)
    {
        if (Prefs.GetInt(switchKey) == 1 && IsInitialised && Provider is IInterstitialAdverts { IsInterstitialLoaded: true } p)
        {
            p.ShowInterstitial();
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
