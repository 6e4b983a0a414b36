/*
 * Drives the kitchens that build a dish on its plate, through a fixture that taps stations and
 * runs frames. MainDish carries a base and a cooked part to the first plate, and the tests then
 * add toppings, offer the dish or throw it away. Results are read from the plate's code and ids,
 * and from counters that live in the static MainGameController and in Prefs. Two further tests
 * cover the noodle house's side fryer and the covers over locked cooking places.
 */
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Level;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Cooking;

/// <summary>The kitchens whose dishes are put together on their plates: base, cooked part, toppings.</summary>
public sealed class AssembledKitchenTests
{
    private static KitchenFixture Kitchen(int restaurant, int level = Cook.EverythingOnTheMenu, string[]? orders = null) =>
        new(orders, () => Cook.AtLevel(level), restaurant);

    /// <summary>A main dish with its part on the plate, ready for toppings.</summary>
    private static PlateTapHandler MainDish(KitchenFixture k)
    {
        // The base goes first: a cooked part leaves its slot only when a plate already holds a
        // base.
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(3));
        // Only a slot that has food in it is enabled, so this picks the one the raw part has just
        // landed in.
        var slot = k.Kitchen.Slots.First(s => s.Node.IsActiveInHierarchy && s.Enabled);
        k.RunUntil(() => slot.isDishCooked);
        k.Tap(slot);
        return k.Kitchen.Plates[0];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_second_topping_first_still_makes_the_dish_with_both_and_its_ids_in_tap_order(int restaurant)
    {
        using var k = Kitchen(restaurant);
        var plate = MainDish(k);
        // Tapping the second topping twice adds it once. The code lists toppings in a fixed order,
        // so D2 then D1 still reads MD1D2, while the ids keep the order of the taps: base 1, part
        // 3, then 6 and 5.
        k.Tap(k.Kitchen.Toppings[1]);
        Assert.Equal("MD2", plate.productCode);
        k.Tap(k.Kitchen.Toppings[1]);
        k.Tap(k.Kitchen.Toppings[0]);
        Assert.Equal("MD1D2", plate.productCode);
        Assert.Equal([1, 3, 6, 5], plate.deliveryItemsContent);
        // The third station does not apply to a main dish, so the ids stay as they were.
        k.Tap(k.Kitchen.Toppings[2]);
        Assert.Equal([1, 3, 6, 5], plate.deliveryItemsContent);
    }

    [Fact]
    public void Below_their_levels_the_appetizer_bins_and_the_toppings_take_no_tap()
    {
        // Level 1 leaves the main bins 1 and 3 open, which is why MainDish still works here, while
        // bins 2 and 4 and the toppings stay shut. The counts are indexed from zero, so bins 2 and
        // 4 are entries 1 and 3.
        using var k = Kitchen(1, level: 1);
        k.Tap(k.Kitchen.Bin(2));
        k.Tap(k.Kitchen.Bin(4));
        Assert.Equal((0, 0), (MainGameController.mainIngredientsInfo[1].CurrentCount, MainGameController.mainIngredientsInfo[3].CurrentCount));
        var plate = MainDish(k);
        k.Tap(k.Kitchen.Toppings[0]);
        Assert.Equal("M", plate.productCode);
    }

    [Fact]
    public void A_plate_with_only_its_base_serves_nothing_and_a_cooked_part_waits_for_a_base()
    {
        using var k = Kitchen(0, orders: ["M"]);
        k.Tap(k.Kitchen.Bin(3));
        var slot = k.Kitchen.Slots.First(s => s.Node.IsActiveInHierarchy);
        k.RunUntil(() => slot.isDishCooked);
        k.Tap(slot);
        Assert.True(slot.Node.IsActiveInHierarchy, "no plate holds a base yet");
        k.Tap(k.Kitchen.Bin(1));
        var plate = k.Kitchen.Plates[0];
        // The customer wants M and the plate holds only the base, id 1. Two quick taps would throw
        // a finished dish away, but here they neither serve nor bin anything.
        k.SeatedCustomers(1);
        k.Tap(plate);
        k.Tap(plate);
        Assert.Equal([1], plate.deliveryItemsContent);
        k.Tap(slot);
        Assert.Equal(("M", false), (plate.productCode, slot.Node.IsActiveInHierarchy));
    }

