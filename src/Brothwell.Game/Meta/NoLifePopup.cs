/*
 * Sells lives to a player who has run out and cleans up after the sale. A press either settles at
 * once against the stored gem count or hands over to the advert offer, which gets the close method
 * as its callback. Both routes end in the same timed close, and the congratulation image removes
 * itself through a separate timer component.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>Out of lives: a full refill for five gems, or one life for a rewarded advert.</summary>
public sealed class NoLifePopup : Component
{
    public const string Template = "NoLifePopup";
    public const string CongratsTemplate = "LifeCongImg";
    public const int GemPrice = 5;
    public const string CloseState = "nolifePopupClose";
    public const float CloseSeconds = 0.767f;

    public string enoughGemPopup = "NotEnoughPopUp";
    public void OnBuyWithGems()
    {
        ButtonSound.Click(Node);
        var parent = Node.Parent;
        // Exactly five gems is enough and leaves 0; with four, the gem version of the not-enough
        // popup opens (kind 1) and this one stays open.
        if (Prefs.GetInt(SharedPreferences.diamondsCount) < GemPrice)
        {
            Templates.Instantiate(enoughGemPopup, parent)?.GetComponent<BuyCoinsPop>()?.SetThisPopup(1);
            return;
        }
        Prefs.Increment(SharedPreferences.diamondsCount, -GemPrice);
        InitScript.Instance?.AddLife(5);
        if (Templates.Instantiate(CongratsTemplate, parent) is { } congrats)
        {
            congrats.AddComponent<SelfDestruct>().seconds = 1.3f;
        }
        CloseLifePopup();
    }

    public void OnWatchAds()
    {
        ButtonSound.Click(Node);
        RewardedOffer.Ask("addlife", CloseLifePopup);
    }

    public void CloseLifePopup() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy, click: false);
}

/// <summary>Destroys its object a while after it is made (game time).</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>
    /// Read once, when the routine starts, so changing it later does not move the moment of
    /// removal.
    /// </summary>
    public float seconds;

    protected override void Start() => StartRoutine(Later());

    private IEnumerable<Wait?> Later()
    {
        yield return Wait.Seconds(seconds);
        Node.Destroy();
    }
}
