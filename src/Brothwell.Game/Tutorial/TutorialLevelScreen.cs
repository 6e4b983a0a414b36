using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// The level screen's guided messages over the map, the level list, the level details and the kitchen upgrades:
/// a chalkboard with the chef, and a hand on what the message speaks of. A message is not shown again once done.
/// </summary>
[ResetOnLaunch]
public sealed partial class TutorialLevelScreen : Component
{
    public static TutorialLevelScreen? Instance;

    /// <summary>The message shown last; -1 until the first.</summary>
    public static int tutorialID = -1;

    /// <summary>A message is on screen.</summary>
    public static bool isTutorialActive;

    /// <summary>The achievements message is up; the map sets it, the box tap clears it.</summary>
    public static bool isAchievTutorialActive;

    internal static void ResetStatics()
    {
        Instance = null;
        tutorialID = -1;
        isTutorialActive = isAchievTutorialActive = false;
    }

    /// <summary>The text has been up long enough for a tap on the box or the chef to count.</summary>
    public bool FinishedTyping;

    public Image? chefImg;
    public string chiefHappy = "", chiefSad = "";
    public Node? tutIndicationLayer;
    public Node? TutMsgBox;
    public Node? resTutBlackLayer, resTutBlackLayer2;
    public Node? continueTxtObj;
    public Text? tutMsgText;
    public Node? LevelSelectionPopup;
    public Node? KitchenUpgradeScreen;
    public Node? rewardObj, targetObj, timerObj, medalBarObj, upgradeBtnObj, lifeBarObj, achivementBtnObj, firstResObj, secondLevelObj,
        kitchenInfoArea, challengeBtn;
    public SelectLevelPopup? mLevelPopup;
    public ScrollView? worldscrollBar;

    /// <summary>The map's menus that some messages hide; entry 0 holds the medal and life bars.</summary>
    public Node?[] ObjectsToDisable1 = [];

    /// <summary>The box's place as a fraction of the view, from its bottom left.</summary>
    public Vector2 TutMsgBoxPos;

    public float waitTime = 0.2f;
    public string tutMessage = "";
    public int lUR;

    /// <summary>The board that holds the text and keeps clear of the mark, and the hand on the pointer layer.</summary>
    public TutorialBoard? board;
    public TutorialPointer? pointer;

    /// <summary>What the current message's hand marks, looked up each frame; null shows no hand.</summary>
    private Func<Node?>? mark;
    private HandApproach handApproach;
    private float handClearance;

    /// <summary>The coming message's delayed appearance and its typing; a newer request or a hide stops them.</summary>
    private Routine? appearing, typing, menus;

    private const string MessageOnceKey = "NoCallDubara";
    private const float TypingSeconds = 0.5f;

