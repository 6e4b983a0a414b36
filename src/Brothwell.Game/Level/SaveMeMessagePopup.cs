/*
 * Sells a second chance after a broken target, or ends the level. The opener sets messageID before
 * the node is enabled, because OnEnable picks the texts, the icon and the free charge by that
 * number. ContinueWithGems pays through RescuePopup and resumes play; HideGameFinishMsg declines
 * and marks the game as finished. Once either goes through, the dish counts are forgiven, the time
 * scale is 1 and the popup is hidden.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>
/// Offered when a secondary target breaks (a customer leaving angry, a dish thrown away, a dish burnt): forgive
/// it and play on, or let the level end.
/// </summary>
[ResetOnLaunch]
public sealed class SaveMeMessagePopup : RescuePopup
{
    public const string BurnShadeName = "burnBlack";

    /// <summary>-1 none, 0 a customer leaving, 1 a dish thrown away, 2 a dish burnt; set by the opener.</summary>
    public static int messageID = -1;

    /// <summary>
    /// Indexed by messageID, as are the next two arrays, the icons and SaveMessageAmount; a new
    /// message needs an entry in each and a wider range in HasMessage.
    /// </summary>
    public static readonly string[] titleMessage =
    [
        "No Customer Should Leave",
        "Do Not Trash Food",
        "Don't Burn a single Dish",
    ];

    public static readonly string[] discriptionMessage =
    [
        "Your Customer is Leaving Angry. You will Loose the Game.",
        "You Trashed an Important Dish. You are going to Loose this Game.",
        "You Burned an Important Dish. You are going to Loose Game.",
    ];

    public static readonly string[] noteMessage =
    [
        "Use Candie or Cupcake Booster So you can take you time to Serve.",
        "Use Instant Cooking Booster So you can take you time to Serve.",
        "Use Burn Proof Pan Booster So you can take you time to Serve.",
    ];

    public string[] icons = [];
    public Image? iconObj;
    public Node? amountObj;
    public Text? gemNeededtxtObj;
    public Text? titleTxt, discriptionTxt, bottomNoteTxt;
    public int freeRevives;

    internal static void ResetStatics() => messageID = -1;

    private static bool HasMessage => messageID is >= 0 and < 3;

    // With no message there is no charge to spend: the offer costs its gems.
    protected override string? ChargesKey => HasMessage ? SharedPreferences.SaveMessageAmount[messageID] : null;

    protected override int GemPrice => GameData.gemsToContinueSecondTime;

    protected override string PaidCaption => "Play On!";

    protected override Node? Badge { get => amountObj; set => amountObj = value; }

    protected override Text? PriceText { get => gemNeededtxtObj; set => gemNeededtxtObj = value; }

    public string buyGemsPopup = MainGameController.BuyGemsTemplate;

    protected override string BuyGems { get => buyGemsPopup; set => buyGemsPopup = value; }

    protected override void OnEnable()
    {
        if (!HasMessage)
        {
            return;
        }
        // A charge key that was never written reads as 1, so the first offer of a message is free:
        // gemsNeeded is 0 and Pay stores 0 charges. The next offer finds 0 and asks for GemPrice.
        freeRevives = ShowOffer();
        titleTxt.Show(titleMessage[messageID]);
        discriptionTxt.Show(discriptionMessage[messageID]);
        bottomNoteTxt.Show(noteMessage[messageID]);
        if (iconObj is not null && messageID < icons.Length)
        {
            iconObj.Picture = icons[messageID];
        }
    }

    public void ContinueWithGems()
    {
        // When gems are short, Pay has opened the buy-gems popup; leaving here keeps this offer
        // open and the time scale as it was, so the player can accept again.
        if (!Pay())
        {
            return;
        }
        MainGameController.gameIsFinished = false;
        if (CustomerController.canShowLeavingMsg && TargetHandler.nlc != -1)
        {
            CustomerController.canShowLeavingMsg = false;
        }
        ForgiveDishes();
        Time.TimeScale = 1f;
        Node.SetActive(false);
    }

    public void HideGameFinishMsg()
    {
        Time.TimeScale = 1f;
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        if (MainGameController.Instance is { } controller)
        {
            // Stops ShowBurnMsg from opening another offer through this controller.
            controller.dontShowMessageAgain = true;
        }
        messageID = -1;
        ForgiveDishes();
        MainGameController.gameIsFinished = true;
        Node.SetActive(false);
    }

    private static void ForgiveDishes()
    {
        // A count is cleared only while its target is in force (not -1); without that target it
        // stays as it is.
        if (TargetHandler.trash != -1 && Prefs.GetInt(SharedPreferences.TrashedDishes) > 0)
        {
            Prefs.SetInt(SharedPreferences.TrashedDishes, 0);
        }
        if (TargetHandler.burn != -1 && Prefs.GetInt(SharedPreferences.BurnedDishes) > 0)
        {
            // The popup holds no reference to the shade, so it looks it up by name.
            World.Find(BurnShadeName)?.SetActive(false);
            Prefs.SetInt(SharedPreferences.BurnedDishes, 0);
        }
    }
}
