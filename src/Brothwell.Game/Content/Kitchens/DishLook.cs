using System.Numerics;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>One picture of a dish's stack: where its centre sits above the dish's resting point, in canvas units.</summary>
public readonly record struct DishLayer(string Picture, Vector2 Offset, Vector2 Size);

/// <summary>
/// How a dish looks, built from food layers so that it is the same on a plate, in an order bubble and in the
/// recipe book. A burger is a heel, its toppings and a crown; a bare bun, a drink and a side are one picture.
/// Elsewhere a dish is its base, its cooked part, its toppings and, in some kitchens, a lid over them.
/// </summary>
public static class DishLook
{
    // Each layer's picture, how far its resting line lies below the picture's centre, and how much it raises
    // the next layer's resting line (canvas units, from the food drawings).
    private static readonly Dictionary<string, (float RestBelowCentre, float Rise)> Food = new(StringComparer.Ordinal)
    {
        ["food/bun-heel"] = (11f, 19f),
        ["food/patty"] = (10f, 16f),
        ["food/cheese"] = (-4f, 7f),
        ["food/lettuce"] = (1f, 9f),
        ["food/fillet"] = (10f, 17f),
        ["food/bun-crown"] = (24f, 45f),
        ["food/bun-dough"] = (23f, 0f),
        ["food/bun-baked"] = (27f, 0f),
        ["food/bun-burnt"] = (41f, 0f),
        ["food/cola"] = (16f, 0f),
        ["food/salad"] = (35f, 0f),

        ["food/r0-bun-heel"] = (10f, 18f),
        ["food/r0-patty-raw"] = (13f, 15f),
        ["food/r0-patty-cooked"] = (9f, 15f),
        ["food/r0-patty-burnt"] = (38f, 15f),
        ["food/r0-cheese"] = (-3f, 6f),
        ["food/r0-salad"] = (6f, 8f),
        ["food/r0-bun-crown"] = (22f, 40f),
        ["food/r0-dog-bun"] = (14f, 14f),
        ["food/r0-sausage-raw"] = (9f, 12f),
        ["food/r0-sausage-cooked"] = (9f, 12f),
        ["food/r0-sausage-burnt"] = (36f, 12f),
        ["food/r0-ketchup"] = (6f, 3f),
        ["food/r0-fries"] = (40f, 0f),
        ["food/r0-drink"] = (16f, 0f),

        ["food/r3-dough"] = (2f, 0f),
        ["food/r3-pizza-layer"] = (2f, 0f),
        ["food/r3-pepperoni"] = (1f, 0f),
        ["food/r3-olives"] = (3f, 0f),
        ["food/r3-pizza-baked"] = (2f, 0f),
        ["food/r3-pepperoni-baked"] = (1f, 0f),
        ["food/r3-olives-baked"] = (3f, 0f),
        ["food/r3-pizza-burnt"] = (24f, 0f),
        ["food/r3-lasagne"] = (15f, 0f),
        ["food/r3-lasagne-layer"] = (25f, 20f),
        ["food/r3-lasagne-baked"] = (38f, 20f),
        ["food/r3-lasagne-burnt"] = (54f, 20f),
        ["food/r3-spicy"] = (18f, 4f),
        ["food/r3-garlic-bread"] = (20f, 0f),
        ["food/r3-drink"] = (46f, 0f),

        ["food/r1-tortilla"] = (10f, 12f),
        ["food/r1-mince-raw"] = (14f, 14f),
        ["food/r1-mince-cooked"] = (15f, 14f),
        ["food/r1-mince-burnt"] = (38f, 14f),
        ["food/r1-ketchup"] = (5f, 3f),
        ["food/r1-cheese"] = (10f, 4f),
        ["food/r1-boat"] = (14f, 12f),
        ["food/r1-chips-raw"] = (9f, 16f),
        ["food/r1-chips-cooked"] = (16f, 16f),
        ["food/r1-chips-burnt"] = (41f, 16f),
        ["food/r1-bbq"] = (7f, 3f),
        ["food/r1-empanadas"] = (28f, 0f),
        ["food/r1-drink"] = (16f, 0f),

        ["food/r2-leaf"] = (12f, 8f),
        ["food/r2-fish-raw"] = (14f, 20f),
        ["food/r2-fish-cooked"] = (14f, 20f),
        ["food/r2-fish-burnt"] = (37f, 20f),
        ["food/r2-tartar"] = (8f, 5f),
        ["food/r2-lemon"] = (15f, 6f),
        ["food/r2-bread"] = (9f, 14f),
        ["food/r2-chicken-raw"] = (13f, 14f),
        ["food/r2-chicken-cooked"] = (11f, 14f),
        ["food/r2-chicken-burnt"] = (34f, 14f),
        ["food/r2-bbq"] = (1f, 4f),
        ["food/r2-bread-top"] = (17f, 30f),
        ["food/r2-soup"] = (28f, 0f),
        ["food/r2-drink"] = (16f, 0f),

        ["food/r4-rice"] = (28f, 44f),
        ["food/r4-curry-raw"] = (12f, 12f),
        ["food/r4-curry-cooked"] = (13f, 12f),
        ["food/r4-curry-burnt"] = (35f, 12f),
        ["food/r4-pork"] = (10f, 6f),
        ["food/r4-salad"] = (9f, 6f),
        ["food/r4-bowl"] = (18f, 30f),
        ["food/r4-noodles-raw"] = (13f, 20f),
        ["food/r4-noodles-cooked"] = (29f, 20f),
        ["food/r4-noodles-burnt"] = (44f, 20f),
        ["food/r4-onion"] = (9f, 4f),
        ["food/r4-rolls"] = (28f, 0f),
        ["food/r4-drink"] = (16f, 0f),

        ["food/r5-pav"] = (9f, 12f),
        ["food/r5-vada-raw"] = (15f, 22f),
        ["food/r5-vada-cooked"] = (16f, 22f),
        ["food/r5-vada-burnt"] = (38f, 22f),
        ["food/r5-chutney"] = (7f, 3f),
        ["food/r5-chilli"] = (8f, 5f),
        ["food/r5-thali"] = (16f, 6f),
        ["food/r5-bhaji-raw"] = (10f, 14f),
        ["food/r5-bhaji-cooked"] = (11f, 14f),
        ["food/r5-bhaji-burnt"] = (35f, 14f),
        ["food/r5-butter"] = (6f, 4f),
        ["food/r5-corn"] = (28f, 0f),
        ["food/r5-drink"] = (16f, 0f),

        ["food/r7-salad"] = (13f, 10f),
        ["food/r7-chicken-raw"] = (16f, 24f),
        ["food/r7-chicken-cooked"] = (16f, 24f),
        ["food/r7-chicken-burnt"] = (37f, 24f),
        ["food/r7-hot-sauce"] = (7f, 4f),
        ["food/r7-lemon"] = (13f, 4f),
        ["food/r7-skewer-raw"] = (14f, 14f),
        ["food/r7-skewer-cooked"] = (14f, 14f),
        ["food/r7-skewer-burnt"] = (36f, 14f),
        ["food/r7-mint"] = (6f, 3f),
        ["food/r7-onion-rings"] = (32f, 0f),
        ["food/r7-drink"] = (16f, 0f),

        ["food/r8-box"] = (19f, 14f),
        ["food/r8-donut-raw"] = (15f, 18f),
        ["food/r8-donut-cooked"] = (18f, 18f),
        ["food/r8-donut-burnt"] = (40f, 18f),
        ["food/r8-sprinkles"] = (13f, 2f),
        ["food/r8-drizzle"] = (11f, 2f),
        ["food/r8-doily"] = (11f, 10f),
        ["food/r8-waffle-raw"] = (6f, 10f),
        ["food/r8-waffle-cooked"] = (8f, 10f),
        ["food/r8-waffle-burnt"] = (31f, 10f),
        ["food/r8-cream"] = (25f, 4f),
        ["food/r8-cupcake-frosted"] = (32f, 0f),
        ["food/r8-drink"] = (16f, 0f),
    };

