using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>Rewarded adverts: the caller says what to grant, the advert pays it once it has been watched.</summary>
public sealed partial class AdsHandler
{
    public const string NoAdsTemplate = "NoAdsAwailable";
    public const string DoubleRewardTemplate = "DoubleRewardPopup";
    public const int Coins = 50;
    public const int Gems = 2;
    public const int Lives = 1;

    /// <summary>The completion action of the latest rewarded request; a later request replaces it.</summary>
    public Action? rewardedCallBack;

    /// <summary>The latest no-advert notice; absent once it has closed.</summary>
    public Node? noAdsAwailable;

    /// <summary>The latest double-reward popup; absent once it has closed.</summary>
    public Node? doubleRewardPopup;

    /// <summary>Where the notice and the popup are made: the current scene's "Canvas".</summary>
    public Node? canvasTransform;

    public void ShowRewardedAds(Action? onReward)
    {
        Asked(nameof(ShowRewardedAds));
        rewardedCallBack = onReward;
        canvasTransform = World.Find("Canvas");
        if (IsInitialised && Provider is IRewardedAdverts { IsRewardedReady: true } rewarded)
        {
            rewarded.ShowRewarded(RewardPlayer);
            return;
        }
        noAdsAwailable = Templates.Instantiate(NoAdsTemplate, canvasTransform);
    }

    /// <summary>Bound to the notice's OK button.</summary>
    public void CloseNoVideoPopup()
    {
        if (noAdsAwailable is { IsDestroyed: false } notice)
        {
            notice.GetComponent<NoAdsNotice>()?.OnOkPressed();
        }
    }

    /// <summary>The advert was watched to the end: pay, whatever became of the screen that asked.</summary>
    public void RewardPlayer()
    {
        var action = rewardedCallBack;
        rewardedCallBack = null;
        if (action is not null)
        {
            Platform.Diagnostics.Faults.Guard("rewarded advert's action", action);
        }
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.RewardCollect, Node);
        var times = 1;
        if (Prefs.IsSet(SharedPreferences.CanDoubleReward))
        {
            Prefs.SetFlag(SharedPreferences.CanDoubleReward, false);
            times = 2;
        }
        var (coins, gems, lives) = (Coins * times, Gems * times, Lives * times);
        var kind = Prefs.GetString(SharedPreferences.RewardType);
        if (kind is "coin" or "win")
        {
            Prefs.Increment(SharedPreferences.coinsCount, coins);
        }
        if (kind is "gems" or "win")
        {
            Prefs.Increment(SharedPreferences.diamondsCount, gems);
        }
        if (kind == "addlife")
        {
            if (InitScript.Instance is { } store)
            {
                store.AddLife(lives);
            }
            else
            {
                Prefs.SetInt("Lifes", Math.Min(Prefs.GetInt("Lifes", InitScript.MaxLives) + lives, InitScript.MaxLives));
            }
        }
        if (Prefs.IsSet(SharedPreferences.CanShowDRpopup))
        {
            // The screen that asked may have been left while the advert ran: the popup goes on the one showing now.
            doubleRewardPopup = Templates.Instantiate(DoubleRewardTemplate, canvasTransform is { IsActiveInHierarchy: true } ? canvasTransform : World.Find("Canvas"));
        }
        if (doubleRewardPopup is { IsDestroyed: false } popup)
        {
            popup.GetComponent<DoubleMyReward>()?.SetDiscriptioTxt(kind, coins, gems, lives);
        }
        Prefs.Increment(SharedPreferences.C_WatchAd);
        Prefs.Save();
    }
}

/// <summary>A provider that serves rewarded adverts.</summary>
public interface IRewardedAdverts
{
    bool IsRewardedReady { get; }

    /// <summary>Shows one; <paramref name="earned"/> runs on the main thread only if it was watched to the end.</summary>
    void ShowRewarded(Action earned);
}
