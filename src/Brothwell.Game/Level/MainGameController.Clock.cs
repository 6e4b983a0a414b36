/*
 * Runs the level's countdown and reacts to what it reaches. The time left is not stored but worked
 * out from gameTimer, the end time in seconds since the scene's load, so adding to gameTimer buys
 * time. RunClock refreshes the figures, offers more time when the target is still unmet at the
 * last second, and starts processGameFinish once it is met. TickLastSeconds handles the ticking
 * sound, and CheckTrashRescue opens the save-me offer.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>The level clock: counts down from the scene's load, stands still while stopped, ends the level.</summary>
public sealed partial class MainGameController
{
    public const string FrozenClockText = "Freezed";

    /// <summary>
    /// The whole time left, not the part beyond the minutes: 125 seconds gives minutes 2 and
    /// seconds 125.
    /// </summary>
    public int seconds;
    public int minutes;
    public string remainingTime = "";
    public bool didAllCustomersCome;
    /// <summary>
    /// Null until the tick has started; the node is kept after the sound stops, which prevents a
    /// second start.
    /// </summary>
    private Node? tickSound;

    /// <summary>Whole seconds left, rounded up.</summary>
    public static int RemainingSeconds => (int)MathF.Ceiling(gameTimer - Time.TimeSinceLevelLoad);

    private static bool ClockStopped => Prefs.IsSet("isTimerStopped");

    private void CheckTrashRescue()
    {
        // A trash target of -1 means the level has none. The count goes back to 0, so another
        // offer needs another trashed dish.
        if (TargetHandler.trash != -1 && !dontShowMessageAgain && Prefs.GetInt("TrashedDishes") >= 1)
        {
            Prefs.SetInt("TrashedDishes", 0);
            OpenSaveMe(1);
        }
    }

    /// <summary>Opens the save-me offer for a broken secondary target, freezing the level under it.</summary>
    internal void OpenSaveMe(int messageId)
    {
        // The message is chosen before the popup is shown, so it is there when the popup appears.
        SaveMeMessagePopup.messageID = messageId;
        saveMessage = ShowCanvasChild(saveMessage, "SaveMessage");
        Time.TimeScale = 0f;
    }

    // The tick starts once per level: bought time does not restart it.
    private void TickLastSeconds()
    {
        var r = RemainingSeconds;
        if (r is >= 1 and <= 10 && tickSound is null)
        {
            tickSound = new Node("ClockTick", Node);
            AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.TimeEndClockTick, tickSound);
        }
        if ((gameIsFinished || r == 0) && tickSound is not null)
        {
            AudioController.Instance?.StopPlaySfx(tickSound);
        }
    }

    private void RunClock()
    {
        var customersInScene = World.FindAllWithTag(CustomerController.CustomerTag);
        if (!ClockStopped)
        {
            seconds = RemainingSeconds;
            minutes = seconds / 60;
            // Rounding up makes this the moment when one second or less is left. The level is
            // frozen here, before the count gets to 0.
            if (!isTargetAchieved() && seconds == 1)
            {
                Time.TimeScale = 0f;
                addTimePopup = ShowCanvasChild(addTimePopup, "AddTime-Popup");
            }
            else if (isTargetAchieved())
            {
                if (IsReachedThreeStars())
                {
                    ShowReataurantClosedBoard();
                    canCreateNewCustomer = false;
                }
                // With the target met, the level ends as soon as no customer is in the scene, even
                // with time left, or else when time runs out.
                if (customersInScene.Count == 0 || (minutes == 0 && seconds <= 0))
                {
                    gameIsFinished = true;
                    StartRoutine(processGameFinish(), nameof(processGameFinish));
                }
            }
        }
        else
        {
            // While stopped, the end time moves on by each frame's length, matching the time since
            // load, so the difference stays the same.
            gameTimer += Time.DeltaTime;
        }
        remainingTime = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (timeText is not null)
        {
            timeText.Content = ClockStopped ? FrozenClockText : remainingTime;
        }
    }
}
