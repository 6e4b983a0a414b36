using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The dessert parlour: donuts in boxes from the fryers, waffles on doilies from the irons, cupcakes from the oven
/// frosted at the piping station, milkshakes from the bar. Its bins make each item as an object.
/// </summary>
public static class Kitchen8Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 8,
        Plates: ("plate", "plate"),
        Cookers: ("fryer", "waffle-iron"),
        Rests: (Offset(0f, -2f), Offset(0f, 6f)),
        Bins: ("bin-box", "bin-dough", "bin-doily", "bin-batter"),
        Toppings: ("topping-sprinkles", "topping-drizzle", "topping-cream"),
        SideCooker: "side-oven",
        // Four frames under the bar's filler, the last three looping, then the full glass.
        CupFrames: ["cup-empty", "cup-pour-1", "cup-pour-2", "cup-pour-3", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_8(),
            PartTap: () => new IngredientTapHandler_8(),
            Cookware: () => new CookingWareHandler_8(),
            Plate: () => new PlateTapHandler_8(),
            Bin: () => new MainIngredientsHandler_8(),
            Topping: () => new DressingTapHandler_8(),
            LockedPlates: () => new LockedPlatesScript_8(),
            Cup: () => new DrinkTapHandler_8(),
            SideCooker: () => new SideOrderHandler_8(),
            SideSpot: () => new SideOrderTapHandler_8(),
            SidePlacement: () => new SideOrderPlacementHandler_8(),
            TrashBin: () => new TrashBinController_8()),
        DishObjects: true,
        SideTopping: ("side-topping", "food/r8-cupcake-frosted"),
        AppetizerLid: true));
}
