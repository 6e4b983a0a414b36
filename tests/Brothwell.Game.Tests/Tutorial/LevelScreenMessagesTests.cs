/*
 * Tests the chef's messages on the map screen: the welcome, the second level, the details popup's
 * targets, boosters, the medal and the upgrade walk. A test launches the map from a prepared store
 * with Welcome, waits with Ready until a message accepts taps, then taps the chef, the box or the
 * marked thing and checks where that leads. The message number and the Done marks are static, read
 * through TutorialLevelScreen, while the guide's instance gives the pointer and its target.
 * Numbers name messages and are not a strict order: 3 is followed by 10, and 8 by 12.
 */
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Tutorial;

public sealed class LevelScreenMessagesTests
{
    private const string Guide = LevelScreenGuide.CanvasName;
    private const string Board = Guide + "/Board";
    private const string Chef = Board + "/Chef";
    /// <summary>
    /// The map's restaurants are named by index, and 6 is the one the welcome sends the player to.
    /// </summary>
    private const string Burgers = "Canvas/World/Content/6";
    private const string Details = "Canvas/LevelDescpPopup";

    /// <summary>The map on the first visit after the first level is won, as the win leaves the store.</summary>
    private static GameFixture Welcome(bool welcome = true) => MapFixture.Launch(
        MapFixture.Folder(new() { ["r6l0"] = 3, ["r6l1"] = 0, ["Keys"] = 1, [SharedPreferences.HighestLevelUnlocked] = 1, [SharedPreferences.RestLevelsInitiallyLocked] = 1 }, strings: new()
        {
            [SharedPreferences.canShowWelcomeMessage] = welcome ? "true" : "false",
            [SharedPreferences.DirectedGamePlay] = "true",
        }),
        new ManualClock(MapFixture.Start));

    /// <summary>Steps until the message's text has been up long enough to take a tap.</summary>
    private static void Ready(GameFixture game, int id) => game.Until(
        () => Up() && TutorialLevelScreen.tutorialID == id && TutorialLevelScreen.Instance!.FinishedTyping, 3f, $"message {id}");

    private static string Text() => MapFixture.Find(Board + "/Text").GetComponent<Text>()!.Content;

    /// <summary>
    /// Before the guide's board exists Find gives null, which counts as not up, so this can be
    /// polled from the launch on.
    /// </summary>
    private static bool Up() => World.Find(Board)?.IsActiveInHierarchy == true;

    /// <summary>
    /// Reads the dimming's own switch, while Up asks whether the board is really visible with its
    /// parents.
    /// </summary>
    private static bool Dimmed() => MapFixture.Find(Guide + "/Dim1").ActiveSelf;

    private static bool MenusShow() => MapFixture.Find("Canvas/TopBar").ActiveSelf;

    [Fact]
    public void The_welcome_led_on_by_the_chef_ends_with_a_tap_on_the_burger_restaurant_and_leaves_the_map_usable()
    {
        using var game = Welcome();
        game.Until(Up, 2f, "the welcome");
        Assert.Equal(0, TutorialLevelScreen.tutorialID);
        Assert.True(Dimmed());
        Assert.False(MenusShow());
        Assert.True(Prefs.IsSet(SharedPreferences.FirstTimeOnLevelScreen));

        // Taps on a text that has just come up do nothing.
        game.Tap(Chef);
        Assert.Equal(0, TutorialLevelScreen.tutorialID);
        Ready(game, 0);
        // On the welcome the chef leads on to message 1, whereas a tap on the box ends the talk;
        // the next test takes that other way.
        game.Tap(Chef);
        Ready(game, 1);
        Assert.Equal("Let’s go to the Hamburger Restaurant and serve some Delicious Food.", Text());
        // Message 0 is marked done as it gives way to 1, while 1 is marked only once the
        // restaurant has been tapped.
        Assert.True(TutorialLevelScreen.Done(0));
        Assert.Same(MapFixture.Find(Burgers), TutorialLevelScreen.Instance!.pointer!.Target);

        // The dimming lets the tap through to the restaurant under it.
        TapDoor(game);
        game.Seconds(0.5f);
        Assert.True(TutorialLevelScreen.Done(1));
        Assert.True(MapFixture.Find("Canvas/LevelList").ActiveSelf);
        Assert.False(Dimmed());
        Assert.True(MenusShow());
        // The list then asks for the second level.
        Ready(game, 2);
    }

