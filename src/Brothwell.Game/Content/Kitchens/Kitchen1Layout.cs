using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The taco cantina: tortillas with mince from the skillets, nachos with chips from the fryers, empanadas from the clay oven.</summary>
public static class Kitchen1Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 1,
        Plates: ("plate", "plate-nachos"),
        Cookers: ("pan", "fryer"),
        Rests: (Offset(0f, -6f), Offset(0f, -2f)),
        Bins: ("bin-tortilla", "bin-mince", "bin-boat", "bin-chips"),
        Toppings: ("topping-ketchup", "topping-cheese", "topping-bbq"),
        SideCooker: "side-oven",
        // One filling frame under the jar's stream, then the full glass.
        CupFrames: ["cup-pour-2", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_1(),
            PartTap: () => new IngredientTapHandler_1(),
            Cookware: () => new CookingWareHandler_1(),
            Plate: () => new PlateTapHandler_1(),
            Bin: () => new MainIngredientsHandler_1(),
            Topping: () => new DressingTapHandler_1(),
            LockedPlates: () => new LockedPlatesScript_1(),
            Cup: () => new DrinkTapHandler_1(),
            SideCooker: () => new SideOrderHandler_1(),
            SideSpot: () => new SideOrderTapHandler_1(),
            TrashBin: () => new TrashBinController_1()),
        Oil: true));
}
