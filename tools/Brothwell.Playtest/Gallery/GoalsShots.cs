/*
 * Builds shots that put the map or the title into a chosen state. GalleryVerb.Shoot opens a shot's
 * scene, runs its callback, steps its settle frames and takes the pictures. Most callbacks let the
 * scene start, write stored values, then open a popup, so the popup opens on those values. The
 * written values are not put back here, so a shot can begin on what an earlier one in the same
 * runner left. The tester's title is taken in a separate runner.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>
/// The town further along, the achievements window and its challenge tab, the recipe book, its card and unlock, the
/// calendar and the welcome back.
/// </summary>
public static class GoalsShots
{
    public static IEnumerable<GalleryShot> All =>
    [
        new("LevelsLayer-achievements", SceneNames.Map, runner =>
        {
            // Two frames let the scene just opened start before its stored values change and its
            // window opens.
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.AC_ServdCust, 640);
            Prefs.SetInt(AchievementManager.LevelKey(2), 1);
            Prefs.SetString(AchievementManager.CollectableKey(1), "true1");
            ResSceneControler.Instance?.ShowAchievementsWindow();
        }),
        new("LevelsLayer-challenges", SceneNames.Map, runner =>
        {
            runner.Step(2);
            if (DailyChallengeSystem.instance is { } system)
            {
                system.chalDay = 2;
                // The day and this flag are set before SetChallenge runs.
                system.setNewValues = true;
                system.SetChallenge(2);
                system.Accept(3);
                // Written after Accept, so nothing Accept stores can replace the 17.
                Prefs.SetInt(SharedPreferences.C_CustomerServed, 17);
            }
            ResSceneControler.Instance?.OpenChallengePopup();
        }),
        new("LevelsLayer-recipes", SceneNames.Map, runner =>
        {
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.Keys, 7);
            ResSceneControler.Instance?.OpenRecipePopup();
        }),
        new("LevelsLayer-recipe", SceneNames.Map, runner =>
        {
            runner.Step(2);
            if (RecipeSystem.instance is { } book)
            {
                // The index is fixed, so the book must hold at least 13 recipes for this shot to
                // work.
                book.OpenRecipePopup(book.recpInfo[12]);
            }
        }),
        new("LevelsLayer-recipe-unlock", SceneNames.Map, runner =>
        {
            runner.Step(2);
            if (RecipeSystem.instance is { } book)
            {
                // The keys of a win that reaches the next recipe.
                Prefs.SetInt(SharedPreferences.Keys, book.recpInProgress.keysNeeded);
                book.GetUnlockRecipyTxt();
                book.ShowRecipyUnlockPopup();
            }
        }),
        new("LevelsLayer-returner", SceneNames.Map, runner =>
        {
            runner.Step(2);
            // If the map or its popup is absent this does nothing, yet Shoot still takes the
            // picture and does not list the shot as missing.
            ResSceneControler.Instance?.returnerRewardPopup?.SetActive(true);
        }),
        new("GameStartLayer-start", SceneNames.Title, runner =>
        {
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.coinsCount, 1250);
            Prefs.SetInt(SharedPreferences.diamondsCount, 18);
            World.FindFirst<GameStartController>()?.startPopup?.SetActive(true);
        }),
        new("LevelsLayer-town-middle", SceneNames.Map, runner => Town(runner, 4)),
        new("LevelsLayer-town-end", SceneNames.Map, runner => Town(runner, GameData.RestaurantCount - 1)),
        new("LevelsLayer-achievement-banner", SceneNames.Map, runner =>
        {
            // The map must already be running when the count changes, as the banner answers a
            // change seen live; the 40 settle frames then bring it into view.
            runner.Step(2);
            // A tier reached while the map shows: its banner drops in over the town.
            Prefs.SetInt(SharedPreferences.AC_ServdCust, 1000);
        }, SettleFrames: 40),
        // A tester's title: the reset, the restaurant unlock and the 24-hour countdown beside Play.
        new("GameStartLayer-tester", SceneNames.Title, runner => runner.Step(2), Tester: true),
        new("GameStartLayer-daily", SceneNames.Title, runner =>
        {
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.DailyRewardCounter, 3);
            Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, true);
            World.FindFirst<GameStartController>()?.DailyRewardBtnPressed();
        }),
        new("GameStartLayer-daily-claimed", SceneNames.Title, runner =>
        {
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.DailyRewardCounter, 4);
            Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, true);
            var controller = World.FindFirst<GameStartController>();
            controller?.DailyRewardBtnPressed();
            // The claim's 4 matches the counter stored above, and the popup has to be opened by
            // the button press first.
            controller?.dailyRewardPopup?.GetComponent<DailyRewardSystem>()?.ClamButtonPressed(4);
        }),
    ];

    /// <summary>The town with its restaurants open up to a place in the unlock order, scrolled there.</summary>
    private static void Town(HeadlessRunner runner, int position)
    {
        runner.Step(2);
        if (ResSceneControler.Instance is not { } map)
        {
            return;
        }
        // The end is included: position 4 opens the five restaurants at places 0 to 4, and
        // RestaurantCount - 1 opens one for each place up to the last.
        for (var p = 0; p <= position; p++)
        {
            map.SetResturant(GameData.restaurantUnlockOrder[p]);
        }
        // The slider takes the place in the unlock order, not the restaurant's number that
        // SetResturant was given.
        WorldScreenShifter.instance?.SetSliderPosition(position);
    }
}