    [Fact]
    public void A_box_tap_on_the_welcome_ends_it_there_and_gives_the_map_back()
    {
        using var game = Welcome();
        Ready(game, 0);
        game.Tap(Board);
        game.Seconds(1f);
        Assert.True(TutorialLevelScreen.Done(0));
        Assert.False(Up());
        Assert.False(Dimmed());
        Assert.True(MenusShow());

        // The restaurant opens at once, with no second message in between.
        game.Tap(Burgers);
        game.Seconds(1f);
        Assert.True(MapFixture.Find("Canvas/LevelList").ActiveSelf);
        // Message 1 was skipped and not shown, so it must not be marked as done.
        Assert.False(TutorialLevelScreen.Done(1));
    }

    /// <summary>Taps the restaurant's door, below the welcome's board.</summary>
    private static void TapDoor(GameFixture game)
    {
        // Aims 130 canvas units under the restaurant's middle, so a middle at height 100 gives a
        // tap at -30, clear of the board. The point is turned into pixels because the tap is made
        // on the window and can be caught by whatever lies on top.
        var middle = MapFixture.Find(Burgers).Position;
        game.TapPixels(Screen.CanvasToPixels(new System.Numerics.Vector2(middle.X, middle.Y - 130f)));
    }

    [Fact]
    public void A_restaurant_tapped_during_the_welcome_does_nothing()
    {
        using var game = Welcome();
        Ready(game, 0);
        // The same tap opens the restaurant under message 1; under message 0 it must leave both
        // the list and the message as they are.
        TapDoor(game);
        game.Seconds(1f);
        Assert.False(MapFixture.Find("Canvas/LevelList").ActiveSelf);
        Assert.Equal(0, TutorialLevelScreen.tutorialID);
        Assert.True(Up());
    }

    [Fact]
    public void A_restaurant_tapped_before_the_welcome_comes_up_leaves_the_map_lit_and_its_menus_back()
    {
        using var game = Welcome();
        // The welcome is on its way: the map is dim, but no board yet takes the tap.
        Assert.True(Dimmed());
        Assert.False(Up());
        // With no board up yet the tap does reach the restaurant, and the guide goes straight to
        // message 2 without showing 0.
        TapDoor(game);
        Ready(game, 2);
        Assert.False(Dimmed());
        Assert.True(MenusShow());

        // The hand's mark, the second level's button, does what the box does.
        game.Tap(TutorialLevelScreen.Instance!.secondLevelObj!.Find("Look/Badge")!.Path);
        game.Frames(2);
        Assert.True(MapFixture.Find(Details).ActiveSelf);
        Assert.True(TutorialLevelScreen.Done(2));
        Assert.False(Prefs.IsSet(SharedPreferences.canShowWelcomeMessage));
        Assert.False(Up());
    }

