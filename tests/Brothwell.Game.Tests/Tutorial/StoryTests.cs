/*
 * Drives the story scene as a player would, through a GameFixture that launches the game, taps
 * scene paths and steps frames until a condition holds. Each test enters by OpenStory, which goes
 * from the title through Play, and then reads the live scene through World and the saved flags
 * through Prefs. Together the tests pin the page order, the timing of the board's fade, what the
 * last continue stores, and that an unfinished story comes back after a relaunch.
 */
using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Tutorial;

public sealed class StoryTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows scene changes; it needs the story scene to be the
    /// loaded one.
    /// </summary>
    private static StoryHandler Story => World.FindFirst<StoryHandler>()!;

    /// <summary>
    /// A missing button counts as not showing, because comparing null with true gives false.
    /// </summary>
    private static bool ContinueShowing => World.Find(StoryScene.ContinuePath)?.IsActiveInHierarchy == true;

    private static string BoardText => World.Find(StoryScene.BoardPath + "/Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// The caller owns the returned fixture and disposes it with using. Play leads to the story
    /// here because isStoryFinished is not yet set.
    /// </summary>
    private static GameFixture OpenStory()
    {
        var game = new GameFixture();
        game.ReachTitle();
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Story, 10f);
        return game;
    }

    [Fact]
    public void Five_pages_tell_the_story_and_the_last_continue_starts_the_first_level_on_its_generated_time()
    {
        using var game = OpenStory();
        Assert.Equal(5, Story.storys.Distinct().Count());
        // Pages count from 1 while Texts and storys count from 0, hence page - 1 below.
        for (var page = 1; page <= 5; page++)
        {
            game.Until(() => ContinueShowing, 6f, $"the continue button of page {page}");
            Assert.Equal(StoryHandler.Texts[page - 1], BoardText);
            Assert.Equal(Story.storys[page - 1], World.Find("Story/" + StoryScene.PictureName)!.GetComponent<Brothwell.Platform.Rendering.SpriteRenderer>()!.Picture);
            Assert.Equal(1f, World.Find(StoryScene.BoardPath)!.GetComponent<Image>()!.Color.A, 0.05f);
            // Read before the tap on each page, the fifth included, so the flag can only be set by
            // the last continue.
            Assert.False(Prefs.IsSet(SharedPreferences.isStoryFinished));
            game.Tap(StoryScene.ContinuePath);
            // The button must hide at once, or the wait for the next page would be met by the old
            // page's button.
            Assert.False(ContinueShowing);
        }

        Assert.True(Prefs.IsSet(SharedPreferences.isStoryFinished));
        Assert.True(Prefs.IsSet(SharedPreferences.isTimerStopped));
        Assert.True(Prefs.IsSet(SharedPreferences.FromMainMenu));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.LevelStateKey(6, 0), -1));
        game.UntilScene(SceneNames.Restaurants[6], 15f);
        Assert.Equal(GameData.time, MainGameController.gameTimer);
        // Rules out the equality above holding merely because both times are 0.
        Assert.True(GameData.time > 0);
    }

    [Fact]
    public void The_board_fades_in_over_ten_steps_before_its_text_shows_and_taps_before_the_button_do_nothing()
    {
        using var game = OpenStory();
        var board = World.Find(StoryScene.BoardPath)!.GetComponent<Image>()!;
        // Counting starts when the first step is already visible, so about nine of the ten steps
        // remain: 9 x 0.05 = 0.45 s, inside the range checked below.
        game.Until(() => board.Color.A > 0f, 3f, "the board's fade");
        var fadeFrames = 0;
        while (board.Color.A < 1f)
        {
            Assert.Equal("", BoardText);
            game.Frames(1);
            fadeFrames++;
        }
        // Ten steps of 0.05 s of real time.
        Assert.InRange(fadeFrames * GameFixture.Frame, 0.4f, 0.6f);
        // The last step's wait, then the text.
        game.Frames(4);
        Assert.Equal(StoryHandler.Texts[0], BoardText);

        // These taps land on the board while the continue button is still hidden; the counter must
        // stay at 1, its value during the first page.
        game.Tap(StoryScene.BoardPath);
        game.Tap(StoryScene.BoardPath);
        Assert.Equal(1, Story.storyCounter);
        game.Until(() => ContinueShowing, 3f, "the continue button");
    }

    [Fact]
    public void Leaving_during_the_story_brings_it_back_at_the_next_play()
    {
        using var game = OpenStory();
        game.Until(() => ContinueShowing, 6f, "the continue button");
        // One page is read before the relaunch, so the story is begun but not finished.
        game.Tap(StoryScene.ContinuePath);
        game.Relaunch();
        game.ReachTitle();
        Assert.False(Prefs.IsSet(SharedPreferences.isStoryFinished));
        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Story, 10f);
    }

    [Fact]
    public void The_story_opens_on_the_street_and_has_every_page_named_before_its_turn()
    {
        using var game = OpenStory();
        var list = new DrawList();
        Brothwell.Game.GameApp.Draw(list);
        Assert.Contains(list.Items.ToArray(), item => item.Kind == DrawKind.Picture && item.Picture == "loading/backdrop");

        // The window prepares the pictures that a scene names, hidden ones too, while the loading bar fills.
        var named = World.ActiveScene!.Roots.SelectMany(root => root.GetComponentsInChildren<SpriteRenderer>(includeHidden: true)).Select(s => s.Picture);
        // Assert.Subset takes the larger set first: each story picture must be among those the
        // scene's renderers name, even if its page has not come up.
        Assert.Subset(named.ToHashSet(), Story.storys.ToHashSet());

        // The first page is in well before a second has gone.
        game.Seconds(1f);
        Brothwell.Game.GameApp.Draw(list);
        Assert.Contains(list.Items.ToArray(), item => item.Kind == DrawKind.Picture && item.Picture == Story.storys[0] && item.Tint.A > 0.9f);
    }
}
