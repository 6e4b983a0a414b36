/*
 * Shows the details of the chosen level and starts it. OnEnable copies the choice from
 * NewLevelPopup and ResSceneControler, then LoadLevelData parses the target and asks
 * DataAutoGeneration for the level. The TargetsReady event comes back to SetTarget, which reads
 * the results from GameData's static fields and hands them to UpdateTargetImg one target at a
 * time. From there the player leaves through ConfirmStartButtonPressed, OnUpgradeBtn or
 * OnCloseBtn. The slot flags and activeTarget carry state between the UpdateTargetImg calls, so
 * they must be reset before a refill.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The level details: each showing has the chosen level generated, shows its number, difficulty, time, customers
/// and up to four targets, and its start button hands the level to the restaurant scene.
/// </summary>
[ResetOnLaunch]
public sealed class SelectLevelPopup : Component
{
    public const string Template = "LevelDescpPopup";
    public const string KitchenUpgradesTemplate = "KitchenUpgrades";
    public const string CloseState = "LevelScelectPopupClose";
    public const float CloseSeconds = 1.167f;

    /// <summary>The popup made last; the level generator calls back on it.</summary>
    public static SelectLevelPopup? instance;

    /// <summary>The opening animation has ended; the key marker waits for it.</summary>
    public static bool AnimationEnd;

    internal static void ResetStatics()
    {
        instance = null;
        AnimationEnd = false;
    }

    public string coinsImg = "", nlcImg = "", likesImg = "", burnImg = "", trashImg = "", dishesImg = "", timeImg = "";
    public Node? Target01, Target02, Target03, Target04;
    public Button? UpgradeBtn;
    public Node? TimeToUpgrade;
    public Node? KitchenUpgradePopup;
    public Text? timeTxt, customersTxt, LevelText, modeTxt;
    public bool isTarget01Filled, isTarget02Filled, isTarget03Filled, isTarget04Filled;
    /// <summary>
    /// The slot filled last. It outlives the call, which is how a fifth target finds the fourth
    /// slot to write over.
    /// </summary>
    public Node? activeTarget;
    public Node? loadingScreen;
    public int level = 1;
    public int restaurantNum;

    /// <summary>
    /// True when the next upgrade press must make its own upgrade screen, which is the case off the
    /// map; the press then clears it until the popup is enabled again.
    /// </summary>
    private bool upgradesStored;

    protected override void Awake()
    {
        instance = this;
        // The event is static and would keep a destroyed popup reachable and called, so OnDestroy
        // has to remove this same handler.
        DataAutoGeneration.TargetsReady += TargetsReady;
        // The map already owns a loading object, which is shared; any other scene gets a hidden
        // one of its own under "Canvas".
        loadingScreen = SceneManager.ActiveSceneName == SceneNames.Map
            ? ResSceneControler.Instance?.loadingScreen
            : SceneChange.MakeLoading(World.Find("Canvas"));
    }

    protected override void OnDestroy() => DataAutoGeneration.TargetsReady -= TargetsReady;

    /// <summary>The generator has the level ready; the popup made last shows it.</summary>
    private void TargetsReady()
    {
        // An older popup may still be subscribed, so the ones that are no longer the current
        // instance ignore the event.
        if (instance == this)
        {
            SetTarget();
        }
    }

    protected override void OnEnable()
    {
        if (modeTxt is not null)
        {
            modeTxt.Content = "";
        }
        isTarget01Filled = isTarget02Filled = isTarget03Filled = isTarget04Filled = false;
        AnimationEnd = false;
        upgradesStored = SceneManager.ActiveSceneName != SceneNames.Map;
        // resLevel counts from zero and the label from one: a resLevel of 4 shows "Level: 5", and
        // LoadLevelData takes the one off again for InitTarget.
        level = NewLevelPopup.resLevel + 1;
        restaurantNum = ResSceneControler.resID;
        if (LevelText is not null)
        {
            LevelText.Content = "Level: " + level.ToString(CultureInfo.InvariantCulture);
        }
        MedilManger.instace?.checkIfCurrentLevelIsPlayedAndNoMedil(NewLevelPopup.levelNum);
        // The card keeps its former content until the generator answers, because the time,
        // customers and targets are written in SetTarget and not here.
        StartRoutine(LoadLevelData(), "level data");
        if (UpgradeBtn is not null)
        {
            UpgradeBtn.SetUsable(NewLevelPopup.hUL >= GameData.RunKitchenUpgradeTutorialAtLevel);
        }
        TimeToUpgrade?.SetActive(NewLevelPopup.levelNum > 3);
        if (Prefs.GetInt(SharedPreferences.Keys) >= 1)
        {
            StartRoutine(ShowSelectLevelTut(), "details message");
        }
    }

    protected override void Update()
    {
        // The upgrade button beckons from the level the upgrades open at.
        if (UpgradeBtn is not null && NewLevelPopup.hUL >= GameData.RunKitchenUpgradeTutorialAtLevel)
        {
            Tween.PunchScale(UpgradeBtn.Node, new Vector3(0.2f, 0f, 0f), 3.5f);
        }
    }

    private IEnumerable<Wait?> LoadLevelData()
    {
        var parsed = GameData.InitTarget(restaurantNum, level - 1);
        // A target that fails to parse is logged and no more; the generator is still asked for the
        // level.
        if (!parsed)
        {
            Log.Error($"level {level} of restaurant {restaurantNum} has no usable target");
        }
        // The condition holds from the outset, so this yield hands control back to the routine
        // runner without waiting for any particular state.
        yield return Wait.Until(() => true);
        DataAutoGeneration.instance?.GetDataBtnPressed();
    }

    /// <summary>Fills the card from the level the generator just wrote.</summary>
    public void SetTarget()
    {
        if (modeTxt is not null)
        {
            // Any mode other than "m" or "h", an empty one included, reads as Normal.
            modeTxt.Content = GameData.mode switch { "m" => "Hard", "h" => "Supper Hard", _ => "Normal" };
        }
        // The card is filled afresh each time, so a level generated again does not pile its targets into the last slot.
        foreach (var slot in Slots())
        {
            slot?.SetActive(false);
        }
        isTarget01Filled = isTarget02Filled = isTarget03Filled = isTarget04Filled = false;
        if (timeTxt is not null)
        {
            timeTxt.Content = GameData.time.ToString(CultureInfo.InvariantCulture);
        }
        if (customersTxt is not null)
        {
            customersTxt.Content = GameData.customerCount.ToString(CultureInfo.InvariantCulture);
        }
        // Slots are taken in the order of this list, and an entry with no case takes none. The
        // first three kinds carry an amount; the rest pass 1 and false, so they show an icon
        // without a badge.
        foreach (var entry in GameData.TargetType)
        {
            switch (entry)
            {
                case "coins": UpdateTargetImg(true, coinsImg, GameData.coins); break;
                case "likes": UpdateTargetImg(true, likesImg, GameData.likes); break;
                case "dishes": UpdateTargetImg(true, dishesImg, GameData.dishes); break;
                case "nlc": UpdateTargetImg(false, nlcImg, 1); break;
                case "burn": UpdateTargetImg(false, burnImg, 1); break;
                case "time": UpdateTargetImg(false, timeImg, 1); break;
                case "trash": UpdateTargetImg(false, trashImg, 1); break;
            }
        }
    }

    private Node?[] Slots() => [Target01, Target02, Target03, Target04];

    /// <summary>The next free slot takes the icon; past the fourth, the last slot is written over.</summary>
    public void UpdateTargetImg(bool isMainTarget, string targetImg, int amount)
    {
        // Finds the first unfilled slot: with the first two filled, free is 2 and Target03 is
        // used. When all four are filled IndexOf gives -1, the switch is skipped and activeTarget
        // stays on the slot used before.
        var filled = new[] { isTarget01Filled, isTarget02Filled, isTarget03Filled, isTarget04Filled };
        var free = Array.IndexOf(filled, false);
        if (free >= 0)
        {
            switch (free)
            {
                case 0: isTarget01Filled = true; break;
                case 1: isTarget02Filled = true; break;
                case 2: isTarget03Filled = true; break;
                default: isTarget04Filled = true; break;
            }
            activeTarget = Slots()[free];
            activeTarget?.SetActive(true);
        }
        // A slot that is not wired up still counts as filled, but there is nothing to draw on.
        if (activeTarget is null)
        {
            return;
        }
        if (activeTarget.GetComponent<Image>() is { } icon)
        {
            icon.Picture = targetImg;
        }
        // Relies on the slot's layout: its first child is the badge, and the badge's first child
        // holds the amount text. Reordering those children in the template breaks the lookup.
        var badge = activeTarget.Child(0);
        if (badge?.Child(0)?.GetComponent<Text>() is { } amountText)
        {
            // An amount of 1 is left blank, while 250 is written as "250".
            amountText.Content = amount == 1 ? "" : amount.ToString(CultureInfo.InvariantCulture);
        }
        badge?.SetActive(isMainTarget);
    }

    /// <summary>
    /// Hands the level over: the timer is taken from TargetHandler before the handler is switched
    /// off, and the scene change comes after the settings it should find.
    /// </summary>
    public void ConfirmStartButtonPressed()
    {
        PlayBtnSound();
        MainGameController.gameTimer = TargetHandler.time;
        SetTargetHolder(false);
        Prefs.SetFlag(SharedPreferences.FromMainMenu, false);
        SceneChange.Load(loadingScreen, ResSceneControler.selectedResScene);
        // The time scale is static and outlasts this popup, so a game paused at zero would carry
        // its freeze along. Just an exact zero is put right; a slowed scale such as 0.5 is kept.
        if (Time.TimeScale == 0f)
        {
            Log.Info("Time scale was zero so we are making time reenable now");
            Time.TimeScale = 1f;
        }
    }

    public void OnUpgradeBtn()
    {
        if (TutorialLevelScreen.isTutorialActive)
        {
            return;
        }
        PlayBtnSound();
        Log.Info("Upgrade btn is clicked");
        // Off the map, the first press of a showing makes a new upgrade screen beside this popup.
        // Otherwise the one already held is reused, or the map's own is fetched if none is held
        // yet.
        if (upgradesStored)
        {
            KitchenUpgradePopup = Templates.Instantiate(KitchenUpgradesTemplate, Node.Parent);
            upgradesStored = false;
        }
        else
        {
            KitchenUpgradePopup ??= ResSceneControler.Instance?.upgradeKitchenPopup;
        }
        // With no upgrade screen to go to, the details stay up rather than leave the player on an empty map.
        if (KitchenUpgradePopup is null)
        {
            return;
        }
        KitchenUpgradePopup.SetActive(true);
        Node.SetActive(false);
    }

    public void OnCloseBtn()
    {
        PlayBtnSound();
        SetTargetHolder(false);
        // Asks for hiding, not destruction, so the same popup can come back; OnEnable therefore
        // resets the per-showing state.
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Hide, click: false);
    }

    /// <summary>
    /// OnEnable sets the flag back to false, so each showing has to report the end of its animation
    /// anew.
    /// </summary>
    public void FinishAnimating() => AnimationEnd = true;

    private IEnumerable<Wait?> ShowSelectLevelTut()
    {
        yield return Wait.Seconds(0.8f);
        // Checked after the delay, so the message depends on the scene that is active by then.
        if (SceneManager.ActiveSceneName == SceneNames.Map)
        {
            TutorialLevelScreen.Instance?.ShowLevelSelectTut();
        }
    }

    /// <summary>
    /// The handler sits on the same node as GameData; without either, the call does nothing.
    /// </summary>
    private static void SetTargetHolder(bool on)
    {
        if (GameData.instance?.GetComponent<TargetHandler>() is { } holder)
        {
            holder.Enabled = on;
        }
    }

    public void PlayBtnSound() => ButtonSound.Click(Node);
}
