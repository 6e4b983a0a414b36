using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The fast-food diner: burgers from the griddles, hot dogs from the grills, fries from the fryer, soda from the tap.</summary>
public static class Kitchen0Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 0,
        Plates: ("plate", "plate-dog"),
        Cookers: ("griddle", "grill"),
        Rests: (Offset(0f, -14f), Offset(0f, -18f)),
        Bins: ("bin-bun", "bin-patty", "bin-dog-bun", "bin-sausage"),
        Toppings: ("topping-cheese", "topping-salad", "topping-ketchup"),
        SideCooker: "side-fryer",
        // The soda runs from the tap into the cup while it fills, and then the cup is full.
        CupFrames: ["cup-empty", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_0(),
            PartTap: () => new IngredientTapHandler_0(),
            Cookware: () => new CookingWareHandler_0(),
            Plate: () => new PlateTapHandler_0(),
            Bin: () => new MainIngredientsHandler_0(),
            Topping: () => new DressingTapHandler_0(),
            LockedPlates: () => new LockedPlatesScript_0(),
            Cup: () => new DrinkTapHandler_0(),
            SideCooker: () => new SideOrderHandler_0(),
            SideSpot: () => new SideOrderTapHandler_0(),
            TrashBin: () => new TrashBinController_0()),
        Oil: true,
        Stream: "cup-pour-2"));
}
