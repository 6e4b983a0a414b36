using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>
/// A picture of something that is not a scene on its own (a popup, a panel): which scene to open, what to do in it,
/// and how long to let it settle before the picture is taken. A tester's shot is taken in a run with the tester
/// switch on.
/// </summary>
public sealed record GalleryShot(string Name, string Scene, Action<HeadlessRunner> Open, int SettleFrames = 90, bool Tester = false);

/// <summary>The popups and panels the gallery photographs after the scenes; add a screen's shots here.</summary>
public static class GalleryShots
{
    public static List<GalleryShot> All { get; } =
    [
        new("Launch-privacy", SceneNames.Launch, runner => runner.StepUntil(
            () => World.Find("Canvas/Loading/PrivacyPolicy")?.IsActiveInHierarchy == true, 300)),
        new("Level-customers", SceneNames.Restaurants[6], CustomersShot.Open, 30),
        BurnShot.Shot,
        .. LevelInterfaceShots.All,
        .. TutorialShots.All,
        .. GoalsShots.All,
        .. LevelScreenShots.All,
        new("LevelsLayer-levels", SceneNames.Map, runner =>
        {
            PlayedFirstLevels(runner);
            ResSceneControler.Instance?.SelectRestaurant(GameData.FirstRestaurantIndex);
        }),
        new("LevelsLayer-details", SceneNames.Map, runner =>
        {
            PlayedFirstLevels(runner);
            ResSceneControler.Instance?.SelectRestaurant(GameData.FirstRestaurantIndex);
            runner.Step(60);
            NewLevelPopup.resLevel = NewLevelPopup.levelNum = 3;
            World.Find("Canvas/LevelDescpPopup")?.SetActive(true);
            // The generator is not in a scene opened on its own: the card shows a level as it would have made it.
            (GameData.TargetType, GameData.coins, GameData.mode, GameData.time, GameData.customerCount) = (["coins", "nlc", "burn"], 120, "m", 95, 14);
            SelectLevelPopup.instance?.SetTarget();
        }),
        new("LevelsLayer-nolife", SceneNames.Map, runner =>
        {
            runner.Step(2);
            Templates.Instantiate(NoLifePopup.Template, ResSceneControler.Instance?.canvas);
        }),
        new("LevelsLayer-lives", SceneNames.Map, runner =>
        {
            runner.Step(2);
            Templates.Instantiate(LifeTimeShop.Template, ResSceneControler.Instance?.canvas);
        }),
        .. AdvertShots.All,
        .. TesterShots.All,
        // Last: these change the save (progress, a late level chosen) that earlier shots would share.
        .. KitchenShots.All,
        .. CustomersShot.Walking,
        .. ProgressShots.All,
    ];

    /// <summary>A player a few levels in: stars, a key earned, the next level waiting, guided play over.</summary>
    private static void PlayedFirstLevels(HeadlessRunner runner)
    {
        // A scene opened again under the same name goes live a frame later.
        runner.Step(2);
        int[] stars = [3, 1, 2, 0];
        for (var i = 0; i < stars.Length; i++)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, i), stars[i]);
        }
        Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, 3);
        Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, 0), true);
        Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, 2), true);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        ResSceneControler.isResSelected = false;
    }
}
