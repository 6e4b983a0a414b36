using System.Numerics;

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

/// <summary>
/// What stands where in one restaurant's kitchen. Lists run in the order the stations use them: the cooking
/// places are the main line's first, then the appetizer line's.
/// </summary>
public sealed record KitchenLayout(
    string Backdrop,
    Piece CounterFront,
    Piece DrinkMachine,
    IReadOnlyList<Spot> Cups,
    string CupEmpty,
    IReadOnlyList<string> CupFrames,
    Piece Plate,
    string PlateLocked,
    IReadOnlyList<Spot> Plates,
    IReadOnlyList<ToppingTray> Toppings,
    Piece SideCooker,
    IReadOnlyList<Spot> SideSpots,
    Piece TrashBin,
    Piece Oven,
    string OvenLocked,
    IReadOnlyList<Spot> MainOvens,
    IReadOnlyList<Spot> EntreeOvens,
    Vector2 BunInOven,
    Piece SupplyBin,
    string TimerRing,
    Vector2 OvenRing,
    Vector2 CupRing,
    Vector2 SideRing);
