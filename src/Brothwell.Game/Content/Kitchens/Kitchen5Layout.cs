using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The street kitchen: vada pav from the kadais, pav bhaji from the tawas, roast corn from the brazier, chai from the teapots.</summary>
public static class Kitchen5Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 5,
        Plates: ("plate", "plate-thali"),
        Cookers: ("kadai", "tawa"),
        Rests: (Offset(0f, -12f), Offset(0f, -14f)),
        Bins: ("bin-pav", "bin-vada", "bin-thali", "bin-veg"),
        Toppings: ("topping-chutney", "topping-chilli", "topping-butter"),
        SideCooker: "side-brazier",
        // Three filling frames, the last two looping, then the full glass.
        CupFrames: ["cup-pour-1", "cup-pour-2", "cup-pour-3", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_5(),
            PartTap: () => new IngredientTapHandler_5(),
            Cookware: () => new CookingWareHandler_5(),
            Plate: () => new PlateTapHandler_5(),
            Bin: () => new MainIngredientsHandler_5(),
            Topping: () => new DressingTapHandler_5(),
            LockedPlates: () => new LockedPlatesScript_5(),
            Cup: () => new DrinkTapHandler_5(),
            SideCooker: () => new SideOrderHandler_5(),
            SideSpot: () => new SideOrderTapHandler_5(),
            TrashBin: () => new TrashBinController_5()),
        Oil: true,
        TeaPots: true));
}
