using System.Numerics;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The burger restaurant: the drink machine on the left, the plates and the topping trays in two rows, the salad
/// maker on the right, the trash bin bottom left, the ovens bottom middle and the bun basket bottom right.
/// </summary>
public static class Kitchen6Layout
{
    private static readonly Piece Oven = new("kitchen6/oven", new Spot(0f, 0f, 0.7f), Upgraded: "kitchen6/oven-2");
    private static readonly Vector2 BunRest = new(-0.17f, -0.26f);
    private static readonly Vector2 OvenRing = new(-1.0f, 0.6f);

    public static readonly KitchenLayout Layout = new(
        Restaurant: 6,
        Backdrop: "kitchen6/backdrop",
        CounterFront: new Piece("kitchen6/counter-front", new Spot(0f, 0.51f)),
        Drinks: new DrinkStation(
            new Piece("kitchen6/drink-machine", new Spot(-6.95f, -1.3f), Upgraded: "kitchen6/drink-machine-2"),
            [new Spot(-7.9f, -1.85f), new Spot(-6.95f, -1.85f), new Spot(-6.0f, -1.85f)],
            // Seven pour frames (the last four loop while the cup fills), then the full cup.
            [
                "kitchen6/cup-empty", "kitchen6/cup-pour-1", "kitchen6/cup-pour-1", "kitchen6/cup-pour-2",
                "kitchen6/cup-pour-2", "kitchen6/cup-pour-3", "kitchen6/cup-pour-3", "kitchen6/cup-full",
            ],
            Ring: new Vector2(0f, 0.95f)),
        Plates:
        [
            new PlateRow("kitchen6/plate", "kitchen6/plate-locked",
                [new Spot(-3.35f, -0.75f), new Spot(-1.3f, -0.75f), new Spot(0.75f, -0.75f), new Spot(2.8f, -0.75f)],
                IngredientTapHandler.MainPlateTag),
        ],
        Toppings:
        [
            new ToppingTray(1, "kitchen6/tray-patty", new Spot(-3.45f, -2.3f)),
            new ToppingTray(2, "kitchen6/tray-cheese", new Spot(-1.35f, -2.3f)),
            new ToppingTray(3, "kitchen6/tray-fillet", new Spot(0.8f, -2.3f)),
            new ToppingTray(4, "kitchen6/tray-lettuce", new Spot(2.9f, -2.3f)),
        ],
        Side: new SideStation(
            new Piece("kitchen6/salad-maker", new Spot(6.8f, -1.3f)),
            Working: null,
            Locked: null,
            [new Spot(5.72f, -2.22f, 0.9f), new Spot(6.8f, -2.22f, 0.9f), new Spot(7.88f, -2.22f, 0.9f)],
            Ring: new Vector2(-1.2f, 1.0f),
            // The tap area is the blender; the bowls below it take their own taps.
            TapSize: new Vector2(1.6f, 1.7f),
            TapOffset: new Vector2(0f, 0.55f),
            // The bowls stand closer than they are wide; each takes the taps over its own middle.
            SpotTap: new Vector2(1.05f, 0.8f)),
        TrashBin: new Piece("kitchen6/trash-bin", new Spot(-6.7f, -4.2f)),
        Cookers:
        [
            new CookLine(Oven, "kitchen6/oven-locked", [new Spot(-1.3f, -4.15f, 0.7f), new Spot(1.3f, -4.15f, 0.7f)], BunRest, OvenRing),
            new CookLine(Oven, "kitchen6/oven-locked", [new Spot(-3.9f, -4.15f, 0.7f), new Spot(3.9f, -4.15f, 0.7f)], BunRest, OvenRing),
        ],
        Bins: [new BinSpot(3, "kitchen6/bun-basket", new Spot(6.85f, -4.05f))],
        TimerRing: "kitchen6/timer-ring-back",
        Members: new KitchenMembers(
            Slot: () => new IngredientsCookHandler_6(),
            PartTap: () => new IngredientTapHandler_6(),
            Cookware: () => new CookingWareHandler_6(),
            Plate: () => new PlateTapHandler_6(),
            Bin: () => new MainIngredientsHandler_6(),
            Topping: () => new DressingTapHandler_6(),
            LockedPlates: () => new LockedPlatesScript_6(),
            Cup: () => new DrinkTapHandler_6(),
            SideCooker: () => new SideOrderHandler_6(),
            SideSpot: () => new SideOrderTapHandler_6()),
        PartStays: true,
        Heater: new Vector2(0f, -3.25f));
}
