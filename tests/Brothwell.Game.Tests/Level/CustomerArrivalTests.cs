/*
 * Follows customers through a level, from the entry to a seat and, if nobody serves them, out
 * again. LevelFixture feeds the given orders to the real controller, and the tests step time and
 * compare positions, patience, seats and saved flags at chosen moments. Patience drives the later
 * stages: it scales the bar, picks the mood animation and sends the customer away at its end. The
 * expected times and amounts depend on the restaurant, the level index and the main target.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class CustomerArrivalTests
{
    [Fact]
    public void Customers_come_one_per_delay_to_free_seats_take_their_orders_and_sit()
    {
        using var level = new LevelFixture(["CD1", "CD1D2,D", "S", "CD3", "D", "CD3D4"], coinsTarget: 500);

        // The first customer comes between 1.2 and 1.4 seconds and the second between 3.3 and 3.5,
        // so the checks on both sides of each arrival pin the delay to about two seconds.
        level.Run(1.2f);
        Assert.Empty(level.Customers);
        level.Run(0.2f);
        var first = Assert.Single(level.Customers);
        Assert.Equal(0, first.customerID);
        Assert.Equal(["CD1"], first.customerOrder);
        Assert.Equal(MainGameController.EntryX, first.startingPosition.X, 0.2f);

        level.Run(1.9f);
        Assert.Single(level.Customers);
        level.Run(0.2f);
        Assert.Equal(2, level.Customers.Count());
        // The comma parts the codes, so "CD1D2,D" becomes one order of two products.
        Assert.Equal(["CD1D2", "D"], level.Customers.Last().customerOrder);

        level.Run(8f);
        // There are six orders but four seats, so the last two customers have to wait outside.
        Assert.Equal(4, level.Seated.Count());
        var seats = level.Seated.Select(c => c.mySeat).Order().ToArray();
        Assert.Equal([0, 1, 2, 3], seats);
        foreach (var c in level.Seated)
        {
            Assert.Equal(MainGameController.SeatPoints[c.mySeat].X, c.Node.Position.X, 0.001f);
            // The small boy and the small girl have seat heights of their own, lower than the 2.25
            // of the others.
            Assert.Equal(c.isSmallBoy ? 2.08f : c.isSmallGal ? 1.93f : 2.25f, c.Node.Position.Y, 0.001f);
            Assert.True(c.requestBubble!.ActiveSelf);
            Assert.Equal(c.customerOrder.Count, c.products.Count);
        }
        // Four templates so far, all different, and the window remembers them.
        var window = Prefs.GetString("LastCustomers");
        // Leading a characters fill the places not yet drawn, so they are trimmed before the
        // different indexes are counted.
        Assert.Equal(4, window.TrimStart('a').Distinct().Count());
    }

    [Fact]
    public void An_unserved_customer_runs_out_of_patience_leaves_unliked_and_frees_its_seat_without_a_pile()
    {
        using var level = new LevelFixture(["CD1"], coinsTarget: 500);
        level.RunUntil(() => level.Seated.Any());
        var customer = level.Seated.First();
        var seat = customer.mySeat;
        Assert.Equal(30f, customer.customerPatience);

        level.Run(10f);
        // Patience falls by about 1.2 a second, so ten seconds take 12 of the 30 and leave 18, and
        // the bar shrinks to 0.6.
        Assert.Equal(18f, customer.currentCustomerPatience, 0.3f);
        Assert.Equal(1f - 12f / 30f, customer.patienceBarFG!.LocalScale.X, 0.02f);

        level.RunUntil(() => customer.isLeaving, 30f);
        Assert.False(customer.isOnSeat);
        Assert.True(MainGameController.didLossCustomer);
        Assert.Equal(1, Prefs.GetInt("AC_LossCust"));
        Assert.Equal(0, Prefs.GetInt("LikesFromCustomers"));
        // An unserved customer pays nothing, so the seat counts as already collected and no coin
        // pile keeps it occupied.
        Assert.True(Prefs.IsSet(SharedPreferences.isCoinsCollected[seat]));
        Assert.False(Prefs.IsSet(SharedPreferences.isCustomerLeaving[seat]));

        level.RunUntil(() => customer.Node.IsDestroyed, 10f);
        Assert.True(level.Controller.availableSeatForCustomers[seat]);
        Assert.False(level.Controller.CollectableCoins[seat]!.ActiveSelf);
        Assert.Equal(0, MainGameController.remainingCustomers);
    }

    /// <summary>
    /// Against the 30 of the unserved customer above, level index 10 has 2.5 less, the likes target
    /// 5 less, and restaurant 3 has 8 more.
    /// </summary>
    [Theory]
    [InlineData(10, "coins", 0, 27.5f)]
    [InlineData(0, "likes", 6, 25f)]
    [InlineData(0, "coins", 3, 38f)]
    public void Full_patience_falls_with_the_level_and_rises_in_the_pizza_shop(int resLevel, string target, int restaurant, float expected)
    {
        // Restaurant 6 sells the CD dishes and the others the M dishes, so the order has to suit
        // the restaurant.
        using var level = new LevelFixture([restaurant == 6 ? "CD1" : "M"], restaurant: restaurant, resLevel: resLevel, before: () =>
        {
            GameData.MainTarget = target;
            TargetHandler.likes = 5;
        });
        level.RunUntil(() => level.Customers.Any());
        level.Run(0.1f);
        var customer = level.Customers.Single();

        Assert.Equal(expected, customer.customerPatience);
        Assert.Equal(expected / 2f, customer.patienceForLikes);
    }

    [Fact]
    public void Patience_stands_still_while_frozen_and_the_mood_follows_patience()
    {
        using var level = new LevelFixture(["CD1"], coinsTarget: 500);
        level.RunUntil(() => level.Seated.Any());
        var customer = level.Seated.Single();
        var animator = customer.GetComponent<CustomerAnimation>()!.myAnim!;
        level.Run(0.1f);
        Assert.Equal("Idle", animator.CurrentState);

        // The value is just under half of the full 30, where the mood turns sad. The 5.9 further
        // down is just under a fifth, where it turns angry.
        level.RunUntil(() => customer.currentCustomerPatience <= 14.9f, 30f);
        level.Run(0.1f);
        Assert.Equal("Sad", animator.CurrentState);

        customer.isPatiencePause = true;
        level.Run(2.1f);
        // Read only after two seconds of pause, so the test does not demand that patience stops in
        // the very frame the pause is set.
        var held = customer.currentCustomerPatience;
        level.Run(4f);
        Assert.Equal(held, customer.currentCustomerPatience);

        customer.isPatiencePause = false;
        level.RunUntil(() => customer.currentCustomerPatience <= 5.9f, 30f);
        level.Run(0.1f);
        Assert.Equal("Angry", animator.CurrentState);
    }
}
