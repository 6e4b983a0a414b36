using System.Numerics;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Customers;

/// <summary>
/// The products a customer can order, as the bubble shows them: stacked from the same food layers as the dishes,
/// each with the ingredient ids, ascending, that a served dish of its code must have.
/// </summary>
public static class ProductModels
{
    private sealed record Product(string Code, params (string Layer, float Y)[] Layers);

    private static readonly (string, float) Heel = ("bun-heel", -16f);
    private static readonly (string, float) Crown = ("bun-crown", 18f);

    private static readonly Product[] Burger =
    [
        new("CD1", Heel, ("patty", -4f), Crown),
        new("CD1D2", Heel, ("patty", -6f), ("cheese", 2f), Crown),
        new("CD3", Heel, ("fillet", -4f), Crown),
        new("CD3D4", Heel, ("lettuce", -6f), ("fillet", 0f), Crown),
        new("S", ("salad", 6f)),
        new("D", ("cola", 0f)),
    ];

    // A dish fills its slot as the burger does in the look; a drink is tall and a side order small, so each
    // kind has its own size to read as clearly at a glance.
    private const float DishScale = 0.72f;
    private const float DrinkScale = 0.62f;
    private const float SideScale = 0.84f;

    private static float ScaleOf(string code) => code switch
    {
        OrderCodes.Drink => DrinkScale,
        OrderCodes.Side => SideScale,
        _ => DishScale,
    };

    public static void RegisterAll()
    {
        for (var restaurant = 0; restaurant <= 8; restaurant++)
        {
            if (restaurant == OrderCodes.ComboRestaurant)
            {
                foreach (var product in Burger)
                {
                    var ids = OrderCodes.IdsOf(product.Code, restaurant).ToArray();
                    Templates.Register(CustomerController.ProductTemplate(restaurant, product.Code), () => Build(product, ids));
                }
                continue;
            }
            foreach (var code in OrderCodes.CodesOf(restaurant))
            {
                var ids = OrderCodes.IdsOf(code, restaurant).ToArray();
                var r = restaurant;
                Templates.Register(CustomerController.ProductTemplate(restaurant, code), () => BuildDish(r, code, ids));
            }
        }
    }

    /// <summary>A kitchen's own dish, stacked as on its plates, its base a little below the bubble slot's middle.</summary>
    private static Node BuildDish(int restaurant, string code, int[] ids)
    {
        var root = new Node(code) { LocalScale = new Vector3(ScaleOf(code)) };
        root.AddComponent(new ProductManager { totalIngredients = ids.Length, ingredientsIDs = ids });
        var single = code is OrderCodes.Drink or OrderCodes.Side;
        var stack = new Node("Stack", root) { LocalPosition = new Vector3(0f, single ? -28f / Screen.CanvasUnitsPerWorldUnit : -20f / Screen.CanvasUnitsPerWorldUnit, 0f) };
        DishLook.Build(stack, restaurant, code);
        return root;
    }

    private static Node Build(Product product, int[] ids)
    {
        var root = new Node(product.Code) { LocalScale = new Vector3(ScaleOf(product.Code)) };
        root.AddComponent(new ProductManager { totalIngredients = ids.Length, ingredientsIDs = ids });
        for (var i = 0; i < product.Layers.Length; i++)
        {
            var (layer, y) = product.Layers[i];
            var node = new Node(layer, root) { LocalPosition = new Vector3(0, y / Screen.CanvasUnitsPerWorldUnit, -0.001f * i) };
            node.AddComponent(new SpriteRenderer { Picture = "food/" + layer, SortingOrder = 10 + i });
        }
        return root;
    }
}
