using Brothwell.Game.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>A free reward for watching an advert; the advert service grants it by the kind written here.</summary>
public static class RewardedOffer
{
    public static void Ask(string kind, Action? onReward = null)
    {
        Prefs.SetFlag(SharedPreferences.CanShowDRpopup, true);
        Prefs.SetString(SharedPreferences.RewardType, kind);
        AdsHandler.Instance?.ShowRewardedAds(onReward);
    }
}
