using System.Numerics;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>A place in the kitchen: world position and the scale of its picture.</summary>
public readonly record struct Spot(float X, float Y, float Scale = 1f)
{
    public Vector2 Position => new(X, Y);

    public Spot Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
}

/// <summary>A picture at a place; <see cref="Upgraded"/> replaces it once its upgrade is bought.</summary>
public sealed record Piece(string Picture, Spot At, string? Upgraded = null);

/// <summary>A topping tray: its picture and place, and which of the restaurant's toppings it holds (from 1).</summary>
public sealed record ToppingTray(int Topping, string Picture, Spot At);

/// <summary>A supply bin: the kind it hands out (1, 2 bases; 3, 4 raw parts), its picture and place.</summary>
public sealed record BinSpot(int Kind, string Picture, Spot At);

/// <summary>The drink machine, its cup places, the cup's pictures in pour order and the ring's offset from a cup.</summary>
/// <param name="Stream">A pouring stream drawn over the cup while it fills, for cups without pour frames.</param>
/// <param name="TeaPot">A teapot over each cup that pours it, and its picture at rest.</param>
public sealed record DrinkStation(
    Piece Machine,
    IReadOnlyList<Spot> Cups,
    IReadOnlyList<string> Frames,
    Vector2 Ring,
    string? Stream = null,
    (string Pouring, string Resting)? TeaPot = null)
{
    public string CupEmpty => Frames[0];
}

/// <summary>A row of plates of one kind: the plate, its locked placeholder, the places, and the plates' tag.</summary>
public sealed record PlateRow(string Picture, string Locked, IReadOnlyList<Spot> Places, string Tag);

/// <summary>
/// A line of cooking places of one kind: the cookware (and its upgraded look), its locked cover, the places, the
/// point the part rests on and the ring's offset, both from the cookware's centre.
/// </summary>
/// <param name="Closed">The cookware shut over a cooking part, two frames in turn, plain and upgraded.</param>
public sealed record CookLine(
    Piece Cookware,
    string Locked,
    IReadOnlyList<Spot> Places,
    Vector2 Rest,
    Vector2 Ring,
    ((string, string) Plain, (string, string) Upgraded)? Closed = null);

/// <summary>The side-order cooker, its look at work and before its level, its serving spots and the ring's offset.</summary>
/// <param name="SpotTap">The spots' tap area, where their pictures stand closer than their width.</param>
/// <param name="SpotLook">An empty spot, where the side orders are items made on spots rather than the spots themselves.</param>
/// <param name="Topping">A station that tops the side items before they are served, and its look before its level.</param>
public sealed record SideStation(
    Piece Cooker,
    string? Working,
    string? Locked,
    IReadOnlyList<Spot> Spots,
    Vector2 Ring,
    Vector2 TapSize,
    Vector2 TapOffset,
    Vector2? SpotTap = null,
    (Piece Station, string Locked, string Topped)? Topping = null,
    string? SpotLook = null);

/// <summary>Each restaurant's own station classes, made fresh for every place.</summary>
public sealed record KitchenMembers(
    Func<IngredientsCookHandler> Slot,
    Func<IngredientTapHandler> PartTap,
    Func<CookingWareHandler> Cookware,
    Func<PlateTapHandler> Plate,
    Func<MainIngredientsHandler> Bin,
    Func<DressingTapHandler> Topping,
    Func<LockedPlatesScript> LockedPlates,
    Func<DrinkTapHandler> Cup,
    Func<SideOrderHandler> SideCooker,
    Func<SideOrderTapHandler> SideSpot,
    Func<SideOrderPlacementHandler>? SidePlacement = null,
    Func<Component>? TrashBin = null);

/// <summary>
/// What stands where in one restaurant's kitchen. Lists run in the order the stations use them: the main-dish
/// row and line first, then the appetizer's.
/// </summary>
/// <param name="WholeDish">The part comes out of the cooker as the whole dish's base (the burger bar's buns).</param>
/// <param name="Heater">Where the heat over the first pair of cookers shows, if it shows.</param>
/// <param name="PartStays">The part's object stays on its place between cooks and carries the cookware's flag;
/// otherwise it is shown over its cookware for each cook.</param>
/// <param name="Oil">The cookware shows its oil while a part cooks in it.</param>
/// <param name="DishObjects">Bases, parts and dishes are objects made from the restaurant's templates.</param>
public sealed record KitchenLayout(
    int Restaurant,
    string Backdrop,
    Piece CounterFront,
    DrinkStation Drinks,
    IReadOnlyList<PlateRow> Plates,
    IReadOnlyList<ToppingTray> Toppings,
    SideStation Side,
    Piece TrashBin,
    IReadOnlyList<CookLine> Cookers,
    IReadOnlyList<BinSpot> Bins,
    string TimerRing,
    KitchenMembers Members,
    bool PartStays = false,
    bool Oil = false,
    bool DishObjects = false,
    Vector2? Heater = null);
