/*
 * Plays whole levels in a LevelFixture to check how the clock, the end of a level and the save-me
 * offer depend on targets, tutorials and patience. Saved flags and static targets are written in
 * the before callback, then Run and RunUntil step the game's time. Outcomes are read from the
 * clock label, the nodes on screen and MainGameController's statics. Time.TimeScale, gameTimer and
 * the TargetHandler fields are static state shared with the running level, so writing them steers
 * it directly.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class ClockTests
{
    private static string[] Many(string code, int count) => Enumerable.Repeat(code, count).ToArray();

    [Fact]
    public void The_clock_counts_down_freezes_the_game_at_one_second_and_runs_on_with_bought_time()
    {
        // Nobody is served, so the 5000 coins stay out of reach and only the clock can stop the
        // game.
        using var level = new LevelFixture(Many("CD1", 60), coinsTarget: 5000);
        level.Run(0.1f);
        // The labels fit a 90-second clock that is rounded up: 89.9 seconds left reads 90, and
        // 79.9 reads 80.
        Assert.Equal("90", level.Clock.Content);
        level.Run(10f);
        Assert.Equal("80", level.Clock.Content);
        Assert.Null(level.Controller.Node.Find("ClockTick"));

        level.RunUntil(() => Time.TimeScale == 0f, 100f);
        Assert.Equal("1", level.Clock.Content);
        Assert.True(level.Shown("AddTime-Popup"));
        // A single node shows that the ticking sound is started once and not again in each frame.
        Assert.Single(level.Controller.Node.Children, c => c.Name == "ClockTick");

        // The player buys thirty seconds, as the popup does.
        MainGameController.gameTimer += 30f;
        level.Canvas.Find("AddTime-Popup")!.SetActive(false);
        // The freeze set the time scale to zero, so without this line the clock would stand still
        // however long the level runs.
        Time.TimeScale = 1f;
        level.Run(0.1f);
        Assert.Equal("31", level.Clock.Content);
        Assert.False(MainGameController.gameIsFinished);
        level.Run(25f);
        // About six seconds are left here, and the bought time has not led to a second ClockTick
        // beside the first.
        Assert.Single(level.Controller.Node.Children, c => c.Name == "ClockTick");
    }

    [Fact]
    public void With_the_target_met_the_level_waits_for_seated_customers_until_the_clock_runs_out()
    {
        // One served order meets the target of 1, while 2000 and 3000 keep the second and third
        // star away, so the three-star ending cannot interfere.
        using var level = new LevelFixture(Many("CD1D2,D", 60), coinsTarget: 1, stars: [1, 2000, 3000]);
        level.RunUntil(() => level.Seated.Count() >= 2);
        // Only one of at least two seated customers is served, so others are still waiting once
        // the target is met.
        level.Seated.First().ReceiveOrder([2, 3, 4]);
        Assert.True(level.Controller.isTargetAchieved());

        level.Run(20f);
        Assert.False(MainGameController.gameIsFinished);
        level.RunUntil(() => MainGameController.gameIsFinished, 80f);
        Assert.Equal(0, MainGameController.RemainingSeconds);
        // Customers are still present, which shows that the clock ended the level and not an empty
        // restaurant.
        Assert.NotEmpty(level.Customers);
    }

    [Fact]
    public void Three_stars_close_the_doors_and_the_level_ends_when_the_seated_customers_have_gone()
    {
        // Stars at 1, 2 and 3 coins let a single drink earn all three, and twenty orders leave
        // plenty of customers who could still come.
        using var level = new LevelFixture(Many("D", 20), coinsTarget: 1, stars: [1, 2, 3]);
        level.RunUntil(() => level.Seated.Count() >= 2);
        level.Seated.First().ReceiveDrinkOrder();
        Assert.True(level.Controller.IsReachedThreeStars());
        // Counted before the doors close, so that came - 1 later proves both that the served
        // customer left and that nobody new came in.
        var came = level.Customers.Count();
        level.Run(0.05f);
        Assert.True(level.Controller.restaurantClosedBoard!.ActiveSelf);

        level.Run(10f);
        Assert.Equal(came - 1, level.Customers.Count());
        Assert.False(MainGameController.gameIsFinished);

        // Serving can change who is seated, so the loop walks over a copy.
        foreach (var customer in level.Seated.ToArray())
        {
            customer.ReceiveDrinkOrder();
        }
        level.RunUntil(() => MainGameController.gameIsFinished, 10f);
        Assert.Empty(level.Customers);
    }

    [Theory]
    [InlineData("likes")]
    [InlineData("dishes")]
    [InlineData("coins")]
    public void A_main_target_without_an_amount_is_never_met(string mainTarget)
    {
        // An amount of -1 means that no target is set. A bare comparison would take a score of 0
        // as enough, since 0 is more than -1, and the level would be won at once.
        using var level = new LevelFixture(["D"], coinsTarget: -1, levelNum: 7, before: () =>
        {
            GameData.MainTarget = mainTarget;
            TargetHandler.likes = TargetHandler.dishes = -1;
        });
        level.Run(1f);

        Assert.False(level.Controller.isTargetAchieved());
        Assert.False(MainGameController.gameIsFinished);
        Assert.Equal(0, level.Controller.GetCalculatedScore());
    }

    [Fact]
    public void A_running_tutorial_stops_the_clock_and_the_patience_and_admits_two_customers()
    {
        using var level = new LevelFixture(Many("CD1", 10), coinsTarget: 500, before: () =>
        {
            Prefs.SetFlag("isResTutorialCompleted6", false);
            Prefs.SetInt("CustomerCount", 3);
            TutorialRes06.isTutorialActive = true;
        });

        // Twenty seconds would bring in far more than two customers at the usual delay of about
        // two seconds, so the tutorial is what holds the rest back.
        level.Run(20f);
        Assert.Equal(2, level.Customers.Count());
        Assert.Equal("Freezed", level.Clock.Content);
        Assert.All(level.Seated, c => Assert.Equal(c.customerPatience, c.currentCustomerPatience));
        // The tutorial keeps its admissions under a key of its own, and the CustomerCount of 3
        // saved beforehand stays untouched.
        Assert.Equal(1, Prefs.GetInt(MainGameController.TutorialAdmissionKey));
        Assert.Equal(3, Prefs.GetInt("CustomerCount"));
    }

    [Fact]
    public void A_feature_level_holds_the_clock_and_the_next_customer_until_its_first_customer_has_left()
    {
        // Level index 2 is where the A dish is introduced, so the level waits for that dish to be
        // served.
        using var level = new LevelFixture(["A", "M", "M"], coinsTarget: 500, restaurant: 1, resLevel: 2);
        level.RunUntil(() => level.Seated.Any());
        level.Run(10f);
        Assert.Single(level.Customers);
        Assert.Equal("Freezed", level.Clock.Content);

        var first = level.Seated.Single();
        // The items 2 and 4 fulfil the order A, and serving it sets the flag checked next.
        first.ReceiveOrder([2, 4]);
        Assert.True(Prefs.IsSet("isAppatizerServed"));
        // The second customer comes between 0.9 and 1.6 seconds after the serving, and by then the
        // clock is running again.
        level.Run(0.9f);
        Assert.Single(level.Customers);
        level.Run(0.7f);
        Assert.Equal(2, level.Customers.Count());
        Assert.NotEqual("Freezed", level.Clock.Content);
    }

    [Fact]
    public void A_restaurant_past_its_features_does_not_wait_on_a_flag_a_newer_restaurant_cleared()
    {
        // The same level as in the feature test, but with the stopped flag of restaurant 1 already
        // set, so a second customer comes although the first was never served.
        using var level = new LevelFixture(["A", "M", "M"], coinsTarget: 500, restaurant: 1, resLevel: 2, before: () =>
            Prefs.SetFlag(FeatureLevels.StoppedKey(1), true));

        level.Run(4f);

        Assert.Equal(2, level.Customers.Count());
        Assert.NotEqual("Freezed", level.Clock.Content);
        Assert.False(Prefs.IsSet("isPatienceFreezed"));
    }

    /// <summary>
    /// A trash target of 0 forbids throwing dishes away and -1 sets no such rule. In the third case
    /// the rule holds, but the player has already declined the message.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(0, true, false)]
    public void A_thrown_away_dish_opens_the_save_me_offer_only_where_trashing_is_forbidden(int trashTarget, bool declinedBefore, bool opens)
    {
        using var level = new LevelFixture(Many("CD1", 5), coinsTarget: 500, before: () => TargetHandler.trash = trashTarget);
        level.Controller.dontShowMessageAgain = declinedBefore;
        level.Run(2f);

        // The level learns of a thrown dish from this saved count. Opening the offer takes the
        // count back to 0, otherwise it stays at 1.
        Prefs.SetInt("TrashedDishes", 1);
        level.Run(0.05f);

        Assert.Equal(opens, level.Shown("SaveMessage"));
        Assert.Equal(opens ? 0f : 1f, Time.TimeScale);
        Assert.Equal(opens ? 0 : 1, Prefs.GetInt("TrashedDishes"));
        // A thrown dish is message 1 and a lost customer is message 0, while -1 means that no
        // message was chosen.
        Assert.Equal(opens ? 1 : -1, SaveMeMessagePopup.messageID);
    }

    [Fact]
    public void A_customer_lost_where_losing_one_is_forbidden_opens_the_save_me_offer()
    {
        using var level = new LevelFixture(Many("CD1", 5), coinsTarget: 500, before: () => TargetHandler.nlc = 0);
        level.RunUntil(() => level.Seated.Any());

        // A patience of 30 that falls by about 1.2 a second is gone after some 25 seconds, well
        // within the limit of 40.
        level.RunUntil(() => Time.TimeScale == 0f, 40f);

        Assert.True(level.Shown("SaveMessage"));
        Assert.True(CustomerController.canShowLeavingMsg);
        Assert.Equal(0, SaveMeMessagePopup.messageID);
        Assert.True(MainGameController.didLossCustomer);
    }
}
