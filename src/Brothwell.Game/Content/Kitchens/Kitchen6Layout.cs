using System.Numerics;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The burger restaurant: the drink machine on the left, the plates and the topping trays in two rows, the salad
/// maker on the right, the trash bin bottom left, the ovens bottom middle and the bun basket bottom right.
/// </summary>
public static class Kitchen6Layout
{
    public static readonly KitchenLayout Layout = new(
        Backdrop: "kitchen6/backdrop",
        CounterFront: new Piece("kitchen6/counter-front", new Spot(0f, 0.51f)),
        DrinkMachine: new Piece("kitchen6/drink-machine", new Spot(-6.95f, -1.3f), Upgraded: "kitchen6/drink-machine-2"),
        Cups: [new Spot(-7.9f, -1.85f), new Spot(-6.95f, -1.85f), new Spot(-6.0f, -1.85f)],
        CupEmpty: "kitchen6/cup-empty",
        // Seven pour frames (the last four loop while the cup fills), then the full cup.
        CupFrames:
        [
            "kitchen6/cup-empty", "kitchen6/cup-pour-1", "kitchen6/cup-pour-1", "kitchen6/cup-pour-2",
            "kitchen6/cup-pour-2", "kitchen6/cup-pour-3", "kitchen6/cup-pour-3", "kitchen6/cup-full",
        ],
        Plate: new Piece("kitchen6/plate", new Spot(0f, 0f)),
        PlateLocked: "kitchen6/plate-locked",
        Plates: [new Spot(-3.35f, -0.75f), new Spot(-1.3f, -0.75f), new Spot(0.75f, -0.75f), new Spot(2.8f, -0.75f)],
        Toppings:
        [
            new ToppingTray(1, "kitchen6/tray-patty", new Spot(-3.45f, -2.3f)),
            new ToppingTray(2, "kitchen6/tray-cheese", new Spot(-1.35f, -2.3f)),
            new ToppingTray(3, "kitchen6/tray-fillet", new Spot(0.8f, -2.3f)),
            new ToppingTray(4, "kitchen6/tray-lettuce", new Spot(2.9f, -2.3f)),
        ],
        SideCooker: new Piece("kitchen6/salad-maker", new Spot(6.8f, -1.3f)),
        SideSpots: [new Spot(5.72f, -2.22f, 0.9f), new Spot(6.8f, -2.22f, 0.9f), new Spot(7.88f, -2.22f, 0.9f)],
        TrashBin: new Piece("kitchen6/trash-bin", new Spot(-6.7f, -4.2f)),
        Oven: new Piece("kitchen6/oven", new Spot(0f, 0f, 0.7f), Upgraded: "kitchen6/oven-2"),
        OvenLocked: "kitchen6/oven-locked",
        MainOvens: [new Spot(-1.3f, -4.15f, 0.7f), new Spot(1.3f, -4.15f, 0.7f)],
        EntreeOvens: [new Spot(-3.9f, -4.15f, 0.7f), new Spot(3.9f, -4.15f, 0.7f)],
        BunInOven: new Vector2(-0.17f, -0.05f),
        SupplyBin: new Piece("kitchen6/bun-basket", new Spot(6.85f, -4.05f)),
        TimerRing: "kitchen6/timer-ring-back",
        OvenRing: new Vector2(-1.0f, 0.6f),
        CupRing: new Vector2(0f, 0.95f),
        SideRing: new Vector2(-1.2f, 1.0f));
}
