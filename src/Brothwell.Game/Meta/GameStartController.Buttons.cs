/*
 * Handles the title's daily reward, settings and tester buttons. The title's Start runs
 * EnableDailyReward, which ends in either the reward popup or the banner advert. Opening the popup
 * by its button hides the banner, and the popup shows it again when disabled. UnlockRestaurantsNow
 * keeps its place between presses in a saved counter and writes level states, keys and totals that
 * agree with each other.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>The title's other buttons: daily reward, settings, and the tester's reset and unlock.</summary>
public sealed partial class GameStartController
{
    /// <summary>Shows the daily reward when one is due, once the guided first play is behind the player.</summary>
    public IEnumerable<Wait?> EnableDailyReward()
    {
        yield return Wait.Seconds(1f);
        if (Prefs.IsSet(SharedPreferences.CanReciveDailyReward))
        {
            dailyRewardPopup?.SetActive(true);
        }
        else
        {
            Services.AdsHandler.Instance?.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        }
    }

    public void DailyRewardBtnPressed()
    {
        PlayBtnSound(dailyRewardPopup ?? Node);
        dailyRewardPopup?.SetActive(true);
        Services.AdsHandler.Instance?.HideBannerAd();
    }

    public void OpenSettingPopup()
    {
        PlayBtnSound(Node);
        settings?.SetActive(true);
    }

    /// <summary>Tester: erases every saved value.</summary>
    public void ResetGameData()
    {
        PlayBtnSound(Node);
        // The unlock counter goes too, so the next press of UnlockRestaurantsNow starts again from
        // the first restaurant.
        Prefs.DeleteAll();
        Prefs.Save();
    }

    /// <summary>Tester: each press opens the next restaurant of the unlock order as if all its levels but the last were won.</summary>
    public void UnlockRestaurantsNow()
    {
        var n = Prefs.GetInt(SharedPreferences.UnlockResCount);
        // Done on the first press only, before any level state is written below.
        if (n == 0)
        {
            Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
            Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
            Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
            NewLevelPopup.LockAllLevelsForRestaurants();
        }
        if (n >= GameData.RestaurantCount)
        {
            return;
        }
        var restaurant = GameData.restaurantUnlockOrder[n];
        // Both level tables are indexed by the place in the unlock order, n, while the state keys
        // take the restaurant's id.
        var levels = GameData.LevelsInRestaurants[n];
        var first = n == 0 ? 0 : GameData.LevelsNumByRes[n - 1];
        if (n > 0)
        {
            // The press before left that restaurant's last level open, so it is completed now:
            // first - 1 in the numbering across restaurants, the level count - 1 in its own.
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, first - 1), true);
            Prefs.SetInt(SharedPreferences.LevelStateKey(GameData.restaurantUnlockOrder[n - 1], GameData.LevelsInRestaurants[n - 1] - 1), 3);
        }
        for (var k = 0; k < levels - 1; k++)
        {
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, first + k), true);
            Prefs.SetInt(SharedPreferences.LevelStateKey(restaurant, k), 3);
        }
        Prefs.SetInt(SharedPreferences.LevelStateKey(restaurant, levels - 1), 0);
        // The zero-based index of the open last level equals the number of levels before it, so it
        // also serves as the count of wins and keys. With first = 20 and 15 levels, keys 20 to 33
        // are set in the loop and highest is 34.
        var highest = first + levels - 1;
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, highest);
        Prefs.SetInt(SharedPreferences.AC_LevelsWon, highest);
        Prefs.SetInt(SharedPreferences.Keys, highest);
        Prefs.SetInt(SharedPreferences.latestUnlockedRestaurant, restaurant);
        if (n == GameData.RestaurantCount - 1)
        {
            Prefs.SetFlag(SharedPreferences.HasGameEnded, true);
        }
        Prefs.SetInt(SharedPreferences.UnlockResCount, n + 1);
        Log.Info($"restaurant {restaurant.ToString(CultureInfo.InvariantCulture)} opened; highest level {highest.ToString(CultureInfo.InvariantCulture)}");
    }

    public void PlayBtnSound(Node btnObj) => ButtonSound.Click(btnObj);
}