    [Fact]
    public void The_second_level_message_opens_its_details_and_the_target_messages_follow()
    {
        using var game = Welcome(welcome: false);
        // The restaurant is opened by a direct call, since how the map takes the tap is covered by
        // the tests above.
        ResSceneControler.Instance!.SelectRestaurant(GameData.FirstRestaurantIndex);
        Ready(game, 2);
        var guide = TutorialLevelScreen.Instance!;
        Assert.Same(guide.secondLevelObj, guide.pointer!.Target);
        // Level names count from 0, so the second level is Level1, and the box tap below sets
        // levelNum to 1.
        Assert.Equal("Level1", guide.secondLevelObj!.Name);

        game.Tap(Board);
        // Answering message 2 also clears the welcome flag in the store.
        Assert.False(Prefs.IsSet(SharedPreferences.canShowWelcomeMessage));
        Assert.Equal(1, NewLevelPopup.levelNum);
        Assert.True(MapFixture.Find(Details).ActiveSelf);

        // The level's targets are coins and no lost customer: the coins come first, then the time.
        Ready(game, 3);
        // The target is recognised by its picture, so the check holds whichever node of the popup
        // shows the coins.
        Assert.Equal(guide.mLevelPopup!.coinsImg, guide.pointer.Target!.GetComponent<Image>()!.Picture);
        AssertCountsInView(game);
        game.Tap(Board);
        // After the coins, message 3, comes the time, message 10; the numbers between belong to
        // other messages.
        Ready(game, 10);
        Assert.Same(guide.timerObj, guide.pointer.Target);
        AssertCountsInView(game);
        game.Tap(Board);
        Assert.True(TutorialLevelScreen.Done(3) && TutorialLevelScreen.Done(10));

        // The next showing of the details tells of the next target kind.
        MapFixture.Find(Details).SetActive(false);
        MapFixture.Find(Details).SetActive(true);
        Ready(game, 4);
        Assert.Equal(guide.mLevelPopup.nlcImg, guide.pointer.Target!.GetComponent<Image>()!.Picture);
        AssertCountsInView(game);
        Assert.Empty(game.FaultsSeen);
    }

