/*
 * Plays through the menus of the kitchens by taps and checks that the stock counters come back to
 * where they should be. The first test cooks and serves the order codes one after another, with
 * and without upgrades; the second throws away a finished dish and a burnt part. Both let
 * Cook.Make do the cooking and read the result from the static counters of MainGameController,
 * which the kitchen shares.
 */
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Level;
using Brothwell.Game.Tests.Kitchen;

namespace Brothwell.Game.Tests.Content.Kitchens;

public sealed class EveryDishTests
{
    public static TheoryData<int, bool> Kitchens()
    {
        var data = new TheoryData<int, bool>();
        foreach (var restaurant in KitchenLayouts.Restaurants)
        {
            data.Add(restaurant, false);
            data.Add(restaurant, true);
        }
        return data;
    }

    public static TheoryData<int> Restaurants() => [.. KitchenLayouts.Restaurants];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_order_code_is_made_and_served_by_taps_and_every_unit_served_comes_back(int restaurant, bool everythingBought)
    {
        var codes = OrderCodes.CodesOf(restaurant).ToArray();
        using var k = new KitchenFixture(codes, () =>
        {
            Cook.AtLevel(Cook.EverythingOnTheMenu);
            if (everythingBought)
            {
                Cook.EverythingBought(restaurant);
            }
        }, restaurant);
        foreach (var code in codes)
        {
            // The code may belong to a customer who has not come in yet, so the game runs until
            // someone seated wants it.
            k.RunUntil(() => k.Seated.Any(c => c.customerOrder.Contains(code)));
            var customer = k.Seated.First(c => c.customerOrder.Contains(code));
            // The customers wait however long the whole menu takes.
            foreach (var waiting in k.Seated)
            {
                // Refilled on each pass of the loop, or customers whose dishes come late in the
                // menu could leave before being served.
                waiting.currentCustomerPatience = waiting.customerPatience;
            }
            k.Tap(Cook.Make(k, code));
            // Waits for the customer's whole order to empty and for the plates to land, so the
            // next dish starts from a kitchen at rest.
            k.RunUntil(() => customer.customerOrder.Count == 0 && k.Kitchen.Plates.All(p => !p.IsFlying));
            k.Run(1f);
        }
        // A count of 0 means no unit is still out, and CanCreate means the next tap on a bin would
        // be answered.
        Assert.All(MainGameController.mainIngredientsInfo, r => Assert.Equal((true, 0), (r.CanCreate, r.CurrentCount)));
        // One tap fills every spot the side upgrade has bought; the sides not ordered wait on theirs.
        Assert.Equal(Platform.Scenes.World.FindAll<SideOrderTapHandler>().Count(s => s.isSideServeable || s is SideOrderItemTapHandler), MainGameController.sideOrderInfo[0].CurrentCount);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_burnt_part_and_an_unwanted_dish_thrown_away_give_their_units_back(int restaurant)
    {
        using var k = new KitchenFixture(prefs: () => Cook.AtLevel(Cook.EverythingOnTheMenu), restaurant: restaurant);
        var code = OrderCodes.CodesOf(restaurant).First();
        var plate = (PlateTapHandler)Cook.Make(k, code);
        k.Tap(plate);
        // The second tap on the same plate throws the dish away; 0.6 seconds then pass before the
        // plate is checked.
        k.Tap(plate);
        k.Run(0.6f);
        Assert.True(plate.isEmpty);

        // A code beginning with M needs a base from bin 1 on a plate before the part from bin 3 is
        // put on to cook. Other codes start from the supply bin alone.
        var main = code[0] is 'M';
        if (main)
        {
            k.Tap(k.Kitchen.Bin(1));
        }
        k.Tap(main ? k.Kitchen.Bin(3) : k.Kitchen.SupplyBin);
        k.Run(KitchenFixture.Frame);
        // Nothing else is cooking at this point, so the first enabled and visible slot is the one
        // just filled.
        var slot = Platform.Scenes.World.FindAll<IngredientsCookHandler>().First(s => s.Enabled && s.Node.IsActiveInHierarchy);
        k.RunUntil(() => slot.isDishBurned);
        k.Tap(slot);
        k.Tap(slot);
        // The pattern also lets through an oven without a CookingWareHandler above it; what fails
        // is cookware that is still marked as full.
        Assert.True(k.Kitchen.MainOvens.Concat(k.Kitchen.EntreeOvens).Where(c => c.IsActiveInHierarchy).All(c => c.GetComponentInParent<CookingWareHandler>() is not { isCookingWareEmpty: false }));
        if (main)
        {
            // The base still waits on its plate for a part.
            Assert.Equal(1, MainGameController.mainIngredientsInfo[0].CurrentCount);
            Assert.Equal(0, MainGameController.mainIngredientsInfo[2].CurrentCount);
            // The base is rightly still in use, so the check that all capacity is back would fail
            // for a main dish.
            return;
        }
        KitchenFixture.AssertAllCapacityBack();
    }
}
