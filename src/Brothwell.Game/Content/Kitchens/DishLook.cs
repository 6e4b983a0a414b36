using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>One picture of a dish's stack: where its centre sits above the dish's resting point, in canvas units.</summary>
public readonly record struct DishLayer(string Picture, Vector2 Offset, Vector2 Size);

/// <summary>
/// How a dish looks, built from food layers so that it is the same on a plate, in an order bubble and in the
/// recipe book. A burger is a heel, its toppings and a crown; a bare bun, a drink and a salad are one picture.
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
        ["food/bun-baked"] = (27f, 0f),
        ["food/cola"] = (16f, 0f),
        ["food/salad"] = (35f, 0f),
    };

    /// <summary>The burger toppings by their order-code suffix, bottom layer first.</summary>
    private static readonly (string Suffix, string Picture)[] Toppings =
    [
        ("D1", "food/patty"),
        ("D3", "food/fillet"),
        ("D2", "food/cheese"),
        ("D4", "food/lettuce"),
    ];

    /// <summary>The layers of one order code ("C", "CD1D2", "D", "S"...), bottom first; unknown codes have none.</summary>
    public static IReadOnlyList<DishLayer> Layers(string code) => Pictures(code) is { } pictures ? Stack(pictures) : [];

    /// <summary>The dish as world pictures under <paramref name="parent"/>, resting on the parent's point.</summary>
    public static IReadOnlyList<Node> Build(Node parent, string code, float scale = 1f, int sortingOrder = 10)
    {
        var nodes = new List<Node>();
        var layers = Layers(code);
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

    private static IReadOnlyList<string>? Pictures(string code)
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
        layers.AddRange(Toppings.Where(t => code.Contains(t.Suffix, StringComparison.Ordinal)).Select(t => t.Picture));
        layers.Add("food/bun-crown");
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
