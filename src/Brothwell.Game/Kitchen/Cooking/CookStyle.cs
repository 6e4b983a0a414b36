using System.Numerics;
using Brothwell.Game.Core;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>A cooking part's pictures: as the bin puts it down, cooked and burnt.</summary>
public sealed record PartLook(string Raw, string Cooked, string Burnt)
{
    /// <summary>A part drawn in the three pictures "food/r{restaurant}-{part}-raw", "-cooked" and "-burnt".</summary>
    public static PartLook Food(int restaurant, string part) =>
        new($"food/r{restaurant}-{part}-raw", $"food/r{restaurant}-{part}-cooked", $"food/r{restaurant}-{part}-burnt");
}

/// <summary>How one restaurant's cooking slot differs from the others: sounds, looks, burn window and tutorial.</summary>
/// <param name="ReadySound">Played when the item is cooked; none means the cooking sound simply stops.</param>
/// <param name="CookStep">The tutorial step that waits for the item to cook; the slot moves it one step on.</param>
/// <param name="WaitsForCookStep">At another tutorial step the cooked item stays untappable until that step comes.</param>
/// <param name="BurntEffectChild">The item's second child is shown as it burns.</param>
public sealed record CookStyle(
    int Restaurant,
    SoundsNames.Sound CookingSound,
    SoundsNames.Sound BurnSound,
    SoundsNames.Sound? ReadySound,
    PartLook Main,
    float BurnWindow,
    int CookStep,
    bool WaitsForCookStep,
    bool BurntEffectChild)
{
    public const float TutorialBurnWindow = 3600f;
    public const float BurnProofWindow = 100f;
    public const float FastCookSeconds = 1f;

    public Vector3 Punch { get; init; } = new(0.12f, 0.12f, 0f);

    /// <summary>The appetizer part's looks; kitchens with one kind of part have none.</summary>
    public PartLook? Appetizer { get; init; }

    /// <summary>The looks of the part a slot cooks: 4 is the appetizer part, anything else the main part.</summary>
    public PartLook LooksFor(int dishID) => dishID == 4 && Appetizer is { } appetizer ? appetizer : Main;

    /// <summary>
    /// The common kitchen: a main and an appetizer part on their places, no ready chime, and the tutorial's third
    /// step waiting for the cook.
    /// </summary>
    public static CookStyle Pans(int restaurant, SoundsNames.Sound cooking, SoundsNames.Sound burn, PartLook main, PartLook appetizer,
        float burnWindow = 7f, bool burntEffectChild = true) =>
        new(restaurant, cooking, burn, ReadySound: null, main, burnWindow, CookStep: 3, WaitsForCookStep: false, burntEffectChild)
        {
            Appetizer = appetizer,
        };
}
