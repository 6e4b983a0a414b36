/*
 * Checks the kitchens where bases, cooked parts, dishes and sides are separate nodes copied from
 * templates. The name of a copy carries its place and its template, and handlers read the kind of
 * food back from it, so the naming format is part of the behaviour. Finished or replaced nodes are
 * destroyed, and the tests check this alongside the plate's code and the item counts.
 */
using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Kitchen.Cooking;

/// <summary>The kitchens whose bases, parts, dishes and sides are objects made from templates.</summary>
public sealed class DishObjectKitchenTests
{
    /// <summary>
    /// The number after the hyphen is the kind: 3_1-3(copy) gives 3. A base's name, or one without
    /// that form, gives 0 and does not throw.
    /// </summary>
    [Theory]
    [InlineData("3_1-3(copy)", 3)]
    [InlineData("4_2-4(copy)", 4)]
    [InlineData("3_1-Base1(copy)", 0)]
    [InlineData("abc", 0)]
    public void A_cooking_item_reads_its_kind_from_its_name(string name, int kind) => Assert.Equal(kind, DishObjects.KindOf(name));

    [Fact]
    public void Each_copy_is_named_after_its_place_and_template_and_the_plate_reads_the_dish_from_it()
    {
        using var k = new KitchenFixture(prefs: () => Cook.AtLevel(Cook.EverythingOnTheMenu), restaurant: 7);
        k.Tap(k.Kitchen.Bin(1));
        k.Tap(k.Kitchen.Bin(3));
        var plate = (DishObjectPlateTapHandler)k.Kitchen.Plates[0];
        Assert.Equal("ServingPlate1-Base1(copy)", plate.Dish!.Name);
        var item = k.Kitchen.MainOvens[0].Children.Single(c => c.GetComponent<IngredientsCookHandler>() is not null);
        Assert.Equal("3_1-3(copy)", item.Name);
        var slot = item.GetComponent<IngredientsCookHandler>()!;
        Assert.Equal(3, slot.dishID);
        k.RunUntil(() => slot.isDishCooked);
        k.Tap(slot);
        Assert.True(item.IsDestroyed);
        Assert.Equal("M", plate.LookCode);
        k.Tap(k.Kitchen.Toppings[1]);
        k.Tap(k.Kitchen.Toppings[0]);
        // Destroyed children are left out of the count, because each topping swaps the dish node
        // for another and only one may remain alive.
        Assert.Equal(("MD1D2", 1), (plate.LookCode, plate.Node.Children.Count(c => !c.IsDestroyed)));
        Assert.Equal([1, 3, 6, 5], plate.deliveryItemsContent);
    }

    [Fact]
    public void A_cupcake_is_served_only_once_frosted_and_its_spot_takes_a_new_one_after_its_flight()
    {
        using var k = new KitchenFixture(["S"], () => Cook.AtLevel(Cook.EverythingOnTheMenu), restaurant: 8);
        k.Tap(k.Kitchen.SideCooker);
        var cupcake = World.FindFirst<SideOrderTapHandler_8>()!;
        Assert.Equal(("0", SideItemCooker.ItemTag), (cupcake.Node.Name, cupcake.Node.Tag));
        k.RunUntil(() => cupcake.isSideOrderCooked);
        var customer = k.SeatedCustomers(1)[0];
        // The customer wants S, but a baked cupcake without frosting is not served, so the order
        // stays whole.
        k.Tap(cupcake);
        Assert.Equal(["S"], customer.customerOrder);
        k.Tap(k.Kitchen.SideTopping!);
        k.Tap(cupcake);
        k.Run(0.4f);
        Assert.Empty(customer.customerOrder);
        Assert.True(cupcake.Node.IsDestroyed);
        // The count is back at 0 and the node is gone, so the spot is free and the next tap on the
        // cooker yields exactly one new cupcake.
        Assert.Equal(0, MainGameController.sideOrderInfo[0].CurrentCount);
        k.Tap(k.Kitchen.SideCooker);
        Assert.Single(World.FindAll<SideOrderTapHandler_8>());
    }
}
