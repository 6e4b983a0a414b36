using System.Numerics;
using Brothwell.Game.Core;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The diner's griddle and grill: beef patties and sausages.</summary>
public sealed class IngredientsCookHandler_0() : IngredientsCookHandler(IngredientsCookHandler_0.Griddles)
{
    public static readonly PartLook Patty = new("food/r0-patty-raw", "food/r0-patty-cooked", "food/r0-patty-burnt");
    public static readonly PartLook Sausage = new("food/r0-sausage-raw", "food/r0-sausage-cooked", "food/r0-sausage-burnt");

    public static readonly CookStyle Griddles = new(
        Restaurant: 0,
        CookingSound: SoundsNames.Sound.CookingFryer,
        BurnSound: SoundsNames.Sound.BurnFryer,
        ReadySound: null,
        Main: Patty,
        BurnWindow: 7f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: true)
    {
        Appetizer = Sausage,
    };
}

/// <summary>The cantina's skillet and chip fryer: mince for the tortillas, chips for the nachos.</summary>
public sealed class IngredientsCookHandler_1() : IngredientsCookHandler(IngredientsCookHandler_1.Skillets)
{
    public static readonly PartLook Mince = new("food/r1-mince-raw", "food/r1-mince-cooked", "food/r1-mince-burnt");
    public static readonly PartLook Chips = new("food/r1-chips-raw", "food/r1-chips-cooked", "food/r1-chips-burnt");

    public static readonly CookStyle Skillets = new(
        Restaurant: 1,
        CookingSound: SoundsNames.Sound.CookingFryer,
        BurnSound: SoundsNames.Sound.BurnFryer,
        ReadySound: null,
        Main: Mince,
        BurnWindow: 7f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: true)
    {
        Appetizer = Chips,
    };
}

/// <summary>
/// The seafood shack's fish griddle and bar grill. The fish stays on its place between cooks, switched off, so
/// the end of a cook also clears its flags: later taps on the empty place do nothing.
/// </summary>
public sealed class IngredientsCookHandler_2() : IngredientsCookHandler(IngredientsCookHandler_2.Grills)
{
    public static readonly PartLook Fish = new("food/r2-fish-raw", "food/r2-fish-cooked", "food/r2-fish-burnt");
    public static readonly PartLook Chicken = new("food/r2-chicken-raw", "food/r2-chicken-cooked", "food/r2-chicken-burnt");

    public static readonly CookStyle Grills = new(
        Restaurant: 2,
        CookingSound: SoundsNames.Sound.CookingBurner,
        BurnSound: SoundsNames.Sound.BurnBurner,
        ReadySound: null,
        Main: Fish,
        BurnWindow: 7f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: true)
    {
        Appetizer = Chicken,
    };

    protected override void OnSlotEnd()
    {
        isDishCooked = false;
        isDishBurned = false;
    }
}

/// <summary>The noodle house's wok and noodle pot: curry and noodles.</summary>
public sealed class IngredientsCookHandler_4() : IngredientsCookHandler(IngredientsCookHandler_4.Woks)
{
    public static readonly PartLook Curry = new("food/r4-curry-raw", "food/r4-curry-cooked", "food/r4-curry-burnt");
    public static readonly PartLook Noodles = new("food/r4-noodles-raw", "food/r4-noodles-cooked", "food/r4-noodles-burnt");

    public static readonly CookStyle Woks = new(
        Restaurant: 4,
        CookingSound: SoundsNames.Sound.CookingBoiler,
        BurnSound: SoundsNames.Sound.BurnOven,
        ReadySound: null,
        Main: Curry,
        BurnWindow: 7f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: true)
    {
        Appetizer = Noodles,
    };
}

/// <summary>The street kitchen's kadai and tawa: vadas and bhaji, with a bigger bounce at each change.</summary>
public sealed class IngredientsCookHandler_5() : IngredientsCookHandler(IngredientsCookHandler_5.Kadais)
{
    public static readonly PartLook Vada = new("food/r5-vada-raw", "food/r5-vada-cooked", "food/r5-vada-burnt");
    public static readonly PartLook Bhaji = new("food/r5-bhaji-raw", "food/r5-bhaji-cooked", "food/r5-bhaji-burnt");

    public static readonly CookStyle Kadais = new(
        Restaurant: 5,
        CookingSound: SoundsNames.Sound.CookingFryer,
        BurnSound: SoundsNames.Sound.BurnFryer,
        ReadySound: null,
        Main: Vada,
        BurnWindow: 7f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: true)
    {
        Appetizer = Bhaji,
        Punch = new Vector3(0.2f,
        0.2f,
        0f),
    };
}
