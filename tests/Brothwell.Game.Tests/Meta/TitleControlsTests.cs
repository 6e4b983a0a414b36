/*
 * Tests the title screen's controls: settings, the start popup, and the extra buttons that appear
 * only when the game is launched for a tester. Each test builds a GameFixture, lets a few frames
 * pass so the scene can set itself up, then taps and reads nodes and preferences. Where a player
 * and a tester are compared, the first game is disposed before the second is launched. A manual
 * clock stands in for real time where a countdown or a daily reward depends on it.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Tests.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class TitleControlsTests
{
    [Fact]
    public void Settings_open_for_everyone_and_the_tester_controls_show_only_for_a_tester()
    {
        using (var game = new GameFixture(SceneNames.Title))
        {
            game.Frames(3);
            Assert.Null(World.Find("Canvas/TesterMenuButton"));
            game.Tap("Canvas/Settings");
            game.Frames(2);
            Assert.True(World.Find("Canvas/SettingPopup")!.ActiveSelf);
            Assert.Empty(game.FaultsSeen);
        }
        var clock = new ManualClock(MapFixture.Start);
        using var tester = new GameFixture(SceneNames.Title, tester: true, clock: clock);
        tester.Frames(3);
        Assert.True(World.Find("Canvas/TesterTools/Reset")!.ActiveSelf);
        // The countdown starts at 24 hours and has just begun to run, so the pattern accepts any
        // of the last ten seconds below it.
        Assert.Matches(@"^23:59:5\d$", World.Find("Canvas/TesterTools/SpTimer/Value")!.GetComponent<Text>()!.Content);

        // Two hours away while minimised count against the countdown when the game comes back.
        GameApp.Pause(true);
        // The clock moves only between the pause and the resume, so the missing two hours can only
        // come from the time spent away.
        clock.Advance(TimeSpan.FromHours(2));
        GameApp.Pause(false);
        tester.Frames(2);
        Assert.Matches(@"^21:59:5\d$", World.Find("Canvas/TesterTools/SpTimer/Value")!.GetComponent<Text>()!.Content);
        Assert.Empty(tester.FaultsSeen);
    }

    [Fact]
    public void The_start_popup_greets_once_a_run_past_the_first_play_and_closes_on_its_own_button()
    {
        // A first play goes straight on: no greeting stands before its first level.
        using (var first = new GameFixture(SceneNames.Title))
        {
            first.Frames(3);
            Assert.False(World.Find("Canvas/StartPopup")!.ActiveSelf);
        }
        // Today's reward is already taken, so the greeting has the title to itself.
        var strings = new Dictionary<string, string>
        {
            ["DirectedGamePlay"] = "true",
            ["1stTimePlay"] = "false",
            ["isStoryFinished"] = "true",
            ["DateForClaimReward"] = MapFixture.DateText(MapFixture.Start),
            ["DateForNextReward"] = MapFixture.DateText(MapFixture.Start.AddDays(1)),
        };
        // The saved flags put the player past the guided play and the story. No lives are seeded,
        // so the 5 expected below is what the game gives by default.
        using var game = new GameFixture(dataFolder: MapFixture.Folder(new() { ["coinsCount"] = 340 }, strings: strings), clock: new ManualClock(MapFixture.Start));
        game.ReachTitle();
        game.Frames(3);
        var popup = World.Find("Canvas/StartPopup")!;
        Assert.True(popup.ActiveSelf);
        Assert.Equal("340", World.Find("Canvas/StartPopup/Panel/Coins/Value")!.GetComponent<Text>()!.Content);
        Assert.Equal("5", World.Find("Canvas/StartPopup/Panel/Lives/Value")!.GetComponent<Text>()!.Content);
        game.Seconds(0.5f);
        game.Tap("Canvas/StartPopup/Panel/OK");
        // The flag is saved at the tap, while the popup is still on screen.
        Assert.Equal("false", Prefs.GetString("FBStartPopup"));
        // Its closing runs on the game's clock: it stands still while time does.
        Brothwell.Platform.Time.TimeScale = 0f;
        // One second is longer than the 0.6 that suffices once time runs again, so the popup stays
        // because time is stopped and not because the wait was short.
        game.Seconds(1f);
        Assert.True(popup.ActiveSelf);
        Brothwell.Platform.Time.TimeScale = 1f;
        game.Seconds(0.6f);
        Assert.False(popup.ActiveSelf);

        // Back from the map the title does not greet again.
        game.Tap("Canvas/PlayCenter/Play");
        // The round trip loads the title scene anew within the same run. The greeting is tied to
        // the run, so a fresh scene must not bring it back.
        game.UntilScene(SceneNames.Map, 10f);
        game.Frames(3);
        game.Tap("Canvas/TopBar/Back");
        game.UntilScene(SceneNames.Title, 10f);
        game.Frames(3);
        Assert.False(World.Find("Canvas/StartPopup")!.ActiveSelf);
    }

    [Fact]
    public void The_unlock_button_opens_one_restaurant_a_press_and_ends_the_game_at_the_ninth()
    {
        using var game = new GameFixture(SceneNames.Title, tester: true);
        game.Frames(3);
        game.Tap("Canvas/TesterTools/Unlock");
        game.Frames(1);
        // The first press goes to the last level of restaurant 6: index 19 is open with no stars,
        // the ones before it are finished with three, and restaurant 1 is still locked at -1.
        Assert.Equal((19, 6, 0, 3, -1), (Prefs.GetInt("HighestUnlockedLevel"), Prefs.GetInt("latestUnlockedRestaurant"), Prefs.GetInt("r6l19"),
            Prefs.GetInt("r6l18"), Prefs.GetInt("r1l0")));
        Assert.Equal("true", Prefs.GetString("DirectedGamePlay"));
        game.Tap("Canvas/TesterTools/Unlock");
        game.Frames(1);
        // The second press finishes that level and goes on to the last of restaurant 1's 25
        // levels: 19 + 25 = 44. Levels 0 to 43 are done, which makes 44 keys.
        Assert.Equal((44, 1, 3, 44), (Prefs.GetInt("HighestUnlockedLevel"), Prefs.GetInt("latestUnlockedRestaurant"), Prefs.GetInt("r6l19"), Prefs.GetInt("Keys")));
        Assert.True(Prefs.IsSet("isKeyCollected19"));
        // Nine more presses make eleven in all, two more than there are restaurants, so the values
        // below also prove that further presses change nothing after the ninth.
        for (var i = 2; i < 11; i++)
        {
            game.Tap("Canvas/TesterTools/Unlock");
            game.Frames(1);
        }
        Assert.Equal((244, 8, 9, "true"), (Prefs.GetInt("HighestUnlockedLevel"), Prefs.GetInt("latestUnlockedRestaurant"), Prefs.GetInt("UnlockResCount"),
            Prefs.GetString("HasGameEnded")));

        game.Tap("Canvas/TesterTools/Reset");
        game.Frames(1);
        Assert.False(Prefs.HasKey("HighestUnlockedLevel"));
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void The_maps_currency_buttons_are_a_testers_alone()
    {
        using (var player = new GameFixture(SceneNames.Map))
        {
            player.Frames(3);
            Assert.Null(World.Find("Canvas/TopBar/TestCoins"));
        }
        using var game = new GameFixture(SceneNames.Map, tester: true);
        game.Frames(3);
        game.Tap("Canvas/TopBar/TestCoins");
        game.Tap("Canvas/TopBar/TestGems");
        game.Frames(1);
        // One tap on each button adds 1000 coins and 20 gems to a purse that starts empty.
        Assert.Equal((1000, 20), (Prefs.GetInt("coinsCount"), Prefs.GetInt("diamondsCount")));
    }
}