    /// <summary>The burger toppings by their order-code suffix, bottom layer first.</summary>
    private static readonly (string Suffix, string Picture)[] BurgerToppings =
    [
        ("D1", "food/patty"),
        ("D3", "food/fillet"),
        ("D2", "food/cheese"),
        ("D4", "food/lettuce"),
    ];

    /// <summary>One dish of an assembled-plate kitchen: the base, the cooked part, each topping's layers and a lid.</summary>
    private sealed record Recipe(string? Base, PartLook Part, string[] D1, string[]? D2 = null, string? Lid = null);

    private sealed record Menu(Recipe Main, Recipe Appetizer, string Side, string Drink);

    private static readonly Dictionary<int, Menu> Menus = new()
    {
        [0] = new(
            new("food/r0-bun-heel", IngredientsCookHandler_0.Patty, ["food/r0-cheese"], ["food/r0-salad"], Lid: "food/r0-bun-crown"),
            new("food/r0-dog-bun", IngredientsCookHandler_0.Sausage, ["food/r0-ketchup"]),
            "food/r0-fries", "food/r0-drink"),
        [1] = new(
            new("food/r1-tortilla", IngredientsCookHandler_1.Mince, ["food/r1-ketchup"], ["food/r1-cheese"]),
            new("food/r1-boat", IngredientsCookHandler_1.Chips, ["food/r1-bbq"]),
            "food/r1-empanadas", "food/r1-drink"),
        [2] = new(
            new("food/r2-leaf", IngredientsCookHandler_2.Fish, ["food/r2-tartar"], ["food/r2-lemon"]),
            // The sauce comes with the top of the roll, which closes the sandwich.
            new("food/r2-bread", IngredientsCookHandler_2.Chicken, ["food/r2-bbq", "food/r2-bread-top"]),
            "food/r2-soup", "food/r2-drink"),
        [4] = new(
            new("food/r4-rice", IngredientsCookHandler_4.Curry, ["food/r4-pork"], ["food/r4-salad"]),
            new("food/r4-bowl", IngredientsCookHandler_4.Noodles, ["food/r4-onion"]),
            "food/r4-rolls", "food/r4-drink"),
        [5] = new(
            new("food/r5-pav", IngredientsCookHandler_5.Vada, ["food/r5-chutney"], ["food/r5-chilli"]),
            new("food/r5-thali", IngredientsCookHandler_5.Bhaji, ["food/r5-butter"]),
            "food/r5-corn", "food/r5-drink"),
        [7] = new(
            new("food/r7-salad", IngredientsCookHandler_7.Chicken, ["food/r7-hot-sauce"], ["food/r7-lemon"]),
            // The skewer lies straight on its long plate.
            new(null, IngredientsCookHandler_7.Skewer, ["food/r7-mint"]),
            "food/r7-onion-rings", "food/r7-drink"),
        [8] = new(
            new("food/r8-box", IngredientsCookHandler_8.Donut, ["food/r8-sprinkles"], ["food/r8-drizzle"]),
            new("food/r8-doily", IngredientsCookHandler_8.Waffle, ["food/r8-cream"]),
            "food/r8-cupcake-frosted", "food/r8-drink"),
    };

