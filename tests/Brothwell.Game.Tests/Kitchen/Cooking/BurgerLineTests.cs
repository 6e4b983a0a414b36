/*
 * Follows one burger from the supply bin through oven, plate and topping to a customer, checking
 * the state after each tap. The steps depend on each other: a bun has to be baked before it can be
 * plated, and plated before it takes a topping. The second test makes a customer refuse a burger
 * and then accept it, to show that a refusal leaves plate and order usable.
 */
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Level;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Cooking;

public sealed class BurgerLineTests
{
    [Fact]
    public void A_bun_is_baked_plated_topped_and_served_and_every_unit_comes_back()
    {
        // The first customer wants a burger and a drink, the second only a burger, so the test can
        // tell whose order lost an item.
        using var k = new KitchenFixture(["CD1,D", "CD1"]);
        var oven = (IngredientsCookHandler_6)k.Kitchen.Slots[0];
        var plate = (PlateTapHandler_6)k.Kitchen.Plates[0];

        k.Tap(k.Kitchen.SupplyBin);
        Assert.True(oven.Enabled && oven.isDishCooking);
        Assert.Equal(IngredientsCookHandler_6.Looks.Raw, oven.myRenderer!.Picture);
        Assert.Equal(1, KitchenFixture.Buns.CurrentCount);

        k.Tap(oven);
        Assert.True(plate.isEmpty, "a bun still baking stays in the oven");

        // Slightly more than the bake needs, so that rounding in the frame steps cannot leave the
        // bun raw.
        k.Run(5.05f);
        Assert.True(oven.isDishCooked);
        Assert.Equal(IngredientsCookHandler_6.Looks.Baked, oven.myRenderer.Picture);

        k.Tap(oven);
        Assert.Equal(("C", true), (plate.productCode, plate.readyToServe));
        // The ids grow with the dish: 2 for the bun, then 3 for the first topping.
        Assert.Equal([2], plate.deliveryItemsContent);
        Assert.False(oven.Enabled);
        Assert.True(oven.GetComponent<CookingWareHandler>()!.isCookingWareEmpty);
        Assert.Equal(0, KitchenFixture.Buns.CurrentCount);

        k.Tap(k.Kitchen.Toppings[0]);
        Assert.Equal("CD1", plate.productCode);
        Assert.Equal([2, 3], plate.deliveryItemsContent);

        var (first, later) = k.SeatedCustomers(2) switch { var c => (c[0], c[1]) };
        // Both customers want CD1, and the earlier one gets it. The item leaves the order at the
        // tap, before the plate has finished its flight.
        k.Tap(plate);
        Assert.True(plate.delivered);
        Assert.Equal(["D"], first.customerOrder);
        Assert.Equal(["CD1"], later.customerOrder);
        Assert.False(first.wasMainOrderCorrect, "the plate clears the acceptance as its flight starts");

        // A tap on a plate already on its way must not serve the second customer with the same
        // burger.
        k.Tap(plate);
        Assert.Equal(["CD1"], later.customerOrder);

        // Long enough for the flight to end. Only then is the plate emptied and put back in its
        // place.
        k.Run(0.45f);
        Assert.True(plate.isEmpty);
        Assert.Equal("", plate.productCode);
        Assert.False(plate.delivered);
        Assert.Equal(plate.currentPosition, plate.Node.Position);
        Assert.Equal(1, Prefs.GetInt("AC_hamburger"));
        Assert.True(MainGameController.totalMoneyMade > 0, "the customer paid for it");
        KitchenFixture.AssertAllCapacityBack();
    }

    [Fact]
    public void A_refused_burger_comes_back_sorted_and_can_be_offered_again()
    {
        using var k = new KitchenFixture(["CD1"]);
        var plate = (PlateTapHandler_6)k.Kitchen.Plates[0];
        k.BakeBun();
        k.Tap(k.Kitchen.Slots[0]);
        k.Tap(k.Kitchen.Toppings[0]);
        var customer = k.SeatedCustomers(1)[0];
        // A stray id makes the customer's products differ from the plate's, though the code matches.
        plate.deliveryItemsContent.Insert(0, 6);

        k.Tap(plate);
        // With the stray id the list was 6, 2, 3. The refusal leaves it sorted as 2, 3, 6, with
        // the plate back home and the order untouched.
        Assert.Equal([2, 3, 6], plate.deliveryItemsContent);
        Assert.False(plate.delivered || plate.checkServeStatus || customer.wasMainOrderInCorrect);
        Assert.Equal(plate.currentPosition, plate.Node.Position);
        Assert.Equal(["CD1"], customer.customerOrder);

        // Without the stray id the list is 2, 3 again, which matches what the customer expects, so
        // the same plate is now accepted.
        plate.deliveryItemsContent.Remove(6);
        k.Tap(plate);
        k.Run(0.45f);
        Assert.Empty(customer.customerOrder);
        Assert.True(plate.isEmpty);
        Assert.False(customer.wasMainOrderCorrect);
    }
}
