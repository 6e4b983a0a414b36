/*
 * SetDiscriptioTxt fills the popup for the kind of reward given. Both buttons then lead to
 * DistroyThisPopup: the close button directly, the double button after the advert's callback and a
 * wait of two seconds. These two paths can overlap, so the closing flag lets only the first of
 * them start the close. The doubling is requested through a saved flag and is not paid out here.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>After a rewarded grant: says what was received and offers the doubled amounts for a second advert.</summary>
public sealed class DoubleMyReward : Component
{
    public const string CloseState = "CloseDRpopup";
    public const float CloseSeconds = 0.333f;
    public const float DoubledWaitSeconds = 2f;

    public Node? coinRewardObj;
    public Node? gemRewardObj;
    public Node? lifeRewardObj;
    public Text? TopDiscriptionTxt;
    public Text? coinAmount;
    public Text? gemAmount;
    public Text? lifeAmount;
    public Button? dRbtn;
    private bool closing;

    /// <summary>The grant that doubles must not open a second popup.</summary>
    protected override void OnEnable() => Prefs.SetFlag(SharedPreferences.CanShowDRpopup, false);

    public void SetDiscriptioTxt(string rewardType, int coins, int gems, int lives)
    {
        // All three amounts are written whatever the kind; the switch below decides which reward
        // nodes are turned on.
        coinAmount?.Content = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        gemAmount?.Content = gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
        lifeAmount?.Content = "+" + lives.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string line;
        switch (rewardType)
        {
            case "coin":
                line = coins + " Coins.";
                coinRewardObj?.SetActive(true);
                break;
            case "gems":
                line = gems + " Gem.";
                // Turned off here and for "addlife", and on for "coin" and "win", so the coin node
                // does not depend on the state it was left in.
                coinRewardObj?.SetActive(false);
                gemRewardObj?.SetActive(true);
                break;
            case "addlife":
                line = lives + " Life.";
                coinRewardObj?.SetActive(false);
                lifeRewardObj?.SetActive(true);
                break;
            case "win":
                line = coins + " Coins and " + gems + " Gems.";
                coinRewardObj?.SetActive(true);
                gemRewardObj?.SetActive(true);
                break;
            // An unknown kind is logged, yet the popup still gets its text, just without a reward
            // named in it.
            default:
                line = "";
                Log.Error("Not happening");
                break;
        }
        // For "win" with 50 coins and 2 gems the first line reads "Congrats! You got 50 Coins and
        // 2 Gems."
        TopDiscriptionTxt?.Content = "Congrats! You got " + line + Environment.NewLine + "Get 2x more by watching a video Ad.";
    }

    /// <summary>Bound to the double button.</summary>
    public void ShowVideoAd()
    {
        PlaySfx();
        // Set before the advert is requested, so the flag is already in place when the callback
        // runs.
        Prefs.SetFlag(SharedPreferences.CanDoubleReward, true);
        AdsHandler.Instance?.ShowRewardedAds(() =>
        {
            // The popup may have been closed while the advert ran; the grant pays all the same.
            if (!Node.IsDestroyed)
            {
                StartRoutine(DisableDoubleBtn(), "double reward");
            }
        });
    }

    /// <summary>Bound to the close button.</summary>
    public void ClosePopup()
    {
        PlaySfx();
        StartRoutine(DistroyThisPopup(), "close double reward");
    }

    public void PlaySfx() => AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node);

    public IEnumerable<Wait?> DisableDoubleBtn()
    {
        // Disabled before the wait, so the button cannot start another advert while the popup is
        // still up.
        dRbtn?.Interactable = false;
        yield return Wait.Seconds(DoubledWaitSeconds);
        // An iterator's body runs only as it is stepped through; calling DistroyThisPopup without
        // this loop would close nothing.
        foreach (var step in DistroyThisPopup())
        {
            yield return step;
        }
    }

    public IEnumerable<Wait?> DistroyThisPopup()
    {
        // If the player taps close during the two-second wait, that call sets the flag and the
        // double button's routine stops here, so the close runs once.
        if (closing)
        {
            yield break;
        }
        closing = true;
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy, click: false);
    }
}