    /// <summary>How far a food picture's resting line lies below its centre, in canvas units.</summary>
    public static float RestBelowCentre(string picture) => Food.TryGetValue(picture, out var food) ? food.RestBelowCentre : 0f;

    /// <summary>The burger bar's layers of one order code ("C", "CD1D2", "D", "S"...), bottom first; unknown codes have none.</summary>
    public static IReadOnlyList<DishLayer> Layers(string code) => Layers(6, code);

    /// <summary>
    /// A restaurant's layers of one order code, bottom first; "M0" and "A0" are a bare base. Unknown codes have none.
    /// </summary>
    public static IReadOnlyList<DishLayer> Layers(int restaurant, string code) =>
        (restaurant switch
        {
            3 => PizzaPictures(code),
            6 => BurgerPictures(code),
            _ => Pictures(restaurant, code),
        }) is { } pictures ? Stack(pictures) : [];

    /// <summary>The dish as world pictures under <paramref name="parent"/>, resting on the parent's point.</summary>
    public static IReadOnlyList<Node> Build(Node parent, int restaurant, string code, float scale = 1f, int sortingOrder = 10)
    {
        var nodes = new List<Node>();
        var layers = Layers(restaurant, code);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var node = new Node(layer.Picture, parent)
            {
                LocalPosition = new Vector3(layer.Offset * scale / Screen.CanvasUnitsPerWorldUnit, 0f),
            };
            node.AddComponent(new SpriteRenderer
            {
                Picture = layer.Picture,
                Size = layer.Size * scale / Screen.CanvasUnitsPerWorldUnit,
                SortingOrder = sortingOrder + i,
            });
            nodes.Add(node);
        }
        return nodes;
    }

    private static List<string>? BurgerPictures(string code)
    {
        switch (code)
        {
            case "C":
                return ["food/bun-baked"];
            case "D":
                return ["food/cola"];
            case "S":
                return ["food/salad"];
        }
        if (!code.StartsWith('C'))
        {
            return null;
        }
        var layers = new List<string> { "food/bun-heel" };
        layers.AddRange(BurgerToppings.Where(t => code.Contains(t.Suffix, StringComparison.Ordinal)).Select(t => t.Picture));
        layers.Add("food/bun-crown");
        return layers;
    }

    /// <summary>
    /// The pizzeria's dishes: "M0" and "A0" a bare base, a code ending in "-Raw" the dish before it bakes, and the
    /// plain code the baked dish (the pizza's toppings bake with it, the lasagne's sauce goes on after).
    /// </summary>
    private static List<string>? PizzaPictures(string code)
    {
        switch (code)
        {
            case "S":
                return ["food/r3-garlic-bread"];
            case "D":
                return ["food/r3-drink"];
            case "M0":
                return ["food/r3-dough"];
            case "A0":
                return ["food/r3-lasagne"];
        }
        var raw = code.EndsWith("-Raw", StringComparison.Ordinal);
        if (code.StartsWith('M'))
        {
            List<string> pizza = raw ? ["food/r3-dough", "food/r3-pizza-layer"] : ["food/r3-pizza-baked"];
            if (code.Contains("D1", StringComparison.Ordinal))
            {
                pizza.Add(raw ? "food/r3-pepperoni" : "food/r3-pepperoni-baked");
            }
            if (code.Contains("D2", StringComparison.Ordinal))
            {
                pizza.Add(raw ? "food/r3-olives" : "food/r3-olives-baked");
            }
            return pizza;
        }
        if (!code.StartsWith('A'))
        {
            return null;
        }
        List<string> lasagne = ["food/r3-lasagne", raw ? "food/r3-lasagne-layer" : "food/r3-lasagne-baked"];
        if (code.Contains("D1", StringComparison.Ordinal))
        {
            lasagne.Add("food/r3-spicy");
        }
        return lasagne;
    }

    private static List<string>? Pictures(int restaurant, string code)
    {
        if (!Menus.TryGetValue(restaurant, out var menu) || code.Length == 0)
        {
            return null;
        }
        switch (code)
        {
            case "S":
                return [menu.Side];
            case "D":
                return [menu.Drink];
        }
        var recipe = code[0] switch
        {
            'M' => menu.Main,
            'A' => menu.Appetizer,
            _ => null,
        };
        if (recipe is null)
        {
            return null;
        }
        var layers = recipe.Base is { } bottom ? new List<string> { bottom } : [];
        if (code.EndsWith('0'))
        {
            return layers;
        }
        layers.Add(recipe.Part.Cooked);
        if (code.Contains("D1", StringComparison.Ordinal))
        {
            layers.AddRange(recipe.D1);
        }
        if (code.Contains("D2", StringComparison.Ordinal) && recipe.D2 is { } second)
        {
            layers.AddRange(second);
        }
        if (recipe.Lid is { } lid)
        {
            layers.Add(lid);
        }
        return layers;
    }

    private static List<DishLayer> Stack(IReadOnlyList<string> pictures)
    {
        var layers = new List<DishLayer>();
        var rest = 0f;
        foreach (var picture in pictures)
        {
            var (below, rise) = Food[picture];
            layers.Add(new DishLayer(picture, new Vector2(0f, rest + below), Platform.Rendering.Pictures.NaturalSize(picture)));
            rest += rise;
        }
        return layers;
    }
}
