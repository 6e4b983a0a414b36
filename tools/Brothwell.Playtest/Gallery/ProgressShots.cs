using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The map's progress screens: kitchen upgrades, the keys popup, the store and the end of the game.</summary>
public static class ProgressShots
{
    public static IEnumerable<GalleryShot> All =>
    [
        new("Progress-upgrades-burger", SceneNames.Map, _ => Upgrades(GameData.FirstRestaurantIndex, 0, 14, null)),
        new("Progress-upgrades-taco", SceneNames.Map, _ => Upgrades(1, 1, 30, 6)),
        new("Progress-keys-needed", SceneNames.Map, _ => Keys()),
        new("Progress-keys-closed", SceneNames.Map, _ =>
        {
            // A tap on a closed restaurant further on: its lock, and what is still wanted before it.
            ResSceneControler.resID = 4;
            World.Find("Canvas/MedalsInfoPop")!.SetActive(true);
        }),
        new("Progress-boosters", SceneNames.Map, _ => Boosters()),
        new("Progress-store-gems", SceneNames.Map, _ =>
        {
            NoMessages();
            Prefs.SetInt(SharedPreferences.diamondsCount, 35);
            ResSceneControler.Instance?.OpenSpecificStore(1);
        }),
        new("Progress-store-boosters", SceneNames.Map, _ =>
        {
            NoMessages();
            Prefs.SetInt(SharedPreferences.diamondsCount, 240);
            Prefs.SetInt(SharedPreferences.BoosterCount[3], 4);
            ResSceneControler.Instance?.OpenSpecificStore(2);
        }),
        new("Progress-booster-info", SceneNames.Map, _ =>
        {
            NoMessages();
            ResSceneControler.Instance?.OpenSpecificStore(2);
            StoreManager.Instance?.OpenBoosterInfoPopup(0);
        }),
        new("Progress-new-restaurant", SceneNames.Map, _ =>
        {
            Prefs.SetInt(SharedPreferences.Keys, GameData.LevelsNumByRes[0]);
            Prefs.SetFlag(SharedPreferences.NewResUnlocked, true);
            ResSceneControler.resID = GameData.FirstRestaurantIndex;
            World.Find("Canvas/MedalsInfoPop")!.SetActive(true);
        }),
        new("Progress-unlimited-lives", SceneNames.Map, _ =>
        {
            NoMessages();
            DailyChallengeSystem.instance?.AddUnlimitedLife(1.5);
        }),
        new("Progress-game-finished", SceneNames.Map, _ =>
        {
            NoMessages();
            Templates.Instantiate(ResSceneControler.Instance!.congratsPopup, ResSceneControler.Instance.canvas);
        }),
        new("Progress-challenge-reward", SceneNames.Map, _ =>
        {
            NoMessages();
            // It pays what it shows, so it comes after the shots that read the purse.
            if (DailyChallengeSystem.instance is { } system)
            {
                system.chalDay = 5;
                system.setNewValues = true;
                system.SetChallenge(5);
            }
            ResSceneControler.Instance?.OpenChallengePopup();
            World.FindFirst<DailyChallengePopup>()?.ShowRewardPopup(5, 2);
        }),
    ];

    /// <summary>
    /// The map's guided messages all read before and no new restaurant waiting to be greeted, so the screen under
    /// them is seen whole.
    /// </summary>
    private static void NoMessages()
    {
        Prefs.SetFlag(SharedPreferences.NewResUnlocked, false);
        World.Find("Canvas/MedalsInfoPop")?.SetActive(false);
        foreach (var message in SharedPreferences.TutLevelScreen)
        {
            Prefs.SetFlag(message, true);
        }
        TutorialLevelScreen.Instance?.DisableAll();
    }

    /// <summary>The details of a level with two boosters open, the first already taken.</summary>
    private static void Boosters()
    {
        NoMessages();
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, 24);
        Prefs.SetInt(SharedPreferences.BoosterCount[0], 3);
        Prefs.SetInt(SharedPreferences.BoosterCount[1], 2);
        NewLevelPopup.hUL = 24;
        (NewLevelPopup.levelNum, NewLevelPopup.resLevel) = (4, 4);
        ResSceneControler.resID = GameData.FirstRestaurantIndex;
        var details = World.Find("Canvas/" + SelectLevelPopup.Template)!;
        details.SetActive(true);
        (GameData.TargetType, GameData.coins, GameData.mode, GameData.time, GameData.customerCount) = (["coins", "nlc"], 140, "n", 120, 14);
        SelectLevelPopup.instance?.SetTarget();
        details.Find("Panel/Boosters")!.GetComponent<BoostersControl>()!.SelectBooster(BoostersControl.Names[0]);
    }

    /// <summary>Two levels of the first restaurant won without their key.</summary>
    private static void Keys()
    {
        for (var i = 0; i < 5; i++)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, i), i == 2 ? 1 : 3);
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, i), i is not (2 or 4));
        }
        Prefs.SetInt(SharedPreferences.Keys, 3);
        ResSceneControler.resID = GameData.FirstRestaurantIndex;
        World.Find("Canvas/MedalsInfoPop")!.SetActive(true);
    }

    /// <summary>A restaurant's upgrades with a few bought, and the information of one slot when asked.</summary>
    private static void Upgrades(int restaurant, int position, int highest, int? slot)
    {
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = position;
        NewLevelPopup.hUL = highest;
        Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, 0], 3);
        Prefs.SetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, 2], 2);
        Prefs.SetInt(SharedPreferences.coinsCount, 900);
        var screen = World.Find("Canvas/" + KitchenUpgrade.Template)!;
        screen.SetActive(true);
        if (slot is { } chosen)
        {
            screen.GetComponent<KitchenUpgradeItems>()!.OnKitchenItemClicked(chosen);
        }
    }
}
