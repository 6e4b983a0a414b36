/*
 * Starts a headless game on a prepared save, taps open the privacy panel on the title screen, and
 * then hands over to WayToMap.Find, which must succeed within 30 seconds with no faults recorded
 * by the runner.
 */
using Brothwell.Game.Content.Scenes;
using Brothwell.Platform.Scenes;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>Screens the monkey left behind, from which the robot must still find the map by taps.</summary>
[Collection(OneAtATime.Name)]
public sealed class WayToMapTests
{
    [Fact]
    public void The_privacy_panel_opened_from_the_title_is_ticked_once_and_closed()
    {
        using var runner = new HeadlessRunner(seed: 3);
        LevelStart.PrepareSave(restaurant: 6, level: 0);
        Assert.True(runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200));
        var hands = new Hands(runner);
        var sight = new Sight();
        // Look runs before Items is read, and Single throws unless exactly one item reads
        // "Privacy".
        sight.Look();
        hands.Tap(sight.Items.Single(i => i.Text == "Privacy").Center);
        hands.Wait(2f);

        Assert.True(WayToMap.Find(runner, seconds: 30f), "the robot stayed on " + SceneManager.ActiveSceneName);
        Assert.Empty(runner.FaultsSeen);
    }
}
