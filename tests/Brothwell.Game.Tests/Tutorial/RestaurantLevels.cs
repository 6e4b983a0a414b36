using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>A level of any restaurant opened as the level details open it, after the game's first guided play.</summary>
public static class RestaurantLevels
{
    /// <summary>Goes to the title unless the game is there or in a kitchen already.</summary>
    public static void LeaveForLevel(this GameFixture game)
    {
        if (SceneManager.ActiveSceneName != SceneNames.Title && !SceneNames.Restaurants.Contains(SceneManager.ActiveSceneName))
        {
            game.ReachTitle();
        }
    }

    /// <summary>Opens the level, from the title or a kitchen, its orders replaced when given.</summary>
    public static void PlayRestaurant(this GameFixture game, int restaurant, int level, string[]? orders = null)
    {
        game.LeaveForLevel();
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        Prefs.SetString(SharedPreferences.FirstTimePlay, "false");
        var position = GameData.UnlockPosition(restaurant);
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = position;
        NewLevelPopup.resLevel = level;
        NewLevelPopup.levelNum = (position == 0 ? 0 : GameData.LevelsNumByRes[position - 1]) + level;
        NewLevelPopup.hUL = NewLevelPopup.levelNum;
        Assert.True(GameData.InitTarget(restaurant, level));
        DataAutoGeneration.instance!.resNumber = restaurant;
        DataAutoGeneration.instance.GetDataBtnPressed();
        if (orders is not null)
        {
            GameData.customersOrder = [.. orders];
        }
        MainGameController.gameTimer = TargetHandler.time = GameData.time;
        var scene = SceneNames.Restaurants[restaurant];
        if (SceneManager.ActiveSceneName == scene)
        {
            SceneManager.Load(scene);
            game.Frames(2);
            return;
        }
        LoadingScript.ChangeScene(scene);
        game.UntilScene(scene, 15f);
        game.Frames(1);
    }
}
