using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Meta;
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
        Assert.Matches(@"^23:59:5\d$", World.Find("Canvas/TesterTools/SpTimer/Value")!.GetComponent<Text>()!.Content);

        // Two hours away while minimised count against the countdown when the game comes back.
        GameApp.Pause(true);
        clock.Advance(TimeSpan.FromHours(2));
        GameApp.Pause(false);
        tester.Frames(2);
        Assert.Matches(@"^21:59:5\d$", World.Find("Canvas/TesterTools/SpTimer/Value")!.GetComponent<Text>()!.Content);
        Assert.Empty(tester.FaultsSeen);
    }

    [Fact]
    public void The_unlock_button_opens_one_restaurant_a_press_and_ends_the_game_at_the_ninth()
    {
        using var game = new GameFixture(SceneNames.Title, tester: true);
        game.Frames(3);
        game.Tap("Canvas/TesterTools/Unlock");
        game.Frames(1);
        Assert.Equal((19, 6, 0, 3, -1), (Prefs.GetInt("HighestUnlockedLevel"), Prefs.GetInt("latestUnlockedRestaurant"), Prefs.GetInt("r6l19"),
            Prefs.GetInt("r6l18"), Prefs.GetInt("r1l0")));
        Assert.Equal("true", Prefs.GetString("DirectedGamePlay"));
        game.Tap("Canvas/TesterTools/Unlock");
        game.Frames(1);
        Assert.Equal((44, 1, 3, 44), (Prefs.GetInt("HighestUnlockedLevel"), Prefs.GetInt("latestUnlockedRestaurant"), Prefs.GetInt("r6l19"), Prefs.GetInt("Keys")));
        Assert.True(Prefs.IsSet("isKeyCollected19"));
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
        Assert.Equal((1000, 20), (Prefs.GetInt("coinsCount"), Prefs.GetInt("diamondsCount")));
    }
}
