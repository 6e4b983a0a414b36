/*
 * Plays whole levels in a headless game to see what follows a win: an advert card, a rating prompt
 * or neither. Win takes the game from a prepared save through the title to a won level, with the
 * advert switch set as the test asks. The tests then look for Card and use Tap to press buttons by
 * their node path, and each ends by checking that the runner saw no faults.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Services;

/// <summary>The won-level interstitial, reached by the robot winning a burger level by taps, adverts allowed.</summary>
[Collection(OneAtATime.Name)]
public sealed class WonLevelAdvertTests
{
    /// <summary>
    /// Searched for anew at each read, so it follows the game as it steps; null means that no card
    /// exists.
    /// </summary>
    private static Node? Card => World.Find("Adverts/" + HouseAdCard.FullScreenTemplate + "(copy)");

    private static void Win(HeadlessRunner runner, int levelIndex, bool switchOn)
    {
        LevelStart.PrepareSave(6, levelIndex);
        Prefs.SetString(HouseAdverts.ConsentKey, "yes");
        Assert.True(runner.StepUntil(() => SceneManager.ActiveSceneName == SceneNames.Title, 1200));
        // The served configuration sets the switch at launch; the player meets it as it stands now.
        Prefs.SetInt("CanShowGameWinAds", switchOn ? 1 : 0);
        // Waits for an advert to be loaded before the level starts. Without this, a missing card
        // after the win could merely mean that none was ready.
        Assert.True(runner.StepUntil(() => VantroConfig.Instance is { IsInterstitialAvailable: true }, 300), "no interstitial loaded");
        // Open is tried only when ChooseLevel has succeeded.
        Assert.True(runner.ChooseLevel(6, levelIndex) && runner.Open(SceneNames.Restaurants[6]));
        var outcome = LevelVerb.PlayOpen(runner, 6, levelIndex, LevelVerb.DefaultPace);
        Assert.True(outcome.Won, outcome.ToString());
        // The end popup opens, then the rating prompt or the advert comes.
        runner.Step(240);
    }

    private static void Tap(HeadlessRunner runner, string path)
    {
        var node = World.Find(path);
        Assert.True(node is { IsActiveInHierarchy: true }, $"{path} is not showing");
        var place = node!.Place();
        // The node's place is in canvas units while the robot's hands tap in pixels, so it is
        // converted first. The two steps after it let the game act on the tap before the caller
        // checks.
        new Hands(runner).Tap(Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y)));
        runner.Step(2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Winning_an_early_level_asks_for_a_card_only_while_the_switch_is_on(bool on)
    {
        using var runner = new HeadlessRunner(seed: 11);
        Win(runner, levelIndex: 0, on);
        // Works both ways: with the switch off, a card that shows up fails the test too.
        Assert.Equal(on, Card is not null);
        if (on)
        {
            Tap(runner, Card!.Path + "/Panel/Close");
            Assert.Null(Card);
            // Closing the card must also let game time run again.
            Assert.False(Brothwell.Platform.Time.IsHeld);
        }
        Assert.Empty(runner.FaultsSeen);
    }

    [Fact]
    public void Declining_the_rating_prompt_after_a_win_asks_for_the_card_instead()
    {
        using var runner = new HeadlessRunner(seed: 11);
        // Level indexes start at 0, so 5 is the sixth level, where the rating prompt is expected.
        Win(runner, levelIndex: 5, switchOn: true);
        var prompt = World.FindFirst<ZUBPopup>();
        Assert.True(prompt is { Node.IsActiveInHierarchy: true }, "no rating prompt after the sixth level");
        // The prompt takes the card's turn, so the card must not be there until "Later" is tapped.
        Assert.Null(Card);

        Tap(runner, prompt!.Node.Path + "/Popup/Panel/Later");
        runner.Step(60);
        Assert.NotNull(Card);
        Assert.Empty(runner.FaultsSeen);
    }
}
