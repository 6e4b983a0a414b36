using System.Numerics;
using Brothwell.Game.Kitchen;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The pizzeria's dish objects by template name: the bases, the layered raw dishes, the raw pizzas with their
/// toppings, the lasagne in its oven, and each baked dish. Each is drawn from the kitchen's food layers.
/// </summary>
public static class PizzaTemplates
{
    private const int Restaurant = 3;

    // Pizza rests in the middle of its board, lasagne a little higher in its dish (canvas units above the centre).
    private static readonly Vector2 PizzaRest = DesignPlace.Offset(0f, -2f);
    private static readonly Vector2 LasagneRest = DesignPlace.Offset(0f, -12f);

    private static readonly (string Template, string Look)[] Dishes =
    [
        ("Base1", "M0"), ("Base2", "A0"),
        ("3", "M-Raw"), ("4", "A-Raw"),
        ("MD1-Raw", "MD1-Raw"), ("MD2-Raw", "MD2-Raw"), ("MD1D2-Raw", "MD1D2-Raw"),
        ("3_C", "M"), ("MD1", "MD1"), ("MD2", "MD2"), ("MD1D2", "MD1D2"),
        ("4_P", "A-Raw"), ("4_P_C", "A"), ("4_C", "A"), ("AD1", "AD1"),
    ];

    public static void Register()
    {
        var folder = DishObjects.Folder(Restaurant);
        foreach (var (template, look) in Dishes)
        {
            Templates.Register(folder + template, () => Dish(template, look));
        }
    }

    private static Node Dish(string name, string look)
    {
        var dish = new Node(name);
        var rest = look.StartsWith('M') ? PizzaRest : LasagneRest;
        var stack = new Node("Stack", dish) { LocalPosition = new Vector3(rest, 0f) };
        DishLook.Build(stack, Restaurant, look, 0.9f, sortingOrder: 30);
        return dish;
    }
}
