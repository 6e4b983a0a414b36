using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>Places where random play once left the robot stuck; it must get through each by taps alone.</summary>
[Collection(OneAtATime.Name)]
public sealed class DeadEndTests
{
    // A picture asked for just before the panel opens brings its note over the panel.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_privacy_panel_opened_from_the_title_is_ticked_once_and_closed(bool noteOverIt)
    {
        using var runner = new HeadlessRunner(seed: 3);
        LevelStart.PrepareSave(restaurant: 6, level: 0);
        Assert.True(runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200));
        var hands = new Hands(runner);
        var sight = new Sight();
        sight.Look();
        if (noteOverIt)
        {
            hands.Tap(sight.Items.Single(i => i.Text == "Share").Center);
        }
        hands.Tap(sight.Items.Single(i => i.Text == "Privacy").Center);
        hands.Wait(2f);
        sight.Look();
        Assert.Equal(noteOverIt, sight.Shows("The picture could not be saved."));

        Assert.True(WayToMap.Find(runner, seconds: 30f), "the robot stayed on " + SceneManager.ActiveSceneName);
        Assert.Empty(runner.FaultsSeen);
    }

    // These levels bring in a dish and hold the clock until the first one is served. The chicken shack's skewer
    // goes on a bare long plate, a base that looks like the empty plate; in the pizzeria the lasagne's sauce lesson
    // holds back the pizza's pepperoni, and a baked lasagne waits for its sauce rather than the bin.
    [Theory]
    [InlineData(7, 2)]
    [InlineData(7, 11)]
    [InlineData(3, 11)]
    public void Levels_that_wait_for_a_first_dish_get_it(int restaurant, int level)
    {
        using var runner = new HeadlessRunner(seed: 11);
        var outcome = LevelVerb.Play(runner, restaurant, levelIndex: level, pace: LevelVerb.DefaultPace);

        Assert.NotNull(outcome);
        Assert.False(outcome.Stuck, outcome.ToString());
        Assert.Empty(runner.FaultsSeen);
    }
}
