using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The chicken shack: broast chicken on salad from the pans, skewers on long plates from the grills, onion rings
/// from the fryer, iced tea from the tank. Its bins make each item as an object.
/// </summary>
public static class Kitchen7Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 7,
        Plates: ("plate", "plate-skewer"),
        Cookers: ("kadai", "grill"),
        Rests: (Offset(0f, -14f), Offset(0f, -18f)),
        // A rack of long plates hands out the skewer's base.
        Bins: ("bin-salad", "bin-chicken", "bin-plates", "bin-skewer"),
        Toppings: ("topping-hot", "topping-lemon", "topping-mint"),
        SideCooker: "side-fryer",
        // Four frames under the tank's filler, the last two looping, then the full glass.
        CupFrames: ["cup-empty", "cup-pour-1", "cup-pour-2", "cup-pour-3", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_7(),
            PartTap: () => new IngredientTapHandler_7(),
            Cookware: () => new CookingWareHandler_7(),
            Plate: () => new PlateTapHandler_7(),
            Bin: () => new MainIngredientsHandler_7(),
            Topping: () => new DressingTapHandler_7(),
            LockedPlates: () => new LockedPlatesScript_7(),
            Cup: () => new DrinkTapHandler_7(),
            SideCooker: () => new SideOrderHandler_7(),
            SideSpot: () => new SideOrderTapHandler_7(),
            SidePlacement: () => new SideOrderPlacementHandler_7(),
            TrashBin: () => new TrashBinController_7()),
        DishObjects: true,
        Working: false));
}
