using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>Rewarded adverts: the caller says what to grant, the advert pays it once it has been watched.</summary>
public sealed partial class AdsHandler
{
    public const string NoAdsTemplate = "NoAdsAwailable";
    private Action? keptReward;

    public void ShowRewardedAds(Action? onReward)
    {
        Asked(nameof(ShowRewardedAds));
        keptReward = onReward;
        if (IsInitialised && Provider is IRewardedAdverts { IsRewardedReady: true } rewarded)
        {
            rewarded.ShowRewarded(RewardEarned);
            return;
        }
        Templates.Instantiate(NoAdsTemplate, World.Find("Canvas"));
    }

    /// <summary>The advert was watched to the end: pay, whatever became of the screen that asked.</summary>
    public void RewardEarned()
    {
        var action = keptReward;
        keptReward = null;
        if (action is not null)
        {
            Faults.Guard("rewarded advert's action", action);
        }
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.RewardCollect, Node);
        var doubled = Prefs.IsSet(SharedPreferences.CanDoubleReward);
        var times = doubled ? 2 : 1;
        switch (Prefs.GetString(SharedPreferences.RewardType))
        {
            case "coin":
                Prefs.Increment(SharedPreferences.coinsCount, 50 * times);
                break;
            case "gems":
                Prefs.Increment(SharedPreferences.diamondsCount, 2 * times);
                break;
            case "win":
                Prefs.Increment(SharedPreferences.coinsCount, 50 * times);
                Prefs.Increment(SharedPreferences.diamondsCount, 2 * times);
                break;
            case "addlife":
                if (InitScript.Instance is { } lives)
                {
                    lives.AddLife(times);
                }
                else
                {
                    Prefs.SetInt("Lifes", Math.Min(Prefs.GetInt("Lifes", InitScript.MaxLives) + times, InitScript.MaxLives));
                }
                break;
        }
        if (doubled)
        {
            Prefs.SetFlag(SharedPreferences.CanDoubleReward, false);
        }
        if (Prefs.IsSet(SharedPreferences.CanShowDRpopup))
        {
            Templates.Instantiate(DoubleRewardTemplate, World.Find("Canvas"));
        }
        Prefs.Increment(SharedPreferences.C_WatchAd);
        Prefs.Save();
    }

    public const string DoubleRewardTemplate = "DoubleRewardPopup";
}

/// <summary>A provider that serves rewarded adverts.</summary>
public interface IRewardedAdverts
{
    bool IsRewardedReady { get; }

    /// <summary>Shows one; <paramref name="earned"/> runs on the main thread only if it was watched to the end.</summary>
    void ShowRewarded(Action earned);
}
