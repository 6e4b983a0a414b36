/*
 * Checks the generator that turns a level's target text into customers, orders, stars and a time
 * limit. Most tests go through Generate, which parses the text into GameData's statics and then
 * presses the generator's button; a few call single steps on a generator with hand-set fields.
 * Results come back partly on the generator and partly in GameData and TargetHandler, which are
 * static, so parsing has to come before generating. Random draws are seeded, and the checks on
 * many seeds state rules and bounds instead of exact orders.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class DataAutoGenerationTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this reset gives each case fresh engine
    /// state in place of what the last one left.
    /// </summary>
    public DataAutoGenerationTests()
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        PlistDataBinary.isDataSet = true;
    }

    /// <summary>Every level of the restaurant holds the same target text; the level is parsed and generated.</summary>
    private static DataAutoGeneration Generate(int restaurant, int level, string text, int seed = 1, DataAutoGeneration? generator = null)
    {
        // Seeded on each call, so a failing seed can be replayed alone with the same restaurant,
        // level and text.
        Rng.Seed(seed);
        var texts = Enumerable.Repeat(text, GameData.LevelsOfRestaurant(restaurant)).ToList();
        PlistDataBinary.pldvar[restaurant] = new PlistRawBinaryVar { plistTargets = texts, plistTargets2 = texts };
        // Parsing fills the targets and the mode in GameData that the generator reads, so it has
        // to succeed before the button is pressed.
        Assert.True(GameData.InitTarget(restaurant, level));
        generator ??= new DataAutoGeneration();
        generator.resNumber = restaurant;
        // The generator takes the level from this static, not from an argument.
        NewLevelPopup.resLevel = level;
        generator.GetDataBtnPressed();
        return generator;
    }

    /// <summary>The codes a restaurant's customers may order at a level, worked out from the unlock levels.</summary>
    private static HashSet<string> Allowed(int restaurant, int level)
    {
        // Restaurant 6 has a menu of its own. At level index 9 it allows CD1, D, CD1D2, CD3 and
        // CD3D4, while S waits for index 13.
        if (restaurant == 6)
        {
            return
            [
                "CD1", "D",
                .. level >= 6 ? ["CD1D2"] : Array.Empty<string>(),
                .. level >= 2 ? ["CD3"] : Array.Empty<string>(),
                .. level >= 9 ? ["CD3D4"] : Array.Empty<string>(),
                .. level >= 13 ? ["S"] : Array.Empty<string>(),
            ];
        }
        // Levels are counted from zero. At index 10 this gives M, D, MD1 and A, and AD1 follows at
        // 11.
        return
        [
            "M", "D",
            .. level >= 6 ? ["MD1"] : Array.Empty<string>(),
            .. level >= 15 ? ["MD2", "MD1D2"] : Array.Empty<string>(),
            .. level >= 2 ? ["A"] : Array.Empty<string>(),
            .. level >= 11 ? ["AD1"] : Array.Empty<string>(),
            .. level >= 19 ? ["S"] : Array.Empty<string>(),
        ];
    }

    /// <summary>
    /// Extras do not make a new kind: MD1D2 counts as M and CD1D2 as C. CD3 needs its own case,
    /// since the first letter alone would merge it with CD1.
    /// </summary>
    private static string KindOf(string code) => code.StartsWith("CD3", StringComparison.Ordinal) ? "CD3" : code[..1];

    [Fact]
    public void Levels_over_many_seeds_order_only_what_is_open_and_have_ordered_stars_and_sane_times()
    {
        string[] texts = ["T=120+M=e", "T=450+T=nlc+ET=10+M=m+K=2", "T=900+T=likes+ET=5+M=h", "T=1500+T=dishes+T=burn+M=m", "T=60+T=trash"];
        for (var seed = 1; seed <= 300; seed++)
        {
            // Nine restaurants and five texts share no factor, so 45 seeds in a row pair each
            // restaurant with each text, and 300 seeds go round more than six times.
            var restaurant = seed % 9;
            var level = (seed * 7) % GameData.LevelsOfRestaurant(restaurant);
            var text = texts[seed % texts.Length];
            var gen = Generate(restaurant, level, text, seed);
            var context = $"seed {seed}, restaurant {restaurant}, level {level}, {text}";

            var allowed = Allowed(restaurant, level);
            var hard = text.Contains("M=h");
            Assert.Equal(GameData.customersOrder.Count, GameData.customerCount);
            Assert.True(GameData.customerCount > 0, context);
            for (var c = 0; c < GameData.customersOrder.Count; c++)
            {
                var codes = OrderCodes.Split(GameData.customersOrder[c]);
                Assert.All(codes, code => Assert.Contains(code, allowed));
                var last = c == GameData.customersOrder.Count - 1;
                // Hard levels give two or three codes to a customer and the others one or two. The
                // last customer takes what is left and may get just one even on a hard level.
                Assert.InRange(codes.Length, hard && !last ? 2 : 1, hard ? 3 : 2);
            }
            // The customers' orders, joined in turn, must give back the dealt list, so no code is
            // lost, doubled or moved when it is split among customers.
            Assert.Equal(gen.orderlist, GameData.customersOrder.SelectMany(OrderCodes.Split));

            // Three alike in a row only once a single kind is left to deal.
            var list = gen.orderlist;
            for (var i = 2; i < list.Count; i++)
            {
                if (list[i] == list[i - 1] && list[i] == list[i - 2])
                {
                    // From the third equal code to the end of the list only that kind may follow,
                    // otherwise the dealer could have put another kind in between.
                    Assert.All(list.Skip(i), code => Assert.Equal(KindOf(list[i]), KindOf(code)));
                }
            }

            Assert.Equal(3, GameData.outOfCustomersOrder.Count);
            Assert.All(GameData.outOfCustomersOrder, order => Assert.Contains(order, GameData.customersOrder));
            Assert.Contains(gen.customerDelay, new[] { 2f, 2.5f, 3f, 3.5f });

            var stars = GameData.StarsScore;
            Assert.True(stars[0] <= stars[1] && stars[1] <= stars[2] && stars[0] > 0, context);
            // A loose upper bound that cooks the dishes one after another at the slowest time and
            // gives each customer the longest delay of 3.5 seconds.
            var load = gen.dishCookingTime.Max() * gen.totaldishes + 2;
            Assert.InRange(GameData.time, GameData.timeExtend + 1, GameData.timeExtend + load + 3.5f * GameData.customerCount);
        }
    }

    [Fact]
    public void The_guided_first_level_opens_with_its_tutorial_burger_and_drink()
    {
        var gen = Generate(6, 0, "T=60+M=e");
        Assert.Equal(["CD1", "D"], gen.orderlist.Take(2));
        // The two forced codes may go to one customer or be split over two, depending on the
        // random group size.
        Assert.Contains(GameData.customersOrder[0], new[] { "CD1", "CD1,D" });

        // The two forced codes stand in for one generated dish, which is left out.
        Assert.Equal(gen.totaldishes + 1, gen.orderlist.Count);
        Assert.Equal(1f, gen.dishesCount.Sum());
    }

    /// <summary>
    /// Each row names the level index at which the code is introduced, the flag that records its
    /// first serving and the code that must open the level while that flag is unset.
    /// </summary>
    [Theory]
    [InlineData(6, 2, "isRes5D3TopingServed", "CD3")]
    [InlineData(6, 6, "isRes5D2TopingServed", "CD1D2")]
    [InlineData(6, 9, "isRes5D4TopingServed", "CD3D4")]
    [InlineData(6, 13, "isFirstRes5SideOrderServed", "S")]
    [InlineData(0, 0, "isResTutorialCompleted0", "M")]
    [InlineData(4, 0, "isResTutorialCompleted4", "M")]
    [InlineData(0, 2, "isAppatizerServed", "A")]
    [InlineData(1, 6, "isMD1TopingServed", "MD1")]
    [InlineData(2, 11, "isAD1TopingServed", "AD1")]
    [InlineData(3, 15, "isMD2TopingServed", "MD2")]
    [InlineData(8, 19, "isFirstSideOrderServed", "S")]
    public void A_level_that_introduces_an_item_opens_with_it_until_it_has_been_served(int restaurant, int level, string flag, string code)
    {
        var forced = Generate(restaurant, level, "T=200");
        Assert.Equal(code, forced.orderlist[0]);
        // One more code than the generated dishes shows that the forced code is added in front and
        // does not use up one of them.
        Assert.Equal(forced.totaldishes + 1, forced.orderlist.Count);

        Prefs.SetFlag(flag, true);
        // A new generator is asked for its forced codes alone, and with the flag set it has none
        // to give.
        var gen = new DataAutoGeneration { resNumber = restaurant, selectedLevel = level };
        Assert.Equal("", gen.SetOrderString());
    }

    [Fact]
    public void Rebalancing_makes_one_pass_over_the_kinds()
    {
        var gen = new DataAutoGeneration
        {
            myDishes = [0, 1, 2, 3],
            maxOrderPrsntg = [35, 25, 25, 15],
            prsntgAddItems = 0,
            prductUpgrdPrice = [10, 10, 6, 7],
            dishesCount = [12, 8, 5, 14],
            totaldishes = 39,
        };
        // Kind 3 may hold 15 percent of 39, which is 5.85 and cut to 5, so 9 of its 14 dishes move
        // to kind 0 and make it 21. That is above kind 0's own 35 percent, but a single pass does
        // not return to it. The total stays at 39.
        gen.Rebalance();
        Assert.Equal([21f, 8f, 5f, 5f], gen.dishesCount);
        Assert.Equal(39f, gen.totaldishes);
    }

    /// <summary>
    /// The easy row fits 75, 83 and 91 percent of 131, which are 98.25, 108.73 and 119.21, each cut
    /// to a whole number. In the last row the same shares are taken of 10 likes instead and give 7,
    /// 8 and 9.
    /// </summary>
    [Theory]
    [InlineData("e", 131, 0, 98, 108, 119)]
    [InlineData("m", 131, 0, 111, 117, 124)]
    [InlineData("h", 131, 0, 117, 121, 125)]
    [InlineData("e", 131, 10, 7, 8, 9)]
    public void Stars_are_shares_of_what_the_level_can_earn(string mode, int coins, int likesCustomers, int one, int two, int three)
    {
        // The target types and the mode are read from GameData by the steps below, so both are set
        // before the first call.
        GameData.TargetType = likesCustomers > 0 ? ["coins", "likes"] : ["coins"];
        GameData.mode = mode;
        var gen = new DataAutoGeneration { collectableCoins = coins, likesCount = likesCustomers };
        gen.GiveMeMyTarget();
        gen.SetTargetAmount();
        gen.SetAmountsAndValues();
        Assert.Equal([one, two, three], GameData.StarsScore);
        Assert.Equal(likesCustomers > 0 ? one : 0, GameData.likes);
        // The coin target keeps its share of the coins even when the stars are counted in likes,
        // so the last row still expects 98.
        Assert.Equal(coins * (mode switch { "m" => 85, "h" => 90, _ => 75 }) / 100, GameData.coins);
    }

    [Fact]
    public void The_time_limit_is_the_cooking_load_and_serving_delay_shared_over_the_kinds_plus_the_extension()
    {
        GameData.timeExtend = 10;
        var gen = new DataAutoGeneration
        {
            resNumber = 0,
            availableDishesCount = 2,
            dishPrepTime = [60, 0, 25, 0],
            orderlist = [.. Enumerable.Repeat("M", 8)],
            selectedMode = DataAutoGeneration.SelectionMode.easy,
            dishesUnlocked = [true, false, true, false],
        };
        gen.CalculateAmounts();
        // The two open kinds share the load: 60 and 25 make 42.5 each. With a delay of 2 and four
        // customers, serving adds 4 and the extension 10, so 56.5 rounds up to 57. Delay and
        // customer count are drawn at random and therefore read back from the generator.
        var expected = (int)MathF.Ceiling(85f / 2 + gen.customerDelay * gen.customersCount / 2 + 10);
        Assert.Equal(expected, GameData.time);
        // Eight codes at one or two to a customer make between four and eight customers.
        Assert.InRange(gen.customersCount, 4, 8);
    }

    [Fact]
    public void Outside_the_guided_play_the_targets_are_handed_to_the_target_holder_and_the_level_details()
    {
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        SceneManager.Register("Level", _ => { });
        SceneManager.Load("Level");
        // The frame lets the requested scene become active, so that the node can be added to it.
        Engine.RunFrame(0f);
        var node = World.ActiveScene!.Add(new Node("GameData"));
        var gen = node.AddComponent<DataAutoGeneration>();
        // The holder sits disabled on the generator's own node, and generating has to switch it
        // on.
        var holder = node.AddComponent(new TargetHandler { Enabled = false });
        var told = 0;
        DataAutoGeneration.TargetsReady += () => told++;

        Generate(0, 3, "T=400+T=trash+ET=5", generator: gen);
        Assert.Equal(1, told);
        Assert.True(holder.Enabled);
        Assert.Equal((GameData.coins, GameData.time, 0), (TargetHandler.coins, TargetHandler.time, TargetHandler.trash));
        // Kinds that the text does not name stay at -1, which means no target, whereas the named
        // trash target is 0.
        Assert.Equal([-1, -1, -1, -1], new[] { TargetHandler.nlc, TargetHandler.burn, TargetHandler.likes, TargetHandler.dishes });

        // Left on from the last level, the holder still takes the new level's targets.
        Generate(0, 3, "T=800+T=likes+T=burn", generator: gen);
        // Trash was a target of the previous level and is back at -1, so old targets do not leak
        // into the new one.
        Assert.Equal((GameData.coins, GameData.likes, 0, -1), (TargetHandler.coins, TargetHandler.likes, TargetHandler.burn, TargetHandler.trash));
    }

    [Fact]
    public void In_the_guided_play_only_the_coin_target_is_set()
    {
        // Restaurant 6 at index 0 without the DirectedGamePlay flag is the guided play, so the nlc
        // target in the text must not reach the holder.
        Generate(6, 0, "T=60+T=nlc");
        Assert.Equal(GameData.coins, TargetHandler.coins);
        Assert.Equal(GameData.StarsScore[0], TargetHandler.coins);
        Assert.Equal((-1, -1), (TargetHandler.time, TargetHandler.nlc));
    }

    [Fact]
    public void Broken_saved_prices_or_a_missing_coin_target_cannot_hang_or_crash_a_generation()
    {
        for (var k = 0; k < 4; k++)
        {
            // With negative prices the dishes may never add up to the 500 coins, so the generator
            // needs MaxDishes as a bound that does not depend on earnings.
            Prefs.SetInt(SharedPreferences.ProductUpgradePrices[0, k], -50);
        }
        var gen = Generate(0, 20, "T=500");
        Assert.True(gen.totaldishes <= DataAutoGeneration.MaxDishes);

        // The target text is not parsed again, since that would put a coin target back. With
        // nothing to earn, the lists and the customer count must come out empty, not left over
        // from the level before.
        GameData.coins = 0;
        var empty = new DataAutoGeneration { resNumber = 1 };
        NewLevelPopup.resLevel = 4;
        empty.GetDataBtnPressed();
        Assert.Empty(GameData.customersOrder);
        Assert.Empty(GameData.outOfCustomersOrder);
        Assert.Equal(0, GameData.customerCount);
    }
}
