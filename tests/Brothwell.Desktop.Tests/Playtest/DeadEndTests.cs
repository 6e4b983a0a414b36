using Brothwell.Game.Content.Scenes;
using Brothwell.Platform.Scenes;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>Places where random play once left the robot stuck; it must get through each by taps alone.</summary>
[Collection(OneAtATime.Name)]
public sealed class DeadEndTests
{
    [Fact]
    public void The_privacy_panel_opened_from_the_title_is_ticked_once_and_closed()
    {
        using var runner = new HeadlessRunner(seed: 3);
        LevelStart.PrepareSave(restaurant: 6, level: 0);
        Assert.True(runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200));
        var hands = new Hands(runner);
        var sight = new Sight();
        sight.Look();
        hands.Tap(sight.Items.Single(i => i.Text == "Privacy").Center);
        hands.Wait(2f);

        Assert.True(WayToMap.Find(runner, seconds: 30f), "the robot stayed on " + SceneManager.ActiveSceneName);
        Assert.Empty(runner.FaultsSeen);
    }

    // The chicken shack's skewer goes on a bare long plate, a base that looks like the empty plate; the levels that
    // bring in the skewer and its mint hold the clock until the first one is served.
    [Theory]
    [InlineData(2)]
    [InlineData(11)]
    public void The_chicken_shack_levels_that_wait_for_a_first_skewer_get_it(int level)
    {
        using var runner = new HeadlessRunner(seed: 11);
        var outcome = LevelVerb.Play(runner, restaurant: 7, levelIndex: level, pace: LevelVerb.DefaultPace);

        Assert.NotNull(outcome);
        Assert.False(outcome.Stuck, outcome.ToString());
        Assert.Empty(runner.FaultsSeen);
    }
}