    protected override void Awake()
    {
        Instance = this;
        DisableAll();
        isAchievTutorialActive = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
            isTutorialActive = false;
        }
    }

    protected override void Start()
    {
        lUR = Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex);
        StartRoutine(ShowTutorial(), "level screen message");
    }

    // The board follows its mark and the window's shape while it shows.
    protected override void LateUpdate()
    {
        if (TutMsgBox is not { ActiveSelf: true })
        {
            return;
        }
        PlaceBox();
        // Opening the second level from the button the hand marks does what the message asks, as its box would.
        if (tutorialID == 2 && NewLevelPopup.levelNum == 1 && LevelSelectionPopup is { IsActiveInHierarchy: true })
        {
            MarkDone(2);
            Prefs.SetFlag(SharedPreferences.canShowWelcomeMessage, false);
            DisableAll();
        }
    }

    /// <summary>The first message that the arrival on the map calls for.</summary>
    private IEnumerable<Wait?> ShowTutorial()
    {
        yield return Wait.EndOfFrame;
        if (!Prefs.IsSet(SharedPreferences.FirstTimeOnLevelScreen) && Prefs.IsSet(SharedPreferences.canShowWelcomeMessage))
        {
            Prefs.SetFlag(SharedPreferences.FirstTimeOnLevelScreen, true);
            ShowThisTutorial(0);
        }
        else if (Prefs.IsSet(SharedPreferences.CanShowFirstMedalMissingTutorial))
        {
            Prefs.SetFlag(SharedPreferences.CanShowFirstMedalMissingTutorial, false);
            ShowThisTutorial(11);
        }
        else if (Prefs.IsSet(SharedPreferences.canShowLifeTutorial) && KitchenUpgradeScreen is not { ActiveSelf: true })
        {
            Prefs.SetFlag(SharedPreferences.canShowLifeTutorial, false);
            ShowThisTutorial(13);
        }
        else if (Prefs.IsSet(SharedPreferences.canShowMedalTutorial) && !Done(15))
        {
            ShowThisTutorial(15);
        }
        else if (Prefs.GetInt(SharedPreferences.HighestLevelUnlocked) > 4 && challengeBtn is { } challenge)
        {
            yield return Wait.Until(() => challenge.IsActiveInHierarchy);
            ShowThisTutorial(25);
        }
    }

    public static bool Done(int id) => Prefs.IsSet(SharedPreferences.TutLevelScreen[id]);

    private static void MarkDone(int id) => Prefs.SetFlag(SharedPreferences.TutLevelScreen[id], true);

    /// <summary>Shows a message unless it is done; a done one only hides the message on screen.</summary>
    public void ShowThisTutorial(int id)
    {
        LeaveFor(id);
        DisableAll();
        if (Done(id))
        {
            return;
        }
        if (id is 16 or 17 or 18)
        {
            MarkDone(id);
        }
        tutorialID = id;
        Log.Error("level screen message " + id.ToString(CultureInfo.InvariantCulture));
        tutMessage = GetTutorialMessageAndPositions();
        appearing = StartRoutine(EnableAllIn(), "message appears");
    }

    private IEnumerable<Wait?> EnableAllIn()
    {
        yield return Wait.Seconds(waitTime);
        typing = StartRoutine(TypeMsgText(tutMessage), "message text");
        if (pointer is not null)
        {
            (pointer.Approach, pointer.Clearance) = (handApproach, handClearance);
            pointer.PointAt(() => mark?.Invoke());
        }
        tutIndicationLayer?.SetActive(true);
        TutMsgBox?.SetActive(true);
        PlaceBox();
        isTutorialActive = true;
    }

    private IEnumerable<Wait?> TypeMsgText(string text)
    {
        continueTxtObj?.SetActive(false);
        FinishedTyping = false;
        if (tutMsgText is not null)
        {
            tutMsgText.Content = text;
        }
        yield return Wait.Seconds(TypingSeconds);
        FinishedTyping = true;
        // Every message here moves on by a tap on its box: the box says so once it takes the tap.
        continueTxtObj?.SetActive(true);
    }

    public void DisableAll()
    {
        appearing?.Stop();
        typing?.Stop();
        tutIndicationLayer?.SetActive(false);
        TutMsgBox?.SetActive(false);
        isTutorialActive = false;
    }

    /// <summary>Hides (1) or shows again (0) the map's menus; the medal and life messages keep entry 0.</summary>
    private IEnumerable<Wait?> DealWithMenuBtns(int v)
    {
        for (var i = 0; i < ObjectsToDisable1.Length; i++)
        {
            if (ObjectsToDisable1[i] is not { } menu || (i == 0 && tutorialID is 11 or 13))
            {
                continue;
            }
            if (v == 1)
            {
                menu.SetActive(false);
            }
            else
            {
                menu.SetActive(true);
                yield return Wait.NextFrame;
            }
        }
    }

    // A newer call wins, so menus being shown again one by one do not come back over a message that hides them.
    public void DisableObjects(int v)
    {
        menus?.Stop();
        menus = StartRoutine(DealWithMenuBtns(v), "menus");
    }

    /// <summary>
    /// A message that dims the map or hides its menus gives them back when another message takes its place, unless
    /// that one carries on from it; so a message cut short never leaves the map dark or without its menus.
    /// </summary>
    private void LeaveFor(int next)
    {
        if (next == tutorialID || (tutorialID, next) is (0, 1) or (13, 14))
        {
            return;
        }
        if (resTutBlackLayer is { ActiveSelf: true } || MenusHidden())
        {
            ShowDimming(false);
            DisableObjects(0);
        }
    }

    private bool MenusHidden() => ObjectsToDisable1.Any(menu => menu is { ActiveSelf: false });

    private void ShowDimming(bool on)
    {
        resTutBlackLayer?.SetActive(on);
        resTutBlackLayer2?.SetActive(on);
    }

    /// <summary>Chooses and shows the level details' message, only while the details show.</summary>
    public void ShowLevelSelectTut()
    {
        if (LevelSelectionPopup is not { IsActiveInHierarchy: true })
        {
            return;
        }
        var level = NewLevelPopup.levelNum;
        if (level == GameData.RunKitchenUpgradeTutorialAtLevel && !Prefs.IsSet(SharedPreferences.isUpgradeTutCompleted) && !Done(19))
        {
            TutMsgBoxPos = new Vector2(0.3662181f, 0.6016667f);
            ShowThisTutorial(19);
            return;
        }
        TutMsgBoxPos = new Vector2(0.3887235f, 0.6f);
        if (BoosterMessage(level) is { } booster)
        {
            Prefs.Increment(SharedPreferences.BoosterCount[booster.Stock], 2);
            ShowThisTutorial(booster.Id);
            return;
        }
        TutMsgBoxPos = new Vector2(0.385f, 0.18f);
        if (Prefs.IsSet(SharedPreferences.MedalImportanceTut) && !Prefs.IsSet(MessageOnceKey))
        {
            Prefs.SetFlag(MessageOnceKey, true);
            ShowThisTutorial(8);
            return;
        }
        foreach (var (kind, id) in TargetMessages)
        {
            if (GameData.TargetType.Contains(kind) && !Done(id))
            {
                ShowThisTutorial(id);
                return;
            }
        }
    }

    private static (int Id, int Stock)? BoosterMessage(int level) => level switch
    {
        GameData.FirstBoosterUnlockLevel when !Done(16) => (16, 0),
        GameData.SecondBoosterUnlockLevel when !Done(17) => (17, 1),
        GameData.ThirdBoosterUnlockLevel when !Done(18) => (18, 2),
        _ => null,
    };

    /// <summary>The target kinds that have a message, in the order they are told.</summary>
    private static readonly (string Kind, int Id)[] TargetMessages =
        [("coins", 3), ("nlc", 4), ("likes", 5), ("trash", 6), ("burn", 7), ("dishes", 9)];
}