    /// <summary>The messages over the details speak of their time and customers: the board leaves both in view, in either window shape.</summary>
    private static void AssertCountsInView(GameFixture game)
    {
        var details = TutorialLevelScreen.Instance!.mLevelPopup!;
        // One shape is 4:3 and the other 16:9. The 1280x720 size comes last, so the window is left
        // at the size the layout test also restores.
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720) })
        {
            Screen.Resize(width, height);
            // A frame must run after the resize, so that the board is placed for the new shape
            // before its area is read.
            game.Frames(1);
            var board = MapFixture.Find(Board).GetComponent<TutorialBoard>()!.Area;
            foreach (var count in new[] { MapFixture.Find(Details + "/Panel/Clock"), details.timeTxt!.Node, details.customersTxt!.Node })
            {
                Assert.False(board.Overlaps(TutorialPointer.CanvasBox(count)), $"message {TutorialLevelScreen.tutorialID}'s board covers {count.Name} at {width}x{height}");
            }
        }
    }

    [Fact]
    public void A_booster_level_gives_its_boosters_once_and_the_box_takes_the_first()
    {
        using var game = Welcome(welcome: false);
        var guide = TutorialLevelScreen.Instance!;
        NewLevelPopup.levelNum = GameData.FirstBoosterUnlockLevel;
        MapFixture.Find(Details).SetActive(true);
        guide.ShowLevelSelectTut();
        Ready(game, 16);
        Assert.Same(guide.pointer!.Target, MapFixture.Find(Details).GetComponentInChildren<BoostersControl>()!.boosters[0]);
        // The boosters' message is marked done as soon as it shows, before any tap; this keeps the
        // gift from being repeated.
        Assert.True(TutorialLevelScreen.Done(16));
        // Showing the message gives two, and the box tap selects the booster and takes one,
        // leaving 1. A second gift further down would make it 3.
        Assert.Equal(2, Prefs.GetInt("BurnProofCount"));
        game.Tap(Board);
        Assert.True(Prefs.IsSet(SharedPreferences.isBurnResistSelected));
        Assert.Equal(1, Prefs.GetInt("BurnProofCount"));

        // Shown again, the details tell of their targets instead.
        guide.ShowLevelSelectTut();
        game.Seconds(1f);
        Assert.NotEqual(16, TutorialLevelScreen.tutorialID);
        Assert.Equal(1, Prefs.GetInt("BurnProofCount"));
    }

    [Fact]
    public void The_medal_message_comes_once_in_the_game_and_tells_the_stars_the_key_needs()
    {
        using var game = Welcome(welcome: false);
        var guide = TutorialLevelScreen.Instance!;
        // Here a set flag means the medal message is still owed; answering it to the end clears
        // the flag.
        Prefs.SetFlag(SharedPreferences.MedalImportanceTut, true);
        // With no key yet the details raise no message of their own: this test raises it.
        Prefs.SetInt(SharedPreferences.Keys, 0);
        MapFixture.Find(Details).SetActive(true);
        game.Frames(3);
        // These are read when the guide picks its message: the coins target gives it message 3 to
        // fall back on, and the 2 appears in message 12's text.
        GameData.TargetType = ["coins"];
        GameData.RequiredStarsForMedal = 2;
        guide.ShowLevelSelectTut();
        Ready(game, 8);
        Assert.Same(guide.rewardObj, guide.pointer!.Target);

        // Left unanswered, it still does not come again.
        guide.DisableAll();
        guide.ShowLevelSelectTut();
        // Message 8 has been shown once, so the guide falls back to the coins message although
        // nobody tapped 8.
        Assert.Equal(3, TutorialLevelScreen.tutorialID);
        // Raised by its number, which passes by the choice made in ShowLevelSelectTut and its
        // once-only rule.
        guide.ShowThisTutorial(8);
        Ready(game, 8);
        game.Tap(Board);
        Ready(game, 12);
        Assert.Equal("Achieve 2 star on this level to get a Medal.", Text());
        game.Tap(Board);
        Assert.False(Prefs.IsSet(SharedPreferences.MedalImportanceTut));
        // The medal message never gets a Done mark, even when answered, so Done(8) cannot be used
        // to tell whether it has been shown.
        Assert.False(TutorialLevelScreen.Done(8));
    }

    [Fact]
    public void The_chef_on_the_last_upgrade_step_only_closes_it_so_the_walk_comes_again()
    {
        using var game = Welcome(welcome: false);
        var guide = TutorialLevelScreen.Instance!;
        // Starts at the last of the four upgrade steps, 19 to 22, without having gone through the
        // first three.
        guide.ShowThisTutorial(22);
        Ready(game, 22);
        // A box tap here would buy the upgrade. The chef only closes the message, so neither the
        // completion flag nor the mark of step 19 is saved.
        game.Tap(Chef);
        Assert.False(Up());
        Assert.False(Prefs.IsSet(SharedPreferences.isUpgradeTutCompleted));
        Assert.False(TutorialLevelScreen.Done(19));

        NewLevelPopup.levelNum = GameData.RunKitchenUpgradeTutorialAtLevel;
        MapFixture.Find(Details).SetActive(true);
        guide.ShowLevelSelectTut();
        // The number is set within the call, so it can be read at once without waiting for the
        // text.
        Assert.Equal(19, TutorialLevelScreen.tutorialID);
    }

    [Fact]
    public void The_upgrade_walk_opens_the_upgrade_screen_marks_each_part_and_buys_the_free_upgrade_by_box_taps()
    {
        using var game = Welcome(welcome: false);
        var guide = TutorialLevelScreen.Instance!;
        // The store key for the level of the first item in restaurant 6, the item the walk marks
        // and upgrades.
        var level = KitchenUpgradeSlots.LevelKey(GameData.FirstRestaurantIndex, 0);
        NewLevelPopup.levelNum = GameData.RunKitchenUpgradeTutorialAtLevel;
        MapFixture.Find(Details).SetActive(true);
        guide.ShowLevelSelectTut();
        Ready(game, 19);
        Assert.Same(guide.upgradeBtnObj, guide.pointer!.Target);
        Assert.True(MapFixture.Find(Board + "/Hint").ActiveSelf, "the box says it waits for a tap");

        // Each box tap does what the marked thing would do and brings the next message, so the
        // four taps below must be made in this order.
        game.Tap(Board);
        Ready(game, 20);
        var upgrades = KitchenUpgradeItems.instance!;
        Assert.True(upgrades.Node.IsActiveInHierarchy, "the box tap opens the upgrade screen");
        Assert.Same(upgrades.Items[0], guide.pointer.Target);
        game.Tap(Board);
        Ready(game, 21);
        // The row is known by its place: it must be visible and lie under the upgrade screen.
        Assert.True(guide.pointer.Target is { IsActiveInHierarchy: true } row && row.GetComponentInParent<KitchenUpgradeItems>() is not null, "message 21 marks the chosen item's details");
        game.Tap(Board);
        Ready(game, 22);
        Assert.Same(upgrades.UpgradeBtb!.Node, guide.pointer.Target);
        game.Tap(Board);

        // Every item starts at level 1: the free upgrade takes the first to 2.
        Assert.Equal(2, Prefs.GetInt(level));
        Assert.True(Prefs.IsSet(SharedPreferences.isUpgradeTutCompleted));
        // Range(19, 4) gives 19, 20, 21 and 22, so every step of the walk must be marked, not only
        // the last.
        Assert.All(Enumerable.Range(19, 4), id => Assert.True(TutorialLevelScreen.Done(id)));
        Assert.False(Up());
        Assert.Empty(game.FaultsSeen);
    }

    /// <summary>
    /// Each message is paired with a 16:9 and a 4:3 window, as the space beside the marked thing
    /// differs between them.
    /// </summary>
    public static TheoryData<int, int, int> Messages => new()
    {
        { 0, 1280, 720 }, { 0, 1024, 768 }, { 1, 1280, 720 }, { 1, 1024, 768 }, { 11, 1280, 720 }, { 11, 1024, 768 },
        { 13, 1280, 720 }, { 13, 1024, 768 }, { 23, 1280, 720 }, { 23, 1024, 768 },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void The_board_hides_neither_the_marked_thing_nor_the_hand(int id, int width, int height)
    {
        using var game = Welcome(welcome: false);
        // The window takes its shape before the message is raised, so the board is placed for that
        // shape from the start.
        Screen.Resize(width, height);
        try
        {
            TutorialLevelScreen.Instance!.ShowThisTutorial(id);
            Ready(game, id);
            var pointer = TutorialLevelScreen.Instance.pointer!;
            var marked = pointer.Target!;
            // The size is scaled to what is seen on the canvas, so a shrunken node does not claim
            // more room than it covers.
            var size = marked.Size * marked.LossyScale;
            var spot = pointer.Mark!.Value;
            // The area to keep free is centred on the pointer's mark and widened to take in the
            // hand, which may reach outside the marked thing.
            var area = new RectangleF(spot.X - size.X / 2, spot.Y - size.Y / 2, size.X, size.Y).Union(TutorialPointer.HandArea(spot));
            var board = MapFixture.Find(Board);
            var half = new System.Numerics.Vector2(TutorialBoard.HalfWidth, TutorialBoard.HalfHeight) * board.LossyScale;
            var at = board.Position;
            // The chef stands to the left, so the box grows on that side only. With a half width
            // of 200, a chef of 100, scale 1 and the centre at 0, it runs from -300 to 200.
            var box = new RectangleF(at.X - half.X - TutorialBoard.ChefWidth * board.LossyScale.X, at.Y - half.Y,
                2 * half.X + TutorialBoard.ChefWidth * board.LossyScale.X, 2 * half.Y);
            Assert.False(box.Overlaps(area), $"the board {box} covers {marked.Name} at {area}");
            // The canvas has its origin in the middle, so centre plus half size must stay within
            // half the canvas on each axis, with one unit allowed for rounding.
            Assert.True(Math.Abs(at.X) + half.X <= Screen.CanvasWidth / 2 + 1 && Math.Abs(at.Y) + half.Y <= Screen.CanvasHeight / 2 + 1, "the board leaves the window");
        }
        finally
        {
            // The screen size is static, so it is put back even when an assertion fails, or later
            // tests would run in the wrong shape.
            Screen.Resize(1280, 720);
        }
    }
}
