/*
 * Describes restaurant 3 as plain data: places, picture names and factories for the handlers,
 * gathered in one Layout value that is built once with the class. KitchenBuilder reads it to make
 * the nodes, calling a factory whenever it needs a new handler. The Boards flag sends each cooker
 * place to the builder's Oven method instead of to a cooked part, and the Ovens helper here writes
 * both cooking lines from a picture name and a few offsets.
 */
using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The pizzeria: the coffee machine left, the pizza boards and the lasagne boards in a row, their bins and
/// toppings under them, the big pizza ovens and the small lasagne ovens along the front, and the garlic-bread
/// oven right with its spots under it. A board goes into an oven with its dish and serves it when baked.
/// </summary>
public static class Kitchen3Layout
{
    /// <summary>
    /// Shared by both oven rows. The builder also multiplies each line's board and ring offsets by
    /// it, so changing it moves the boards and timer rings along with the oven size.
    /// </summary>
    private const float OvenScale = 0.7f;
    /// <summary>
    /// Shared by the four bins and three topping trays, which stand in one row 118 apart: 345, 463,
    /// 581, 699, 817, 935, 1053. A larger scale needs wider steps.
    /// </summary>
    private const float BinScale = 0.8f;

    /// <summary>
    /// The order of Cookers matters: the builder tags the first line as pizza ovens and the second
    /// as lasagne ovens, and names their places 3_1 to 3_3 and 4_1 to 4_3. With Boards set,
    /// Cookware has to return a CookingWareHandler_3, because the builder casts to it.
    /// </summary>
    public static readonly KitchenLayout Layout = new(
        Restaurant: 3,
        Backdrop: "kitchen3/backdrop",
        CounterFront: new Piece("kitchen3/counter-front", At(667f, 339f)),
        Drinks: new DrinkStation(
            new Piece("kitchen3/drink-machine", At(150f, 470f), Upgraded: "kitchen3/drink-machine-2"),
            Row(80f, 497f, 70f, 3),
            ["kitchen3/cup-empty", "kitchen3/cup-pour-1", "kitchen3/cup-pour-2", "kitchen3/cup-pour-3", "kitchen3/cup-full"],
            Ring: Offset(0f, -70f)),
        Plates:
        [
            new PlateRow("kitchen3/board", "kitchen3/board-locked", Row(360f, 432f, 140f, 3, 0.9f), IngredientTapHandler.MainPlateTag),
            new PlateRow("kitchen3/dish-board", "kitchen3/dish-board-locked", Row(790f, 432f, 130f, 3, 0.9f), IngredientTapHandler.AppetizerPlateTag),
        ],
        Toppings:
        [
            new ToppingTray(1, "kitchen3/topping-pepperoni", At(581f, 545f, BinScale)),
            new ToppingTray(2, "kitchen3/topping-olives", At(699f, 545f, BinScale)),
            new ToppingTray(3, "kitchen3/topping-spicy", At(1053f, 545f, BinScale)),
        ],
        Side: new SideStation(
            new Piece("kitchen3/side-oven", At(1220f, 455f, 0.8f)),
            Working: null,
            Locked: "kitchen3/side-oven-locked",
            Row(1140f, 600f, 78f, 3, 0.7f),
            Ring: Offset(-67f, -70f),
            TapSize: Size(190f, 150f),
            TapOffset: Offset(0f, -10f),
            SpotLook: "kitchen3/side-spot"),
        TrashBin: new Piece("kitchen3/trash-bin", At(95f, 690f)),
        Cookers:
        [
            Ovens("oven-big", Row(290f, 685f, 180f, 3, OvenScale), board: Offset(0f, 34f), ring: Offset(-96f, -56f)),
            Ovens("oven-small", Row(800f, 685f, 135f, 3, OvenScale), board: Offset(0f, 28f), ring: Offset(-72f, -52f)),
        ],
        Bins:
        [
            new BinSpot(1, "kitchen3/bin-dough", At(345f, 545f, BinScale)),
            new BinSpot(3, "kitchen3/bin-sauce", At(463f, 545f, BinScale)),
            new BinSpot(2, "kitchen3/bin-pasta", At(817f, 545f, BinScale)),
            new BinSpot(4, "kitchen3/bin-ragu", At(935f, 545f, BinScale)),
        ],
        TimerRing: "kitchen3/timer-ring-back",
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_3(),
            PartTap: null,
            Cookware: () => new CookingWareHandler_3(),
            Plate: () => new IngredientTapHandler_3(),
            Bin: () => new MainIngredientsHandler_3(),
            Topping: () => new DressingTapHandler_3(),
            LockedPlates: () => new LockedPlatesScript_3(),
            Cup: () => new DrinkTapHandler_3(),
            SideCooker: () => new SideOrderHandler_3(),
            SideSpot: () => new SideOrderTapHandler_3(),
            SidePlacement: () => new SideOrderPlacementHandler_3(),
            TrashBin: () => new TrashBinController_3()),
        Boards: true);

    /// <summary>
    /// Every picture name grows from the oven's name: "oven-big" gives oven-big-2, oven-big-locked
    /// and oven-big-light-1 to -3. The piece's own spot stays default because the builder takes
    /// positions from the places.
    /// </summary>
    private static CookLine Ovens(string oven, Spot[] places, System.Numerics.Vector2 board, System.Numerics.Vector2 ring) =>
        new(new Piece("kitchen3/" + oven, default, Upgraded: $"kitchen3/{oven}-2"), $"kitchen3/{oven}-locked", places, board, ring,
            Lights: [.. Enumerable.Range(1, 3).Select(i => $"kitchen3/{oven}-light-{i}")]);
}
