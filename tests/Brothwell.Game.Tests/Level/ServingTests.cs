/*
 * Follows a customer from being served to the coins left on the seat, and checks how served ids
 * are matched and priced. Most tests step a LevelFixture until customers are seated, then call the
 * Receive methods directly in place of a kitchen. A finished customer leaves a pile, and the
 * seat's isCoinsCollected flag turns true when the pile is tapped or collected by itself. The last
 * test needs no level and calls the customer's decoding methods alone.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class ServingTests
{
    /// <summary>
    /// One customer orders two items, a dish and a drink. The steps run in order on the same
    /// customer, so the totals build up: first the main price + 2, then both prices + 4.
    /// </summary>
    [Fact]
    public void A_served_customer_pays_price_and_tip_gains_patience_and_after_its_last_item_leaves_a_pile_to_tap()
    {
        using var level = new LevelFixture(["CD1D2,D"], coinsTarget: 500);
        level.RunUntil(() => level.Seated.Any());
        var customer = level.Seated.Single();
        var seat = customer.mySeat;

        var wrong = new List<int> { 3, 2 };
        customer.ReceiveOrder(wrong);
        Assert.True(customer.wasMainOrderInCorrect);
        // A refused dish is sorted in place but keeps its contents, whereas an accepted one is
        // emptied, as checked below.
        Assert.Equal([2, 3], wrong);
        Assert.Equal(0, MainGameController.totalMoneyMade);

        var before = customer.currentCustomerPatience;
        var dish = new List<int> { 4, 3, 2 };
        customer.ReceiveOrder(dish);
        Assert.Empty(dish);
        Assert.True(customer.wasMainOrderCorrect);
        Assert.Equal(["D"], customer.customerOrder);
        Assert.Single(customer.products);
        Assert.Equal(before + 5f, customer.currentCustomerPatience, 0.01f);
        Assert.Equal((int)GameData.MainProductPrice + 2, MainGameController.totalMoneyMade);
        Assert.Equal(2, MainGameController.tipEarned);
        Assert.Equal(1, Prefs.GetInt("SoldDishes"));
        Assert.Equal(1, Prefs.GetInt("C_ToppingsServed"));

        // No side was ordered, so this must change nothing.
        customer.ReceiveSideOrder();
        Assert.False(customer.wasSideOrderCorrect);
        customer.ReceiveDrinkOrder();
        Assert.True(customer.wasDrinkOrderCorrect);
        Assert.True(customer.isLeaving);
        Assert.False(customer.isOnSeat);
        Assert.Equal((int)(GameData.MainProductPrice + GameData.DrinkProductPrice) + 4, MainGameController.totalMoneyMade);
        Assert.Equal(1, Prefs.GetInt("AC_ServdCust"));
        Assert.Equal(1, Prefs.GetInt("AC_tipCollect"));

        // Leaving takes nothing more.
        customer.ReceiveDrinkOrder();
        Assert.Equal(2, Prefs.GetInt("SoldDishes"));

        // The like and the pile come a moment after the last item, not within the call.
        level.Run(0.1f);
        Assert.Equal(1, Prefs.GetInt("LikesFromCustomers"));
        // The like counts for the liked-customers achievement and the likes challenge too.
        Assert.Equal((1, 1), (Prefs.GetInt("AC_likeCustomers"), Prefs.GetInt("C_Likes")));
        var pile = level.Controller.CollectableCoins[seat]!;
        Assert.True(pile.ActiveSelf);
        Assert.False(Prefs.IsSet(SharedPreferences.isCoinsCollected[seat]));

        level.Tap(pile.Position);
        Assert.False(pile.ActiveSelf);
        Assert.True(Prefs.IsSet(SharedPreferences.isCoinsCollected[seat]));
    }

    /// <summary>
    /// The two cases sit half a second either side of the limit: 15.5 seconds earns the tip of 2,
    /// and 16.5 earns none.
    /// </summary>
    [Theory]
    [InlineData(15.5f, 2)]
    [InlineData(16.5f, 0)]
    public void The_tip_is_for_service_within_sixteen_seconds_of_arriving(float afterCreation, int tip)
    {
        using var level = new LevelFixture(["CD1,D"], coinsTarget: 500);
        level.RunUntil(() => level.Seated.Any());
        var customer = level.Seated.Single();
        // Some time has passed since the customer was created, walking included, so only the rest
        // is run. If 3 seconds have gone, the first case runs 12.5 more.
        level.Run(afterCreation - (Time.GameTime - customer.creationTime));

        customer.ReceiveDrinkOrder();

        Assert.Equal(tip, MainGameController.tipEarned);
    }

    /// <summary>
    /// Five orders meet four seats, so the customer with id 4 has to wait. It can only take the
    /// freed seat once the pile there has been collected.
    /// </summary>
    [Fact]
    public void A_pile_left_lying_is_collected_by_itself_and_the_seat_takes_a_new_customer()
    {
        using var level = new LevelFixture(["D", "D", "D", "D", "D"], coinsTarget: 500);
        level.RunUntil(() => level.Seated.Count() == 4);
        var customer = level.Seated.First();
        var seat = customer.mySeat;
        customer.ReceiveDrinkOrder();
        level.RunUntil(() => level.Controller.CollectableCoins[seat]!.ActiveSelf, 1f);

        level.RunUntil(() => !level.Controller.CollectableCoins[seat]!.ActiveSelf, 5.7f);
        Assert.True(Prefs.IsSet(SharedPreferences.isCoinsCollected[seat]));
        level.RunUntil(() => level.Customers.Count(c => c.mySeat == seat && c.customerID == 4) == 1, 5f);
    }

    /// <summary>
    /// A collection already under way must not act on a seat that has been emptied by hand and
    /// filled again, or the new customer's seat would be marked as collected.
    /// </summary>
    [Fact]
    public void A_pile_tapped_before_its_automatic_collection_does_not_mark_the_next_customers_seat()
    {
        using var level = new LevelFixture(["D", "D", "D", "D", "D", "D"], coinsTarget: 500);
        level.RunUntil(() => level.Seated.Count() == 4);
        var customer = level.Seated.First();
        var seat = customer.mySeat;
        customer.ReceiveDrinkOrder();
        var pile = level.Controller.CollectableCoins[seat]!;
        level.RunUntil(() => pile.ActiveSelf, 1f);
        // Let the automatic collection start on it, then pick it up by hand and seat the next customer at once.
        var tick = MathF.Ceiling(Time.GameTime / MainGameController.AutoCollectPause) * MainGameController.AutoCollectPause;
        level.RunUntil(() => Time.GameTime > tick + 0.02f, 6f);
        level.Tap(pile.Position);
        // The tap set the collected flag and seating a customer clears it, so a late automatic
        // collection would show up as true.
        level.Controller.CreateCustomer(seat);
        Assert.False(Prefs.IsSet(SharedPreferences.isCoinsCollected[seat]));

        // Long enough for the collection that was under way to finish.
        level.Run(1.5f);

        Assert.False(Prefs.IsSet(SharedPreferences.isCoinsCollected[seat]));
    }

    /// <summary>
    /// The same ids read differently by restaurant. In 6, ids 2, 5, 6 give C with D3D4 at the
    /// appetizer price, 8, while 2, 3 give C with D1 at the main price, 10. Id 2 alone still reads
    /// as C but is worth 0.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 2, 3 }, "C", "D1", 10f)]
    [InlineData(6, new[] { 2, 5, 6 }, "C", "D3D4", 8f)]
    [InlineData(6, new[] { 2 }, "C", "", 0f)]
    [InlineData(0, new[] { 1, 3, 5, 6 }, "M", "D1D2", 10f)]
    [InlineData(0, new[] { 1, 3, 6 }, "M", "D2", 10f)]
    [InlineData(0, new[] { 1, 3, 7 }, "M", "", 10f)]
    [InlineData(0, new[] { 2, 4, 7 }, "A", "D1", 8f)]
    [InlineData(0, new[] { 8 }, "S", "", 6f)]
    [InlineData(0, new[] { 9 }, "D", "", 4f)]
    [InlineData(0, new int[0], "", "", 0f)]
    public void A_served_id_list_reads_back_as_its_code_and_price(int restaurant, int[] ids, string letter, string suffix, float price)
    {
        var customer = new CustomerController { selectedRestaurantID = restaurant };
        // Four different prices, so the result shows which one was picked.
        GameData.MainProductPrice = 10;
        GameData.AptzProductPrice = 8;
        GameData.SideProductPrice = 6;
        GameData.DrinkProductPrice = 4;

        Assert.Equal(letter, customer.IdentifyProduct(ids));
        Assert.Equal(suffix, customer.IdentifyProductDressing(letter, ids));
        Assert.Equal(price, customer.CalculatePriceIndex(ids));
    }
}
