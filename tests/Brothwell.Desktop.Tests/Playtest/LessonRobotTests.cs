using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>
/// Every restaurant's guided first level, finished by a newcomer who only taps where the hand points or on a board
/// that asks for a tap: also with stray taps anywhere between the steps, and after quitting the game half-way.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class LessonRobotTests
{
    public static TheoryData<int, int?> Players
    {
        get
        {
            var data = new TheoryData<int, int?>();
            foreach (var restaurant in Enumerable.Range(0, 9))
            {
                data.Add(restaurant, null);
                data.Add(restaurant, 100 + restaurant);
            }
            return data;
        }
    }

    private static bool Done(int restaurant) => Prefs.IsSet(SharedPreferences.isResTutorialCompleted + restaurant);

    private static int Step(int restaurant) =>
        restaurant == 3 ? TutorialRes03.Instance?.tutorialID ?? -1 : RestaurantTutorials.For(restaurant).Step;

    private static bool Showing(int restaurant) =>
        restaurant == 3 ? TutorialRes03.isTutorialActive : RestaurantTutorials.For(restaurant).IsActive;

    [Theory]
    [MemberData(nameof(Players))]
    public void The_first_level_lesson_is_finished_by_tapping_only_the_hand_and_the_board(int restaurant, int? straySeed)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        var robot = new LessonRobot(runner, straySeed);

        Assert.True(robot.FollowUntil(() => Done(restaurant)),
            $"restaurant {restaurant}: the lesson stood still at step {Step(restaurant)} after {robot.Taps} taps and {robot.StrayTaps} stray ones");
        Assert.True(straySeed is null || robot.StrayTaps > 10);
        // The kitchen is the player's again: no message holds it.
        runner.Step(60);
        Assert.False(RestaurantTutorials.AnyActive, $"restaurant {restaurant}: a message still holds the kitchen");
        Assert.Empty(runner.FaultsSeen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    public void A_lesson_left_half_way_by_closing_the_game_starts_again_and_is_finished(int restaurant)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        var halfWay = restaurant == GameData.FirstRestaurantIndex ? 5 : 3;
        Assert.True(new LessonRobot(runner).FollowUntil(() => Step(restaurant) >= halfWay && Showing(restaurant)));

        runner.Relaunch(seed: 6);
        Assert.False(Done(restaurant));
        Assert.True(LessonRobot.Reopen(runner, restaurant));
        var robot = new LessonRobot(runner, straySeed: 9);
        Assert.True(robot.FollowUntil(() => Showing(restaurant)));
        Assert.Equal(1, Step(restaurant));
        Assert.True(robot.FollowUntil(() => Done(restaurant)), $"restaurant {restaurant}: the replayed lesson stood still at step {Step(restaurant)}");
        Assert.Empty(runner.FaultsSeen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_campaign_robot_gets_through_each_guided_first_level(int restaurant)
    {
        using var runner = new HeadlessRunner(seed: 5);
        Assert.True(LessonRobot.OpenFirstLevel(runner, restaurant));
        var outcome = LevelVerb.PlayOpen(runner, restaurant, 0, LevelVerb.DefaultPace);

        // Winning is the campaign's own test; here the lesson must not hold the level.
        Assert.False(outcome.Stuck, outcome.ToString());
        Assert.True(Done(restaurant));
        Assert.Empty(runner.FaultsSeen);
    }
}
