/*
 * Chooses the message a level opens with, then shows, holds and dismisses messages on the board,
 * hand and spotlight. Start takes at most one message and sends it through ShowThisTutorial,
 * ShowThisTutorialWP or ShowPauseTutorial. These set tutorialID, the shared state from which
 * SetSimilerLines, LateUpdate and onChalkButton learn which message is meant. SetSimilerLines has
 * to run before EnableAll, because it begins with DisableAll, which hides the nodes and, except at
 * the held step, clears isTutorialActive. Play is held either by a zero Time.TimeScale or by the
 * patience and timer flags in Prefs, depending on the message.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tutorial;

/// <summary>The first restaurant's board, hand and spotlight, and the messages that come at a level's start.</summary>
public sealed partial class TutorialRes06
{
    public const int WelcomeStep = 1;
    public const int WinMessageStep = 9;
    public const int PauseMessageStep = 20;

    /// <summary>The board, with the chef beside it.</summary>
    public Node? TutMain;
    public TutorialBoard? board;
    /// <summary>The pointer layer: the hand, placed by <see cref="pointer"/> on the same node.</summary>
    public Node? TutBlack;
    /// <summary>The spotlight that darkens the screen around what the hand marks.</summary>
    public Node? TutChalk;
    public TutorialPointer? pointer;
    public string chefPicture = "", sadChefPicture = "";

    /// <summary>
    /// The aims in Messages read these when the hand looks for its mark, so a field left null gives
    /// that message no node to point at.
    /// </summary>
    public Node? candiesObj, cupcakeObj, buns, oven1, hamfill, chickenFill, plate1, cheez, salad, drink1, sideMachine;
    public Node? targetBar, pauseBtn;
    public int selectedLevel;
    /// <summary>
    /// Kept from PlaceBurnMessage for the burn message's aim, which has no other way to learn which
    /// slot burnt.
    /// </summary>
    private Node? burntSlot;

    /// <summary>
    /// Null when tutorialID has no entry, as with 0 before any message or 19, so callers must test
    /// it.
    /// </summary>
    public Message? Current => Messages.GetValueOrDefault(tutorialID);

    protected override void Start()
    {
        // tutorialID is still 0 on a fresh component, so this also puts the time scale back to 1
        // and not only hides the nodes.
        DisableAll();
        selectedLevel = NewLevelPopup.resLevel;
        if (!Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 6) && selectedLevel == 0)
        {
            StartRoutine(ShowFirstCustomerMsg(), nameof(ShowFirstCustomerMsg));
            return;
        }
        // Two level numbers are in use: the booster unlocks are compared with levelNum, the dishes
        // and machines with selectedLevel, whose 0 is the level of the opening lesson.
        var level = NewLevelPopup.levelNum;
        // The order of this chain is its priority. If a level matches two unseen messages, only
        // the earlier one comes now, and the later one needs another start that still matches it.
        if (selectedLevel == GameData.hamAptzrUnlkLvl && !Seen(10))
        {
            StartRoutine(ShowToppingTutorails(10), nameof(ShowToppingTutorails));
        }
        else if (GameData.TargetType.Contains("dishes") && !Seen(12))
        {
            ShowThisTutorialWP(12);
        }
        else if (selectedLevel == GameData.hamMainTpngUnlkLvl && !Seen(13))
        {
            StartRoutine(ShowToppingTutorails(13), nameof(ShowToppingTutorails));
        }
        else if (selectedLevel == GameData.hamAptzrTpngUnlkLvl && !Seen(14))
        {
            StartRoutine(ShowToppingTutorails(14), nameof(ShowToppingTutorails));
        }
        else if (GameData.MainTarget.Contains("likes", StringComparison.Ordinal) && !Prefs.IsSet(SharedPreferences.isLikesTutCompleted))
        {
            ShowThisTutorialWP(15);
        }
        else if (level == GameData.ForthBoosterUnlockLevel && !Seen(16))
        {
            isTutorialActive = true;
            // The player gets two of the booster the message teaches. ShowThisTutorialWP marks 16
            // as seen right after, so the gift isn't repeated at the next start.
            Prefs.Increment(SharedPreferences.BoosterCount[3], 2);
            ShowThisTutorialWP(16);
        }
        else if (selectedLevel == GameData.hamSideOdrUnlkLvl && !Seen(17))
        {
            StartRoutine(ShowToppingTutorails(17), nameof(ShowToppingTutorails));
        }
        else if (level == GameData.FirstBoosterUnlockLevel && !Prefs.IsSet(SharedPreferences.isPauseTutCompleted))
        {
            isTutorialActive = true;
            StartRoutine(ShowPauseTutorial(PauseMessageStep), nameof(ShowPauseTutorial));
        }
        else if (level == GameData.FifthBoosterUnlockLevel && !Seen(22))
        {
            isTutorialActive = true;
            // The same gift as for 16, of the booster at index 4, and again guarded by the seen
            // flag.
            Prefs.Increment(SharedPreferences.BoosterCount[4], 2);
            ShowThisTutorialWP(22);
        }
    }

    private static bool Seen(int id) => Prefs.IsSet(SharedPreferences.TutRes06 + id);

    private IEnumerable<Wait?> ShowFirstCustomerMsg()
    {
        yield return Wait.Seconds(0.5f);
        ShowThisTutorial(WelcomeStep);
    }

    public IEnumerable<Wait?> ShowToppingTutorails(int idToPass)
    {
        // ShowThisTutorial does the rest: it stores the step, drops out if a step above 8 was
        // already seen, and calls PlaceStep.
        yield return Wait.Seconds(1f);
        ShowThisTutorial(idToPass);
    }

    /// <summary>A message that marks a part of the level's interface and stands the game still a second later.</summary>
    public void ShowThisTutorialWP(int id)
    {
        // Set before SetSimilerLines, which finds its message through this field.
        tutorialID = id;
        if (Seen(id))
        {
            return;
        }
        // Marked when shown, not when tapped away, so leaving the level with the message open
        // still counts as seen.
        Prefs.SetFlag(SharedPreferences.TutRes06 + id, true);
        SetSimilerLines();
        // The booster messages hold the kitchen with the Prefs flags and appear a second later;
        // the others appear at once and stop the time scale after a second.
        if (id is 16 or 22)
        {
            StartRoutine(WaitForSideBoosterToEnable(), nameof(WaitForSideBoosterToEnable));
            return;
        }
        EnableAll();
        StartRoutine(StopTimer(), nameof(StopTimer));
    }

    /// <summary>
    /// Runs both halves of the pause lesson: first the message at the pause button, then, after its
    /// tap, the held step about the boosters.
    /// </summary>
    public IEnumerable<Wait?> ShowPauseTutorial(int id)
    {
        tutorialID = id;
        Prefs.SetFlag(SharedPreferences.TutRes06 + id, true);
        // At the held step the DisableAll inside only hides the nodes. It leaves isTutorialActive
        // and the time scale alone, so the pause just made is not undone.
        SetSimilerLines();
        if (id == HeldStep)
        {
            // Counted in real time, since the game has been paused just before and a wait in game
            // time could stand still.
            yield return Wait.RealSeconds(0.9f);
            // Resumed before the boosters' message came: the lesson is over and its message stays away.
            if (Prefs.IsSet(SharedPreferences.isPauseTutCompleted))
            {
                yield break;
            }
        }
        else
        {
            yield return Wait.EndOfFrame;
        }
        EnableAll();
    }

    /// <summary>
    /// The pause lesson's end, by its last message or by resuming the game under it: the held step lets go of
    /// the kitchen, its clock and its customers.
    /// </summary>
    public void FinishPauseLesson()
    {
        // When the held step is current, DisableAll keeps isTutorialActive set, which is why the
        // next line clears it by hand.
        DisableAll();
        isTutorialActive = false;
        Prefs.SetFlag(SharedPreferences.isPatienceFreezed, false);
        Prefs.SetFlag(SharedPreferences.isTimerStopped, false);
        // ShowPauseTutorial checks this flag after its wait, so setting it also keeps back a
        // booster message that is still to come.
        Prefs.SetFlag(SharedPreferences.isPauseTutCompleted, true);
    }

    public void EnableAll()
    {
        isTutorialActive = true;
        TutMain?.SetActive(true);
        TutBlack?.SetActive(true);
    }

    /// <summary>Fills the board for the current message, puts it in place and aims the hand.</summary>
    public void SetSimilerLines()
    {
        // Clears the last message first. The freeze flags below and the callers' EnableAll must
        // follow it, or the new message would start hidden and inactive.
        DisableAll();
        if (Current is not { } message)
        {
            Faults.Report($"the first restaurant has no message {tutorialID}");
            return;
        }
        if (board is not null)
        {
            board.Write(message.Text, message.TapAwaited);
            board.ShowChef(message.Chef switch { ChefLook.Happy => chefPicture, ChefLook.Sad => sadChefPicture, _ => "" });
            // The fixed place comes first, and PlaceInRoom then overrides it only if the message
            // has a room that can be found.
            board.Place(message.Board, message.Scale);
        }
        PlaceInRoom();
        Aim(message);
        switch (tutorialID)
        {
            case 17:
                Prefs.SetFlag(SharedPreferences.isPatienceFreezed, true);
                break;
            case PauseMessageStep:
                // Both flags stay set through the held step, until FinishPauseLesson clears them.
                Prefs.SetFlag(SharedPreferences.isPatienceFreezed, true);
                Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
                break;
        }
    }

    // A board that keeps to a room follows it as the window changes shape.
    protected override void LateUpdate()
    {
        if (TutMain is { ActiveSelf: true })
        {
            PlaceInRoom();
        }
    }

    /// <summary>Centres the board, the chef beside it included, in its message's room, shrunk to fit.</summary>
    private void PlaceInRoom()
    {
        // With no room, or one that can't be found at the moment, the board stays where it was
        // last put.
        if (board is null || Current is not { Room: { } find } message || find() is not { } room)
        {
            return;
        }
        var chef = board.Chef is { Node.ActiveSelf: true } ? TutorialBoard.ChefWidth : 0f;
        // The smallest of three limits: the message's own scale, the room's height over the
        // board's height, and the room's width over board and chef together. A message at 0.78
        // thus shrinks in a tight room but never grows past 0.78.
        var scale = Math.Min(message.Scale, Math.Min(room.Height / (2f * TutorialBoard.HalfHeight), room.Width / (2f * TutorialBoard.HalfWidth + chef)));
        // The chef takes up room on the board's left, so the board's middle moves right by half
        // the chef's scaled width. With a chef 100 units wide after scaling, the board sits 50
        // right of the room's middle and the pair is centred.
        var middle = new Vector2(room.X + room.Width / 2f + chef * scale / 2f, room.Y + room.Height / 2f);
        board.Place(middle, scale);
    }

    private void Aim(Message message)
    {
        if (pointer is null)
        {
            return;
        }
        var fallback = message.Fallback;
        pointer.Lit = message.Spotlight;
        pointer.Approach = message.HandFromBelow ? HandApproach.FromBelow : HandApproach.ByHeight;
        pointer.LightOn(null);
        if (message.Aim is not { } aim)
        {
            pointer.Clear();
        }
        else
        {
            // Passed as a lookup, not as a node, because marks such as the first customer or the
            // Upgrade button have to be searched for when they are needed.
            pointer.PointAt(() => aim(this), fallback);
        }
    }

    /// <summary>The box tap, by the message on screen.</summary>
    public void onChalkButton()
    {
        // Steps 3 to 8 have no case, so a tap on the box does nothing there; their messages ask
        // for an action in the kitchen instead.
        switch (tutorialID)
        {
            case 1:
                ShowThisTutorial(2);
                break;
            case 2:
                ShowThisTutorial(3);
                break;
            case 10:
                ShowThisTutorial(11);
                break;
            case 9 or 11 or 12 or 17 or 18:
                // DisableAll also sets the time scale back to 1, which releases the hold that
                // StopTimer or WaitFor put on the game.
                DisableAll();
                break;
            case 13 or 14:
                DisableAll();
                Time.TimeScale = 1f;
                break;
            case 15:
                DisableAll();
                Time.TimeScale = 1f;
                Prefs.SetFlag(SharedPreferences.isLikesTutCompleted, true);
                break;
            case 16 or 22:
                // Undoes the two flags set by WaitForSideBoosterToEnable; DisableAll doesn't touch
                // them.
                Prefs.SetFlag(SharedPreferences.isPatienceFreezed, false);
                Prefs.SetFlag(SharedPreferences.isTimerStopped, false);
                DisableAll();
                break;
            case PauseMessageStep:
                // The game is paused before the held step begins, since that step speaks of the
                // boosters while the pause is up.
                PauseManager.Instance?.PauseGameForTutorial();
                StartRoutine(ShowPauseTutorial(HeldStep), nameof(ShowPauseTutorial));
                break;
            case HeldStep:
                FinishPauseLesson();
                break;
            case BurnMessageStep:
                MainGameController.Instance?.SetCustomerCreation();
                DisableAll();
                break;
        }
    }

    /// <summary>The side boosters show from their level on: wait for them, then mark the one the message is about.</summary>
    private IEnumerable<Wait?> WaitForSideBoosterToEnable()
    {
        // Set before the wait, so that patience and the timer don't run down in the second before
        // the message shows.
        Prefs.SetFlag(SharedPreferences.isPatienceFreezed, true);
        Prefs.SetFlag(SharedPreferences.isTimerStopped, true);
        yield return Wait.Seconds(1f);
        // Another message may have taken over tutorialID during the wait, and then this one must
        // not be switched on.
        if (tutorialID is 16 or 22)
        {
            EnableAll();
        }
    }

    private IEnumerable<Wait?> StopTimer()
    {
        yield return Wait.Seconds(1f);
        // Checked after the wait: a message tapped away within the second has cleared
        // isTutorialActive, so the game runs on at 1. A game already over isn't stopped either.
        Time.TimeScale = isTutorialActive && !Prefs.IsSet(SharedPreferences.isgameOver) ? 0f : 1f;
    }

    private static IEnumerable<Wait?> WaitFor()
    {
        // Waiting out the frame puts the stop after the DisableAll in SetSimilerLines, which has
        // just set the time scale to 1.
        yield return Wait.EndOfFrame;
        Time.TimeScale = 0f;
    }

    /// <summary>
    /// ShowThisTutorial has stored the step in tutorialID by now, and SetSimilerLines works from
    /// that rather than from the parameter.
    /// </summary>
    partial void PlaceStep(int step)
    {
        SetSimilerLines();
        EnableAll();
        if (step == WinMessageStep)
        {
            // The level's end stands behind the win message and holds until it is tapped away.
            StartRoutine(WaitFor(), nameof(WaitFor));
        }
    }

    partial void PlaceBurnMessage(string slotName)
    {
        // Stored before the hand is aimed, as the aim reads it. A name that isn't found keeps the
        // previous slot.
        burntSlot = World.Find(slotName) ?? burntSlot;
        SetSimilerLines();
        EnableAll();
    }

    /// <summary>
    /// Only hides the nodes; DisableAll, which calls this, decides about the time scale and the
    /// active flag.
    /// </summary>
    partial void HideStep()
    {
        TutMain?.SetActive(false);
        TutBlack?.SetActive(false);
        TutChalk?.SetActive(false);
    }
}