    [Fact]
    public void The_noodle_house_keeps_the_tap_count_over_a_refused_offer_so_taps_either_side_throw_the_dish_away()
    {
        using var k = Kitchen(4, orders: ["MD1"]);
        var plate = MainDish(k);
        var customer = k.SeatedCustomers(1)[0];
        // M has no taker while the customer wants MD1, so this tap counts as the first of the two
        // that throw a dish away.
        k.Tap(plate);
        Assert.Equal(1, plate.DishTaps);
        // Swapping the order for a moment makes the code match, so the plate is offered, yet the
        // customer does not take it. The count stays at 1 through the refusal, and the next tap
        // without a taker is therefore the second one.
        customer.customerOrder = ["M"];
        k.Tap(plate);
        customer.customerOrder = ["MD1"];
        Assert.Equal(1, plate.DishTaps);
        k.Tap(plate);
        k.Run(0.6f);
        Assert.True(plate.isEmpty);
        Assert.Equal(1, Prefs.GetInt("TrashedDishes"));
    }

    [Fact]
    public void The_street_kitchen_counts_chillies_put_alone_on_a_vada_pav()
    {
        using var k = Kitchen(5);
        MainDish(k);
        // The counter rises when this topping lands on a plain main dish. Adding the other topping
        // afterwards must not count the same dish again.
        k.Tap(k.Kitchen.Toppings[1]);
        Assert.Equal(1, Prefs.GetInt("AC_IndianMain"));
        k.Tap(k.Kitchen.Toppings[0]);
        Assert.Equal(1, Prefs.GetInt("AC_IndianMain"));
    }

    [Fact]
    public void The_noodle_house_fryer_counts_a_tap_that_fills_spots_once_whatever_their_number()
    {
        using var k = new KitchenFixture(prefs: () =>
        {
            Cook.AtLevel(Cook.EverythingOnTheMenu);
            // At side level 2 one tap fills two spots, so the item count reaches 2 while the
            // achievement rises by only 1. The second tap finds both spots taken and changes
            // neither number.
            Prefs.SetInt("r4sideOrder_new", 2);
        }, restaurant: 4);
        var fryer = (SideOrderHandler_4)k.Kitchen.SideCooker;
        Tap(k, fryer);
        Assert.Equal((2, 1), (MainGameController.sideOrderInfo[0].CurrentCount, Prefs.GetInt("AC_ChinessSide")));
        k.Run(1f);
        Tap(k, fryer);
        Assert.Equal((2, 1), (MainGameController.sideOrderInfo[0].CurrentCount, Prefs.GetInt("AC_ChinessSide")));
    }

    // The noodle house's fryer takes its tap as the press is released.
    private static void Tap(KitchenFixture k, SideOrderHandler cooker)
    {
        cooker.OnMouseDown();
        cooker.OnMouseUp();
        k.Run(KitchenFixture.Frame);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_cooking_place_shown_during_the_level_loses_its_cover_only_in_the_seafood_shack(int restaurant, bool coverStays)
    {
        using var k = Kitchen(restaurant);
        // Takes the first cover still shown and follows its LockedStove to the place it hides.
        // Switching that place on in mid-level stands for an unlock, and two frames give the cover
        // time to react.
        var cover = Brothwell.Platform.Scenes.World.Find("Cookers")!.Children.First(c => c.Name.StartsWith("CookerLocked", StringComparison.Ordinal) && c.IsActiveInHierarchy);
        var place = cover.GetComponent<LockedStove>()!.OriginalStove!;
        place.SetActive(true);
        k.Run(KitchenFixture.Frame * 2);
        Assert.Equal(coverStays, cover.ActiveSelf);
    }
}
