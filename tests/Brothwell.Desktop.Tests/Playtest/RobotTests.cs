/*
 * Lets the level robot play three early levels of restaurant 6 from a fixed seed and expects a win
 * without faults.
 */
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

[Collection(OneAtATime.Name)]
public sealed class RobotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_robot_wins_an_early_burger_level_by_taps_alone(int level)
    {
        using var runner = new HeadlessRunner(seed: 11);
        // The cases count levels from one while the robot counts from zero, so level 5 is index 4.
        var outcome = LevelVerb.Play(runner, restaurant: 6, levelIndex: level - 1, pace: LevelVerb.DefaultPace);

        Assert.NotNull(outcome);
        Assert.True(outcome.Won, outcome.ToString());
        Assert.True(outcome.Stars >= 1);
        Assert.Empty(runner.FaultsSeen);
    }
}
