using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The burger kitchen's ovens: one bun per oven, a long burn window, a ready chime, and the first burnt bun of
/// the game explained by the tutorial. Ovens 1 and 2 use the rings "3_1" and "3_2", ovens 3 and 4 "4_1" and "4_2".
/// </summary>
public sealed class IngredientsCookHandler_6() : IngredientsCookHandler(new CookStyle(
    Restaurant: 6,
    CookingSound: SoundsNames.Sound.OvenTimer,
    BurnSound: SoundsNames.Sound.BurnOven,
    ReadySound: SoundsNames.Sound.OvenReady,
    Main: new PartLook(Looks.Raw, Looks.Baked, Looks.Burnt),
    BurnWindow: 15f,
    CookStep: 4,
    WaitsForCookStep: false,
    BurntEffectChild: false))
{
    /// <summary>The bun is in the oven and not yet baked; the cooked-item tap waits for it.</summary>
    public bool isDishCooking;

    public static class Looks
    {
        public const string Raw = "food/bun-dough";
        public const string Baked = "food/bun-baked";
        public const string Burnt = "food/bun-burnt";
    }

    protected override (int Dish, int Place)? BarFor(int placeIndex) =>
        dishID == 3 && placeIndex is >= 0 and <= 3 ? (placeIndex < 2 ? 3 : 4, placeIndex % 2 + 1) : null;

    // A bun burns even while a later tutorial message shows; only its window is stretched meanwhile.
    protected override bool BurnTestRuns => true;

    protected override void OnSlotStart() => isDishCooking = true;

    protected override void OnSlotEnd()
    {
        isDishCooked = false;
        isDishBurned = false;
        isDishCooking = false;
    }

    protected override void OnCooked() => isDishCooking = false;

    protected override void OnBurnt() => TutorialRes06.Instance?.ShowFirstBurnDishTutorial(Node.Name);

    protected override void OnBurningHeld() => burningTime = CookStyle.TutorialBurnWindow;
}
