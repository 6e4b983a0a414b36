/*
 * Follows the game from its launch to the title and on into the map, the story or the first level.
 * Saved flags decide the way: the privacy flag lets the launch pass its panel, and the story flag
 * sends Play straight to the kitchen. The tests set these flags or earn them by taps, then run
 * frames until the expected scene is active.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Content;

public sealed class LaunchTests
{
    [Fact]
    public void A_first_launch_waits_for_the_privacy_panel_then_loads_the_title()
    {
        using var game = new GameFixture();
        game.UntilScene(SceneNames.Launch, 2f);
        game.Until(() => World.Find("Canvas/Loading/PrivacyPolicy") is { IsActiveInHierarchy: true }, 5f, "the privacy panel");
        // Three more seconds show that the panel holds the launch up and does not give way after a
        // while.
        game.Seconds(3f);
        Assert.Equal(SceneNames.Launch, SceneManager.ActiveSceneName);

        // Accept does nothing until Agree has been tapped, so the flag must still be unset here.
        game.Tap("Canvas/Loading/PrivacyPolicy/Panel/Accept");
        Assert.False(Prefs.IsSet(LoadingScript.PrivacyKey));
        game.Tap("Canvas/Loading/PrivacyPolicy/Panel/Agree");
        game.Frames(20);
        game.Tap("Canvas/Loading/PrivacyPolicy/Panel/Accept");
        Assert.True(Prefs.IsSet(LoadingScript.PrivacyKey));

        game.UntilScene(SceneNames.Title, 5f);
        Assert.True(PlistDataBinary.isDataSet);
    }

    [Fact]
    public void Later_launches_pass_the_panel_and_a_scene_change_takes_about_a_second_and_a_half()
    {
        var folder = Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        // The first game is disposed before the second opens the same folder, so the flag has to
        // come back from storage.
        using (var first = new GameFixture(dataFolder: folder))
        {
            Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        }
        using var game = new GameFixture(dataFolder: folder);
        game.UntilScene(SceneNames.Title, 4f);

        var frames = 0;
        LoadingScript.ChangeScene(SceneNames.Map);
        // The limit of 600 frames stops a change that never comes from hanging the test; the range
        // check then fails. At 60 frames a second, 90 frames would make 1.5 seconds.
        while (SceneManager.ActiveSceneName != SceneNames.Map && frames < 600)
        {
            game.Frames(1);
            frames++;
        }
        Assert.InRange(frames * GameFixture.Frame, 1.3f, 1.8f);
    }

    [Fact]
    public void Play_at_first_play_goes_to_the_story_when_it_is_switched_on()
    {
        using var game = new GameFixture();
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        game.UntilScene(SceneNames.Title, 8f);
        Assert.Equal("YES", Prefs.GetString(SharedPreferences.IsStoryEnabled));

        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Story, 4f);
    }

    [Fact]
    public void Play_with_the_story_done_goes_straight_into_the_guided_first_level()
    {
        using var game = new GameFixture();
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        // This flag is what sets the test apart from the one before, where Play leads to the
        // story.
        Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
        game.UntilScene(SceneNames.Title, 8f);

        game.Tap("Canvas/PlayCenter/Play");
        game.UntilScene(SceneNames.Restaurants[6], 6f);
        game.Seconds(1f);

        Assert.Equal(6, Brothwell.Game.Meta.ResSceneControler.resID);
        Assert.Equal(0, Brothwell.Game.Meta.NewLevelPopup.levelNum);
        // The cast drops the fraction, so a clock that had run down even slightly would read one
        // less. After a second in the level it must still show the full time.
        Assert.Equal(GameData.time, (int)Brothwell.Game.Level.MainGameController.gameTimer);
        Assert.NotEmpty(GameData.customersOrder);
    }
}
