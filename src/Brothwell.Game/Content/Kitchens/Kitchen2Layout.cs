using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The seafood shack: fish on lettuce from the griddles, chicken rolls from the bar grills, soup from the kettle.
/// Its parts stay on their cookers between cooks.
/// </summary>
public static class Kitchen2Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 2,
        Plates: ("plate", "board"),
        Cookers: ("fish-pan", "grill"),
        Rests: (Offset(0f, -4f), Offset(0f, -18f)),
        Bins: ("bin-leaf", "bin-fish", "bin-bread", "bin-chicken"),
        Toppings: ("topping-tartar", "topping-lemon", "topping-bbq"),
        SideCooker: "side-kettle",
        // Four frames, the last two looping, then the full glass.
        CupFrames: ["cup-empty", "cup-pour-1", "cup-pour-2", "cup-pour-3", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_2(),
            PartTap: () => new IngredientTapHandler_2(),
            Cookware: () => new CookingWareHandler_2(),
            Plate: () => new PlateTapHandler_2(),
            Bin: () => new MainIngredientsHandler_2(),
            Topping: () => new DressingTapHandler_2(),
            LockedPlates: () => new LockedPlatesScript_2(),
            Cup: () => new DrinkTapHandler_2(),
            SideCooker: () => new SideOrderHandler_2(),
            SideSpot: () => new SideOrderTapHandler_2(),
            TrashBin: () => new TrashBinController_2()),
        PartStays: true));
}
