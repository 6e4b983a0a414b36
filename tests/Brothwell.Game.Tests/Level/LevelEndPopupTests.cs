/*
 * Opens the won and lost popups over a HudFixture and checks what they show, what they save and
 * where their buttons lead. Level sets the static restaurant and level indexes first, Open creates
 * a popup and runs one frame to fill it, and Opened waits until its opening is over and the main
 * buttons respond. The buttons either move those statics and open the level details, or hand over
 * to the loading script for the map. Keys, loss counter and rewards travel through saved
 * preferences.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class LevelEndPopupTests
{
    private const string Details = "LevelDescpPopup";

    /// <summary>A level of the first restaurant at a given index, with a stand-in for the level details.</summary>
    private static HudFixture Level(int resLevel, int resIndex = 0, Action<Node, Node>? more = null) => new((canvas, controller) =>
    {
        // The popups open the details by template name, so a bare node under that name is enough
        // to see whether it was opened.
        Templates.Register(Details, () => new Node("Details"));
        ResSceneControler.resIndex = resIndex;
        ResSceneControler.resID = GameData.restaurantUnlockOrder[resIndex];
        NewLevelPopup.resLevel = resLevel;
        // The level number runs on over the restaurants: the levels of those before plus the index
        // in this one. The second restaurant's first level is 20 + 0.
        NewLevelPopup.levelNum = (resIndex > 0 ? GameData.LevelsNumByRes[resIndex - 1] : 0) + resLevel;
        more?.Invoke(canvas, controller);
    });

    private static Node Open(HudFixture level, string template)
    {
        var popup = Templates.Instantiate(template, level.Canvas)!;
        // One frame lets the popup's start code fill in its texts before a test reads them.
        level.Frames(1);
        return popup;
    }

    private static void Opened(HudFixture level) => level.Seconds(0.5f);

    [Fact]
    public void The_won_popup_shows_the_stored_best_and_fills_target_slots_in_order()
    {
        using var level = Level(4);
        GameData.TargetType = ["coins", "likes", "nlc"];
        // The best result is stored under restaurant 6 and level index 4, and the popup must show
        // these two stars.
        Prefs.SetInt(SharedPreferences.LevelStateKey(6, 4), 2);
        MainGameController.totalMoneyMade = 135;
        MainGameController.isMedalCollected = true;
        var popup = Open(level, "GameWinPopup");
        var panel = popup.Find("Popup/Panel")!;

        // The index counts from zero and the label from one, so index 4 reads 5.
        Assert.Equal("5", HudFixture.TextOf(panel.Find("Level")!));
        Assert.True(Prefs.IsSet(SharedPreferences.isGameCompleted));
        var lit = panel.Find("Stars/Lit")!;
        // Two stars light the last two children, so the order of the nodes is not the order in
        // which stars are earned.
        Assert.Equal([false, true, true], lit.Children.Select(c => c.ActiveSelf));
        Assert.Equal("2", HudFixture.TextOf(panel.Find("Stars/Count")!));
        Assert.Equal("135", HudFixture.TextOf(panel.Find("Coins/Value")!));
        Assert.Equal("1", HudFixture.TextOf(panel.Find("Key/Value")!));
        var slots = Enumerable.Range(1, 4).Select(i => panel.Find("Targets/Target0" + i)!).ToArray();
        // Three targets fill the first three slots in the order of TargetType, and the fourth slot
        // is hidden.
        Assert.Equal([true, true, true, false], slots.Select(s => s.ActiveSelf));
        Assert.Equal(["ui/icon-coin", "ui/icon-like", "ui/icon-customer"],
            slots.Take(3).Select(s => s.GetComponent<Platform.Widgets.Image>()!.Picture));
        Assert.False(panel.Find("RecipeNote")!.ActiveSelf);

        // Its flying coins rise to the left and are gone after their flight.
        var coin = panel.Find("Coins/FlyingCoin0")!;
        var start = coin.LocalPosition;
        level.Seconds(0.5f);
        Assert.True(coin.LocalPosition.X < start.X && coin.LocalPosition.Y > start.Y);
        level.Seconds(1f);
        Assert.Null(panel.Find("Coins/FlyingCoin0"));
    }

    [Fact]
    public void Won_buttons_wait_for_the_opening_then_next_and_replay_step_once_each_way()
    {
        using var level = Level(4);
        var popup = Open(level, "GameWinPopup");
        var panel = popup.Find("Popup/Panel")!;

        // A tap during the opening has to be ignored, otherwise the level would move on before the
        // popup is ready.
        level.Tap(panel.Find("Next")!);
        Assert.Equal(4, NewLevelPopup.resLevel);
        Assert.Null(level.Canvas.Find(Details + "(copy)"));

        Opened(level);
        level.Tap(panel.Find("Next")!);
        Assert.Equal(5, NewLevelPopup.resLevel);
        Assert.Equal(5, NewLevelPopup.levelNum);
        Assert.NotNull(level.Canvas.Find(Details + "(copy)"));
        Assert.Equal("6-Hamburger-Restaurant", ResSceneControler.selectedResScene);

        level.Tap(panel.Find("Next")!);
        // The second tap on Next changes nothing, so a double tap cannot skip a level.
        Assert.Equal(5, NewLevelPopup.resLevel);
        level.Tap(panel.Find("Replay")!);
        // Next had already moved on to 5, so Replay steps back to the level just played, and a
        // second tap stays there.
        Assert.Equal(4, NewLevelPopup.resLevel);
        level.Tap(panel.Find("Replay")!);
        Assert.Equal(4, NewLevelPopup.resLevel);
        Assert.Equal(4, NewLevelPopup.levelNum);
        Assert.Single(level.Canvas.Children, c => c.Name == Details + "(copy)");
    }

    [Fact]
    public void Winning_a_restaurants_last_level_opens_the_next_one_only_with_all_its_keys()
    {
        // Index 19 is the last of the first restaurant's twenty levels, and the 20 saved keys are
        // just enough for the next restaurant.
        using var level = Level(19);
        Prefs.SetInt(SharedPreferences.Keys, 20);
        var popup = Open(level, "GameWinPopup");
        Opened(level);
        level.Tap(popup.Find("Popup/Panel/Next")!);

        Assert.Equal(1, ResSceneControler.resIndex);
        Assert.Equal(1, ResSceneControler.resID);
        Assert.Equal(0, NewLevelPopup.resLevel);
        Assert.Equal(20, NewLevelPopup.levelNum);
    }

    /// <summary>
    /// The rows are one key too few, a welcome message still to be shown, and the last level of the
    /// last restaurant, which has nothing after it.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 19, false)]
    [InlineData(0, 0, 20, true)]
    [InlineData(29, 8, 245, false)]
    public void Next_returns_to_the_map_when_the_map_has_something_to_show(int resLevel, int resIndex, int keys, bool welcome)
    {
        using var level = Level(resLevel, resIndex);
        Prefs.SetInt(SharedPreferences.Keys, keys);
        Prefs.SetFlag(SharedPreferences.canShowWelcomeMessage, welcome);
        var popup = Open(level, "GameWinPopup");
        Opened(level);
        level.Tap(popup.Find("Popup/Panel/Next")!);

        Assert.Equal("LevelsLayer", LoadingScript.SceneToBeLoaded);
        Assert.NotNull(World.FindFirst<LoadingScript>());
        // The level index stays as it was, since the player goes to the map and not to a next
        // level.
        Assert.Equal(resLevel, NewLevelPopup.resLevel);
    }

    [Fact]
    public void The_first_loss_says_replay_and_shows_the_upgrade_lesson_once_open()
    {
        // The tutorial component has to be in place before the popup opens, because the lesson
        // runs on it.
        using var level = Level(3, more: (_, controller) => controller.AddComponent<TutorialRes06>());
        var popup = Open(level, "EndGamePopup");
        var panel = popup.Find("Popup/Panel")!;

        Assert.Equal(1, Prefs.GetInt(SharedPreferences.gameLoosCounter));
        Assert.Equal("Replay", HudFixture.TextOf(panel.Find("Replay/Label")!));
        Assert.Equal("4", HudFixture.TextOf(panel.Find("Level")!));
        // Upgrade is locked from the start, while the lesson itself begins only after the opening,
        // as the next checks show.
        Assert.False(panel.Find("Upgrade")!.GetComponent<Platform.Widgets.Button>()!.Interactable);
        Assert.False(TutorialRes06.isTutorialActive);
        Opened(level);
        Assert.Equal(18, TutorialRes06.Instance!.tutorialID);

        level.Tap(panel.Find("Replay")!);
        Assert.NotNull(level.Canvas.Find(Details + "(copy)"));
    }

    [Fact]
    public void Every_third_loss_sends_the_player_to_the_kitchen_upgrades()
    {
        using var level = Level(3);
        // Two losses are already saved, so this one is the third. It sets the counter back to 0
        // and turns Replay into Return.
        Prefs.SetInt(SharedPreferences.gameLoosCounter, 2);
        var popup = Open(level, "EndGamePopup");
        var panel = popup.Find("Popup/Panel")!;

        Assert.Equal("Return", HudFixture.TextOf(panel.Find("Replay/Label")!));
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.gameLoosCounter));
        Assert.True(GameOverPopup.OpenKitchenUpgrade);
        Opened(level);
        level.Tap(panel.Find("Replay")!);
        // OpenKitchenUpgrade is set as soon as the popup shows, while the tap on Return starts the
        // way to the map.
        Assert.True(GameOverPopup.FromGameOverPanel);
        Assert.Equal("LevelsLayer", LoadingScript.SceneToBeLoaded);
        Assert.Null(level.Canvas.Find(Details + "(copy)"));
    }

    [Fact]
    public void The_free_rewards_of_a_loss_are_marked_as_adverts_work_at_once_and_leave_the_popup_open_behind_the_no_advert_notice()
    {
        using var level = Level(3);
        var popup = Open(level, "EndGamePopup");
        Assert.All(["FreeGems", "FreeCoins"], free => Assert.True(popup.Find($"Popup/Panel/{free}/AdvertMark")!.IsActiveInHierarchy));

        // Tapped without waiting for the opening, because the free rewards respond at once, unlike
        // the Next button of the won popup.
        level.Tap(popup.Find("Popup/Panel/FreeGems")!);
        Assert.Equal("gems", Prefs.GetString(SharedPreferences.RewardType));
        Assert.True(Prefs.IsSet(SharedPreferences.CanShowDRpopup));

        // With no advert ready the notice says so over the popup; its OK takes the player back.
        var notice = level.Canvas.Find(Brothwell.Game.Services.AdsHandler.NoAdsTemplate + "(copy)")!;
        level.Tap(notice.Find("Popup/Panel/OK")!);
        level.Seconds(1f);
        Assert.True(notice.IsDestroyed);
        // The mark sits on the button's corner and passes a tap on to it.
        level.Tap(popup.Find("Popup/Panel/FreeCoins/AdvertMark")!);
        Assert.Equal("coin", Prefs.GetString(SharedPreferences.RewardType));
        // Each tap asked for one advert, so the tap on the mark reached its button once and was
        // not counted twice.
        Assert.Equal(2, level.AdvertsAsked.Count(a => a == "ShowRewardedAds"));
        Assert.False(popup.IsDestroyed);
    }
}
