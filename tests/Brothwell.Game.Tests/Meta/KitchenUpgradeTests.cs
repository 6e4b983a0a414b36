/*
 * Exercises the kitchen upgrade screen: how it opens, what a step costs, what it stores and how
 * the closing of the screen treats the lives message. Map prepares a save, launches the map, then
 * sets known prices and the current restaurant, which are static and must be in place before the
 * screen opens. Tests then either walk in through a level's details or activate the screen's node
 * directly. Purchases are checked three ways: the labels before, the Prefs keys after, and the
 * coins or gems left.
 */
using Brothwell.Game.Content.Meta;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class KitchenUpgradeTests
{
    private const string Screen = "Canvas/KitchenUpgrades/";
    private const string Info = Screen + "ItemInfo/Panel/";

    /// <summary>The map with the details of a level open, the kitchen priced 300 then 500 coins and 5 then 8 gems a step.</summary>
    private static GameFixture Map(int restaurant, int position, Dictionary<string, int> ints, Dictionary<string, string>? strings = null)
    {
        // Copied before the guided-play flags are added, so the caller's strings stay as they
        // were; these flags override any the caller gave.
        var texts = new Dictionary<string, string>(strings ?? []) { ["DirectedGamePlay"] = "true", ["isUpgradeTutCompleted"] = "true" };
        // A player past the level screen's guided messages.
        foreach (var message in SharedPreferences.TutLevelScreen)
        {
            texts[message] = "true";
        }
        // Added to the caller's own dictionary, and only where the caller has not set a value.
        ints.TryAdd("RestLevelsInitiallyLocked", 1);
        ints.TryAdd("latestUnlockedRestaurant", restaurant);
        var game = MapFixture.Launch(MapFixture.Folder(ints, strings: texts), new ManualClock(MapFixture.Start));
        // Prices have to be set after the launch, because arriving on the map replaces every
        // restaurant's data with fresh entries that carry none.
        foreach (var data in PlistDataBinary.pldvar)
        {
            // Each string lists the cost of successive steps: level 1 to 2 takes the first number,
            // level 2 to 3 the second.
            data!.kitchenUpgradePrices = [.. Enumerable.Repeat("300,500", 6)];
            data.productUpgradePrices = [.. Enumerable.Repeat("5,8", 4)];
        }
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = position;
        return game;
    }

    private static void OpenFromDetails(GameFixture game)
    {
        // Relies on Map having set resID, which picks the restaurant tapped in the town.
        MapFixture.TapFirstLevel(game, ResSceneControler.resID);
        game.Seconds(0.6f);
        game.Tap("Canvas/LevelDescpPopup/Panel/Upgrade");
        game.Seconds(0.6f);
        Assert.True(MapFixture.Find("Canvas/KitchenUpgrades").ActiveSelf);
        Assert.False(MapFixture.Find("Canvas/LevelDescpPopup").ActiveSelf);
    }

    private static string TextOf(string path) => MapFixture.Find(path).GetComponent<Text>()!.Content;

    [Fact]
    public void The_details_open_the_upgrades_and_a_station_bought_with_coins_takes_a_second_off()
    {
        // 500 coins pay for one 300-coin step and leave 200, too few for the second purchase tried
        // below.
        using var game = Map(1, 1, new() { ["r1l0"] = 0, ["HighestUnlockedLevel"] = 20, ["coinsCount"] = 500 });
        OpenFromDetails(game);
        Assert.Empty(game.FaultsSeen);
        // A fresh kitchen: every slot at level 1, main base recommended, the appetizer row with its price at the end.
        Assert.Equal(0, KitchenUpgradeItems.instance!.recItemId);
        Assert.True(MapFixture.Find(Screen + "Panel/Slots/MainRow/Slot0/Recommended").ActiveSelf);
        Assert.False(MapFixture.Find(Screen + "Panel/Slots/MainRow/Slot0/Level/Star1").ActiveSelf);
        Assert.Equal("Slot7", MapFixture.Find(Screen + "Panel/Slots/AppetizerRow").Children[^1].Name);
        Assert.Equal("kitchen1/pan", MapFixture.Find(Screen + "Panel/Slots/MainRow/Slot2/Icon").GetComponent<Image>()!.Picture);
        // Restaurant 1's side orders open at 19 + 20.
        Assert.Equal(UpgradeSheets.Locked, MapFixture.Find(Screen + "Panel/Slots/DrinkSideRow/Slot5/Icon").GetComponent<Image>()!.Picture);

        // MainPreprTime is a static result of this call, so it is worked out again after the
        // purchase before the two are compared.
        GameData.GetCookingTime(1);
        var before = GameData.MainPreprTime;
        game.Tap(Screen + "Panel/Slots/MainRow/Slot2/Icon");
        game.Seconds(0.5f);
        Assert.Equal(("1", "2", "300"), (TextOf(Info + "DishAmount/Before"), TextOf(Info + "DishAmount/After"), TextOf(Info + "Upgrade/PriceTxt")));
        game.Tap(Info + "Upgrade");
        game.Seconds(1f);
        // Slot numbers start at 0 but the stored names at 1, so Slot2 is r1mainIng3. The second
        // gained is kept apart, in r1item1.
        Assert.Equal((2, 1f, 200), (Prefs.GetInt("r1mainIng3"), Prefs.GetFloat("r1item1"), Prefs.GetInt("coinsCount")));
        GameData.GetCookingTime(1);
        Assert.Equal(before - 1f, GameData.MainPreprTime);
        Assert.False(MapFixture.Find(Screen + "ItemInfo").ActiveSelf);
        Assert.True(MapFixture.Find(Screen + "Panel/Slots/MainRow/Slot2/Level/Star1").ActiveSelf);

        // 200 coins do not buy the main base's 300-coin step: the coins message, nothing stored.
        game.Tap(Screen + "Panel/Slots/MainRow/Slot0/Icon");
        game.Seconds(0.5f);
        game.Tap(Info + "Upgrade");
        game.Seconds(0.2f);
        Assert.Equal("You Don't have Enough Coins.", World.FindFirst<BuyCoinsPop>()!.discpTxt!.Content);
        // An unwritten level reads as 1 through the default, so this holds only if the refused
        // step stored no higher level.
        Assert.Equal((1, 200), (Prefs.GetInt("r1mainIng1", 1), Prefs.GetInt("coinsCount")));

        game.Seconds(1f);
        game.Tap(World.FindFirst<BuyCoinsPop>()!.crossBtn!.Node.Path);
        game.Seconds(1f);
        game.Tap(Screen + "Panel/Close");
        game.Seconds(1f);
        Assert.False(MapFixture.Find("Canvas/KitchenUpgrades").ActiveSelf);
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void A_price_step_sets_the_bonus_of_the_slot_bought_even_when_another_was_described_last()
    {
        // 20 gems cover both steps of one slot: 20 - 5 = 15, then 15 - 8 = 7.
        using var game = Map(6, 0, new() { ["r6l0"] = 0, ["HighestUnlockedLevel"] = 12, ["diamondsCount"] = 20 });
        MapFixture.Find("Canvas/KitchenUpgrades").SetActive(true);
        game.Frames(2);
        // The first restaurant has no appetizer row; its appetizer price stands first among the drinks.
        Assert.False(MapFixture.Find(Screen + "Panel/Slots/AppetizerRow").ActiveSelf);
        // The name filter passes over children of the row that are not slots.
        Assert.Equal("Slot7", MapFixture.Find(Screen + "Panel/Slots/DrinkSideRow").Children.First(c => c.Name.StartsWith("Slot")).Name);
        // The two rows left close up about the sheet's middle, with no gap where the appetizers would be.
        var (main, drinks) = (MapFixture.Find(Screen + "Panel/Slots/MainRow").LocalPosition.Y, MapFixture.Find(Screen + "Panel/Slots/DrinkSideRow").LocalPosition.Y);
        // Together the two checks fix both rows: a distance of one Step around a middle of Top -
        // Step puts the main row at Top - Step / 2 and the drinks at Top - 1.5 * Step.
        Assert.Equal(RowStack.Step, main - drinks, 3);
        Assert.Equal(RowStack.Top - RowStack.Step, (main + drinks) / 2f, 3);

        var catalogue = KitchenUpgradeItems.instance!;
        game.Tap(Screen + "Panel/Slots/MainRow/Slot6/Icon");
        game.Seconds(0.5f);
        // The dish goes from 7 to 10, so the bonus to be stored is 3, while the 5 is the gem price
        // of the step.
        Assert.Equal(("7", "10", "5"), (TextOf(Info + "ProductPrice/Before"), TextOf(Info + "ProductPrice/After"), TextOf(Info + "Upgrade/PriceTxt")));
        game.Tap(Info + "Upgrade");
        game.Seconds(1f);
        Assert.Equal((3, 2, 15), (Prefs.GetInt("r6MainP"), Prefs.GetInt("r6MainPUL"), Prefs.GetInt("diamondsCount")));

        // Described the drink price, then bought the main price again as the guided messages do: its own step.
        catalogue.OnKitchenItemClicked(8);
        // Only the slot to buy changes here; the description still belongs to slot 8. The bonus
        // must therefore follow ItemID: the main price goes from 3 to 6 and the drink bonus stays
        // 0.
        catalogue.ItemID = 6;
        catalogue.OnUpgradeBtn();
        Assert.Equal((6, 3, 7), (Prefs.GetInt("r6MainP"), Prefs.GetInt("r6MainPUL"), Prefs.GetInt("diamondsCount")));
        Assert.Equal(0, Prefs.GetInt("r6DrinkP"));
    }

    [Fact]
    public void A_full_kitchen_is_counted_once_and_the_lives_message_waits_for_the_map()
    {
        var full = new Dictionary<string, int> { ["r2l0"] = 0, ["HighestUnlockedLevel"] = 200 };
        for (var slot = 0; slot < KitchenUpgradeSlots.Count; slot++)
        {
            // Level 3 is the top, since the two prices allow two steps up from level 1.
            full[KitchenUpgradeSlots.LevelKey(2, slot)] = 3;
        }
        using var game = Map(2, 3, full, new() { ["canShowLifeTutorial"] = "true" });
        var screen = MapFixture.Find("Canvas/KitchenUpgrades");
        screen.SetActive(true);
        game.Frames(2);
        // Hiding and showing the screen again gives it a second chance to count the full kitchen,
        // yet both counters must still read 1.
        screen.SetActive(false);
        screen.SetActive(true);
        Assert.Equal(("true", 1, 1), (Prefs.GetString("FullKitUpR2"), Prefs.GetInt("AC_kitchenUp"), Prefs.GetInt("C_KFullyUpgrade2")));
        game.Tap(Screen + "Panel/Slots/MainRow/Slot0/Icon");
        game.Seconds(0.5f);
        Assert.Equal(("Max Upgraded!", "Full"), (TextOf(Info + "Message"), TextOf(Info + "Upgrade/PriceTxt")));
        Assert.False(MapFixture.Find(Info + "Upgrade").GetComponent<Button>()!.Interactable);

        game.Tap(Info + "Close");
        game.Seconds(1f);
        game.Tap(Screen + "Panel/Close");
        game.Seconds(1f);
        // Closing the screen on the map uses the flag up, so it has to be set again for the second
        // half.
        Assert.False(Prefs.IsSet("canShowLifeTutorial"));

        // Away from the map the flag stays for it.
        Prefs.SetFlag("canShowLifeTutorial", true);
        var copy = Templates.Instantiate(KitchenUpgrade.Template, World.Find("Canvas"))!;
        // As in a restaurant scene, where there is no map controller.
        ResSceneControler.Instance = null;
        // Activated only after the controller is cleared, so the copy never runs with a map
        // present; its continue button must then leave the flag stored.
        copy.SetActive(true);
        copy.GetComponent<KitchenUpgrade>()!.OnContinueButton();
        game.Seconds(1f);
        Assert.True(Prefs.IsSet("canShowLifeTutorial"));
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void Every_upgrade_picture_exists()
    {
        using var game = new GameFixture(SceneNames.Map);
        // The path is passed as the message too, so a failure names the missing picture.
        Assert.All(UpgradeSheets.All, p => Assert.True(Pictures.Exists(p), p));
    }
}
