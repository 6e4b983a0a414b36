/*
 * Plays the burger restaurant's lesson messages and checks when each appears, what the hand marks,
 * and how a tap on the board moves it on or ends it. Most tests begin from
 * PlayedPastTargetMessages; those about winning and losing start from the guided first level and
 * then set the outcome themselves. The helpers imported from BurgerLessons step the game until a
 * message shows, tap the board and measure the layout. Whether a lesson has been seen is kept
 * between launches, so several tests relaunch and check that nothing comes back.
 */
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using static Brothwell.Game.Tests.Tutorial.BurgerLessons;

namespace Brothwell.Game.Tests.Tutorial;

public sealed class BurgerMessagesTests
{
    /// <summary>A level's start: the message it brings, what the hand marks, and the board tap that ends it.</summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(6, 13)]
    [InlineData(9, 14)]
    [InlineData(13, 17)]
    public void A_new_dish_part_is_introduced_a_second_into_its_first_level_and_only_then(int level, int message)
    {
        using var game = PlayedPastTargetMessages(level);
        // Nothing may show at 0.8 seconds, and the message must follow within one more, which
        // brackets the one-second delay.
        game.Seconds(0.8f);
        Assert.False(BoardShowing);
        game.UntilMessage(message, 1f);
        game.AssertLaidOutWideAndSquare(Lesson.pointer!.Target);
        // Message 10 is the only one here with a follow-up: the first tap leads to message 11 at
        // the chicken, and the tap shared by all rows then ends it.
        if (message == 10)
        {
            game.TapBoard();
            game.UntilMessage(11, 1f);
            Assert.Same(Lesson.chickenFill, Lesson.pointer!.Target);
            game.AssertLaidOutWideAndSquare(Lesson.chickenFill);
        }
        game.TapBoard();
        Assert.False(BoardShowing);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.Equal(1f, Time.TimeScale);

        // The same level is opened again after a relaunch; two quiet seconds, past the usual
        // delay, show that the message isn't repeated.
        game.Relaunch();
        game.PlayLevel(level);
        game.Seconds(2f);
        Assert.False(BoardShowing);
    }

    [Fact]
    public void The_candy_gift_and_its_message_come_once_even_when_the_level_is_left_before_the_tap()
    {
        using var game = PlayedPastTargetMessages(GameData.ForthBoosterUnlockLevel);
        // The message that gives the booster comes after the level has opened.
        var before = Prefs.GetInt(SharedPreferences.BoosterCount[3]);
        game.UntilMessage(16, 3f);
        // The two candies are already there while the message is showing, before any tap.
        Assert.Equal(before + 2, Prefs.GetInt(SharedPreferences.BoosterCount[3]));
        Assert.Same(Lesson.candiesObj, Lesson.pointer!.Target);
        game.AssertLaidOutWideAndSquare(Lesson.candiesObj);

        // The board is left untapped on purpose. The second visit must bring neither the message
        // nor another two candies.
        game.Relaunch();
        game.PlayLevel(GameData.ForthBoosterUnlockLevel);
        game.Seconds(2f);
        Assert.False(BoardShowing);
        Assert.Equal(before + 2, Prefs.GetInt(SharedPreferences.BoosterCount[3]));
    }

    [Fact]
    public void The_pause_lesson_opens_the_pause_menu_over_a_held_game_and_ends_for_good_on_its_second_tap()
    {
        using var game = PlayedPastTargetMessages(GameData.FirstBoosterUnlockLevel);
        game.UntilMessage(TutorialRes06.PauseMessageStep, 2f);
        Assert.Same(Lesson.pauseBtn, Lesson.pointer!.Target);
        game.AssertLaidOutWideAndSquare(Lesson.pauseBtn);

        // The first tap does not end the lesson: it opens the pause menu, and message 21 must then
        // appear although the time scale is 0.
        game.TapBoard();
        Assert.True(PauseManager.Instance!.isPaused);
        Assert.Equal(0f, Time.TimeScale);
        game.UntilMessage(21, 2f);
        // The menu needs its opening time to finish before its buttons are measured against the
        // board and the hand.
        game.Seconds(Ui.OpenSeconds);
        AssertInReach("Canvas/PausePopup/Panel/Resume", "Canvas/PausePopup/Panel/Quit");
        game.TapBoard();
        Assert.False(BoardShowing);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.True(Prefs.IsSet(SharedPreferences.isPauseTutCompleted));
        // The pause menu stays until the player resumes.
        Assert.True(PauseManager.Instance.isPaused);
    }

