using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The not-enough popup: says what is missing and leads to the store's matching tab.</summary>
public sealed class BuyCoinsPop : Component
{
    public const string CloseState = "BuyCoinPopupClose";
    public const float CloseSeconds = 0.8f;

    public Text? discpTxt;
    public Button? storeBtn;
    public Button? crossBtn;
    public readonly string[] discription =
    [
        "You Don't have Enough Coins.",
        "You Don't have Enough Gems.",
        "You Don't have Enough Boosters",
    ];
    public string store = StoreManager.Template;
    public int openedPopup;

    /// <summary>Kind 0 coins, 1 gems, 2 boosters; a missing booster also stops the level until the popup closes.</summary>
    public void SetThisPopup(int kind)
    {
        openedPopup = Math.Clamp(kind, 0, discription.Length - 1);
        discpTxt.Show(discription[openedPopup]);
        storeBtn?.AddListener(OnOKBtn);
        crossBtn?.AddListener(OnCloseBtn);
        if (openedPopup == 2)
        {
            Time.TimeScale = 0f;
        }
    }

    public void OnOKBtn() => StartRoutine(OpenStore(), "to store");

    private IEnumerable<Wait?> OpenStore()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        if (openedPopup == 2)
        {
            yield return Wait.RealSeconds(0.1f);
        }
        if (StoreManager.Instance is null)
        {
            Templates.Instantiate(store, Node.Parent);
        }
        StoreManager.Instance?.OpenSelectedStore(openedPopup);
        Close(click: false);
    }

    public void OnCloseBtn() => Close(click: true);

    private void Close(bool click) =>
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy, () =>
        {
            if (openedPopup == 2 && Time.TimeScale <= 0f)
            {
                Time.TimeScale = 1f;
            }
        }, click);
}

/// <summary>The buy-gems popup of the level: gems for an advert, or the store's gems tab.</summary>
public sealed class BuyGemsScript : Component
{
    public const string CloseState = "BuyGemsAnimClose";
    public const float CloseSeconds = 0.8f;

    public void WatchAdsBtnClicked()
    {
        RewardedOffer.Ask("gems", CloseBtnPressed);
    }

    public void BuyGemsBtnClicked()
    {
        Level.MainGameController.Instance?.OpenStore();
        StoreManager.Instance?.OpenSelectedStore(1);
        CloseBtnPressed();
    }

    // Each shortage makes a fresh copy, so a closed one goes rather than piling up hidden.
    public void CloseBtnPressed() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Destroy);
}
