/*
 * Checks what a burger plate does with taps: serving, counting taps without a taker, throwing the
 * burger away and taking toppings. BurgerOnPlate gives most tests a CD1 on the first plate, and
 * the orders are chosen so that it does or does not find a taker. A plate in flight is out of play
 * until it has returned empty.
 */
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Cooking;

public sealed class PlateTests
{
    private static PlateTapHandler_6 BurgerOnPlate(KitchenFixture k)
    {
        k.BakeBun();
        k.Tap(k.Kitchen.Slots[0]);
        k.Tap(k.Kitchen.Toppings[0]);
        return (PlateTapHandler_6)k.Kitchen.Plates[0];
    }

    [Fact]
    public void Two_taps_without_a_receiver_within_half_a_real_second_throw_the_burger_away()
    {
        // The burger is CD1 and the only order is CD3, so no tap can find a taker.
        using var k = new KitchenFixture(["CD3"]);
        var plate = BurgerOnPlate(k);
        k.SeatedCustomers(1);
        k.Tap(plate);
        Assert.Equal(1, plate.DishTaps);
        k.Run(0.3f);
        k.Tap(plate);
        Assert.True(plate.IsFlying);
        Assert.Equal((1, 1), (Prefs.GetInt("TrashedDishes"), Prefs.GetInt("AC_trashDishes")));

        // The plate is already flying off, so this tap must not count a second thrown dish.
        k.Tap(plate);
        Assert.Equal(1, Prefs.GetInt("TrashedDishes"));
        k.Run(0.35f);
        Assert.True(plate.isEmpty);
        Assert.Equal("", plate.productCode);
        Assert.False(plate.dishLook!.ActiveSelf);
        Assert.Equal(plate.currentPosition, plate.Node.Position);
        KitchenFixture.AssertAllCapacityBack();
    }

    [Fact]
    public void Taps_more_than_half_a_real_second_apart_throw_nothing_away_even_while_the_game_is_paused()
    {
        using var k = new KitchenFixture(["D"]);
        var plate = BurgerOnPlate(k);
        k.SeatedCustomers(1);
        // With the game clock stopped, a window measured in game time would see both taps at the
        // same moment and throw the burger away. The burger stays, so the window runs on real
        // time.
        Time.TimeScale = 0f;
        k.Tap(plate);
        k.Run(0.6f);
        k.Tap(plate);
        Assert.Equal("CD1", plate.productCode);
        Assert.False(plate.IsFlying);
    }

    [Fact]
    public void An_empty_plate_takes_taps_without_counting_them()
    {
        using var k = new KitchenFixture(["CD1"]);
        var plate = (PlateTapHandler_6)k.Kitchen.Plates[0];
        k.SeatedCustomers(1);
        k.Tap(plate);
        k.Tap(plate);
        Assert.Equal(0, plate.DishTaps);
    }

    /// <summary>
    /// Trays 1 and 3 are first layers, 2 goes only on 1 and 4 only on 3. So 2, 1, 2 ends as CD1D2
    /// because the first tap is refused, while 3, 2 stays CD3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, "C")]
    [InlineData(new[] { 1 }, "CD1")]
    [InlineData(new[] { 1, 2 }, "CD1D2")]
    [InlineData(new[] { 2, 1, 2 }, "CD1D2")]
    [InlineData(new[] { 3 }, "CD3")]
    [InlineData(new[] { 1, 3, 4 }, "CD1")]
    [InlineData(new[] { 3, 4, 4 }, "CD3D4")]
    [InlineData(new[] { 3, 2 }, "CD3")]
    public void Toppings_go_on_in_two_layers_at_most_once_each(int[] trays, string code)
    {
        using var k = new KitchenFixture();
        k.BakeBun();
        k.Tap(k.Kitchen.Slots[0]);
        foreach (var tray in trays)
        {
            k.Tap(k.Kitchen.Toppings[tray - 1]);
        }
        var plate = k.Kitchen.Plates[0];
        Assert.Equal(code, plate.productCode);
        // One id for the bun and one for each two-character topping: CD1D2 has 5 characters, which
        // gives 1 + 4 / 2 = 3 ids.
        Assert.Equal(1 + (code.Length - 1) / 2, plate.deliveryItemsContent.Count);
    }

    [Fact]
    public void A_topping_goes_to_the_first_plate_that_can_take_it_and_never_to_one_on_its_way_out()
    {
        using var k = new KitchenFixture(["CD3"]);
        k.Tap(k.Kitchen.SupplyBin);
        k.Tap(k.Kitchen.SupplyBin);
        k.Run(5.05f);
        k.Tap(k.Kitchen.Slots[0]);
        k.Tap(k.Kitchen.Slots[1]);
        k.Tap(k.Kitchen.Toppings[2]);
        k.SeatedCustomers(1);
        // The first plate, now CD3, is on its way to the customer, so the next topping has to pass
        // it over and land on the second bun.
        k.Tap(k.Kitchen.Plates[0]);
        k.Tap(k.Kitchen.Toppings[0]);
        Assert.Equal("CD1", k.Kitchen.Plates[1].productCode);
        k.Run(0.45f);
        Assert.Equal(1, Prefs.GetInt("AC_hamburger"));
        Assert.True(k.Kitchen.Plates[0].isEmpty);
    }
}
