using System.Numerics;
using S = Brothwell.Game.Core.SoundsNames.Sound;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The diner's griddle and grill: beef patties and sausages.</summary>
public sealed class IngredientsCookHandler_0() : IngredientsCookHandler(IngredientsCookHandler_0.Griddles)
{
    public static readonly PartLook Patty = PartLook.Food(0, "patty");
    public static readonly PartLook Sausage = PartLook.Food(0, "sausage");
    public static readonly CookStyle Griddles = CookStyle.Pans(0, S.CookingFryer, S.BurnFryer, Patty, Sausage);
}

/// <summary>The cantina's skillet and chip fryer: mince for the tortillas, chips for the nachos.</summary>
public sealed class IngredientsCookHandler_1() : IngredientsCookHandler(IngredientsCookHandler_1.Skillets)
{
    public static readonly PartLook Mince = PartLook.Food(1, "mince");
    public static readonly PartLook Chips = PartLook.Food(1, "chips");
    public static readonly CookStyle Skillets = CookStyle.Pans(1, S.CookingFryer, S.BurnFryer, Mince, Chips);
}

/// <summary>
/// The seafood shack's fish griddle and bar grill. The fish stays on its place between cooks, switched off, so
/// the end of a cook also clears its flags: later taps on the empty place do nothing.
/// </summary>
public sealed class IngredientsCookHandler_2() : IngredientsCookHandler(IngredientsCookHandler_2.Grills)
{
    public static readonly PartLook Fish = PartLook.Food(2, "fish");
    public static readonly PartLook Chicken = PartLook.Food(2, "chicken");
    public static readonly CookStyle Grills = CookStyle.Pans(2, S.CookingBurner, S.BurnBurner, Fish, Chicken);

    protected override void OnSlotEnd()
    {
        isDishCooked = false;
        isDishBurned = false;
    }
}

/// <summary>The noodle house's wok and noodle pot: curry and noodles.</summary>
public sealed class IngredientsCookHandler_4() : IngredientsCookHandler(IngredientsCookHandler_4.Woks)
{
    public static readonly PartLook Curry = PartLook.Food(4, "curry");
    public static readonly PartLook Noodles = PartLook.Food(4, "noodles");
    public static readonly CookStyle Woks = CookStyle.Pans(4, S.CookingBoiler, S.BurnOven, Curry, Noodles);
}

/// <summary>The street kitchen's kadai and tawa: vadas and bhaji, with a bigger bounce at each change.</summary>
public sealed class IngredientsCookHandler_5() : IngredientsCookHandler(IngredientsCookHandler_5.Kadais)
{
    public static readonly PartLook Vada = PartLook.Food(5, "vada");
    public static readonly PartLook Bhaji = PartLook.Food(5, "bhaji");
    public static readonly CookStyle Kadais = CookStyle.Pans(5, S.CookingFryer, S.BurnFryer, Vada, Bhaji) with { Punch = new Vector3(0.2f, 0.2f, 0f) };
}
