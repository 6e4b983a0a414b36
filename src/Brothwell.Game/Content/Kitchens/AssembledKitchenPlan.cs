using System.Numerics;
using Brothwell.Game.Kitchen.Cooking;
using static Brothwell.Game.Content.Kitchens.DesignPlace;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// What one assembled-plate kitchen calls its pieces, by picture name in its folder: each cooker, plate, side
/// cooker and their "-2" and "-locked" looks, where the parts rest on the cookers, and the cup's pour frames.
/// </summary>
public sealed record AssembledKitchen(
    int Restaurant,
    (string Main, string Appetizer) Plates,
    (string Main, string Appetizer) Cookers,
    (Vector2 Main, Vector2 Appetizer) Rests,
    (string MainBase, string MainPart, string AppetizerBase, string AppetizerPart) Bins,
    (string First, string Second, string Appetizer) Toppings,
    string SideCooker,
    IReadOnlyList<string> CupFrames,
    KitchenMembers Members,
    bool Oil = false,
    bool PartStays = false,
    string? Stream = null,
    bool TeaPots = false,
    bool DishObjects = false,
    bool Working = true,
    (string Station, string Topped)? SideTopping = null,
    bool AppetizerLid = false);

/// <summary>
/// The one floor plan of the assembled-plate kitchens, whose pieces share their frames: the drink station left,
/// three main-dish and three appetizer plates in a row, the bins and two toppings under them, the cookers along
/// the front with the appetizer topping at their end, and the side cooker right with its spots under it.
/// </summary>
public static class AssembledKitchenPlan
{
    private const float CookerScale = 0.9f;
    private static readonly Vector2 CookerRing = Offset(-54f, -44f);

    public static KitchenLayout Layout(AssembledKitchen k)
    {
        var folder = $"kitchen{k.Restaurant}/";
        string Named(string name) => folder + name;
        return new KitchenLayout(
            Restaurant: k.Restaurant,
            Backdrop: Named("backdrop"),
            CounterFront: new Piece(Named("counter-front"), At(667f, 339f)),
            Drinks: new DrinkStation(
                new Piece(Named("drink-machine"), At(150f, 470f), Upgraded: Named("drink-machine-2")),
                Row(80f, 497f, 70f, 3),
                [.. k.CupFrames.Select(Named)],
                Ring: Offset(0f, -70f),
                Stream: k.Stream is { } stream ? Named(stream) : null,
                TeaPot: k.TeaPots ? (Named("teapot-pour"), Named("teapot")) : null),
            Plates:
            [
                new PlateRow(Named(k.Plates.Main), Named(k.Plates.Main + "-locked"), Row(340f, 432f, 140f, 3, 0.9f), IngredientTapHandler.MainPlateTag),
                new PlateRow(Named(k.Plates.Appetizer), Named(k.Plates.Appetizer + "-locked"), Row(760f, 432f, 140f, 3, 0.9f), IngredientTapHandler.AppetizerPlateTag),
            ],
            Toppings:
            [
                new ToppingTray(1, Named(k.Toppings.First), At(596f, 545f, 0.9f)),
                new ToppingTray(2, Named(k.Toppings.Second), At(724f, 545f, 0.9f)),
                new ToppingTray(3, Named(k.Toppings.Appetizer), At(1130f, 690f, 0.9f)),
            ],
            Side: new SideStation(
                new Piece(Named(k.SideCooker), At(1200f, 455f, 0.85f)),
                Working: k.Working ? Named(k.SideCooker + "-on") : null,
                Locked: Named(k.SideCooker + "-locked"),
                Row(1110f, 600f, 90f, 3, 0.8f),
                Ring: Offset(-67f, -70f),
                TapSize: Size(190f, 150f),
                TapOffset: Offset(0f, -10f),
                Topping: k.SideTopping is { } topping
                    ? (new Piece(Named(topping.Station), At(1270f, 690f, 0.85f)), Named(topping.Station + "-locked"), topping.Topped)
                    : null,
                SpotLook: k.DishObjects ? Named("side-spot") : null),
            TrashBin: new Piece(Named("trash-bin"), At(95f, 690f)),
            Cookers:
            [
                Line(Named(k.Cookers.Main), Row(260f, 665f, 138f, 3, CookerScale), k.Rests.Main),
                Line(Named(k.Cookers.Appetizer), Row(674f, 665f, 138f, 3, CookerScale), k.Rests.Appetizer) with
                {
                    Closed = k.AppetizerLid
                        ? ((Named(k.Cookers.Appetizer + "-closed-1"), Named(k.Cookers.Appetizer + "-closed-2")),
                           (Named(k.Cookers.Appetizer + "-2-closed-1"), Named(k.Cookers.Appetizer + "-2-closed-2")))
                        : null,
                },
            ],
            Bins:
            [
                new BinSpot(1, Named(k.Bins.MainBase), At(340f, 545f, 0.9f)),
                new BinSpot(3, Named(k.Bins.MainPart), At(468f, 545f, 0.9f)),
                new BinSpot(2, Named(k.Bins.AppetizerBase), At(852f, 545f, 0.9f)),
                new BinSpot(4, Named(k.Bins.AppetizerPart), At(980f, 545f, 0.9f)),
            ],
            TimerRing: Named("timer-ring-back"),
            Members: k.Members,
            PartStays: k.PartStays,
            Oil: k.Oil,
            DishObjects: k.DishObjects);
    }

    private static CookLine Line(string cooker, Spot[] places, Vector2 rest) =>
        new(new Piece(cooker, default, Upgraded: cooker + "-2"), cooker + "-locked", places, rest, CookerRing);
}
