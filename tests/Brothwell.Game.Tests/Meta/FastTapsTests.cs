/*
 * Burst does the tapping and runs each test's check after every round, and the first three tests
 * use that check to balance the books: what is left plus the price of what was bought must equal
 * the starting sum. Their purses are too small to buy without end, so refusal popups come up and
 * their close buttons are tapped too. The last two tests aim at a single button and compare the
 * exact totals once the burst is over.
 */
using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

/// <summary>
/// Bursts of taps, several in one frame and the rest a frame or two apart, on everything that spends: every gem and
/// coin that leaves the purse buys exactly what its price says, and no purse goes below zero.
/// </summary>
public sealed class FastTapsTests
{
    /// <summary>
    /// Follows the path of the store's own node, wherever that store was opened.
    /// </summary>
    private const string Boosters = "Popup/Panel/BoostersPanel/";

    /// <summary>Presses and releases on whichever of the buttons show, a random burst a frame, checking after each.</summary>
    private static void Burst(GameFixture game, int seed, int frames, Func<string[]> buttons, Action check)
    {
        // A fixed seed makes a failing burst repeat exactly.
        var random = new Random(seed);
        for (var f = 0; f < frames; f++)
        {
            // The buttons are looked up again each round because popups come and go; those missing
            // or hidden are left out.
            var showing = buttons().Where(p => World.Find(p) is { IsActiveInHierarchy: true }).ToArray();
            // Queues 0 to 3 taps before any frame runs, and the same button may be drawn more than
            // once. A later tap was therefore aimed before the game had answered the first, which
            // is the case these tests are after.
            for (var t = random.Next(0, 4); t > 0 && showing.Length > 0; t--)
            {
                var at = World.Find(showing[random.Next(showing.Length)])!.Place().Position;
                var pixels = Screen.CanvasToPixels(new System.Numerics.Vector2(at.X, at.Y));
                Input.Push(new InputEvent(InputKind.PointerDown, pixels));
                Input.Push(new InputEvent(InputKind.PointerUp, pixels));
            }
            // One or two frames, as the upper bound of Next is left out.
            game.Frames(random.Next(1, 3));
            check();
        }
    }

