/*
 * Plays restaurant 6's lesson through the whole game, from the launch to the level, with taps on
 * the canvas as a player makes them. PlayThrough carries the walk from message 1 to the end and
 * needs a level just opened with the lesson not yet completed; the tests build on it to check the
 * saved flags, stray taps, a relaunch half way and the later burnt-bun message. Progress is read
 * from the static Lesson and TutorialRes06, so every wait polls the live scene.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Level;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using static Brothwell.Game.Tests.Tutorial.BurgerLessons;

namespace Brothwell.Game.Tests.Tutorial;

public sealed class FirstRestaurantTutorialTests
{
    /// <summary>
    /// Looked up on each read and not stored, since a relaunch between two walks brings a new scene
    /// with its own plate.
    /// </summary>
    private static PlateTapHandler_6 FirstPlate => (PlateTapHandler_6)Lesson.plate1!.GetComponent<PlateTapHandler>()!;

    /// <summary>Steps 1 to 8 as a newcomer plays them, checking each message's layout on the way.</summary>
    private static void PlayThrough(GameFixture game, bool strayTaps)
    {
        game.UntilMessage(1, 3f);
        // Message 1 marks no station, so there is no target to pass to the layout check.
        game.AssertLaidOutWideAndSquare(null);
        if (strayTaps)
        {
            // The buns answer only at step 3; tapped under message 1 they must leave the step
            // alone.
            game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.buns!));
            Assert.Equal(1, Lesson.tutorialID);
        }
        game.TapBoard();
        game.UntilMessage(2, 1f);
        // The hand follows the first customer in.
        game.Until(() => Lesson.pointer!.Target is { } c && c.Tag == CustomerController.CustomerTag, 5f, "the first customer marked");
        game.AssertLaidOutWideAndSquare(Lesson.pointer!.Target);
        game.TapBoard();
        game.UntilMessage(3, 1f);
        game.AssertLaidOutWideAndSquare(Lesson.buns);
        if (strayTaps)
        {
            // The board does not wait for a tap here, and the other stations hold back.
            game.TapBoard();
            game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.hamfill!));
            game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.drink1!));
            Assert.Equal(3, Lesson.tutorialID);
        }

        // From here a step ends on the marked station and no longer on the board: the buns take 3
        // to 4.
        game.TapMarked();
        game.UntilMessage(4, 1f);
        game.AssertLaidOutWideAndSquare(Lesson.oven1);
        if (strayTaps)
        {
            // The oven is marked while the bun still bakes, so tapping it now must not move the
            // lesson to 6.
            game.TapMarked();
            game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.buns!));
            Assert.Equal(4, Lesson.tutorialID);
        }
        // Nothing is tapped here: the baking itself brings message 5, and 12 seconds is the limit
        // of the wait, not a fixed delay.
        game.UntilMessage(5, 12f);
        game.AssertLaidOutWideAndSquare(Lesson.oven1);
        game.TapMarked();
        game.UntilMessage(6, 2f);
        game.AssertLaidOutWideAndSquare(Lesson.hamfill);
        if (strayTaps)
        {
            // A double tap on the bare bun must not throw it away: the bin would not give another.
            game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.plate1!));
            game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.plate1!));
            game.Seconds(1f);
            Assert.False(FirstPlate.isEmpty);
            Assert.Equal(6, Lesson.tutorialID);
        }
        game.TapMarked();
        game.UntilMessage(7, 2f);
        game.AssertLaidOutWideAndSquare(Lesson.plate1);
        game.TapMarked();
        game.UntilMessage(8, 3f);
        game.AssertLaidOutWideAndSquare(Lesson.drink1);
        // Message 8 can come up before the cup is full, and a tap on an unfilled cup would not end
        // the lesson.
        game.Until(() => Lesson.drink1!.GetComponent<DrinkTapHandler>()!.isDrinkReady, 10f, "the full cup");
        game.TapMarked();
        game.Until(() => !TutorialRes06.isTutorialActive, 3f, "the end of the tutorial");
    }

    [Fact]
    public void A_newcomer_is_walked_through_the_first_burger_and_drink_and_the_level_then_runs()
    {
        using var game = new GameFixture();
        game.PlayFirstLevel();
        PlayThrough(game, strayTaps: false);

        Assert.True(Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 6));
        Assert.True(Prefs.IsSet(SharedPreferences.DirectedGamePlay));
        Assert.False(Prefs.IsSet(SharedPreferences.isPatienceFreezed));
        Assert.False(BoardShowing);
        Assert.Equal(1f, Time.TimeScale);
        // The clock runs again.
        var clock = MainGameController.Instance!.timeText!.Content;
        game.Seconds(2f);
        Assert.NotEqual(clock, MainGameController.Instance!.timeText!.Content);
    }

    [Fact]
    public void Stray_taps_between_the_steps_change_nothing_and_the_bare_bun_cannot_be_thrown_away()
    {
        using var game = new GameFixture();
        game.PlayFirstLevel();
        PlayThrough(game, strayTaps: true);
        Assert.True(Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 6));
    }

    [Fact]
    public void Leaving_half_way_starts_the_lesson_again_and_a_finished_lesson_never_comes_back()
    {
        using var game = new GameFixture();
        game.PlayFirstLevel();
        game.UntilMessage(1, 3f);
        // Two board taps carry the lesson from message 1 past 2 to 3, without waiting for the
        // customer whom PlayThrough looks for.
        game.TapBoard();
        game.TapBoard();
        game.UntilMessage(3, 1f);
        game.TapMarked();
        game.UntilMessage(4, 1f);

        // The game is left at step 4, before completion is saved. PlayThrough then waits for
        // message 1, so it passes only if the lesson restarts and does not resume.
        game.Relaunch();
        game.PlayFirstLevel();
        Assert.Equal(1f, Time.TimeScale);
        PlayThrough(game, strayTaps: false);

        game.Relaunch();
        game.ReachTitle();
        // With the guided play over, a replay of the first level shows no lesson.
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, false);
        game.PlayFirstLevel();
        game.Seconds(2f);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.False(BoardShowing);
    }

    [Fact]
    public void The_first_burnt_bun_is_marked_and_holds_the_game_until_the_board_is_tapped()
    {
        using var game = new GameFixture();
        game.PlayFirstLevel();
        PlayThrough(game, strayTaps: false);
        // Cleared so that the next burnt bun counts as the first one and raises its message.
        Prefs.SetFlag(SharedPreferences.FirstDishBurned, false);

        // The bun is put in and then left alone, so that it bakes and goes on to burn.
        game.TapCanvas(TutorialPointer.CanvasPlace(Lesson.buns!));
        game.UntilMessage(TutorialRes06.BurnMessageStep, 30f);
        // Found by its burnt state, so the test does not assume which oven took the bun.
        var burnt = World.FindAll<IngredientsCookHandler>().First(s => s.isDishBurned).Node;
        Assert.Same(burnt, Lesson.pointer!.Target);
        game.AssertLaidOutWideAndSquare(burnt);
        // The stop is read a little after the message appears; the tap on the board must then
        // bring the scale from 0 back to 1.
        game.Seconds(1.2f);
        Assert.Equal(0f, Time.TimeScale);

        game.TapBoard();
        Assert.False(BoardShowing);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.Equal(1f, Time.TimeScale);
    }
}
