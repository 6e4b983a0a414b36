using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>The achievements window and its challenge tab, the recipe book, its card and unlock, the calendar and the welcome back.</summary>
public static class GoalsShots
{
    public static IEnumerable<GalleryShot> All =>
    [
        new("LevelsLayer-achievements", SceneNames.Map, runner =>
        {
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
                system.setNewValues = true;
                system.SetChallenge(2);
                system.Accept(3);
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
            ResSceneControler.Instance?.returnerRewardPopup?.SetActive(true);
        }),
        new("GameStartLayer-start", SceneNames.Title, runner =>
        {
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.coinsCount, 1250);
            Prefs.SetInt(SharedPreferences.diamondsCount, 18);
            World.FindFirst<GameStartController>()?.startPopup?.SetActive(true);
        }),
        new("GameStartLayer-daily", SceneNames.Title, runner =>
        {
            runner.Step(2);
            Prefs.SetInt(SharedPreferences.DailyRewardCounter, 3);
            Prefs.SetFlag(SharedPreferences.CanReciveDailyReward, true);
            World.FindFirst<GameStartController>()?.DailyRewardBtnPressed();
        }),
    ];
}
