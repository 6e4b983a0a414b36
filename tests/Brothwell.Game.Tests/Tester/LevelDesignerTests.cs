/*
 * Drives the level designer scene as a tester would: fills in its fields, taps Generate, and
 * compares the game's static tables, the saved upgrades and the labels on the panel. Every test
 * opens the scene through Designer, and Fill enters the four required values, except where a test
 * needs one of them missing. GameData and Prefs are shared static state, so tests plant known
 * values there before generating to tell a fresh write from a leftover.
 */
using Brothwell.Game.Content.Tester;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tester;
using Brothwell.Game.Tests.Content.Tester;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tester;

public sealed class LevelDesignerTests
{
    /// <summary>
    /// The trailing slash lets field, button and label names be appended directly.
    /// </summary>
    private const string Panel = "Canvas/Designer/";

    private static GameFixture Designer() => TesterFixture.Open("Designer", DesignerScene.Name, frames: 30);

    /// <summary>
    /// Read afresh on each use, because the instance belongs to the designer scene that is
    /// currently open; it is only valid after Designer has run.
    /// </summary>
    private static TestDataGenerator Generator => TestDataGenerator.instnce!;

    private static string Shown(string label) => World.Find(Panel + label)!.GetComponent<Brothwell.Platform.Widgets.Text>()!.Content;

    /// <summary>Restaurant by its place in the opening order (1 is the first to open), level, coins and difficulty.</summary>
    private static void Fill(GameFixture game, int restaurantOption, string level, string coins, int difficulty = 1)
    {
        game.Choose(Panel + "Restaurant", restaurantOption);
        game.Type(Panel + "Level", level);
        game.Type(Panel + "Coins", coins);
        game.Choose(Panel + "Difficulty", difficulty);
    }

    [Fact]
    public void A_generated_level_is_written_to_the_game_tables_and_shown()
    {
        using var game = Designer();
        Fill(game, 1, "3", "150");
        // Levels are typed from 1 but held from 0, so "3" becomes 2 as soon as the fields are
        // filled, before Generate is tapped.
        Assert.Equal(2, NewLevelPopup.resLevel);
        Assert.True(Generator.dishesUnlock[1]!.IsOn);
        Assert.False(Generator.dishesUnlock[3]!.IsOn);
        // The second target option adds dishes beside coins and makes dishes the main target, as
        // the two target checks below show.
        game.Choose(Panel + "Target", 2);

        game.Tap(Panel + "Generate");

        Assert.Equal(GameData.FirstRestaurantIndex, Generator.resNumber);
        Assert.Equal(["coins", "dishes"], GameData.TargetType);
        Assert.Equal("dishes", GameData.MainTarget);
        Assert.NotEmpty(GameData.customersOrder);
        Assert.Equal(GameData.customersOrder.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Shown("CustomersValue"));
        // Each order is wrapped in braces and joined by commas: orders A and B would show as
        // {A},{B}.
        Assert.Equal(string.Join(",", GameData.customersOrder.Select(o => "{" + o + "}")), Shown("CustomerOrders"));
        Assert.StartsWith("{", Shown("Orders"));
        // The comma before the closing brace is part of the expected text, so every entry in this
        // list is followed by one.
        Assert.EndsWith(",}", Shown("Orders"));
        Assert.Equal(GameData.StarsScore[2].ToString(System.Globalization.CultureInfo.InvariantCulture), Shown("3 starsValue"));
        Assert.Equal("Null", Shown("Key starsValue"));
        Assert.Equal("", Shown("Status"));
    }