    private static int Int(string key) => Prefs.GetInt(key);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_stores_booster_packs_take_their_price_once_a_pack(int seed)
    {
        using var game = MapFixture.Launch(MapFixture.Folder(new() { ["diamondsCount"] = 430 }, strings: new() { ["DirectedGamePlay"] = "true" }),
            new ManualClock(MapFixture.Start));
        ResSceneControler.Instance!.OpenSpecificStore(2);
        game.Seconds(0.6f);
        var store = StoreManager.Instance!.Node.Path + "/";
        // Prices are read from the labels on the buttons, so the sums below hold the store to what
        // the player is shown.
        var prices = Enumerable.Range(0, 5)
            .Select(i => int.Parse(MapFixture.Find(store + Boosters + $"Booster{i}/Pulse/Buy/Price").GetComponent<Text>()!.Content, CultureInfo.InvariantCulture))
            .ToArray();
        string[] Buttons() =>
        [
            .. Enumerable.Range(0, 5).Select(i => store + Boosters + $"Booster{i}/Pulse/Buy"),
            // The refusal that stands over the store, and its way out.
            .. World.FindAll<BuyCoinsPop>().Select(p => p.crossBtn!.Node.Path),
        ];
        Burst(game, seed, 90, Buttons, () =>
        {
            var gems = Int("diamondsCount");
            // A pack holds three and the stock starts at zero, so 6 of a kind mean two packs paid
            // for.
            var spent = Enumerable.Range(0, 5).Sum(i => Int(SharedPreferences.BoosterCount[i]) / 3 * prices[i]);
            Assert.True(gems >= 0, $"gems {gems}");
            Assert.Equal(430, gems + spent);
            // The division above drops remainders, so a part of a pack would go unseen without
            // this check.
            Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0, Int(SharedPreferences.BoosterCount[i]) % 3));
        });
        // The run must end with less than the cheapest price, or the refusal would not have been
        // put to the test.
        Assert.True(Int("diamondsCount") < prices.Min(), "the burst spent what it could");
        Assert.Empty(game.FaultsSeen);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Kitchen_steps_bought_in_a_burst_cost_their_own_prices_in_order(int seed)
    {
        // Marks the level screen's tutorials as done, so that their guidance is not part of the
        // run.
        var texts = SharedPreferences.TutLevelScreen.ToDictionary(m => m, _ => "true");
        texts["DirectedGamePlay"] = texts["isUpgradeTutCompleted"] = "true";
        using var game = MapFixture.Launch(MapFixture.Folder(new() { ["coinsCount"] = 1900, ["HighestUnlockedLevel"] = 20, ["latestUnlockedRestaurant"] = 1 },
            strings: texts), new ManualClock(MapFixture.Start));
        // Gives all kitchen items the same two prices, 300 and then 500, which Paid relies on.
        // This has to happen before the upgrade screen is opened.
        foreach (var data in PlistDataBinary.pldvar)
        {
            data!.kitchenUpgradePrices = [.. Enumerable.Repeat("300,500", 6)];
        }
        (ResSceneControler.resID, ResSceneControler.resIndex) = (1, 1);
        MapFixture.Find("Canvas/KitchenUpgrades").SetActive(true);
        game.Frames(2);
        const string screen = "Canvas/KitchenUpgrades/";
        string[] Buttons() =>
        [
            .. Enumerable.Range(0, 4).Select(i => screen + $"Panel/Slots/MainRow/Slot{i}/Icon"),
            screen + "ItemInfo/Panel/Upgrade",
            screen + "ItemInfo/Panel/Close",
            .. World.FindAll<BuyCoinsPop>().Select(p => p.crossBtn!.Node.Path),
        ];
        // A station at level L has paid for its first L - 1 steps.
        static int Paid(int level) => level switch { <= 1 => 0, 2 => 300, _ => 800 };
        Burst(game, seed, 150, Buttons, () =>
        {
            var coins = Int("coinsCount");
            // A station without a saved level counts as level 1 and has cost nothing. All four in
            // full would cost 4 x 800 = 3200, more than the 1900 coins, so the burst can run into
            // a refusal.
            var spent = Enumerable.Range(1, 4).Sum(n => Paid(Prefs.GetInt("r1mainIng" + n, 1)));
            Assert.True(coins >= 0, $"coins {coins}");
            Assert.Equal(1900, coins + spent);
        });
        Assert.True(Int("coinsCount") < 1900, "the burst bought something");
        Assert.Empty(game.FaultsSeen);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void Boosters_taken_in_a_burst_leave_stock_once_and_the_store_they_open_sells_at_its_prices(int seed)
    {
        using var game = MapFixture.LatestLevelDetails(new() { ["diamondsCount"] = 130 });
        const string panel = "Canvas/LevelDescpPopup/Panel/Boosters/Panel/";
        string[] Buttons() =>
        [
            panel + "Booster01", panel + "Booster02",
            .. World.FindAll<StoreManager>().SelectMany(s => Enumerable.Range(0, 2).Select(i => s.Node.Path + "/" + Boosters + $"Booster{i}/Pulse/Buy")),
            .. World.FindAll<BuyCoinsPop>().Select(p => p.crossBtn!.Node.Path),
        ];
        // The stock the level details start with: two of the first booster and none of the second.
        int[] start = [2, 0];
        Burst(game, seed, 60, Buttons, () =>
        {
            var gems = Int("diamondsCount");
            Assert.True(gems >= 0, $"gems {gems}");
            var spent = 0;
            for (var i = 0; i < 2; i++)
            {
                var taken = Prefs.IsSet(BoostersControl.Flags[i]) ? 1 : 0;
                // Adds the taken booster back to find what was bought. Stock 1 with one taken
                // gives 1 - 2 + 1 = 0; stock 4 with one taken gives 3, a single pack. A booster
                // taken twice would give -1 and fail below.
                var bought = Int(SharedPreferences.BoosterCount[i]) - start[i] + taken;
                Assert.True(bought >= 0 && bought % 3 == 0, $"booster {i}: stock {Int(SharedPreferences.BoosterCount[i])}, taken {taken}");
                spent += bought / 3 * GameData.GemsRequiredToBuyBoosters[i];
            }
            Assert.Equal(130, gems + spent);
        });
        Assert.True(Prefs.IsSet(BoostersControl.Flags[0]), "the burst took the booster in stock");
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void Missing_keys_tapped_for_in_a_burst_are_bought_once()
    {
        var ints = new Dictionary<string, int> { ["Keys"] = 18, ["diamondsCount"] = 45, ["HighestUnlockedLevel"] = 19, ["RestLevelsInitiallyLocked"] = 1 };
        var strings = new Dictionary<string, string> { ["DirectedGamePlay"] = "true" };
        for (var i = 0; i < 20; i++)
        {
            ints["r6l" + i] = 1;
            // Leaves two of the twenty keys uncollected, which agrees with the 18 in the save.
            if (i is not (4 or 9))
            {
                strings["isKeyCollected" + i] = "true";
            }
        }
        using var game = MapFixture.Launch(MapFixture.Folder(ints, strings: strings), new ManualClock(MapFixture.Start));
        game.Tap("Canvas/TopBar/Keys");
        game.Seconds(0.6f);
        Burst(game, 6, 20, () => ["Canvas/MedalsInfoPop/Panel/Buy"], () => Assert.True(Int("diamondsCount") >= 0));
        // The two missing keys cost 20 of the 45 gems. The 25 left would pay for a second
        // purchase, so only this exact total, not the check for a negative purse, shows that they
        // were bought once.
        Assert.Equal((25, 20), (Int("diamondsCount"), Int("Keys")));
        Assert.Empty(game.FaultsSeen);
    }

    /// <summary>
    /// A refill costs 5 of the 12 gems. A second would still leave 2, so the purse staying above
    /// zero proves little and the final count of 7 is what matters.
    /// </summary>
    [Fact]
    public void Lives_tapped_for_in_a_burst_are_refilled_once()
    {
        using var game = MapFixture.OutOfLives(gems: 12);
        Burst(game, 7, 20, () => ["Canvas/NoLifePopup(copy)/Panel/BuyWithGems"], () => Assert.True(Int("diamondsCount") >= 0));
        Assert.Equal((5, 7), (InitScript.lifes, Int("diamondsCount")));
        Assert.Empty(game.FaultsSeen);
    }
}
