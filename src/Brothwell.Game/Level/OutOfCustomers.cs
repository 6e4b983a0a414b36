/*
 * Enabling the popup shows the offer and starts a routine that stops game time a second later.
 * Either button withdraws the offer for the level through canShowOutOfCustomerPop, then messages
 * the controller, which is found by its node name; a paid answer also raises
 * canUseExtraCustomersOrder. Close ends the pending freeze and restores the time scale.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>Offered once a level when every customer has come and gone with the target unmet: three more.</summary>
[ResetOnLaunch]
public sealed class OutOfCustomers : RescuePopup
{
    public const string CloseState = "BuyCustomerPopupClose";
    public const float CloseSeconds = 0.667f;
    public const string ControllerName = "GameController";

    /// <summary>New customers take the spare orders.</summary>
    public static bool canUseExtraCustomersOrder;

    public Node? amountObj;
    public Text? gemNeededtxtObj;
    public int freeCustomersAmount;

    /// <summary>
    /// A static outlives the scene, so it is cleared here, in Awake and in the controller's Init;
    /// otherwise a purchase would carry over to a later level.
    /// </summary>
    internal static void ResetStatics() => canUseExtraCustomersOrder = false;

    protected override string ChargesKey => SharedPreferences.MoreCustomersAmount;

    protected override int GemPrice => GameData.GemsRequiredToBuyBoosters[6] / 3;

    protected override string PaidCaption => "Get It!";

    protected override Node? Badge { get => amountObj; set => amountObj = value; }

    protected override Text? PriceText { get => gemNeededtxtObj; set => gemNeededtxtObj = value; }

    public string buygemspopup = MainGameController.BuyGemsTemplate;

    protected override string BuyGems { get => buygemspopup; set => buygemspopup = value; }

    protected override void Awake() => canUseExtraCustomersOrder = false;

    protected override void OnEnable()
    {
        freeCustomersAmount = ShowOffer();
        amountTxt.Show(TextContent.Plain(freeCustomersAmount));
        StartRoutine(FreezeAfterASecond(), "out of customers freeze");
    }

    // The level runs on for a moment under the popup before it freezes.
    private static IEnumerable<Wait?> FreezeAfterASecond()
    {
        yield return Wait.Seconds(1f);
        Time.TimeScale = 0f;
    }

    public void onOkBtn()
    {
        // Nothing is granted and the popup stays open when payment fails.
        if (!Pay())
        {
            return;
        }
        // The flags are written before the controller is messaged, so its handler already sees the
        // player's answer.
        canUseExtraCustomersOrder = true;
        MainGameController.canShowOutOfCustomerPop = false;
        Prefs.SetFlag(SharedPreferences.OutOfCustomersPurchased, true);
        AskController();
        Prefs.Increment(SharedPreferences.AC_buyCustomer);
        Close();
    }

    public void onCloseBtn()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        MainGameController.canShowOutOfCustomerPop = false;
        AskController();
        Close();
    }

    /// <summary>
    /// The handler is looked up by its name in text, so renaming ShowOutOfCustomersPop or the
    /// controller's node must be matched here.
    /// </summary>
    private static void AskController() => World.Find(ControllerName)?.SendMessage("ShowOutOfCustomersPop");

    private void Close()
    {
        // An answer within the first second would otherwise leave FreezeAfterASecond running, and
        // it could set the time scale to 0 after the close had restored it.
        StopAllRoutines();
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Hide, () => Time.TimeScale = 1f, click: false);
    }
}