    [Fact]
    public void Upgrade_fields_write_the_kitchen_and_price_levels_and_anything_but_one_or_two_is_no_upgrade()
    {
        using var game = Designer();
        // A leftover upgrade is planted so that the missing key checked below proves that
        // generating removes old values, and doesn't merely skip writing them.
        Prefs.SetInt(SharedPreferences.drinksMaxCounts[0, 0], 3);
        // The fast-food restaurant is the sixth to open.
        Fill(game, 6, "4", "200");
        // Each array holds 1, 2 and two unusable entries: an out-of-range number and a blank for
        // the kitchen, a zero and a letter for the products.
        string[] kitchen = ["1", "2", "7", ""];
        string[] products = ["1", "2", "0", "x"];
        for (var i = 0; i < 4; i++)
        {
            game.Type(Panel + "Kitchen" + i, kitchen[i]);
            game.Type(Panel + "Product" + i, products[i]);
        }

        game.Tap(Panel + "Generate");

        // Upgrades 1 and 2 are stored as maximum counts 2 and 3, one above the number typed. The
        // unusable entries leave no key at all.
        Assert.Equal(2, Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[0, 2]));
        Assert.Equal(3, Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[0, 3]));
        Assert.False(Prefs.HasKey(SharedPreferences.drinksMaxCounts[0, 0]));
        Assert.False(Prefs.HasKey(SharedPreferences.NewSideOrderMaxCounts[0, 0]));
        // Cooking time keeps the typed number itself, with 0 for anything unusable.
        float[] reductions = [1f, 2f, 0f, 0f];
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(reductions[i], Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[0, i]));
        }
        // Product levels are one above the entry, so no upgrade is stored as level 1, not 0.
        int[] levels = [2, 3, 1, 1];
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(levels[i], Prefs.GetInt(SharedPreferences.ProductUpgradeLevel[0, i]));
        }
        var main = GameData.mainPpricesORG[0];
        var starter = GameData.aptzPpricesORG[0];
        // Integer arithmetic, rounding down. With a main price of 100, one upgrade gives 50. With
        // a starter price of 40, two upgrades give (40 + 20) * 60 / 100 = 36.
        Assert.Equal(main * 50 / 100, Prefs.GetInt(SharedPreferences.ProductUpgradePrices[0, 0]));
        Assert.Equal((starter + starter * 50 / 100) * 60 / 100, Prefs.GetInt(SharedPreferences.ProductUpgradePrices[0, 1]));
        Assert.Equal(0, Prefs.GetInt(SharedPreferences.ProductUpgradePrices[0, 2]));
        // The label shows the base price with the first upgrade added, so 100 would read 150.
        Assert.Equal((main + main * 50 / 100).ToString(System.Globalization.CultureInfo.InvariantCulture), Shown("Main priceValue"));
    }

    /// <summary>
    /// Each row spoils one field and keeps the others usable, so the message can only come from
    /// that field. The values 0 and 21 sit just outside the accepted ranges.
    /// </summary>
    [Theory]
    [InlineData(0, "3", "150", 1, "Choose a restaurant.")]
    [InlineData(1, "", "150", 1, "The level must be a whole number from 1 to 20.")]
    [InlineData(1, "21", "150", 1, "The level must be a whole number from 1 to 20.")]
    [InlineData(1, "3", "", 1, "The coin target must be a whole number above 0.")]
    [InlineData(1, "3", "0", 1, "The coin target must be a whole number above 0.")]
    [InlineData(1, "3", "150", 0, "Choose a difficulty.")]
    public void A_field_without_a_usable_value_generates_nothing_and_says_so(int restaurant, string level, string coins, int difficulty, string message)
    {
        using var game = Designer();
        // A marker value: if generation ran in spite of the bad field, this list would be
        // replaced.
        GameData.customersOrder = ["untouched"];
        // Zero means the choice is never made, which leaves the dropdown as the scene opened it.
        if (restaurant > 0)
        {
            game.Choose(Panel + "Restaurant", restaurant);
        }
        game.Type(Panel + "Level", level);
        game.Type(Panel + "Coins", coins);
        if (difficulty > 0)
        {
            game.Choose(Panel + "Difficulty", difficulty);
        }

        game.Tap(Panel + "Generate");

        Assert.Equal(["untouched"], GameData.customersOrder);
        Assert.Equal(message, Shown("Status"));
    }
}
