using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// A save prepared for one level: past the privacy panel, the story and the restaurant's lesson, the levels before
/// it won; then the level is chosen and generated as its details popup would, and its scene opened.
/// </summary>
public static class LevelStart
{
    public static bool Open(HeadlessRunner runner, int restaurant, int levelInRestaurant)
    {
        PrepareSave(restaurant, levelInRestaurant);
        if (!runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200))
        {
            return false;
        }
        return runner.ChooseLevel(restaurant, levelInRestaurant) && runner.Open(SceneNames.Restaurants[restaurant]);
    }

    /// <summary>The global index of a level: the levels of the restaurants opened before it, plus its own index.</summary>
    public static int GlobalIndex(int restaurant, int levelInRestaurant)
    {
        var position = GameData.UnlockPosition(restaurant);
        return (position == 0 ? 0 : GameData.LevelsNumByRes[position - 1]) + levelInRestaurant;
    }

    public static void PrepareSave(int restaurant, int level)
    {
        Prefs.SetFlag("PrivacyDisplayer", true);
        // The advert consent was answered at an earlier launch, so its form does not stand over the kitchen.
        Prefs.SetString(Brothwell.Game.Services.HouseAdverts.ConsentKey, "no");
        Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        Prefs.SetString(SharedPreferences.FirstTimePlay, "false");
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + restaurant, true);
        Prefs.SetInt(SharedPreferences.latestUnlockedRestaurant, restaurant);
        // A player's save passed the level list's one-time locking before any level was won.
        Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
        for (var i = 0; i < level; i++)
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(restaurant, i), 3);
        }
        Prefs.SetInt(SharedPreferences.LevelStateKey(restaurant, level), 0);
        Prefs.SetInt("HighestUnlockedLevel", GlobalIndex(restaurant, level));
    }
}
