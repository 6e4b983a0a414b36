using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The stations a kitchen was built with, and the scene objects the level controller shows by upgrade.</summary>
public sealed class BuiltKitchen
{
    public required Node Root { get; init; }
    public required Node DrinkMachine { get; init; }
    public required IReadOnlyList<string> DispenserLooks { get; init; }
    public required IReadOnlyList<DrinkTapHandler> Cups { get; init; }
    public required IReadOnlyList<Node> MainOvens { get; init; }
    public required IReadOnlyList<Node> EntreeOvens { get; init; }
    /// <summary>The cooking places in the supply bin's order: the main line's, then the appetizer line's.</summary>
    public required IReadOnlyList<IngredientsCookHandler> Slots { get; init; }
    /// <summary>The supply bins, in the layout's order.</summary>
    public required IReadOnlyList<MainIngredientsHandler> Bins { get; init; }
    /// <summary>The first bin of raw parts: the burger bar's bun basket.</summary>
    public MainIngredientsHandler SupplyBin => Bins.First(b => b.factoryID >= 3);

    public MainIngredientsHandler Bin(int kind) => Bins.First(b => b.factoryID == kind);
    public required IReadOnlyList<PlateTapHandler> Plates { get; init; }
    public required IReadOnlyList<DressingTapHandler> Toppings { get; init; }
    /// <summary>The whole side-order station: the cooker, its spots and their padlocks.</summary>
    public required Node SideOrder { get; init; }
    public required SideOrderHandler SideCooker { get; init; }
    public required IReadOnlyList<SideOrderTapHandler> SideSpots { get; init; }
    /// <summary>The station that tops the side items before they are served, where the kitchen has one.</summary>
    public SideOrderToppingHandler_8? SideTopping { get; init; }
    public required Node TrashBin { get; init; }

    /// <summary>Hands the level controller the objects its set-up shows by the kitchen upgrades.</summary>
    public void WireInto(MainGameController controller)
    {
        controller.drinksInfo = [.. Cups.Select(c => c.Node)];
        controller.drinksDispenser = DrinkMachine;
        controller.drinksDispenserUpgrades = [.. DispenserLooks];
        controller.kitchenMainDishCookingWare = [.. MainOvens];
        controller.kitchenEntreeDishCookingWare = [.. EntreeOvens];
    }

    /// <summary>Hands the level's reveal the toppings (in the restaurant's order), the bins and the side order it hides until their levels.</summary>
    public void WireInto(EnableDressingIngredient reveal)
    {
        reveal.dressings = [.. Toppings.Select(t => t.Node)];
        // The bins by kind, so the appetizer bins (kinds 2 and 4) stand second and fourth.
        reveal.ingridents = [.. Bins.OrderBy(b => b.factoryID).Select(b => b.Node)];
        reveal.sideOrder = SideOrder;
    }
}
