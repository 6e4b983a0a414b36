/*
 * Answering this popup decides how the level goes on. Accepting calls Pay and, when it succeeds,
 * lengthens the static gameTimer; declining sets gameIsFinished, which the controller's Update
 * turns into the end of the level. Both answers leave through Close, which hides the popup and
 * sets the time scale to 1.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>Offered one second before the clock runs out with the target unmet: thirty more seconds.</summary>
public sealed class MoreTimePopup : RescuePopup
{
    public const string CloseState = "MoreTimePopupClose";
    public const float CloseSeconds = 0.867f;
    public const float ExtraSeconds = 30f;

    public Text? gemsNeededObj;
    public Node? amountCircleObj;
    public int freeMoreTimeAmount;

    protected override string ChargesKey => SharedPreferences.MoreTimeAmount;

    /// <summary>
    /// Integer division drops the remainder, so a booster price of 20 gives an offer of 6 gems.
    /// </summary>
    protected override int GemPrice => GameData.GemsRequiredToBuyBoosters[5] / 3;

    protected override string PaidCaption => "Get It!";

    protected override Node? Badge { get => amountCircleObj; set => amountCircleObj = value; }

    protected override Text? PriceText { get => gemsNeededObj; set => gemsNeededObj = value; }

    public string buyGemPopup = MainGameController.BuyGemsTemplate;

    protected override string BuyGems { get => buyGemPopup; set => buyGemPopup = value; }

    protected override void OnEnable()
    {
        freeMoreTimeAmount = ShowOffer();
        amountTxt.Show(TextContent.Plain(freeMoreTimeAmount));
    }

    /// <summary>Both buttons call this with their own name; the one whose name starts with "AddTime" accepts.</summary>
    public void OnAddTimePopupButtons(string buttonName)
    {
        if (buttonName.StartsWith("AddTime", StringComparison.Ordinal))
        {
            // A failed payment leaves the popup open and the clock unextended, so the player can
            // still choose.
            if (!Pay())
            {
                return;
            }
            MainGameController.gameTimer += ExtraSeconds;
            Prefs.Increment(SharedPreferences.AC_buyTime);
            Close();
            return;
        }
        Close();
        // Update stops running the clock on this flag and starts processGameFinish once.
        MainGameController.gameIsFinished = true;
    }

    /// <summary>
    /// The close is timed in real time, so it does not depend on the time scale that its callback
    /// restores.
    /// </summary>
    private void Close() =>
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Hide, () => Time.TimeScale = 1f, click: false);
}
