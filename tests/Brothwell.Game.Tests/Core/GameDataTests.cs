/*
 * Checks the static tables and per-restaurant values of GameData, then its life as a component.
 * The first tests call its static methods directly after setting Prefs or PlistDataBinary, which
 * those methods read; the last two run scenes or a whole launch to see which instance survives and
 * what it writes. GetProductPrice and GetCookingTime put their results in shared static fields, so
 * these must be read before the next restaurant is asked for.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

public sealed class GameDataTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the engine is reset before each one.
    /// </summary>
    public GameDataTests() => Engine.Reset([typeof(GameApp).Assembly]);

    [Fact]
    public void Progress_tables_agree_with_each_other()
    {
        // Sorted, the order must be exactly 0 to 8, so no restaurant is missing or repeated.
        Assert.Equal(Enumerable.Range(0, 9), GameData.restaurantUnlockOrder.Order());
        var running = 0;
        for (var p = 0; p < 9; p++)
        {
            // LevelsNumByRes holds running totals of LevelsInRestaurants; changing one table means
            // changing the other, and the total of 245.
            running += GameData.LevelsInRestaurants[p];
            Assert.Equal(running, GameData.LevelsNumByRes[p]);
        }
        Assert.Equal(245, running);
        Assert.Equal(6, GameData.FirstRestaurantIndex);
        Assert.Equal(20, GameData.LevelsOfRestaurant(6));
        Assert.Equal(25, GameData.LevelsOfRestaurant(2));
    }

    [Fact]
    public void Prices_and_times_are_the_base_values_less_or_plus_the_upgrades()
    {
        GameData.GetProductPrice(0);
        GameData.GetCookingTime(0);
        Assert.Equal((10, 10, 6, 7), (GameData.MainProductPrice, GameData.AptzProductPrice, GameData.DrinkProductPrice, GameData.SideProductPrice));
        Assert.Equal((6f, 6f, 5f, 5f), (GameData.MainPreprTime, GameData.AptzrPrepTime, GameData.DrinkPrepTime, GameData.SidePreprTime));

        // A price upgrade is added and a time upgrade is taken off: the main price becomes 7 + 5 =
        // 12 and the main time 5 - 1.5 = 3.5.
        Prefs.SetInt("r6MainP", 5);
        Prefs.SetFloat("r6dish1", 1.5f);
        Prefs.SetFloat("r6dish2", 1f);
        GameData.GetProductPrice(6);
        GameData.GetCookingTime(6);
        Assert.Equal(12, GameData.MainProductPrice);
        Assert.Equal(3.5f, GameData.MainPreprTime);
        Assert.Equal(-1f, GameData.AptzrPrepTime);

        // Restaurant 1 stores its time upgrade under an item key where restaurant 6 uses a dish
        // key; the result is 5 - 2 = 3.
        Prefs.SetFloat("r1item1", 2f);
        GameData.GetCookingTime(1);
        Assert.Equal(3f, GameData.MainPreprTime);
    }

    /// <summary>
    /// After one good pair come a single number, three numbers, a word, a negative number and an
    /// empty entry, all of which must be rejected as a whole.
    /// </summary>
    [Theory]
    [InlineData("150,300", 150, 300)]
    [InlineData("120", 7, 8)]
    [InlineData("1,2,3", 7, 8)]
    [InlineData("abc,5", 7, 8)]
    [InlineData("-5,10", 7, 8)]
    [InlineData("", 7, 8)]
    public void An_upgrade_price_entry_that_is_not_a_pair_of_whole_numbers_leaves_its_index(string entry, int first, int second)
    {
        PlistDataBinary.pldvar[2] = new PlistRawBinaryVar
        {
            kitchenUpgradePrices = ["10,20", entry, "30,40", "1,1", "1,1", "1,1"],
            productUpgradePrices = ["5,6", entry, "7,8", "9,10"],
        };
        // 7 and 8 are planted at index 1 before the call, so finding them afterwards shows a bad
        // entry wrote neither half.
        GameData.CoinsRequiredForKitchenUpgrade1[1] = 7;
        GameData.CoinsRequiredForKitchenUpgrade2[1] = 8;
        GameData.GemsRequiredForProductUpgrade1[1] = 7;
        GameData.GemsRequiredForProductUpgrade2[1] = 8;

        GameData.InitCoinsForKitchenUpgrade(2);
        GameData.InitCoinsForProductUpgrade(2);

        // A pair such as 10,20 is split over the two arrays at the same index, and the entries
        // after a bad one are still read.
        Assert.Equal([10, first, 30, 1, 1, 1], GameData.CoinsRequiredForKitchenUpgrade1);
        Assert.Equal([20, second, 40, 1, 1, 1], GameData.CoinsRequiredForKitchenUpgrade2);
        Assert.Equal([5, first, 7, 9], GameData.GemsRequiredForProductUpgrade1);
        Assert.Equal([6, second, 8, 10], GameData.GemsRequiredForProductUpgrade2);
    }

    [Fact]
    public void The_first_copy_stays_across_scenes_a_second_destroys_itself_and_names_are_written()
    {
        // Both scenes add their own GameData, so loading B brings a second copy up against the
        // surviving first.
        static void WithData(Scene scene) => scene.Add(new Node("Data")).AddComponent<GameData>();
        SceneManager.Register("A", WithData);
        SceneManager.Register("B", WithData);
        SceneManager.Load("A");
        Engine.RunFrame(0f);
        Engine.RunFrame(0f);
        var first = GameData.instance;
        Assert.NotNull(first);
        Assert.Equal(7, GameData.MainProductPrice);
        Assert.Equal("Uncle Mao\u2019s Recipe", Prefs.GetString("res4Name"));
        Assert.Equal("In N Out Burgur", Prefs.GetString("res6Name"));

        SceneManager.Load("B");
        Engine.RunFrame(0f);
        Engine.RunFrame(0f);
        Assert.Same(first, GameData.instance);
        // The copy from B is gone after two frames, and the instance is still the one made in A.
        Assert.Single(World.FindAll<GameData>());
    }

    [Fact]
    public void A_launch_makes_the_game_data_with_its_generator_and_an_idle_target_holder()
    {
        using var game = new GameFixture();
        game.Frames(3);
        Assert.NotNull(GameData.instance);
        // The generator sits on the same node as the game data, so it shares that node's life
        // across scenes.
        Assert.Same(GameData.instance!.Node, Game.Level.DataAutoGeneration.instance?.Node);
        Assert.False(GameData.instance.Node.GetComponent<TargetHandler>()!.Enabled);
        // While the holder is disabled both targets read -1, meaning no level has set them.
        Assert.Equal((-1, -1), (TargetHandler.coins, TargetHandler.time));
        Assert.Equal("Mr. Donuts", Prefs.GetString(SharedPreferences.restaurantName[8]));
    }
}
