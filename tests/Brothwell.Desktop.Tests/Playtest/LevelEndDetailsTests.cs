using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>
/// The details that a level end's own buttons open in the restaurant: they spring fully in, take taps, and their
/// Play starts the chosen level in a fresh scene, won or lost, with lives to spare or the last one just spent.
/// </summary>
[Collection(OneAtATime.Name)]
public sealed class LevelEndDetailsTests
{
    private const int Restaurant = 6;
    private const int Level = 3;

    [Theory]
    [InlineData(true, "Next", 5, Level + 1)]
    [InlineData(true, "Replay", 5, Level)]
    [InlineData(false, "Replay", 5, Level)]
    [InlineData(false, "Replay", 1, Level)]
    public void Details_from_the_level_end_spring_in_and_play_the_chosen_level(bool win, string button, int lives, int expected)
    {
        using var runner = new HeadlessRunner(seed: 11);
        Assert.True(LevelStart.Open(runner, Restaurant, Level));
        // The lives lesson is behind the player, so a loss's Replay stays in the restaurant.
        Prefs.SetFlag(LifeKeys.NotAgainEver, true);
        InitScript.lifes = lives;
        for (var round = 0; round < 2; round++)
        {
            // A robot that dawdles lets the clock run out; a brisk one wins.
            var outcome = LevelVerb.PlayOpen(runner, Restaurant, NewLevelPopup.resLevel, win ? 0.3f : 20f);
            Assert.Equal(win, outcome.Won);
            var sight = new Sight();
            var hands = new Hands(runner);
            runner.Step(240);
            sight.Look();
            hands.Tap(Assert.NotNull(sight.Reachable(button)).Center);
            runner.Step(60);

            var details = Assert.Single(World.FindAll<SelectLevelPopup>(), d => d.Node.IsActiveInHierarchy).Node;
            var panel = details.Find("Panel")!;
            Assert.Equal((1f, 1f), (panel.LocalScale.X, panel.Opacity));
            Assert.Equal(round == 0 ? expected : expected + (button == "Next" ? 1 : 0), NewLevelPopup.resLevel);
            var before = MainGameController.Instance;
            sight.Look();
            hands.Tap(Assert.NotNull(sight.Reachable("Play")).Center);
            Assert.True(runner.StepUntil(() => MainGameController.Instance is { } now && now != before && Time.TimeSinceLevelLoad > 1f, 900));
            runner.Step(600);
            sight.Look();
            // The level's opening message waits for a tap.
            if (sight.Reachable("Tap to continue") is { } onward)
            {
                hands.Tap(onward.Center);
            }
        }
        Assert.Empty(runner.FaultsSeen);
    }
}
