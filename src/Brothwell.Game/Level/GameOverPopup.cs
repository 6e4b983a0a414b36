/*
 * Handles the end-of-level screens and what their buttons lead to. When GameOverPopup is enabled
 * it counts the loss, and that count decides the button text, the upgrade hint and whether Replay
 * opens the level details or goes to the map. Two static flags carry the choice over the scene
 * change, so they are set before the map is loaded. GameEndPopup records that it has been dealt
 * with, and GameOverButtonControl offers adverts and links without keeping state.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>
/// The popup of a lost level: replay, back to the map, the kitchen upgrades, or free gems and coins for an
/// advert. Every third loss steers the player to the upgrades.
/// </summary>
[ResetOnLaunch]
public sealed class GameOverPopup : LevelEndPopup
{
    public const int FirstTutorialLossStep = 18;

    /// <summary>A loss sent the player to the map through Replay; the map skips its missing-key offers.</summary>
    public static bool FromGameOverPanel;

    /// <summary>The map opens the kitchen upgrades once.</summary>
    public static bool OpenKitchenUpgrade;

    public Button? KitchenUpgradeBtn, gemsBtn, coinsBtn;
    public Text? CoinsCount, levelNumber, replayTxt;
    /// <summary>
    /// The losses in the current round of three, this one included. It stays at 3 after the saved
    /// counter returns to 0, because OnReplayBtn still needs it.
    /// </summary>
    public int count;
    public Node? levelDiscripPopup;

    /// <summary>
    /// Hands the field to the base class, whose ShowDetails fills it on first use and reuses it
    /// until it is destroyed.
    /// </summary>
    protected override Node? Details { get => levelDiscripPopup; set => levelDiscripPopup = value; }

    internal static void ResetStatics() => FromGameOverPanel = OpenKitchenUpgrade = false;

    protected override void Awake()
    {
        // Finds the animator that PlayOpening needs.
        base.Awake();
        gemsBtn?.AddListener(FreeGemsBtnPressed);
        coinsBtn?.AddListener(FreeCoinsBtnPressed);
    }

    protected override void OnEnable()
    {
        Time.TimeScale = 1f;
        // Levels count from 0, so level 0 is shown as 1.
        levelNumber.Show(NewLevelPopup.levelNum + 1);
        Prefs.SetFlag(SharedPreferences.isGameCompleted, true);
        // Each enabling counts as a loss, so hiding this popup and showing it again would count
        // twice.
        count = Prefs.GetInt(SharedPreferences.gameLoosCounter) + 1;
        Prefs.SetInt(SharedPreferences.gameLoosCounter, count);
        FromGameOverPanel = false;
        if (KitchenUpgradeBtn is not null)
        {
            KitchenUpgradeBtn.SetUsable(NewLevelPopup.hUL >= GameData.RunKitchenUpgradeTutorialAtLevel);
        }
        CoinsCount.Show(MainGameController.totalMoneyMade);
        PlayOpening();
        if (count == 1)
        {
            replayTxt.Show("Replay");
            StartRoutine(UpgradeHint(), "upgrade hint");
        }
        else if (count > 2)
        {
            replayTxt.Show("Return");
            // Set as soon as the popup appears, so the map offers the upgrades whichever button
            // the player leaves by. The saved 0 makes the next loss count as 1 again.
            OpenKitchenUpgrade = true;
            Prefs.SetInt(SharedPreferences.gameLoosCounter, 0);
        }
    }

    /// <summary>
    /// Runs on the first loss of a round. It checks about every hundredth of a second until the
    /// opening animation has ended, then shows the tutorial step if this is the first restaurant
    /// and the step's flag is unset.
    /// </summary>
    private static IEnumerable<Wait?> UpgradeHint()
    {
        do
        {
            yield return Wait.Seconds(0.01f);
        }
        while (!Opened);
        if (ResSceneControler.resID == GameData.FirstRestaurantIndex && !Prefs.IsSet(SharedPreferences.TutRes06 + FirstTutorialLossStep))
        {
            TutorialRes06.Instance?.ShowThisTutorial(FirstTutorialLossStep);
        }
    }

    // Once open, the upgrade button keeps pulsing; a punch asked for while one runs is dropped.
    protected override void Update()
    {
        if (Opened && KitchenUpgradeBtn is not null)
        {
            Tween.PunchScale(KitchenUpgradeBtn.Node, new Vector3(0.3f, 0.3f, 0.3f), 1f);
        }
    }

    public void OnReplayBtn()
    {
        if (!Opened)
        {
            return;
        }
        // On the third loss the button reads "Return" and leads to the map, as it also does while
        // the life tutorial flag is set. Otherwise the details open over this scene.
        if (count > 2 || Prefs.IsSet(SharedPreferences.canShowLifeTutorial))
        {
            FromGameOverPanel = true;
            // Plays the click itself, which is why this branch and OnUpgradeBtn do not.
            OnContinueBtn();
            return;
        }
        Click(Node);
        ShowDetails();
    }

    public void OnContinueBtn()
    {
        Click(Node);
        ReturnToLevelScreen();
    }

    public void OnUpgradeBtn()
    {
        if (!Opened)
        {
            return;
        }
        // Must come before the scene change, since the map reads it.
        OpenKitchenUpgrade = true;
        OnContinueBtn();
    }

    public void FreeGemsBtnPressed()
    {
        Click(Node);
        RewardedOffer.Ask("gems");
    }

    public void FreeCoinsBtnPressed()
    {
        Click(Node);
        RewardedOffer.Ask("coin");
    }
}

/// <summary>The congratulations once the last level of the last restaurant is won.</summary>
[ResetOnLaunch]
public sealed class GameEndPopup : Platform.Scenes.Component
{
    public const string CloseState = "PopUpClose";
    public const float CloseSeconds = 0.9f;

    public static GameEndPopup? instance;

    internal static void ResetStatics() => instance = null;

    /// <summary>
    /// The newest popup takes the slot, even if an earlier one still holds it.
    /// </summary>
    protected override void Awake() => instance = this;

    /// <summary>
    /// Sets the same flag as NothanksBtnPressed but leaves the popup open.
    /// </summary>
    public void EmailUs()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        Prefs.SetFlag(SharedPreferences.EndGamePopupDisplayed, true);
        Links.Open(Prefs.GetString(SharedPreferences.EmailPageLink));
    }

    public void NothanksBtnPressed()
    {
        Prefs.SetFlag(SharedPreferences.EndGamePopupDisplayed, true);
        // The popup is destroyed after closing, not hidden.
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Destroy);
    }
}

/// <summary>Button actions for an end-of-level panel.</summary>
public sealed class GameOverButtonControl : Platform.Scenes.Component
{
    public void FreeGemsBtn() => RewardedOffer.Ask("gems");

    public void FreeCoinsBtn() => RewardedOffer.Ask("coin");

    public void RateBtn() => Links.Open(Prefs.GetString(SharedPreferences.packageURL));

    public void ShopButton() => Platform.Diagnostics.Log.Info("shop button on the end-of-level panel");
}
