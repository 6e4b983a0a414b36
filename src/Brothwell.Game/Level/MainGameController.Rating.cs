using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>After the end popup has opened: the rating prompt now and then, else an interstitial.</summary>
public sealed partial class MainGameController
{
    public const string RateTemplate = "Zub_RatePopUp";

    public int gameOverCounter;
    public int ratePopupCounter;
    public bool gameOverCounterUpdated;

    public IEnumerable<Wait?> DoZubStuffAndAds(bool won)
    {
        if (hULNum <= 2)
        {
            AdsHandler.Instance?.ShowAdsAtGameWin();
            yield break;
        }
        SetGameOverCounter();
        yield return Wait.Until(() => AnimationEndingEvent.isanimationFinished);
        yield return Wait.RealSeconds(0.02f);
        if (!AnimationEndingEvent.isanimationFinished)
        {
            yield break;
        }
        if (won)
        {
            if (!IsRateAllowed() && currentLevelNum != 0)
            {
                AdsHandler.Instance?.ShowAdsAtGameWin();
            }
            Prefs.Save();
        }
        else if (currentLevelNum != 0)
        {
            AdsHandler.Instance?.ShowAdsAtGameOver();
        }
    }

    public void SetGameOverCounter()
    {
        gameOverCounter = Prefs.GetInt("GameOverCounter", 4);
        ratePopupCounter = Prefs.GetInt("RateCounter", 5);
        if (!gameOverCounterUpdated)
        {
            gameOverCounterUpdated = true;
            gameOverCounter++;
        }
        Prefs.SetInt("GameOverCounter", gameOverCounter);
    }

    /// <summary>Opens the rating prompt when its turn has come, and says so.</summary>
    public bool IsRateAllowed()
    {
        var due = ratePopupCounter switch
        {
            0 => gameOverCounter == 0,
            -1 => true,
            _ => gameOverCounter % ratePopupCounter == 0,
        };
        if (currentLevelNum != 0 && !Prefs.IsSet("RateUs") && due)
        {
            Templates.Instantiate(RateTemplate, LevelCanvas);
            AdsHandler.Instance?.HideBannerAd();
            return true;
        }
        if (hULNum == 5 || hULNum % 30 == 0)
        {
            Templates.Instantiate(RateTemplate, LevelCanvas);
            return true;
        }
        return false;
    }

    /// <summary>The kitchen-upgrade offer over a level end is closed: the end popup comes back to the middle.</summary>
    public void CrossClicked()
    {
        UpgradeKitchenPopup?.SetActive(false);
        var popup = Prefs.GetInt("UpgradeClicked") == 0 ? endGamePopup : gameWinPopup;
        if (popup is null)
        {
            return;
        }
        popup.SetActive(true);
        // The canvas has its origin in the middle of the screen.
        Tween.MoveTo(popup, Vector3.Zero, 1f);
    }
}
