/*
 * Closes a level and books its result. processGameFinish runs once: it stops patience, rings the
 * bell, reports the result and, when the main target is met, banks the coins and counts booster
 * wins. After a short pause it judges the target again, then either saves progress and shows the
 * win popup or spends a life and shows the loss popup. Totals, the follow-up routine and the
 * booster reset come last on both paths. SendLevelFinishEvent also serves a player who quits.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>The level-end sequence: judged by the main target, a win banks and saves, a loss spends a life.</summary>
public sealed partial class MainGameController
{
    public const string GameWinTemplate = "GameWinPopup";
    public const string GameLostTemplate = "EndGamePopup";

    public bool runGameOverOnce;
    public bool doitOnes;
    public Node? gameWinPopup;
    public Node? endGamePopup;

    /// <summary>Ends the level once; every later start returns at once.</summary>
    public IEnumerable<Wait?> processGameFinish()
    {
        if (runGameOverOnce)
        {
            yield break;
        }
        // Set before the first wait, because RunClock can start this routine again on later frames
        // while its end condition holds.
        runGameOverOnce = true;
        Prefs.SetFlag("isgameOver", true);
        DealWithCustomers();
        PlaySfx(SoundsNames.Sound.TimeEndBell, Node);
        SendLevelFinishEvent(false);
        if (isTargetAchieved())
        {
            // Coins are banked before the pause, while the booster choices are still set.
            SetCoinsGain();
            AnimSnow?.SetActive(true);
            BoosterWinAchivCheck();
            if (currentLevelNum == 0 && !Prefs.IsSet("FirstTimeOnLevelScreen"))
            {
                Prefs.SetFlag("canShowWelcomeMessage", true);
                Prefs.SetFlag("Level1Win", true);
            }
            if (currentLevelNum == 1 && !Prefs.IsSet("TutLevelScreen8"))
            {
                Prefs.SetFlag("MedalImportanceTut", true);
            }
        }
        yield return Wait.Seconds(1.6f);
        blackScreen?.SetActive(true);
        // The result is kept in a variable, so the follow-up routine gets the same verdict that
        // chose the popup.
        var won = isTargetAchieved();
        if (won)
        {
            Prefs.SetInt("LastWonLevel", currentLevelNum);
            ShowLevelCompletedTutorialMsg();
            yield return Wait.Seconds(0.2f);
            // SetStarsandKeys must come first: the calls after it read the key count and the
            // missing-medal list it updates, and the win count below relies on its
            // previouslyPlayed.
            SetStarsandKeys();
            UnlockNextLevel();
            UnlockNextRes();
            CheckMedalTutorial();
            // Levels are counted from 0 inside the game, so level 0 is announced as # 1.
            Prefs.SetString("title", "Hey! I've Just Completed the Level # " + (currentResLevel + 1) + " of Restaurant " + Prefs.GetString("res" + selectdRes + "Name"));
            // Only the first win of a level adds to C_LevelWinCount; replays add to the play count
            // alone.
            if (!previouslyPlayed)
            {
                Prefs.Increment("C_LevelWinCount");
            }
            Prefs.Increment("C_LevelPlayCount");
            PlaySfx(SoundsNames.Sound.GameWin, Node);
            gameWinPopup = Templates.Instantiate(GameWinTemplate, LevelCanvas);
        }
        else
        {
            InitScript.SpendLife(1);
            // A loss sets the win count back to 0 only when wins have to come in a row.
            if (Prefs.IsSet("C_IsStackWins"))
            {
                Prefs.SetInt("C_LevelWinCount", 0);
            }
            totalMoneyMade = 0;
            PlaySfx(SoundsNames.Sound.GameLose, Node);
            endGamePopup = Templates.Instantiate(GameLostTemplate, LevelCanvas);
        }
        // Earnings and tips are added to the lifetime totals after a loss too.
        Prefs.Increment("AC_ErndCoins", moneyMade);
        Prefs.Increment("AC_ErndTip", tipEarned);
        StartRoutine(DoZubStuffAndAds(won), nameof(DoZubStuffAndAds));
        // Must stay after SetCoinsGain and BoosterWinAchivCheck, which read the flags cleared
        // here.
        ResetAllBoosters();
    }

    /// <summary>Reports the level's end: won or lost by its main target, or left when the player quits.</summary>
    public void SendLevelFinishEvent(bool isQuiting)
    {
        // Rounds to two decimals, then drops the fraction: 83.996 becomes 84, but 83.99 becomes
        // 83.
        time = (int)Math.Round(Time.TimeSinceLevelLoad, 2, MidpointRounding.ToEven);
        // Quitting is tested first, so leaving counts as "leave" even with the target met.
        var result = isQuiting ? "leave" : isTargetAchieved() ? "win" : "lose";
        TrackAnalytics.Instance?.PellimoAnalyticsLevelInfo(false, level_number, level_name, level_count, "Normal", result, time);
    }

    /// <summary>The first restaurant's first level won: its tutorial has a last word.</summary>
    public void ShowLevelCompletedTutorialMsg()
    {
        if (selectdRes == GameData.FirstRestaurantIndex && currentResLevel == 0)
        {
            TutorialRes06.Instance?.ShowThisTutorial(9);
        }
    }

    /// <summary>Customers still seated stop losing patience while the level closes.</summary>
    public void DealWithCustomers()
    {
        if (World.FindWithTag(CustomerController.CustomerTag) is not null)
        {
            Prefs.SetFlag("isPatienceFreezed", true);
        }
    }

    /// <summary>
    /// Stops the background music before the sound starts, so use it only where the music should
    /// end.
    /// </summary>
    public void PlaySfx(SoundsNames.Sound id, Node obj)
    {
        AudioController.Instance?.StopBgMusic();
        AudioController.Instance?.PlaySfxSound(id, obj);
    }

    /// <summary>Banks the level's coins, doubled once when the double-profit booster was chosen.</summary>
    public void SetCoinsGain()
    {
        // doitOnes guards the doubling alone: 120 coins become 240 once, while every call still
        // banks the current total.
        if (Prefs.IsSet("isDoubleProfitSelected") && !doitOnes)
        {
            doitOnes = true;
            totalMoneyMade *= 2;
        }
        Prefs.Increment("coinsCount", totalMoneyMade);
    }

    public void BoosterWinAchivCheck()
    {
        // Three counts go by the booster being chosen, but cupcake and candy by having been used
        // in the level.
        CountWhen(Prefs.IsSet("isBurnResistSelected"), "AC_burnBWin");
        CountWhen(Prefs.IsSet("isFastCookingSelected"), "AC_insCookWin");
        CountWhen(Prefs.IsSet("isDoubleProfitSelected"), "AC_doubleBWin");
        CountWhen(cupcakeUsed, "AC_cupCakeWin");
        CountWhen(candyUsed, "AC_candyBWin");
        CountWhen(!didLossCustomer, "AC_nlcWin");
    }

    private static void CountWhen(bool condition, string key)
    {
        if (condition)
        {
            Prefs.Increment(key);
        }
    }

    /// <summary>A booster is chosen for one level only.</summary>
    public static void ResetAllBoosters()
    {
        foreach (var key in new[] { "isBurnResistSelected", "isCandiesSelected", "isCupCakeSelected", "isFastCookingSelected", "isDoubleProfitSelected" })
        {
            Prefs.SetFlag(key, false);
        }
    }
}
