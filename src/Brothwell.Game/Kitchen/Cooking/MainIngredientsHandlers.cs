namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The diner's bins: burger buns, patties, hot-dog buns and sausages.</summary>
public sealed class MainIngredientsHandler_0() : AssembledSupplyBin(0, RawPlacing.ShowWithOil);

/// <summary>The cantina's bins: tortillas, mince, paper boats and chips.</summary>
public sealed class MainIngredientsHandler_1() : AssembledSupplyBin(1, RawPlacing.ShowWithOil);

/// <summary>The seafood shack's bins: lettuce beds, fish, rolls and chicken.</summary>
public sealed class MainIngredientsHandler_2() : AssembledSupplyBin(2, RawPlacing.SwitchOn);

/// <summary>The noodle house's bins: rice bowls, curry, noodle bowls and noodles. Every raw part is counted.</summary>
public sealed class MainIngredientsHandler_4() : AssembledSupplyBin(4, RawPlacing.Show);

/// <summary>The street kitchen's bins: pav, vadas, thalis and vegetables; all four brighten with the appetizers.</summary>
public sealed class MainIngredientsHandler_5() : AssembledSupplyBin(5, RawPlacing.ShowWithOil, opaqueWhateverKind: true);
