using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using static Brothwell.Game.Tests.Tutorial.BurgerLessons;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>
/// Every restaurant's lesson against the popups that stand over a level: while one is up no board or hand lies over
/// its buttons and they take their taps where they show; once it has gone the message is back as it was.
/// </summary>
public sealed class LessonPopupTests
{
    private const string Pause = "Canvas/" + PauseManager.PopupName + "/Panel/";
    private const string Rescue = "Canvas/" + LevelPopups.SaveMessageName;

    /// <summary>A restaurant, a level of it with a lesson, and the board taps that bring the message under test.</summary>
    public static TheoryData<int, int, int> Lessons => new()
    {
        { 0, 0, 0 }, { 1, 0, 0 }, { 2, 0, 0 }, { 3, 0, 0 }, { 4, 0, 0 }, { 5, 0, 0 }, { 7, 0, 0 }, { 8, 0, 0 },
        // The burger restaurant's later levels: a message that waits for a tap low on the screen, over the pause's buttons.
        { 6, GameData.hamAptzrUnlkLvl, 0 },
    };

    private static string Text => Board.Find("Text")!.GetComponent<Platform.Widgets.Text>()!.Content;

    /// <summary>The burger restaurant's first level starts from the title's Play, as the game's first guided play.</summary>
    private static void Open(GameFixture game, int restaurant, int level)
    {
        if (restaurant != GameData.FirstRestaurantIndex)
        {
            game.PlayRestaurant(restaurant, level);
        }
        else if (level == 0)
        {
            game.PlayFirstLevel();
        }
        else
        {
            game.PlayLevel(level);
        }
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void The_pause_over_a_message_has_its_buttons_in_reach_and_the_message_comes_back_after(int restaurant, int level, int taps)
    {
        using var game = new GameFixture();
        Open(game, restaurant, level);
        game.Until(() => BoardShowing && RestaurantTutorials.AnyActive, 5f, "the lesson's message");
        for (var i = 0; i < taps; i++)
        {
            var before = Text;
            game.TapBoard();
            game.Until(() => BoardShowing && Text != before, 3f, "the next message");
        }
        var message = Text;

        game.Tap("Canvas/LevelHud/PauseButton");
        game.Seconds(Ui.OpenSeconds);
        AssertInReach(Pause + "Resume", Pause + "Quit");
        game.Tap(Pause + "Resume");
        game.Until(() => !PauseManager.Instance!.isPaused, 2f, "the resumed level");
        game.Frames(1);
        Assert.True(BoardShowing && RestaurantTutorials.AnyActive, "the message did not come back");
        Assert.Equal(message, Text);

        game.Tap("Canvas/LevelHud/PauseButton");
        game.Seconds(Ui.OpenSeconds);
        game.Tap(Pause + "Quit");
        game.Seconds(Ui.OpenSeconds);
        const string Ok = "Canvas/" + PauseManager.LooseLifeName + "/Panel/Ok";
        AssertInReach(Ok);
        game.Tap(Ok);
        game.UntilScene(LooseLife.MapScene, 10f);
        game.Frames(2);
        Assert.False(RestaurantTutorials.AnyActive);
    }

    [Fact]
    public void A_level_ending_under_a_message_has_the_rescue_offer_and_then_the_loss_in_reach()
    {
        using var game = PlayedPastTargetMessages(4);
        // A level whose target forbids burning: the first burnt bun brings its message and the rescue offer at once.
        TargetHandler.burn = 0;
        game.Seconds(1f);
        game.Tap(Lesson.buns!.GetComponent<Collider>()!);
        game.Until(() => World.Find(Rescue) is { IsActiveInHierarchy: true }, 60f, "the rescue offer");
        game.Seconds(Ui.OpenSeconds);
        Assert.Equal(TutorialRes06.BurnMessageStep, Lesson.tutorialID);
        Assert.True(TutorialRes06.isTutorialActive);
        AssertInReach(Rescue + "/Panel/PlayOn", Rescue + "/Panel/Close");

        game.Tap(Rescue + "/Panel/Close");
        game.Until(() => MainGameController.Instance!.endGamePopup is not null, 5f, "the lost level's popup");
        game.Seconds(1f);
        const string Lost = "Canvas/" + MainGameController.GameLostTemplate + "(copy)/Popup/Panel/";
        AssertInReach(Lost + "Replay", Lost + "Continue");
        game.Tap(Lost + "Continue");
        game.UntilScene(LooseLife.MapScene, 10f);
    }
}
