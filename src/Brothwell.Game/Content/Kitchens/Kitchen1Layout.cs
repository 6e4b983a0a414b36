using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The taco cantina: the lime-water jars on the left, the tortilla plates and nachos dishes in a row, the bins and
/// toppings under them, the skillets and chip fryers along the front, and the clay oven with its saucers right.
/// </summary>
public static class Kitchen1Layout
{
    public static readonly KitchenLayout Layout = new(
        Restaurant: 1,
        Backdrop: "kitchen1/backdrop",
        CounterFront: new Piece("kitchen1/counter-front", At(667f, 339f)),
        Drinks: new DrinkStation(
            new Piece("kitchen1/drink-machine", At(150f, 470f), Upgraded: "kitchen1/drink-machine-2"),
            Row(80f, 497f, 70f, 3),
            // One filling frame under the jar's stream, then the full glass.
            ["kitchen1/cup-pour-2", "kitchen1/cup-full"],
            Ring: Offset(0f, -70f)),
        Plates:
        [
            new PlateRow("kitchen1/plate", "kitchen1/plate-locked", Row(340f, 432f, 140f, 3, 0.9f), IngredientTapHandler.MainPlateTag),
            new PlateRow("kitchen1/plate-nachos", "kitchen1/plate-nachos-locked", Row(760f, 432f, 140f, 3, 0.9f), IngredientTapHandler.AppetizerPlateTag),
        ],
        Toppings:
        [
            new ToppingTray(1, "kitchen1/topping-ketchup", At(596f, 545f, 0.9f)),
            new ToppingTray(2, "kitchen1/topping-cheese", At(724f, 545f, 0.9f)),
            new ToppingTray(3, "kitchen1/topping-bbq", At(1130f, 690f, 0.9f)),
        ],
        Side: new SideStation(
            new Piece("kitchen1/side-oven", At(1200f, 455f, 0.85f)),
            Working: "kitchen1/side-oven-on",
            Locked: "kitchen1/side-oven-locked",
            Row(1110f, 600f, 90f, 3, 0.8f),
            Ring: Offset(-67f, -70f),
            TapSize: Size(220f, 150f),
            TapOffset: Offset(0f, -10f)),
        TrashBin: new Piece("kitchen1/trash-bin", At(95f, 690f)),
        Cookers:
        [
            new CookLine(new Piece("kitchen1/pan", default, Upgraded: "kitchen1/pan-2"), "kitchen1/pan-locked",
                Row(260f, 665f, 138f, 3, 0.9f), Rest: Offset(0f, -6f), Ring: Offset(-54f, -44f)),
            new CookLine(new Piece("kitchen1/fryer", default, Upgraded: "kitchen1/fryer-2"), "kitchen1/fryer-locked",
                Row(674f, 665f, 138f, 3, 0.9f), Rest: Offset(0f, -2f), Ring: Offset(-54f, -44f)),
        ],
        Bins:
        [
            new BinSpot(1, "kitchen1/bin-tortilla", At(340f, 545f, 0.9f)),
            new BinSpot(3, "kitchen1/bin-mince", At(468f, 545f, 0.9f)),
            new BinSpot(2, "kitchen1/bin-boat", At(852f, 545f, 0.9f)),
            new BinSpot(4, "kitchen1/bin-chips", At(980f, 545f, 0.9f)),
        ],
        TimerRing: "kitchen1/timer-ring-back",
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
            SideSpot: () => new SideOrderTapHandler_1()),
        Oil: true);
}
