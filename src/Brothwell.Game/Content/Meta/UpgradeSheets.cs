using Brothwell.Game.Meta;

namespace Brothwell.Game.Content.Meta;

/// <summary>
/// Each restaurant's upgrade sheet: its own stations for the six kitchen slots and its own dishes for the four
/// price slots (the two dishes whole, as served), by the sprite names the catalogue asks for.
/// </summary>
public static class UpgradeSheets
{
    public const string Locked = "ui/lock";

    // Slot order: main base, appetizer base, main cooker, appetizer cooker, drinks, side orders; then the prices of
    // main dish, appetizer, drink and side order. The bases and cookers are the kitchen's own: the bins and the
    // cooking lines that each slot's upgrade adds to.
    private static readonly string[][] Pictures =
    [
        Row("kitchen0", "bin-bun bin-dog-bun griddle grill drink-machine side-fryer", "r0-dish-main r0-dish-appetizer r0-drink r0-fries"),
        Row("kitchen1", "bin-tortilla bin-boat pan fryer drink-machine side-oven", "r1-dish-main r1-dish-appetizer r1-drink r1-empanadas"),
        Row("kitchen2", "bin-leaf bin-bread fish-pan grill drink-machine side-kettle", "r2-dish-main r2-dish-appetizer r2-drink r2-soup"),
        Row("kitchen3", "bin-dough bin-pasta oven-big oven-small drink-machine side-oven", "r3-dish-main r3-dish-appetizer r3-drink r3-garlic-bread"),
        Row("kitchen4", "bin-rice bin-bowl wok pot drink-machine side-fryer", "r4-dish-main r4-dish-appetizer r4-drink r4-rolls"),
        Row("kitchen5", "bin-pav bin-thali kadai tawa teapot side-brazier", "r5-dish-main r5-dish-appetizer r5-drink r5-corn"),
        Row("kitchen6", "bun-basket tray-fillet oven oven-2 drink-machine salad-maker", "r6-dish-main r6-dish-appetizer cola salad"),
        Row("kitchen7", "bin-salad bin-plates kadai grill drink-machine side-fryer", "r7-dish-main r7-dish-appetizer r7-drink r7-onion-rings"),
        Row("kitchen8", "bin-box bin-doily fryer waffle-iron drink-machine side-oven", "r8-dish-main r8-dish-appetizer r8-drink r8-cupcake-frosted"),
    ];

    // The six stations stand in the restaurant's own folder, the four dishes in the shared food folder.
    private static string[] Row(string folder, string stations, string dishes) =>
        [.. stations.Split(' ').Select(s => folder + "/" + s), .. dishes.Split(' ').Select(d => "food/" + d)];

    private static readonly IReadOnlyDictionary<string, string>[] Sheets =
        [.. Pictures.Select(row => (IReadOnlyDictionary<string, string>)KitchenUpgradeSlots.IconNames.Zip(row).ToDictionary(p => p.First, p => p.Second))];

    public static IReadOnlyDictionary<string, string> Of(int restaurant) => Sheets[Math.Clamp(restaurant, 0, Sheets.Length - 1)];

    /// <summary>Every picture named, so a test can see that each one exists.</summary>
    public static IEnumerable<string> All => Pictures.SelectMany(row => row);
}
