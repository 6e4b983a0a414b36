using Brothwell.Game.Meta;

namespace Brothwell.Game.Content.Meta;

/// <summary>
/// Each restaurant's upgrade sheet: its own stations for the six kitchen slots and its own dishes for the four
/// price slots, by the sprite names the catalogue asks for.
/// </summary>
public static class UpgradeSheets
{
    public const string Locked = "ui/lock";

    // Slot order: main base, appetizer base, main cooker, appetizer cooker, drinks, side orders; then the prices of
    // main dish, appetizer, drink and side order.
    private static readonly string[][] Pictures =
    [
        ["kitchen0/bin-bun", "kitchen0/bin-dog-bun", "kitchen0/grill", "kitchen0/griddle", "kitchen0/drink-machine", "kitchen0/side-fryer",
            "food/r0-patty-cooked", "food/r0-sausage-cooked", "food/r0-drink", "food/r0-fries"],
        ["kitchen1/bin-tortilla", "kitchen1/bin-boat", "kitchen1/pan", "kitchen1/fryer", "kitchen1/drink-machine", "kitchen1/side-oven",
            "food/r1-mince-cooked", "food/r1-chips-cooked", "food/r1-drink", "food/r1-empanadas"],
        ["kitchen2/bin-bread", "kitchen2/bin-leaf", "kitchen2/fish-pan", "kitchen2/grill", "kitchen2/drink-machine", "kitchen2/side-kettle",
            "food/r2-fish-cooked", "food/r2-chicken-cooked", "food/r2-drink", "food/r2-soup"],
        ["kitchen3/bin-dough", "kitchen3/bin-pasta", "kitchen3/oven-big", "kitchen3/oven-small", "kitchen3/drink-machine", "kitchen3/side-oven",
            "food/r3-pizza-baked", "food/r3-lasagne-baked", "food/r3-drink", "food/r3-garlic-bread"],
        ["kitchen4/bin-bowl", "kitchen4/bin-rice", "kitchen4/wok", "kitchen4/pot", "kitchen4/drink-machine", "kitchen4/side-fryer",
            "food/r4-noodles-cooked", "food/r4-curry-cooked", "food/r4-drink", "food/r4-rolls"],
        ["kitchen5/bin-pav", "kitchen5/bin-thali", "kitchen5/tawa", "kitchen5/kadai", "kitchen5/teapot", "kitchen5/side-brazier",
            "food/r5-vada-cooked", "food/r5-bhaji-cooked", "food/r5-drink", "food/r5-corn"],
        ["kitchen6/bun-basket", "kitchen6/tray-fillet", "kitchen6/oven", "kitchen6/oven-2", "kitchen6/drink-machine", "kitchen6/salad-maker",
            "food/patty", "food/fillet", "food/cola", "food/salad"],
        ["kitchen7/bin-chicken", "kitchen7/bin-skewer", "kitchen7/kadai", "kitchen7/grill", "kitchen7/drink-machine", "kitchen7/side-fryer",
            "food/r7-chicken-cooked", "food/r7-skewer-cooked", "food/r7-drink", "food/r7-onion-rings"],
        ["kitchen8/bin-doily", "kitchen8/bin-box", "kitchen8/waffle-iron", "kitchen8/fryer", "kitchen8/drink-machine", "kitchen8/side-oven",
            "food/r8-waffle-cooked", "food/r8-donut-cooked", "food/r8-drink", "food/r8-cupcake-frosted"],
    ];

    private static readonly IReadOnlyDictionary<string, string>[] Sheets =
        [.. Pictures.Select(row => (IReadOnlyDictionary<string, string>)KitchenUpgradeSlots.IconNames.Zip(row).ToDictionary(p => p.First, p => p.Second))];

    public static IReadOnlyDictionary<string, string> Of(int restaurant) => Sheets[Math.Clamp(restaurant, 0, Sheets.Length - 1)];

    /// <summary>Every picture named, so a test can see that each one exists.</summary>
    public static IEnumerable<string> All => Pictures.SelectMany(row => row);
}
