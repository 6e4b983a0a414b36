/*
 * Runs the map screen from arrival to the choice of a restaurant. Awake publishes the instance and
 * Start reads the stored progress, opens the restaurants, moves the slider, then offers a greeting
 * popup and starts the marker routine. A tap on a restaurant goes to SelectRestaurant, which fills
 * the statics before the level list opens. Two kinds of index run through the code: a restaurant
 * number picks buttons, images and scene names, while an unlock position picks entries in the
 * unlock order and the level tables. GameData.UnlockPosition turns the first into the second.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Services;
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
/// The world map. It opens the restaurants reached so far, shows the latest one's keys and a "new" marker on the
/// next, scrolls to the latest, greets the player, and carries the chosen restaurant on in its statics.
/// </summary>
[ResetOnLaunch]
public sealed partial class ResSceneControler : Component
{
    /// <summary>Chosen restaurant number; -1 until the map first chooses one in this run.</summary>
    public static int resID = -1;

    /// <summary>Position of the chosen restaurant in the unlock order.</summary>
    public static int resIndex;

    /// <summary>Latest opened restaurant number and its position in the unlock order.</summary>
    public static int lUR;
    public static int lURIndex;

    public static string selectedResScene = "";

    /// <summary>The map controller of the current map scene.</summary>
    public static ResSceneControler? Instance;

    /// <summary>A restaurant's level list is open; other choices wait until it is hidden.</summary>
    public static bool isResSelected;

    /// <summary>Scene name by restaurant number.</summary>
    public static readonly IReadOnlyList<string> resSceneNames = SceneNames.Restaurants;

    /// <summary>
    /// The -1 matters: Start takes it to mean that nothing is chosen yet and falls back to the
    /// latest restaurant. With 0 it would keep restaurant 0 as if the player had picked it.
    /// </summary>
    internal static void ResetStatics()
    {
        resID = -1;
        resIndex = lUR = lURIndex = 0;
        selectedResScene = "";
        Instance = null;
        isResSelected = false;
    }

    public Node? canvas;
    /// <summary>
    /// Indexed by restaurant number, not by unlock position. An empty slot is allowed, as the
    /// lookups skip null.
    /// </summary>
    public Node?[] restaurants = new Node?[GameData.RestaurantCount];
    public Node?[] AchievementIndication = [];
    public string[] activeResImages = new string[GameData.RestaurantCount];
    public string congratsPopup = "";
    public string store = "";
    public Node? loadingScreen;
    public Node? madelInfoPopup;
    public Node? newLevelPopp;
    public Node? returnerRewardPopup;
    public Node? achievPopup;
    public Node? coinDebug, gemDebug;
    public Node? upgradeKitchenPopup;
    public int currentsMadels;

    protected override void Awake()
    {
        coinDebug?.SetActive(AdsHandler.test);
        gemDebug?.SetActive(AdsHandler.test);
        // The routines here use Wait.Seconds, which counts game time, so the scale must be normal
        // for the markers and the upgrades popup to keep their pace.
        Time.TimeScale = 1f;
        Time.TargetFrameRate = 60;
        Instance = this;
        // Both template names are set here, so a value given to these fields before Awake is
        // replaced.
        congratsPopup = "CongratsPopup";
        store = StoreManager.Template;
    }

    protected override void OnDestroy()
    {
        // Another map may have put itself in Instance before this one is destroyed; clearing
        // without the check would drop the newer one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>Arrival on the map.</summary>
    protected override void Start()
    {
        AudioController.Instance?.PlayBgMusic(SoundsNames.Sound.MainMenu);
        ResetAllBoosters();
        Prefs.SetFlag(SharedPreferences.isTimerStopped, false);
        loadingScreen ??= SceneChange.MakeLoading(canvas);

        // With nothing stored yet, the first restaurant counts as the latest.
        lUR = Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex);
        lURIndex = GameData.UnlockPosition(lUR);
        // A choice made earlier in this run is kept when the player returns to the map; only the
        // unset value takes the latest restaurant.
        if (resID == -1)
        {
            resID = lUR;
        }
        resIndex = lURIndex;
        // Walks the unlock order and stops at the latest restaurant, so later ones are never
        // unlocked here. With the latest at position 2, positions 0, 1 and 2 open, 2 shows its
        // keys and 3 gets the "new" marker. The last position has no successor, hence the check
        // before reading position + 1.
        for (var position = 0; position < GameData.RestaurantCount; position++)
        {
            var restaurant = GameData.restaurantUnlockOrder[position];
            SetResturant(restaurant);
            if (restaurant == lUR)
            {
                SetResKeyIndicator(restaurant);
                if (resIndex != GameData.RestaurantCount - 1)
                {
                    Button(GameData.restaurantUnlockOrder[position + 1])?.EnableNewResIndicator();
                }
                break;
            }
        }
        WorldScreenShifter.instance?.SetSliderPosition(resIndex);
        upgradeKitchenPopup = canvas?.Find("KitchenUpgrades");
        Greet();
        ShowRecipeMarker();
        StartRoutine(AchivementIndication(), "achievement markers");
    }

    /// <summary>
    /// Gives null for an empty slot or a node without the control, so callers use a
    /// null-conditional call.
    /// </summary>
    private SelectWorldControl? Button(int restaurant) => restaurants[restaurant]?.GetComponent<SelectWorldControl>();

    /// <summary>At most one popup greets the player, the first that applies.</summary>
    private void Greet()
    {
        // The request is a static left by the game-over popup. It is cleared once honoured, so the
        // next visit to the map does not open the upgrades again.
        if (GameOverPopup.OpenKitchenUpgrade && upgradeKitchenPopup is not null
            && !Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.IsKitchenFullyUpgraded, resID)))
        {
            GameOverPopup.OpenKitchenUpgrade = false;
            Log.Info("kitchen upgrade popup showing Here.");
            upgradeKitchenPopup.SetActive(true);
        }
        else if (Prefs.IsSet(SharedPreferences.NewResUnlocked))
        {
            madelInfoPopup?.SetActive(true);
        }
        else if (Prefs.IsSet(SharedPreferences.HasGameEnded) && !Prefs.IsSet(SharedPreferences.EndGamePopupDisplayed))
        {
            ShowPopup(congratsPopup, canvas);
            Log.Info("Congratz! you finished the game.");
        }
        else if (!Prefs.IsSet(SharedPreferences.FromMainMenu) && Prefs.IsSet(SharedPreferences.FirstTimeOnLevelScreen)
            && !Prefs.IsSet(SharedPreferences.canShowLifeTutorial) && !Prefs.IsSet(SharedPreferences.CanShowFirstMedalMissingTutorial)
            && !Prefs.IsSet(SharedPreferences.canShowMedalTutorial) && !ReturnerRewardShow())
        {
            // ReturnerRewardShow stands last in the condition because it opens its popup as it
            // answers. It must run only when the flags before it allow a greeting, and a true
            // result keeps the tutorial from opening on top.
            ShowAchievementTutorial();
        }
    }

    public void SelectRestaurant(int resNumber)
    {
        // A second tap while a list is open would otherwise change the statics under it. Whatever
        // hides the list has to clear isResSelected, since this method only sets it.
        if (isResSelected)
        {
            return;
        }
        resID = resNumber;
        isResSelected = true;
        resIndex = GameData.UnlockPosition(resNumber);
        selectedResScene = resSceneNames[resID];
        if (DataAutoGeneration.instance is { } generator)
        {
            generator.resNumber = resID;
        }
        // Opened last, so that the number, position and scene name are already in place when the
        // list becomes active.
        OpenLevelPopup();
    }

    public void OpenLevelPopup() => newLevelPopp?.SetActive(true);

    /// <summary>Makes a stored popup under a parent and lists it, so the scene's effects hide while it shows.</summary>
    public static Node? ShowPopup(string template, Node? parent)
    {
        // A missing parent or template gives null and adds nothing to the handler's list, so
        // callers must allow for null.
        if (parent is null || Templates.Instantiate(template, parent) is not { } popup)
        {
            return null;
        }
        WorldParticalHandler.instance?.popuptoCheck.Add(popup);
        return popup;
    }

    /// <summary>The store, open on a page: 1 gems, 2 boosters.</summary>
    public void OpenSpecificStore(int id)
    {
        playButtonSound();
        ShowPopup(store, canvas)?.GetComponent<StoreManager>()?.OpenSelectedStore(id);
    }

    public void StoreBtnClicked() => OpenSpecificStore(1);

    public void KitchenUpgradesClicked()
    {
        Log.Info("Kitchen Upgrade btn from level scroll layer");
        playButtonSound();
        upgradeKitchenPopup?.SetActive(true);
    }

    public void BackClicked()
    {
        playButtonSound();
        StartRoutine(HideKitchenUpgradePop(), "hide upgrades");
    }

    private IEnumerable<Wait?> HideKitchenUpgradePop()
    {
        if (upgradeKitchenPopup is null)
        {
            yield break;
        }
        // The slide is given 2 seconds but the popup is hidden after 1, so it disappears while
        // still moving. Keep the wait shorter than the slide if that look is to stay.
        Tween.MoveLocalTo(upgradeKitchenPopup, new System.Numerics.Vector3(-3000, 300, 0), 2f);
        yield return Wait.Seconds(1f);
        upgradeKitchenPopup.SetActive(false);
    }

    public void ShowAchievementsWindow()
    {
        playButtonSound();
        achievPopup?.SetActive(true);
    }

    public void BackToMainMenu()
    {
        // Set before the load starts, so the title scene finds it already true.
        GameStartController.fromMainMenu = true;
        playButtonSound();
        SceneChange.Load(loadingScreen, SceneNames.Title);
    }

    public void ConfirmCrossButtonPressed() => playButtonSound();

    /// <summary>
    /// The flags are stored, so a booster picked for one level would still be selected later
    /// without this. Being static, it can be called with no map present.
    /// </summary>
    public static void ResetAllBoosters()
    {
        foreach (var flag in new[]
        {
            SharedPreferences.isBurnResistSelected, SharedPreferences.isCandiesSelected, SharedPreferences.isCupCakeSelected,
            SharedPreferences.isFastCookingSelected, SharedPreferences.isDoubleProfitSelected,
        })
        {
            Prefs.SetFlag(flag, false);
        }
    }

    public void SetResturant(int resNum) => Button(resNum)?.UnlockIt(activeResImages[resNum]);

    /// <summary>Keys collected in the latest opened restaurant, over its level count ("12/25").</summary>
    public void SetResKeyIndicator(int resNum)
    {
        // LevelsNumByRes holds running totals, so a restaurant's levels go from the previous total
        // up to, but not including, its own. If the totals began 25, 50, position 1 would count
        // levels 25 to 49, and position 0 starts at 0. The range comes from lURIndex and not from
        // resNum, so resNum must be the latest restaurant and lURIndex must be set first.
        var first = lURIndex == 0 ? 0 : GameData.LevelsNumByRes[lURIndex - 1];
        currentsMadels = 0;
        for (var level = first; level < GameData.LevelsNumByRes[lURIndex]; level++)
        {
            if (Prefs.IsSet(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, level)))
            {
                currentsMadels++;
            }
        }
        // Found by child order: the button's first child is the indicator and that one's first
        // child is the label. Reordering them in the scene breaks the lookup.
        if (restaurants[resNum]?.Child(0) is { } indicator)
        {
            indicator.SetActive(true);
            if (indicator.Child(0)?.GetComponent<Text>() is { } label)
            {
                label.Content = $"{currentsMadels}/{GameData.LevelsInRestaurants[lURIndex]}";
            }
        }
    }

    public bool ReturnerRewardShow()
    {
        if (!Prefs.IsSet(SharedPreferences.CanGiveReturnerReward) || returnerRewardPopup is null)
        {
            return false;
        }
        returnerRewardPopup.SetActive(true);
        return true;
    }

    /// <summary>
    /// Needs at least one achievement to collect, no tutorial running, the stored tutorial flag
    /// unset and a last won level other than 1. Returns true only when it gets as far as asking for
    /// the tutorial.
    /// </summary>
    public bool ShowAchievementTutorial()
    {
        if (TutorialLevelScreen.isTutorialActive || Prefs.GetInt(SharedPreferences.LastWonLevel) == 1)
        {
            return false;
        }
        Log.Info("entered 1st logic for the achivement tutorial");
        if (AchievementPopup.CollectableAchievements <= 0 || Prefs.IsSet(SharedPreferences.AchievementTutorial))
        {
            return false;
        }
        Log.Info("Finaly Can Go to achivement Tut logic");
        TutorialLevelScreen.Instance?.ShowThisTutorial(24);
        TutorialLevelScreen.isAchievTutorialActive = true;
        return true;
    }

    public void ShowAchievementIndication()
    {
        foreach (var marker in AchievementIndication)
        {
            marker?.SetActive(AchievementPopup.CollectableAchievements > 0);
        }
    }

    private IEnumerable<Wait?> AchivementIndication()
    {
        while (true)
        {
            ShowAchievementIndication();
            yield return Wait.Seconds(1f);
            // Checked after the wait, so a marker hidden in the meantime is not punched. The punch
            // lasts as long as the wait, 1 second, so one pulse follows another. Only the first
            // marker pulses, while all of them are refreshed on each pass.
            if (AchievementIndication.Length > 0 && AchievementIndication[0] is { ActiveSelf: true } first)
            {
                Tween.PunchScale(first, new System.Numerics.Vector3(0.3f), 1f);
            }
        }
    }

    /// <summary>
    /// Goes into the same stored count that NoLifePopup checks, so the gems can be spent at once.
    /// </summary>
    public void AddTestGems() => Prefs.Increment(SharedPreferences.diamondsCount, 20);

    public void AddTestCoins() => Prefs.Increment(SharedPreferences.coinsCount, 1000);

    public void playButtonSound() => ButtonSound.Click(Node);
}
