/*
 * Fills the popup of a won level and moves the player's place in the game when a button is
 * pressed. Awake empties the four target slots; OnEnable fills them in the order of
 * GameData.TargetType and shows stars, coins and medal. The place is held in statics of
 * NewLevelPopup and ResSceneControler, so Next and Replay change it before they call ShowDetails.
 * The flags calculatedNextLevel, nextPressed and calculatedReplayLevel keep repeated presses from
 * moving it twice. The buttons do nothing until Opened is true.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>
/// The popup of a won level: its number, targets, best stars, coins and key, the recipe note, and the ways on:
/// the next level, the same level again, or the map.
/// </summary>
public sealed class WinPopup : LevelEndPopup
{
    public string coinsImg = "", likesImg = "", dishesImg = "", nlcImg = "", trashImg = "", burnImg = "", timeImg = "";
    public Image? Target01, Target02, Target03, Target04;
    public Node? tbg1, tbg2, tbg3, tbg4;
    public bool isTarget01Filled, isTarget02Filled, isTarget03Filled, isTarget04Filled;
    public Image? activeTarget;
    public Node? starsParent;
    public Text? starText;
    public int EarnedStars;
    public Text? levelNumber;
    public Text? CoinsCount, MedalCount;
    public Node? recipeTag;
    public Text? recipeUnlockTxt;
    public Node? levelDiscriptionPopup;
    public bool calculatedNextLevel, calculatedReplayLevel, nextPressed;

    protected override Node? Details { get => levelDiscriptionPopup; set => levelDiscriptionPopup = value; }

    /// <summary>
    /// Built anew from the fields at each read, so writing to an element would not change a field;
    /// index n here belongs with index n of Backs.
    /// </summary>
    private Image?[] Slots => [Target01, Target02, Target03, Target04];

    private Node?[] Backs => [tbg1, tbg2, tbg3, tbg4];

    protected override void Awake()
    {
        base.Awake();
        calculatedNextLevel = false;
        foreach (var slot in Slots)
        {
            slot?.Node.SetActive(false);
        }
        foreach (var back in Backs)
        {
            back?.SetActive(false);
        }
        isTarget01Filled = isTarget02Filled = isTarget03Filled = isTarget04Filled = false;
    }

    protected override void OnEnable()
    {
        levelNumber.Show(NewLevelPopup.resLevel + 1);
        Prefs.SetFlag(SharedPreferences.isGameCompleted, true);
        PlayOpening();
        ShowRecipeNote();
        foreach (var type in GameData.TargetType)
        {
            if (PictureOf(type) is { } picture)
            {
                PutInNextSlot(picture);
            }
        }
        EarnedStars = Prefs.GetInt(SharedPreferences.LevelStateKey(ResSceneControler.resID, NewLevelPopup.resLevel));
        // Lights one child for each star, from the third back to the first: with 2 stars, children
        // 2 and 1. The loop ends at three however large the saved number is.
        for (var i = 0; i < 3 && i != EarnedStars; i++)
        {
            starsParent?.Child(2 - i)?.SetActive(true);
        }
        starText.Show(EarnedStars);
        CoinsCount.Show(MainGameController.totalMoneyMade);
        MedalCount.Show(MainGameController.isMedalCollected ? "1" : "0");
    }

    private void ShowRecipeNote()
    {
        var note = RecipeSystem.instance?.GetUnlockRecipyTxt() ?? "";
        if (note.Length == 0)
        {
            recipeTag?.SetActive(false);
            return;
        }
        recipeUnlockTxt.Show(note);
        StartRoutine(RecipePopupLater(), "recipe popup");
    }

    private static IEnumerable<Wait?> RecipePopupLater()
    {
        // Counted in real time, so the wait does not depend on the time scale.
        yield return Wait.RealSeconds(2f);
        RecipeSystem.instance?.ShowRecipyUnlockPopup();
    }

    private string? PictureOf(string type) => type switch
    {
        "likes" => likesImg,
        "nlc" => nlcImg,
        "burn" => burnImg,
        "time" => timeImg,
        "trash" => trashImg,
        "coins" => coinsImg,
        "dishes" => dishesImg,
        _ => null,
    };

    private void PutInNextSlot(string picture)
    {
        // A copy of the four flags, which is why the changed copy is written back below. Once all
        // are used, free is -1 and activeTarget still names the slot filled last, whose picture
        // the new one replaces.
        bool[] used = [isTarget01Filled, isTarget02Filled, isTarget03Filled, isTarget04Filled];
        var free = Array.IndexOf(used, false);
        if (free >= 0)
        {
            used[free] = true;
            (isTarget01Filled, isTarget02Filled, isTarget03Filled, isTarget04Filled) = (used[0], used[1], used[2], used[3]);
            activeTarget = Slots[free];
            Backs[free]?.SetActive(true);
        }
        if (activeTarget is not null)
        {
            activeTarget.Picture = picture;
            activeTarget.Node.SetActive(true);
        }
    }

    public void OnNextBtn()
    {
        if (!Opened)
        {
            return;
        }
        Click(Node);
        // Asked only before the step, because GetCanReturn judges the level just won; after
        // StepForward the statics name the next one.
        if (!calculatedNextLevel && (GetCanReturn(NewLevelPopup.levelNum) || Prefs.IsSet(SharedPreferences.NewResUnlocked)))
        {
            ReturnToLevelScreen();
            return;
        }
        calculatedReplayLevel = false;
        nextPressed = true;
        if (!calculatedNextLevel)
        {
            calculatedNextLevel = true;
            StepForward();
        }
        ShowDetails();
    }

    private static void StepForward()
    {
        // With 10 levels, resLevel 9 is the last: it goes to 0 and resIndex moves on by one, with
        // resID following the unlock order. levelNum counts on across restaurants, so it goes up
        // in either case.
        if (NewLevelPopup.resLevel + 1 == GameData.LevelsInRestaurants[ResSceneControler.resIndex])
        {
            NewLevelPopup.resLevel = 0;
            if (ResSceneControler.resIndex < GameData.restaurantUnlockOrder.Length - 1)
            {
                ResSceneControler.resIndex++;
                ResSceneControler.resID = GameData.restaurantUnlockOrder[ResSceneControler.resIndex];
            }
        }
        else
        {
            NewLevelPopup.resLevel++;
        }
        NewLevelPopup.levelNum++;
    }

    public void ReplayPressed()
    {
        if (!Opened)
        {
            return;
        }
        // Lets a later Next step forward again. Say Next moved resLevel from 4 to 5: Replay steps
        // back to 4, and a second Replay finds nextPressed false and stays there.
        calculatedNextLevel = false;
        if (nextPressed)
        {
            nextPressed = false;
            if (!calculatedReplayLevel)
            {
                calculatedReplayLevel = true;
                StepBack();
            }
        }
        ShowDetails();
    }

    private static void StepBack()
    {
        // The mirror of StepForward: from resLevel 0 at resIndex 1 it goes to the last level at
        // resIndex 0, which is 9 when that restaurant has 10.
        if (NewLevelPopup.resLevel > 0)
        {
            NewLevelPopup.resLevel--;
        }
        else if (ResSceneControler.resIndex > 0)
        {
            ResSceneControler.resIndex--;
            ResSceneControler.resID = GameData.restaurantUnlockOrder[ResSceneControler.resIndex];
            NewLevelPopup.resLevel = GameData.LevelsInRestaurants[ResSceneControler.resIndex] - 1;
        }
        NewLevelPopup.levelNum--;
    }

    public void OnCrossBtn()
    {
        if (!Opened)
        {
            return;
        }
        Click(Node);
        ReturnToLevelScreen();
    }

    /// <summary>Whether Next must lead back to the map, because the map has a message or an unlock to show.</summary>
    public static bool GetCanReturn(int level)
    {
        var screen = SharedPreferences.TutLevelScreen;
        // Level 0 leads back while its flag is set; the other listed levels lead back until theirs
        // is set.
        var a = level switch
        {
            0 => Prefs.IsSet(SharedPreferences.canShowWelcomeMessage),
            1 => !Prefs.IsSet(screen[8]),
            2 => !Prefs.IsSet(SharedPreferences.isUpgradeTutCompleted),
            9 => !Prefs.IsSet(screen[5]),
            13 => !Prefs.IsSet(screen[7]),
            14 => !Prefs.IsSet(screen[16]),
            22 => !Prefs.IsSet(screen[17]),
            23 => !Prefs.IsSet(screen[4]),
            26 => !Prefs.IsSet(screen[18]),
            32 => !Prefs.IsSet(screen[6]),
            _ => false,
        };
        if (Prefs.IsSet(SharedPreferences.CanShowFirstMedalMissingTutorial) || Prefs.IsSet(SharedPreferences.canShowMedalTutorial))
        {
            return true;
        }
        var position = ResSceneControler.resIndex;
        // Before the restaurant's last level only the switch above decides. On the last one, too
        // few keys or the lack of a further restaurant also leads to the map, so OnNextBtn does
        // not reach StepForward when there is no next restaurant.
        if (NewLevelPopup.resLevel + 1 != GameData.LevelsInRestaurants[position])
        {
            return a;
        }
        return Prefs.GetInt(SharedPreferences.Keys) < GameData.LevelsNumByRes[position]
            || position == GameData.restaurantUnlockOrder.Length - 1
            || a;
    }
}
