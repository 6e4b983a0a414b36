/*
 * Builds the level list of the selected restaurant when enabled and destroys its rows when
 * disabled. OnEnable reads the saved progress, fills the rows through SetLevelBtns and
 * SetUpButton, then starts routines for the tutorial, the scrolling and the key flight. The
 * scrolling routine sets ispopupLoaded, which releases the key flight, and then starts the key
 * search that waits for the FindKeyPressed flag. A tap goes to SelectedLevel, which records the
 * choice in the statics before it checks the lock and the lives.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The level list of the chosen restaurant, in rows of four, rebuilt from the saved states each time it shows. Its
/// statics carry the chosen level to the level scene and between screens.
/// </summary>
[ResetOnLaunch]
public sealed partial class NewLevelPopup : Component
{
    public const string Level1Win = "Level1Win";
    public const string CloseState = "LevelPopupClose";
    public const float CloseSeconds = 0.85f;

    /// <summary>Global index of the chosen level, counted over all restaurants in unlock order.</summary>
    public static int levelNum;

    /// <summary>Index of the chosen level inside its restaurant; the player sees it plus one.</summary>
    public static int resLevel;

    /// <summary>Highest unlocked global level index.</summary>
    public static int hUL;

    /// <summary>The list has settled after opening.</summary>
    public static bool ispopupLoaded;

    internal static void ResetStatics()
    {
        levelNum = resLevel = hUL = 0;
        ispopupLoaded = false;
    }

    public int restId;
    public int resindex;
    public int levelsinRes;
    public int thisLevel;
    public int slabsNeeded;
    /// <summary>
    /// Row to scroll to, counted from 0 at the top; -1 means no row was picked.
    /// </summary>
    public int uLSN = -1;
    public int levelsAdded;
    public int keysHave;
    public float slabsSteps;
    public Node? levelSlabBarPref;

    /// <summary>The stored row that each shown row is made from; the scene's row stands in its place.</summary>
    public string levelSlabTemplate = "";

    /// <summary>Rows stack down from the scene row's place this far apart.</summary>
    public float slabHeight = 150f;

    public Node? levelDescpPopup;
    public List<Node> slabsAreas = [];
    public List<LevelButtonConfig> levelBtns = [];
    public List<LevelButtonConfig> missingKeyLevels = [];
    public string[] levelStateIcons = ["", "", ""];
    public Text? restuName;
    public Text? findBtnTxt;
    public ScrollView? scrollerView;
    public Button? findBtn;
    public MedalAnimator? keyFlight;

    protected override void Awake() => findBtn?.AddListener(FindBtnPressed);

    protected override void OnEnable()
    {
        ispopupLoaded = false;
        levelsAdded = slabsNeeded = 0;
        uLSN = -1;
        slabsAreas = [];
        levelBtns = [];
        restId = ResSceneControler.resID;
        resindex = ResSceneControler.resIndex;
        if (restuName is not null)
        {
            restuName.Content = Prefs.GetString(SharedPreferences.restaurantName[restId]);
        }
        // Until the player taps, the highest unlocked level counts as the chosen one.
        hUL = levelNum = Prefs.GetInt(SharedPreferences.HighestLevelUnlocked);
        keysHave = 0;
        // Level counts are looked up by place in the unlock order, while level states are saved
        // under the restaurant number, so resindex and restId must not be swapped.
        levelsinRes = GameData.LevelsInRestaurants[resindex];
        // This has to happen before the rows are built, since they read the states written here.
        if (Prefs.GetInt(SharedPreferences.RestLevelsInitiallyLocked) == 0)
        {
            Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
            LockAllLevelsForRestaurants();
        }
        // One more than the global index: if 45 levels come before this restaurant, it starts at
        // 46 and the first button gets index 45.
        thisLevel = FirstLevelOf(resindex) + 1;
        // The division is between whole numbers and drops the remainder. For 22 levels it gives 5
        // steps, while the next line rounds up to 6 rows, the last of them partly filled.
        slabsSteps = levelsinRes / 4;
        slabsNeeded = levelsinRes / 4 + (levelsinRes % 4 != 0 ? 1 : 0);
        SetLevelBtns();
        StartRoutine(ShowFirstTut(), "first tutorial");
        StartRoutine(SetScrollerPosition(), "scroller");
        StartRoutine(DisplayMedalAnim(), "key flight");
    }

    /// <summary>Global index of a restaurant's first level, by its place in the unlock order.</summary>
    private static int FirstLevelOf(int position) => position == 0 ? 0 : GameData.LevelsNumByRes[position - 1];

    /// <summary>Once per installation: every level locked but the very first one.</summary>
    public static void LockAllLevelsForRestaurants()
    {
        for (var p = 0; p < GameData.RestaurantCount; p++)
        {
            var restaurant = GameData.restaurantUnlockOrder[p];
            for (var j = 0; j < GameData.LevelsInRestaurants[p]; j++)
            {
                if (!(j == 0 && restaurant == GameData.FirstRestaurantIndex))
                {
                    Prefs.SetInt(SharedPreferences.LevelStateKey(restaurant, j), -1);
                }
            }
        }
        // The loop has just locked the second level, so a player who had already won the first
        // gets it back. The first level's own state was skipped by the loop and still holds its
        // stars.
        if (Prefs.GetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, 0)) > 0 && Prefs.IsSet(Level1Win))
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, 1), 0);
        }
    }

    private void SetLevelBtns()
    {
        if (levelSlabBarPref?.Parent is not { } rowsParent)
        {
            Faults.Report($"{Node.Path}: the level list has no row template");
            return;
        }
        var rowsTop = levelSlabBarPref.LocalPosition;
        // The rows are laid out around the parent's middle, so its height must be set first. Six
        // rows of 150 make it 900 high; row 0 then sits at 450 - 75 = 375 and row 5 at -375.
        rowsParent.Size = new Vector2(rowsParent.Size.X, slabsNeeded * slabHeight);
        for (var r = 0; r < slabsNeeded; r++)
        {
            if (Templates.Instantiate(levelSlabTemplate, rowsParent) is not { } row)
            {
                return;
            }
            row.LocalPosition = new Vector3(rowsTop.X, rowsParent.Size.Y / 2f - slabHeight * (r + 0.5f), rowsTop.Z);
            // OnDisable destroys what is in this list; a row left out would still be there when
            // the list is built again.
            slabsAreas.Add(row);
            row.SetActive(true);
            foreach (var cell in row.Children)
            {
                if (cell.GetComponent<LevelButtonConfig>() is { } button)
                {
                    SetUpButton(button, r);
                }
            }
        }
        // The scene's own row only marks the place, and OnDisable shows it again.
        levelSlabBarPref.SetActive(false);
        thisLevel = 1;
        if (findBtnTxt is not null)
        {
            findBtnTxt.Content = $"{keysHave}/{levelsinRes}";
        }
    }

    private void SetUpButton(LevelButtonConfig button, int row)
    {
        // The second cell of the first restaurant's top row is handed to the tutorial that
        // ShowFirstTut may start.
        if (row == 0 && button.Node.SiblingIndex == 1 && restId == GameData.FirstRestaurantIndex && TutorialLevelScreen.Instance is { } guide)
        {
            guide.secondLevelObj = button.Node;
        }
        button.m_anim = keyFlight;
        button.selectedBgImage?.Node.SetActive(false);
        button.popThisBtn = false;
        button.slabNumber = row;
        // Spare cells at the end of the last row, such as the last 2 of 24 for 22 levels, are
        // blanked and get no index or listener.
        if (levelsAdded >= levelsinRes)
        {
            button.Node.Child(0)?.SetActive(false);
            return;
        }
        // A level with no saved state counts as locked.
        var stars = Prefs.GetInt(SharedPreferences.LevelStateKey(restId, levelsAdded), -1);
        // Before this line levelsAdded is the level's index in the restaurant; after it, the
        // number passed to UnlockThisBtn.
        levelsAdded++;
        button.levelIndex = thisLevel - 1;
        if (stars < 0)
        {
            button.LockThisBtn(levelStateIcons[0]);
        }
        else
        {
            var background = levelStateIcons[1];
            // The level to play next: open, without stars, and with a global index equal to hUL.
            // Its row becomes the scroll target.
            if (stars == 0 && thisLevel == hUL + 1)
            {
                background = levelStateIcons[2];
                button.selectedBgImage?.Node.SetActive(true);
                button.popThisBtn = true;
                uLSN = row;
            }
            button.UnlockThisBtn(background, levelsAdded, stars);
            if (Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, button.levelIndex)))
            {
                keysHave++;
            }
        }
        var index = button.levelIndex;
        // Locked levels get a listener too; SelectedLevel turns them away by their saved state.
        button.levelBtn?.AddListener(() => SelectedLevel(index));
        levelBtns.Add(button);
        thisLevel++;
    }

    /// <summary>A level tapped: chosen, then its details, or the out-of-lives offer when no life is left.</summary>
    public void SelectedLevel(int currentLevel)
    {
        PlayBtnSound();
        Log.Info("the selected currunt level is: " + currentLevel.ToString(CultureInfo.InvariantCulture));
        // The play count survives only when the tapped level is the one last won.
        if (Prefs.GetInt(SharedPreferences.LastWonLevel) != currentLevel)
        {
            Prefs.SetInt(SharedPreferences.C_LevelPlayCount, 0);
        }
        levelNum = currentLevel;
        resLevel = GetLevelIndex(currentLevel);
        if (Prefs.GetInt(SharedPreferences.LevelStateKey(restId, resLevel)) == -1)
        {
            Log.Info("level is locked");
            return;
        }
        // With no life store present the player counts as having no lives.
        if ((InitScript.Instance?.GetLife() ?? 0) <= 0)
        {
            ResSceneControler.ShowPopup(NoLifePopup.Template, Node.Parent);
            return;
        }
        levelDescpPopup?.SetActive(true);
    }

    /// <summary>The index inside the restaurant of a global level index.</summary>
    public int GetLevelIndex(int level)
    {
        // This also overwrites the static resLevel, so calling it merely to convert an index
        // changes the chosen level. Global index 48 with 45 levels before gives 3.
        resLevel = restId == GameData.FirstRestaurantIndex ? level : level - FirstLevelOf(resindex);
        return resLevel;
    }

    public void CloseThisPopup() => PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Hide);

    protected override void OnDisable()
    {
        foreach (var row in slabsAreas)
        {
            row.Destroy();
        }
        slabsAreas.Clear();
        levelBtns.Clear();
        missingKeyLevels.Clear();
        levelSlabBarPref?.SetActive(true);
        ResSceneControler.isResSelected = false;
    }

    public void FindBtnPressed()
    {
        PlayBtnSound();
        Prefs.SetFlag(SharedPreferences.FindKeyPressed, true);
    }

    /// <summary>Scrolls the list to row <see cref="uLSN"/>, the top row being 1; not while a key search is pending.</summary>
    public void ScrollNow()
    {
        // FindMissingKey clears the flag before it calls this method; with the flag still set its
        // scroll would be skipped.
        if (Prefs.IsSet(SharedPreferences.FindKeyPressed) || scrollerView is null)
        {
            return;
        }
        var step = 1f / slabsSteps;
        // For 22 levels a step is 0.2, so row 0 gives 1, row 2 gives 0.6 and row 5 gives 0, the
        // bottom. With no row picked the list also goes to the bottom.
        var y = uLSN == -1 ? 0f : 1f - step * uLSN;
        scrollerView.NormalizedPosition = new Vector2(scrollerView.NormalizedPosition.X, Math.Clamp(y, 0f, 1f));
    }

    private IEnumerable<Wait?> ShowFirstTut()
    {
        yield return Wait.Seconds(0.7f);
        // Shown only while the second level is open but not yet won and this tutorial's flag is
        // unset.
        if (!Prefs.IsSet(SharedPreferences.TutLevelScreen[2]) && Prefs.GetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, 1)) == 0)
        {
            TutorialLevelScreen.Instance?.ShowThisTutorial(2);
        }
    }

    private IEnumerable<Wait?> SetScrollerPosition()
    {
        yield return Wait.Seconds(0.68f);
        // The key flight may start from here on. The scroll follows without a wait in between, so
        // the list is in place before the flight reads the badge's position.
        ispopupLoaded = true;
        ScrollNow();
        StartRoutine(FindMissingKey(), "find key");
    }

    private IEnumerable<Wait?> DisplayMedalAnim()
    {
        yield return Wait.Until(() => ispopupLoaded);
        // A badge arms the flight through MedalAnimator.SetMoveTarget; until one does, this
        // routine just waits.
        yield return Wait.Until(() => MedalAnimator.isMovementAvailable);
        yield return Wait.RealSeconds(0.2f);
        keyFlight?.SetInitialSettings();
    }

    private IEnumerable<Wait?> FindMissingKey()
    {
        while (true)
        {
            // The flag may already be set when the list opens, because the keys popup raises it on
            // its way out.
            yield return Wait.Until(() => Prefs.IsSet(SharedPreferences.FindKeyPressed));
            Prefs.SetFlag(SharedPreferences.FindKeyPressed, false);
            // Buttons were added from the top row down, so the first match is the topmost level
            // without its key. If there is none, the list stays where it is and the wait begins
            // again.
            missingKeyLevels = [.. levelBtns.Where(b => b.isKeyMissing)];
            if (missingKeyLevels.Count > 0)
            {
                var first = missingKeyLevels[0];
                uLSN = first.slabNumber;
                first.selectedBgImage?.Node.SetActive(true);
                first.popThisBtn = true;
                ScrollNow();
            }
        }
    }

    public void PlayBtnSound() => ButtonSound.Click(Node);
}
