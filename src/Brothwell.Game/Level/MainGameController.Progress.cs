/*
 * Saves what a won level earns and opens what comes next. SetStarsandKeys runs first and updates
 * the level's stars, the key count and the list of levels without a medal; UnlockNextLevel,
 * UnlockNextRes and CheckMedalTutorial then read those values. A level's stored state is -1 while
 * closed, 0 when open without stars, and 1 to 3 for its stars. Keys use the restaurant's own
 * number, whereas the level tables are indexed by its place in the unlock order.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>What a won level saves: its stars (never lowered), its key, the next level and the next restaurant.</summary>
public sealed partial class MainGameController
{
    public bool previouslyPlayed;
    public int starsGained;
    public bool medleObtained;

    /// <summary>
    /// Restaurant 2, level 5 gives "r2l5"; both numbers count from 0 within their own range.
    /// </summary>
    private string LevelStateKey(int level) => "r" + selectdRes + "l" + level;

    public void SetStarsandKeys()
    {
        var stored = Prefs.GetInt(LevelStateKey(currentResLevel));
        var score = GetCalculatedScore();
        // Coming from the main menu, the stars are written to the first restaurant's first level,
        // while the reads above and below use the current level's key.
        var key = Prefs.IsSet("FromMainMenu") ? "r" + GameData.FirstRestaurantIndex + "l0" : LevelStateKey(currentResLevel);
        previouslyPlayed = previouslyPlayed || stored > 0;
        // The branches never lower a result. With 3 stored and a score worth two stars, this one
        // fails on the score and the others on the stored value, so nothing is written.
        if (stored <= 3 && score >= GameData.StarsScore[2])
        {
            Prefs.SetInt(key, 3);
            Prefs.Increment(previouslyPlayed ? "AC_threeStar" : "AC_twoStar");
            Prefs.Increment("LederBoardScore");
        }
        else if (stored < 3 && score >= GameData.StarsScore[1])
        {
            Prefs.SetInt(key, 2);
            CountWhen(stored <= 1, "AC_twoStar");
        }
        else if (stored <= 1)
        {
            Prefs.SetInt(key, 1);
        }
        // Read back from storage, so this is the best result so far and not necessarily this
        // run's.
        starsGained = Prefs.GetInt(LevelStateKey(currentResLevel));
        if (starsGained >= GameData.RequiredStarsForMedal)
        {
            medleObtained = false;
            // The flag is kept per global level number, so each level yields its key once however
            // often it is replayed.
            if (!Prefs.IsSet("isKeyCollected" + currentLevelNum))
            {
                Prefs.SetFlag("isKeyCollected" + currentLevelNum, true);
                Prefs.Increment("Keys");
                isMedalCollected = true;
                Prefs.Increment("C_CollecKeysCount");
                medleObtained = true;
                GameData.MissingMedalLevels.Remove(currentResLevel);
            }
        }
        else if (!Prefs.IsSet("NotAgainCall") && currentResLevel > 1)
        {
            medleObtained = false;
            Prefs.SetFlag("NotAgainCall", true);
            Prefs.SetFlag("CanShowFirstMedalMissingTutorial", true);
            Prefs.SetInt("MissingMedalLevel", currentLevelNum);
            GameData.MissingMedalLevels.Add(currentResLevel);
        }
    }

    private int LevelsHere => GameData.LevelsInRestaurants[resIndex];

    public void UnlockNextLevel()
    {
        var next = currentResLevel + 1;
        var nextGlobal = currentLevelNum + 1;
        // Past the restaurant's last level there is no state to read; the bounds test below then
        // keeps -1 from opening anything.
        var state = next < LevelsHere ? Prefs.GetInt(LevelStateKey(next)) : -1;
        // The highest level only moves up, so replaying an older one changes nothing here.
        if (hULNum < nextGlobal)
        {
            Prefs.Increment("AC_LevelsWon");
            Prefs.SetInt("HighestUnlockedLevel", nextGlobal);
            NewLevelPopup.hUL = nextGlobal;
        }
        var replayForKey = MedilManger.instace is { Is_newLevel: false, RePlayMedelLevel: true };
        // A replay made to earn a missing medal opens no further level once the medal is in, that
        // is, when SetStarsandKeys has taken the level off the list.
        if (replayForKey && !GameData.MissingMedalLevels.Contains(currentResLevel))
        {
            return;
        }
        // Only a closed level is set to 0; writing without this test would wipe stars already
        // earned there.
        if (state == -1 && next < LevelsHere)
        {
            Prefs.SetInt(LevelStateKey(next), 0);
        }
    }

    /// <summary>All keys of the restaurants opened so far are in: the next restaurant opens.</summary>
    public void UnlockNextRes()
    {
        var p = GameData.restaurantUnlockOrder.IndexOf(ResSceneControler.lUR);
        // The key count must match the table's figure exactly, and p is -1 when the latest
        // restaurant is not in the order.
        if (p < 0 || Prefs.GetInt("Keys") != GameData.LevelsNumByRes[p] || currentResLevel >= GameData.LevelsInRestaurants[p])
        {
            return;
        }
        Prefs.Increment("AC_restUnlock");
        // After the last restaurant there is nothing to open, so the game is marked as ended
        // instead.
        if (p == GameData.restaurantUnlockOrder.Length - 1)
        {
            Prefs.SetFlag("HasGameEnded", true);
            return;
        }
        var next = GameData.restaurantUnlockOrder[p + 1];
        Prefs.SetInt("latestUnlockedRestaurant", next);
        Prefs.SetInt("r" + next + "l0", 0);
        Prefs.SetFlag("canUnlockNewRes", true);
        ResetCustomersStopingPrefs();
    }

    /// <summary>A newly opened restaurant introduces its appetizer, toppings and side order again.</summary>
    public static void ResetCustomersStopingPrefs()
    {
        foreach (var flag in FeatureLevels.SharedFlags)
        {
            Prefs.SetFlag(flag, false);
        }
        Prefs.Save();
    }

    public void CheckMedalTutorial()
    {
        // Raised once, when the restaurant's last level has stars but keys are still missing.
        if (Prefs.GetInt("Keys") < GameData.LevelsNumByRes[resIndex] && !Prefs.IsSet("canShowMedalTutorial") &&
            !Prefs.IsSet("TutLevelScreen15") && hULNum >= currentLevelNum && Prefs.GetInt(LevelStateKey(LevelsHere - 1)) > 0)
        {
            Prefs.SetFlag("canShowMedalTutorial", true);
        }
    }
}
