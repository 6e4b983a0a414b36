using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The noodle house: curry on rice from the woks, noodles in broth from the pots, chicken rolls from the fryer.</summary>
public static class Kitchen4Layout
{
    public static readonly KitchenLayout Layout = AssembledKitchenPlan.Layout(new AssembledKitchen(
        Restaurant: 4,
        Plates: ("plate", "plate"),
        Cookers: ("wok", "pot"),
        Rests: (Offset(0f, -8f), Offset(0f, -16f)),
        Bins: ("bin-rice", "bin-curry", "bin-bowl", "bin-noodles"),
        Toppings: ("topping-pork", "topping-salad", "topping-onion"),
        SideCooker: "side-fryer",
        // Three filling frames, the last two looping, then the full cup.
        CupFrames: ["cup-pour-1", "cup-pour-2", "cup-pour-3", "cup-full"],
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_4(),
            PartTap: () => new IngredientTapHandler_4(),
            Cookware: () => new CookingWareHandler_4(),
            Plate: () => new PlateTapHandler_4(),
            Bin: () => new MainIngredientsHandler_4(),
            Topping: () => new DressingTapHandler_4(),
            LockedPlates: () => new LockedPlatesScript_4(),
            Cup: () => new DrinkTapHandler_4(),
            SideCooker: () => new SideOrderHandler_4(),
            SideSpot: () => new SideOrderTapHandler_4(),
            TrashBin: () => new TrashBinController_4())));
}
