/*
 * Drives the restaurant map the way a player would, with taps, drags and waits, and checks what
 * the scene tree, the static selection state and the saved preferences hold afterwards. A test
 * seeds a save folder, launches the map on a manual clock, and walks from the town to the level
 * list, the level card and on to the kitchen or a new scene. The steps depend on each other: a
 * building must be tapped and the list given time to open before its rows can be read. Selection
 * lives in static members of ResSceneControler and NewLevelPopup, so the assertions read it
 * without going through a node.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class MapFlowTests
{
    /// <summary>
    /// Path prefix of the buildings. The number appended to it is the restaurant's id, not its
    /// place in the unlock order: restaurant 6 opens first, restaurant 1 second.
    /// </summary>
    private const string Town = "Canvas/World/Content/";

    [Fact]
    public void A_first_visit_opens_the_first_restaurant_and_plays_its_first_level()
    {
        // The guided first play has opened the first level before the map is ever seen.
        using var game = MapFixture.Launch(MapFixture.Folder(new() { ["r6l0"] = 0 }), new ManualClock(MapFixture.Start));
        // Id 6 heads the unlock order, so a save that holds only its first level shows it open,
        // while restaurant 1, next in line, is closed and carries the New mark.
        Assert.Equal("map/res-6-open", MapFixture.Find(Town + "6").GetComponent<Image>()!.Picture);
        Assert.Equal("map/res-1-closed", MapFixture.Find(Town + "1").GetComponent<Image>()!.Picture);
        Assert.True(MapFixture.Find(Town + "1/New").ActiveSelf);
        Assert.Equal("0/20", MapFixture.Find(Town + "6/KeyIndicator/Count").GetComponent<Text>()!.Content);
        Assert.Equal(6, ResSceneControler.resID);

        game.Tap(Town + "6");
        game.Seconds(1f);
        // The tap only records the choice and opens the list. The scene named here is not loaded
        // until Play is pressed on the level card.
        Assert.True(ResSceneControler.isResSelected);
        Assert.Equal("6-Hamburger-Restaurant", ResSceneControler.selectedResScene);
        var rows = MapFixture.Find("Canvas/LevelList/Panel/Levels/Content");
        // 20 levels in five rows, the template hidden; every level but the first locked by the first showing.
        Assert.Equal(5, rows.Children.Count(r => r.ActiveSelf));
        // Nothing was seeded for this level, so the -1 was written by the game: -1 is locked, 0 is
        // open without stars, and higher values are the stars earned.
        Assert.Equal(-1, Prefs.GetInt("r6l1"));
        var first = rows.Children.First(r => r.ActiveSelf);
        Assert.Equal("map/level-current", first.Find("Level0/Look/Badge")!.GetComponent<Image>()!.Picture);
        Assert.False(first.Find("Level1/Look/Badge/Number")!.ActiveSelf);

        // A locked level swallows the tap. It is tried before the open one so that a card already
        // on screen cannot hide a wrong opening.
        game.Tap(first.Find("Level1/Look/Badge")!.Path);
        Assert.False(MapFixture.Find("Canvas/LevelDescpPopup").ActiveSelf);
        game.Tap(first.Find("Level0/Look/Badge")!.Path);
        Assert.True(MapFixture.Find("Canvas/LevelDescpPopup").ActiveSelf);
        Assert.True(MapFixture.Find("Canvas/LevelList").ActiveSelf);
        Assert.Equal("Level: 1", MapFixture.Find("Canvas/LevelDescpPopup/Panel/Ribbon/Title").GetComponent<Text>()!.Content);
        // Both numbers count from zero while the title counts from one, so level 0 reads "Level:
        // 1".
        Assert.Equal((0, 0), (NewLevelPopup.levelNum, NewLevelPopup.resLevel));

        game.Seconds(0.5f);
        // The kitchen opens from the third level on: till then its button looks as shut as it is.
        var upgrade = MapFixture.Find("Canvas/LevelDescpPopup/Panel/Upgrade");
        Assert.True(upgrade.Opacity < 1f);
        // The faded look alone would not prove the button is shut, so it is tapped as well and the
        // kitchen must stay hidden.
        game.Tap(upgrade.Path);
        Assert.False(MapFixture.Find("Canvas/KitchenUpgrades").ActiveSelf);
        game.Tap("Canvas/LevelDescpPopup/Panel/Play");
        game.UntilScene("6-Hamburger-Restaurant", 10f);
        // The flag is saved as the text "false", so it has to be read as a string.
        Assert.Equal("false", Prefs.GetString("FromMainMenu"));
    }

    [Fact]
    public void A_press_dragged_across_the_town_scrolls_it_and_chooses_nothing()
    {
        using var game = MapFixture.Launch(MapFixture.Folder(), new ManualClock(MapFixture.Start));
        var world = MapFixture.Find("Canvas/World").GetComponent<ScrollView>()!;
        var before = world.NormalizedPosition.X;
        var building = MapFixture.Find(Town + "6").Place().Position;
        // Node positions are in canvas units but input events carry pixels, so the press point is
        // converted before it is pushed.
        var at = Screen.CanvasToPixels(new Vector2(building.X, building.Y));
        Input.Push(new InputEvent(InputKind.PointerDown, at));
        game.Frames(1);
        // Five moves of 40 pixels, each with a frame of its own, make a gradual drag of 200 pixels
        // to the left. Pushed within a single frame they would not be seen as separate steps.
        for (var i = 1; i <= 5; i++)
        {
            Input.Push(new InputEvent(InputKind.PointerMove, at - new Vector2(40 * i, 0)));
            game.Frames(1);
        }
        // The release lands where the last move ended, 5 × 40 = 200 pixels left of the press, so
        // it adds no further travel.
        Input.Push(new InputEvent(InputKind.PointerUp, at - new Vector2(200, 0)));
        game.Seconds(1f);
        Assert.False(ResSceneControler.isResSelected);
        Assert.False(MapFixture.Find("Canvas/LevelList").ActiveSelf);
        // Dragging left pulls the content left and brings its right side into view, which raises
        // the normalized position.
        Assert.True(world.NormalizedPosition.X > before);
    }

    [Fact]
    public void A_later_restaurant_shows_its_own_keys_and_only_opened_restaurants_take_a_choice()
    {
        // Key flags are numbered through the whole game. The first restaurant has levels 0 to 19,
        // so flags 20 to 31 are twelve keys of the second, which has 25 levels and therefore reads
        // 12/25.
        var keys = Enumerable.Range(20, 12).ToDictionary(i => "isKeyCollected" + i, _ => "true");
        var folder = MapFixture.Folder(new() { ["latestUnlockedRestaurant"] = 1, ["RestLevelsInitiallyLocked"] = 1, ["r1l0"] = 0 }, strings: keys);
        using var game = MapFixture.Launch(folder, new ManualClock(MapFixture.Start));
        Assert.Equal("12/25", MapFixture.Find(Town + "1/KeyIndicator/Count").GetComponent<Text>()!.Content);
        Assert.True(MapFixture.Find(Town + "4/New").ActiveSelf);
        // resIndex is the place in the unlock order. Restaurant 1 stands second there, which makes
        // its index 1 as well.
        Assert.Equal(1, ResSceneControler.resIndex);

        game.Tap(Town + "4");
        game.Seconds(1f);
        Assert.False(ResSceneControler.isResSelected);
        // Tapping a closed restaurant still moves resID to it, so resID alone does not mean that a
        // restaurant was chosen; isResSelected has to be checked too.
        Assert.Equal(4, ResSceneControler.resID);
        // A closed restaurant tells of its keys instead.
        Assert.True(MapFixture.Find("Canvas/MedalsInfoPop").ActiveSelf);
        game.Tap("Canvas/MedalsInfoPop/Panel/Close");
        // The popup needs time to close before the next building is tapped.
        game.Seconds(1.2f);

        game.Tap(Town + "1");
        game.Seconds(1f);
        var rows = MapFixture.Find("Canvas/LevelList/Panel/Levels/Content").Children.Where(r => r.ActiveSelf).ToList();
        // With four levels to a row, 25 levels fill six rows and leave one over. The seventh row
        // therefore shows its Level0 and hides the look of the unused slots, as Level1 shows.
        Assert.Equal(7, rows.Count);
        Assert.False(rows[6].Find("Level1/Look")!.ActiveSelf);
        Assert.True(rows[6].Find("Level0/Look")!.ActiveSelf);
    }

    /// <summary>
    /// Opens the list of restaurant 6 and returns its first visible row, which holds levels 0 to 3.
    /// The hidden template row is a child of the same content node, so rows must be filtered by
    /// ActiveSelf. The map has to be showing with no popup over the building.
    /// </summary>
    private static Node OpenFirstRestaurant(GameFixture game)
    {
        game.Tap(Town + "6");
        game.Seconds(1f);
        return MapFixture.Find("Canvas/LevelList/Panel/Levels/Content").Children.First(r => r.ActiveSelf);
    }

    private static string TextOf(string path) => MapFixture.Find(path).GetComponent<Text>()!.Content;

    [Fact]
    public void The_details_show_the_generated_level_and_close_on_real_time_while_the_game_stands_still()
    {
        var folder = MapFixture.Folder(new() { ["r6l0"] = 2, ["r6l1"] = 0, ["HighestUnlockedLevel"] = 1, ["RestLevelsInitiallyLocked"] = 1 },
            strings: new() { ["DirectedGamePlay"] = "true" });
        using var game = MapFixture.Launch(folder, new ManualClock(MapFixture.Start));
        var row = OpenFirstRestaurant(game);
        game.Tap(row.Find("Level1/Look/Badge")!.Path);
        game.Seconds(0.5f);
        const string card = "Canvas/LevelDescpPopup/Panel/";
        // The second level was tapped, index 1, so the ribbon reads one higher.
        Assert.Equal(("Level: 2", "Hard"), (TextOf(card + "Ribbon/Title"), TextOf(card + "Mode")));
        Assert.True(MapFixture.Find(card + "Target01").ActiveSelf);
        Assert.Equal("ui/icon-coin", MapFixture.Find(card + "Target01").GetComponent<Image>()!.Picture);
        Assert.True(MapFixture.Find(card + "Target01/Badge").ActiveSelf);
        Assert.Equal("ui/icon-customer", MapFixture.Find(card + "Target02").GetComponent<Image>()!.Picture);
        Assert.False(MapFixture.Find(card + "Target02/Badge").ActiveSelf);
        // This level has two targets, coins and customers, and the slots left over must be hidden
        // rather than show the template's picture.
        Assert.False(MapFixture.Find(card + "Target03").ActiveSelf);
        // The level generated again fills the card afresh rather than piling its targets into the last slot.
        SelectLevelPopup.instance!.SetTarget();
        Assert.Equal(["ui/icon-coin", "ui/icon-customer"], new[] { "Target01", "Target02" }.Select(t => MapFixture.Find(card + t).GetComponent<Image>()!.Picture));
        Assert.False(MapFixture.Find(card + "Target04").ActiveSelf);
        Assert.True(TargetHandler.time > 0);
        // The card prints the number in the invariant culture, so the expected text is built the
        // same way and does not change with the machine's regional settings.
        Assert.Equal(TargetHandler.time.ToString(System.Globalization.CultureInfo.InvariantCulture), TextOf(card + "Time"));
        // Once the card has sprung in, the key settles on the dish of the two stars the level's key needs.
        game.Until(() => MapFixture.Find(card + "Reward/Dish02/Key").ActiveSelf, 2f, "the key on its dish");
        Assert.True(MapFixture.Find(card + "Reward/Rays").ActiveSelf);
        Assert.False(SelectLevelPopup.AnimationEnd);

        // With the game's time stopped, the card can only finish closing if its animation runs on
        // real time. A close tied to the game's clock would leave it on screen here.
        Brothwell.Platform.Time.TimeScale = 0f;
        game.Tap(card + "Close");
        game.Seconds(1.3f);
        Assert.False(MapFixture.Find("Canvas/LevelDescpPopup").ActiveSelf);
        // Closing the card also switches off the TargetHandler that sits on the GameData node.
        Assert.False(GameData.instance!.GetComponent<TargetHandler>()!.Enabled);
    }

    [Fact]
    public void A_newly_earned_key_flies_once_and_find_points_at_the_first_level_still_missing_its_key()
    {
        var folder = MapFixture.Folder(new() { ["r6l0"] = 3, ["r6l1"] = 1, ["r6l2"] = 0, ["HighestUnlockedLevel"] = 2, ["RestLevelsInitiallyLocked"] = 1 },
            strings: new() { ["isKeyCollected0"] = "true" });
        using var game = MapFixture.Launch(folder, new ManualClock(MapFixture.Start));
        var row = OpenFirstRestaurant(game);
        // Only level 0 has its key flag. Level 1 was finished with one star and earned no key, so
        // the count is one of twenty.
        Assert.Equal("1/20", TextOf("Canvas/LevelList/Panel/Find/Count"));
        Assert.True(row.Find("Level0/Look/Tick")!.ActiveSelf);
        Assert.True(row.Find("Level1/Look/Key")!.ActiveSelf);
        // The flight is recorded as shown when the list opens, before the key has moved, so
        // leaving halfway does not bring it back.
        Assert.Equal("true", Prefs.GetString("isKeyAnimated0"));
        // moveTobar is true only during the flight, so the test waits for it to start before it
        // looks at the flying key and then waits for it to end.
        game.Until(() => MedalAnimator.moveTobar, 1f, "the key flight");
        Assert.True(MapFixture.Find("Canvas/LevelList/Panel/FlyingKey").ActiveSelf);
        game.Seconds(1.1f);
        Assert.False(MedalAnimator.moveTobar);
        Assert.False(MapFixture.Find("Canvas/LevelList/Panel/FlyingKey").ActiveSelf);

        game.Tap("Canvas/LevelList/Panel/Find");
        game.Frames(2);
        // Level 0 has its key already, so the search passes over it and stops at level 1, the
        // first one without.
        var missing = row.Find("Level1")!.GetComponent<LevelButtonConfig>()!;
        Assert.True(missing.popThisBtn);
        Assert.True(row.Find("Level1/Look/Glow")!.ActiveSelf);
        Assert.False(row.Find("Level0")!.GetComponent<LevelButtonConfig>()!.popThisBtn);

        game.Tap("Canvas/LevelList/Panel/Close");
        game.Seconds(1f);
        Assert.False(ResSceneControler.isResSelected);
        // The second opening finds isKeyAnimated0 already saved, so there is no new key to fly.
        OpenFirstRestaurant(game);
        Assert.False(MedalAnimator.isMovementAvailable);
    }

    [Fact]
    public void A_finished_game_greets_with_the_congratulations_and_a_later_visit_keeps_the_restaurant_last_played()
    {
        // Restaurant 8 is the last in the unlock order. With it unlocked, all nine buildings must
        // be open and none is left to be marked New.
        var folder = MapFixture.Folder(new() { ["latestUnlockedRestaurant"] = 8 }, strings: new() { ["HasGameEnded"] = "true" });
        using var game = MapFixture.Launch(folder, new ManualClock(MapFixture.Start));
        Assert.NotNull(World.Find("Canvas/CongratsPopup(copy)"));
        Assert.All(Enumerable.Range(0, 9), n => Assert.Equal($"map/res-{n}-open", MapFixture.Find(Town + n).GetComponent<Image>()!.Picture));
        Assert.DoesNotContain(Enumerable.Range(0, 9), n => MapFixture.Find(Town + n + "/New").ActiveSelf);
        // The town opens scrolled to its far end, where the last restaurant stands.
        Assert.Equal(1f, MapFixture.Find("Canvas/World").GetComponent<ScrollView>()!.NormalizedPosition.X, 3);

        // The static resID survives the reload and keeps restaurant 3 selected, while resIndex is
        // again that of the latest unlocked restaurant, 8.
        ResSceneControler.resID = 3;
        SceneManager.Load("LevelsLayer");
        game.Frames(3);
        Assert.Equal((3, 8), (ResSceneControler.resID, ResSceneControler.resIndex));
    }

    [Fact]
    public void The_side_buttons_open_the_kitchen_and_the_store_page_or_say_there_is_none()
    {
        using var game = MapFixture.Launch(MapFixture.Folder(), new ManualClock(MapFixture.Start));
        game.Tap("Canvas/TopBar/Menu/KitchenUpgrades");
        game.Seconds(0.6f);
        Assert.True(MapFixture.Find("Canvas/KitchenUpgrades").ActiveSelf);
        game.Tap("Canvas/KitchenUpgrades/Panel/Close");
        game.Seconds(1.5f);
        Assert.False(MapFixture.Find("Canvas/KitchenUpgrades").ActiveSelf);

        var opened = new List<Uri>();
        // The opener is replaced by a list, so the test records the address and no browser starts.
        // It is static, and the finally block puts it back to null for the tests that follow.
        Brothwell.Game.Services.Links.Opener = opened.Add;
        try
        {
            game.Tap("Canvas/TopBar/Menu/Rate");
            Assert.Equal("There is no store page to open yet.",
                MapFixture.Find("Canvas/" + Brothwell.Game.Services.Links.NoticeTemplate + "(copy)/Popup/Panel/Text").GetComponent<Text>()!.Content);
            Prefs.SetString("packageURL", "https://example.org/brothwell");
            game.Seconds(1f);
            game.Tap("Canvas/" + Brothwell.Game.Services.Links.NoticeTemplate + "(copy)/Popup/Panel/OK");
            game.Seconds(1f);
            game.Tap("Canvas/TopBar/Menu/Rate");
            // The list holds exactly one address, which also proves that the first tap, made
            // without a saved packageURL, opened nothing.
            Assert.Equal([new Uri("https://example.org/brothwell")], opened);
        }
        finally
        {
            Brothwell.Game.Services.Links.Opener = null;
        }
    }

    [Fact]
    public void Back_leaves_for_the_title_through_the_loading_screen()
    {
        using var game = MapFixture.Launch(MapFixture.Folder(), new ManualClock(MapFixture.Start));
        game.Tap("Canvas/TopBar/Back");
        // The change of scene takes several frames, so the test waits for the title by name, up to
        // a limit, before it reads the flag.
        game.UntilScene("GameStartLayer", 10f);
        Assert.True(GameStartController.fromMainMenu);
    }
}