    /// <summary>Resume is there under the lesson's second message, and before it comes: either way the level goes on.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resuming_under_the_pause_lesson_ends_it_and_lets_the_level_go_on(bool messageShowing)
    {
        using var game = PlayedPastTargetMessages(GameData.FirstBoosterUnlockLevel);
        game.UntilMessage(TutorialRes06.PauseMessageStep, 2f);
        game.TapBoard();
        // Covers both moments at which the player can resume: with message 21 on the board, or in
        // the gap before it arrives.
        if (messageShowing)
        {
            game.UntilMessage(21, 2f);
        }

        game.Tap("Canvas/PausePopup/Panel/Resume");
        // Two seconds leave time for a late message 21 to show up, so the checks below also catch
        // one that appears after the resume.
        game.Seconds(2f);
        Assert.False(PauseManager.Instance!.isPaused);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.False(BoardShowing);
        Assert.True(Prefs.IsSet(SharedPreferences.isPauseTutCompleted));
        // Compares the remaining time across three seconds of play, because a cleared pause flag
        // alone wouldn't prove that the level clock runs.
        var left = MainGameController.RemainingSeconds;
        game.Seconds(3f);
        Assert.True(MainGameController.RemainingSeconds < left, "the clock stood still after the lesson");
    }

    [Fact]
    public void Winning_the_first_level_holds_the_win_popup_behind_its_message_until_the_board_is_tapped()
    {
        using var game = new GameFixture();
        game.PlayFirstLevel();
        // PlayLevel sets these two flags itself; PlayFirstLevel doesn't, so they are set by hand
        // once the level is open.
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, true);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        // With a target of zero coins the level is won when its time runs out, without serving
        // anyone. The wait below therefore allows the whole timer plus ten seconds.
        TargetHandler.coins = 0;
        game.UntilMessage(TutorialRes06.WinMessageStep, MainGameController.gameTimer + 10f);
        game.Seconds(0.5f);
        Assert.Equal(0f, Time.TimeScale);
        // Half a second after the message the popup still doesn't exist; only the tap on the board
        // lets it be created.
        Assert.Null(MainGameController.Instance!.gameWinPopup);

        game.TapBoard();
        Assert.False(BoardShowing);
        game.Until(() => MainGameController.Instance!.gameWinPopup is not null, 1f, "the win popup");
    }

    /// <summary>
    /// The first loss, at a level whose Upgrade button is still shut and at one where it opens: the board leaves
    /// the popup's title and buttons in view in either window shape, the hand marks Upgrade only when it can be
    /// pressed, and a tap on the board clears the way on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(GameData.RunKitchenUpgradeTutorialAtLevel, true)]
    public void The_first_loss_suggests_the_upgrades_over_the_popup_and_the_hint_can_be_tapped_away(int highestLevel, bool upgradeOpen)
    {
        using var game = new GameFixture();
        game.PlayFirstLevel();
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, true);
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        game.Seconds(1f);
        // The highest level decides whether Upgrade can be pressed, so it is set before the lost
        // popup is made.
        NewLevelPopup.hUL = highestLevel;
        // A target far beyond what has been earned makes the finish a loss, and starting the
        // finishing routine directly saves waiting for the timer.
        TargetHandler.coins = 100000;
        var level = MainGameController.Instance!;
        level.StartRoutine(level.processGameFinish());
        game.UntilMessage(GameOverPopup.FirstTutorialLossStep, 5f);
        var popup = World.FindFirst<GameOverPopup>()!;
        Assert.Equal(upgradeOpen, popup.KitchenUpgradeBtn!.Interactable);
        const string Lost = "Canvas/" + MainGameController.GameLostTemplate + "(copy)/Popup/Panel/";
        string[] inView = [Lost + "Ribbon/Title", Lost + "LevelCaption", Lost + "Level", Lost + "FreeGems", Lost + "FreeCoins", Lost + "Upgrade", Lost + "Replay", Lost + "Continue"];
        // The wide shape comes last, so the rest of the test runs in the 1280x720 window.
        foreach (var (w, h) in new[] { (1024, 768), (1280, 720) })
        {
            Screen.Resize(w, h);
            game.Frames(1);
            // A hidden hand still has a box, so an overlap only counts when the hand is drawn.
            Assert.False(CanvasBox(Board).IntersectsWith(CanvasBox(Hand)) && Drawn(Hand), "the hand lies over the board");
            foreach (var path in inView)
            {
                Assert.False(CanvasBox(Board).IntersectsWith(CanvasBox(World.Find(path)!)), $"the board lies over {path} at {w}x{h}");
            }
        }
        if (upgradeOpen)
        {
            Assert.Same(popup.KitchenUpgradeBtn.Node, Lesson.pointer!.Target);
            game.AssertLaidOutWideAndSquare(popup.KitchenUpgradeBtn.Node);
            // The hand comes up from below: from above it would lie over the gem button and seem to mark it.
            Assert.False(CanvasBox(Hand).IntersectsWith(CanvasBox(popup.gemsBtn!.Node)), "the hand covers the gem button");
        }
        else
        {
            Assert.False(Drawn(Hand), "the hand marks a button that cannot be pressed");
        }

        game.TapBoard();
        Assert.False(BoardShowing);
        Assert.False(TutorialRes06.isTutorialActive);
        // Replay lies in the popup under the lesson, so this tap working shows that the board no
        // longer blocks it.
        game.Tap(Lost + "Replay");
        // The level details may be reached through the popup's own reference or found on the
        // canvas by path; either one being active is enough.
        game.Until(() => popup.levelDiscripPopup is { IsActiveInHierarchy: true } || World.Find("Canvas/LevelDescpPopup") is { IsActiveInHierarchy: true }, 3f, "the level details");
    }
}
