/*
 * Plays short levels from the first customer to the end screen and checks what a win or a loss
 * leaves in the preferences, the static game state and the canvas. Each test builds a LevelFixture
 * whose before callback seeds the preferences, because the scene loads inside the constructor.
 * OneDrinkLevel and ServeAndWaitForTheEnd give the common winning path, while the losing tests set
 * a target of 500 that one order cannot reach. Recorder takes the place of the analytics store, so
 * the reported events can be read back.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class LevelEndTests
{
    /// <summary>One customer who wants a drink: its price and the tip earn two stars.</summary>
    private static LevelFixture OneDrinkLevel(int resLevel = 0, int levelNum = 5, Action? before = null)
    {
        // A target of 1 coin means that the single drink is enough to win.
        var level = new LevelFixture(["D"], coinsTarget: 1, resLevel: resLevel, levelNum: levelNum, before: before);
        // Set after the constructor, which stores star scores of its own and loads the level. The
        // drink and tip land exactly on the second threshold and far below the third, and even
        // doubled coins stay under ten times Earned.
        GameData.StarsScore = [1, Earned, Earned * 10];
        return level;
    }

    /// <summary>
    /// Worked out on each read, so it follows the drink price in force at that moment.
    /// </summary>
    private static int Earned => GameData.DrinkProductPrice + CustomerController.Tip;

    private static void ServeAndWaitForTheEnd(LevelFixture level)
    {
        // Single below throws unless exactly one customer is seated, so this helper only fits
        // levels with one order.
        level.RunUntil(() => level.Seated.Any());
        level.Seated.Single().ReceiveDrinkOrder();
        level.RunUntil(() => MainGameController.gameIsFinished, 10f);
        // gameIsFinished turns true before the end has played out; two more seconds let the
        // rewards be stored and the end popup appear.
        level.Run(2f);
    }

    /// <summary>
    /// The win is worth two stars. A stored 0 or 1 rises to 2 and counts one two-star win, while a
    /// stored 3 stays 3 and the two-star counter stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 1)]
    [InlineData(3, 3, 0)]
    public void A_won_level_banks_its_coins_and_stores_its_stars_never_lower_than_before(int storedBefore, int storedAfter, int twoStarCount)
    {
        using var level = OneDrinkLevel(before: () =>
        {
            Prefs.SetInt("r6l0", storedBefore);
            // The next level starts at -1, so the 0 checked after the win must have been written
            // by it.
            Prefs.SetInt("r6l1", -1);
            Prefs.SetInt("coinsCount", 100);
        });

        // Added once the level is loaded but before the customer is served, so that it is in the
        // scene when the win looks for it.
        var tutorial = new Node("Tutorial").AddComponent<TutorialRes06>();
        World.ActiveScene!.Add(tutorial.Node);

        ServeAndWaitForTheEnd(level);

        Assert.Equal(9, tutorial.tutorialID);
        // The first level's win message holds the game until it is tapped away.
        tutorial.onChalkButton();
        // Results are read only after the message is dismissed and the level has run on for half a
        // second.
        level.Run(0.5f);
        Assert.Equal(storedAfter, Prefs.GetInt("r6l0"));
        Assert.Equal(twoStarCount, Prefs.GetInt("AC_twoStar"));
        Assert.Equal(100 + Earned, Prefs.GetInt("coinsCount"));
        Assert.Equal(0, Prefs.GetInt("r6l1"));
        // The level number is 5, so the win unlocks 5 + 1 = 6 in both the preference and the
        // static copy.
        Assert.Equal(6, Prefs.GetInt("HighestUnlockedLevel"));
        Assert.Equal(6, NewLevelPopup.hUL);
        Assert.Equal(5, Prefs.GetInt("LastWonLevel"));
        Assert.NotNull(level.Canvas.Find(MainGameController.GameWinTemplate + "(copy)"));
        Assert.Equal(InitScript.MaxLives, InitScript.lifes);
    }

    /// <summary>
    /// Keeps events in the order they were sent. Flush does nothing because the list can be read at
    /// once.
    /// </summary>
    private sealed class Recorder : IAnalyticsStore
    {
        public readonly List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events = [];

        public void Send(string name, IReadOnlyDictionary<string, object> parameters) => Events.Add((name, parameters));

        public void Flush()
        {
        }
    }

    /// <summary>
    /// The same level is played with the drink served, which wins, and with the customer left
    /// alone, which loses. Both must send exactly one start and one finish.
    /// </summary>
    [Theory]
    [InlineData(true, "win")]
    [InlineData(false, "lose")]
    public void The_level_reports_its_start_and_its_finish(bool served, string result)
    {
        var recorder = new Recorder();
        using var level = new LevelFixture(["D"], coinsTarget: 1, levelNum: 3, before: () =>
        {
            var services = new Node("Services");
            var analytics = services.AddComponent<TrackAnalytics>();
            // The callback runs before the scene is loaded, so the node has to be kept across
            // scenes for the analytics to hear the level start.
            World.KeepAcrossScenes(services);
            analytics.Store = recorder;
        });
        level.RunUntil(() => level.Seated.Any());
        if (served)
        {
            level.Seated.Single().ReceiveDrinkOrder();
        }
        // Forty seconds leave room for the unserved case, where the level ends only after the
        // customer has been left waiting.
        level.RunUntil(() => MainGameController.gameIsFinished, 40f);
        level.Run(2f);

        Assert.Equal(["level_start", "level_finish"], recorder.Events.Select(e => e.Name));
        var start = recorder.Events[0].Parameters;
        // These count from one: place 0 in the restaurant is reported as level 1, although the
        // overall level number is 3.
        Assert.Equal(1, start["level_number"]);
        Assert.Equal("Restaurant 1 Level: 1", start["level_name"]);
        Assert.Equal(1, start["level_count"]);
        Assert.Equal("Normal", start["level_diff"]);
        Assert.Equal(result, recorder.Events[1].Parameters["result"]);
        Assert.InRange((int)recorder.Events[1].Parameters["time"], 1, 40);
    }

    /// <summary>
    /// Both boosters are selected beforehand. The win must double the coins, count each booster's
    /// win and clear both selections, so that the next level starts without them.
    /// </summary>
    [Fact]
    public void A_win_earns_the_level_key_once_and_the_double_profit_booster_doubles_the_coins_for_that_level_only()
    {
        using var level = OneDrinkLevel(before: () =>
        {
            Prefs.SetFlag("isDoubleProfitSelected", true);
            Prefs.SetFlag("isBurnResistSelected", true);
            Prefs.SetInt("Keys", 3);
        });

        ServeAndWaitForTheEnd(level);

        // No coins were seeded, so the balance is the doubled earnings alone.
        Assert.Equal(2 * Earned, Prefs.GetInt("coinsCount"));
        Assert.Equal(2 * Earned, MainGameController.totalMoneyMade);
        Assert.Equal(1, Prefs.GetInt("AC_doubleBWin"));
        Assert.Equal(1, Prefs.GetInt("AC_burnBWin"));
        Assert.Equal(1, Prefs.GetInt("AC_nlcWin"));
        Assert.False(Prefs.IsSet("isDoubleProfitSelected"));
        Assert.False(Prefs.IsSet("isBurnResistSelected"));
        // The collected mark carries the overall level number, 5, and goes with the key count
        // rising from 3 to 4.
        Assert.True(Prefs.IsSet("isKeyCollected5"));
        Assert.Equal(4, Prefs.GetInt("Keys"));
        Assert.True(MainGameController.isMedalCollected);
    }

    /// <summary>
    /// The win itself adds a key: 19 becomes 20 and opens the next restaurant, while 18 becomes 19
    /// and falls one short.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(18, false)]
    public void Winning_the_last_key_of_the_opened_restaurants_opens_the_next_one(int keysBefore, bool opens)
    {
        using var level = OneDrinkLevel(resLevel: 19, levelNum: 19, before: () =>
        {
            Prefs.SetInt("Keys", keysBefore);
            Prefs.SetFlag("isAppatizerServed", true);
        });

        ServeAndWaitForTheEnd(level);

        Assert.Equal(keysBefore + 1, Prefs.GetInt("Keys"));
        Assert.Equal(opens, Prefs.IsSet("canUnlockNewRes"));
        // The fallback values 6 and -1 show that nothing was written when the restaurant stays
        // closed. When it opens, restaurant 1 is recorded and its first level is set to 0.
        Assert.Equal(opens ? 1 : 6, Prefs.GetInt("latestUnlockedRestaurant", 6));
        Assert.Equal(opens ? 0 : -1, Prefs.GetInt("r1l0", -1));
        Assert.Equal(!opens, Prefs.IsSet("isAppatizerServed"));
        // The restaurant's last level has no next level inside it.
        Assert.Equal(-1, Prefs.GetInt("r6l20", -1));
    }

    /// <summary>
    /// Serving one dish first makes the loss meaningful: there are earnings to drop, yet 500 coins
    /// stay out of reach.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void A_lost_level_drops_its_coins_and_spends_a_life_unless_lives_are_unlimited(bool unlimited, int livesAfter)
    {
        using var level = new LevelFixture(["CD1"], coinsTarget: 500, levelNum: 3, before: () =>
        {
            Prefs.SetInt("coinsCount", 100);
            Prefs.SetFlag("isUnlimitedLifeActive", unlimited);
        });
        level.RunUntil(() => level.Seated.Any());
        level.Seated.Single().ReceiveOrder([2, 3]);
        Assert.True(MainGameController.totalMoneyMade > 0);

        level.RunUntil(() => MainGameController.gameIsFinished, 20f);
        level.Run(2f);

        // The fallback of 5 covers the unlimited case, in which the life count may never have been
        // stored.
        Assert.Equal(livesAfter, Prefs.GetInt("Lifes", 5));
        Assert.Equal(100, Prefs.GetInt("coinsCount"));
        Assert.Equal(0, MainGameController.totalMoneyMade);
        Assert.Equal(0, Prefs.GetInt("r6l0"));
        Assert.NotNull(level.Canvas.Find(MainGameController.GameLostTemplate + "(copy)"));
        // At level 3 the loss comes without an offer of more customers; the next test covers a
        // level where it is made.
        Assert.False(level.Shown("OutOfCustomers"));
    }

    /// <summary>
    /// At level 7, running out of customers shows the offer before the level is lost. Once it has
    /// been used, the level ends lost after the extra customers instead of offering again.
    /// </summary>
    [Fact]
    public void Later_levels_offer_more_customers_once_and_end_lost_after_the_spare_ones()
    {
        using var level = new LevelFixture(["D"], coinsTarget: 500, levelNum: 7, before: () => GameData.outOfCustomersOrder = ["D", "D", "D"]);
        level.RunUntil(() => level.Seated.Any());
        level.Seated.Single().ReceiveDrinkOrder();

        level.RunUntil(() => level.Shown("OutOfCustomers"), 15f);
        Assert.False(MainGameController.gameIsFinished);

        // The player buys them, as the popup does.
        Prefs.SetFlag("OutOfCustomersPurchased", true);
        OutOfCustomers.canUseExtraCustomersOrder = true;
        MainGameController.canShowOutOfCustomerPop = false;
        level.Canvas.Find("OutOfCustomers")!.SetActive(false);
        level.RunUntil(() => level.Seated.Count() == 3, 15f);
        // The extra customers are numbered from 0 again. The ids are sorted because their seating
        // order is not what is being checked.
        Assert.Equal([0, 1, 2], level.Seated.Select(c => c.customerID).Order());
        Assert.Equal(3, MainGameController.remainingCustomers);

        // None of the three is served, so the level can only end once they have gone.
        level.RunUntil(() => MainGameController.gameIsFinished, 60f);
        level.Run(2f);
        Assert.NotNull(level.Canvas.Find(MainGameController.GameLostTemplate + "(copy)"));
    }
}
