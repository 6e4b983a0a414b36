using Brothwell.Platform;

namespace Brothwell.Game.Services;

// Members the level's interface uses before their owners' branches reach the main line.

public sealed partial class AdsHandler
{
    /// <summary>The occasions asked for, in order, for the advert service and for tests.</summary>
    public List<string> Asked { get; } = [];

    public void HideBannerAd() => Asked.Add(nameof(HideBannerAd));

    public void ShowAdsAtGameWin() => Asked.Add(nameof(ShowAdsAtGameWin));

    public void ShowAdsAtGameOver() => Asked.Add(nameof(ShowAdsAtGameOver));

    public void ShowAdsAtPause() => Asked.Add(nameof(ShowAdsAtPause));

    public void ShowPopupsAds() => Asked.Add(nameof(ShowPopupsAds));

    public void ShowRewardedAds(Action? onReward)
    {
        Asked.Add(nameof(ShowRewardedAds));
        PendingReward = onReward;
    }

    public Action? PendingReward { get; private set; }
}

/// <summary>Opens web links with the system's opener; only http and https are ever handed on.</summary>
[ResetOnLaunch]
public static class Links
{
    /// <summary>The desktop sets the opener; with none, a link is only logged.</summary>
    public static Action<Uri>? Opener { get; set; }

    internal static void ResetStatics() => Opener = null;

    public static bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Platform.Diagnostics.Log.Warning($"not opening link '{url}'");
            return false;
        }
        if (Opener is null)
        {
            Platform.Diagnostics.Log.Info($"link {uri}");
        }
        else
        {
            Opener(uri);
        }
        return true;
    }
}
