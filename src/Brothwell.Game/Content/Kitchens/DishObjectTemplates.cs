/*
 * Registers factories that build a kitchen's bases, raw parts and finished dishes as node trees,
 * keyed by the restaurant's folder plus a short name. Register walks the layout once; the
 * factories it stores call Dish, which stacks food pictures through DishLook, or RawPart, which
 * equips a part for its cooker. The factories keep hold of the layout, so they read its members,
 * cook lines and places when they run.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// The templates of a kitchen whose bins, parts and toppings make objects: the two bases, the raw parts "3" and
/// "4" that cook where they are put, and each dish by its code, stacked from the kitchen's food layers.
/// </summary>
public static class DishObjectTemplates
{
    /// <summary>
    /// Each code is both the template's key and the recipe DishLook reads: "MD1D2" stacks the base,
    /// cooked part, D1 layers, D2 layers and any lid.
    /// </summary>
    private static readonly string[] DishCodes = ["M", "A", "MD1", "MD2", "MD1D2", "AD1"];

    public static void Register(KitchenLayout layout)
    {
        var restaurant = layout.Restaurant;
        var folder = DishObjects.Folder(restaurant);
        // A code ending in 0 stops after the base layer, so a recipe with no base gives a node
        // with an empty stack.
        Templates.Register(folder + "Base1", () => Dish("Base1", restaurant, "M0"));
        Templates.Register(folder + "Base2", () => Dish("Base2", restaurant, "A0"));
        foreach (var code in DishCodes)
        {
            Templates.Register(folder + code, () => Dish(code, restaurant, code));
        }
        for (var k = 0; k < layout.Cookers.Count; k++)
        {
            var line = layout.Cookers[k];
            // The cooker's position sets the kind: the first makes "3", the second "4". Both
            // locals belong to one pass, whereas a factory capturing k would see its final value.
            var kind = 3 + k;
            Templates.Register(folder + kind, () => RawPart(layout, line, kind));
        }
    }

    private static Node Dish(string name, int restaurant, string code)
    {
        var dish = new Node(name);
        var stack = new Node("Stack", dish) { LocalPosition = new Vector3(0f, KitchenBuilder.DishLift, 0f) };
        DishLook.Build(stack, restaurant, code, 0.9f, sortingOrder: 30);
        return dish;
    }

    /// <summary>A raw part resting on its cooker, with its slot, its cooked-item tap and its steam and smoke.</summary>
    private static Node RawPart(KitchenLayout layout, CookLine line, int kind)
    {
        // The first place's scale serves the whole line, so its places must share one scale.
        var scale = line.Places[0].Scale;
        var rest = line.Rest * scale;
        var part = new Node(kind.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            Tag = kind == 3 ? DishObjects.MainPartTag : DishObjects.AppetizerPartTag,
        };
        var slot = layout.Members.Slot();
        part.AddComponent(new SpriteRenderer { Picture = slot.LooksFor(kind).Raw, SortingOrder = 10 });
        part.AddComponent(new RestingFood { rest = rest, scale = scale });
        // The whole cookware is the tap area of its part.
        KitchenBuilder.Tap(part, KitchenBuilder.Size(line.Cookware.Picture, scale), -rest);
        part.AddComponent(slot);
        if (layout.Members.PartTap?.Invoke() is { } tap)
        {
            part.AddComponent(tap).Enabled = false;
        }
        var effects = KitchenBuilder.CookingEffects(part, slot);
        if (line.Closed is { } closed)
        {
            // Kind 3 reads upgrade column 0 and kind 4 column 1; an unset preference counts as 0
            // and gives the plain lid.
            var upgraded = Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[layout.Restaurant, kind - 3], 0f) > 0f;
            var (first, second) = upgraded ? closed.Upgraded : closed.Plain;
            // Undoes the part's vertical rest offset and its picture's depth below centre, which
            // at 9 canvas units and scale 0.9 lowers the lid a further 8.1.
            var lid = new Node("Lid", part) { LocalPosition = new Vector3(0f, -rest.Y - DishLook.RestBelowCentre(slot.LooksFor(kind).Raw) * scale / Screen.CanvasUnitsPerWorldUnit, -0.01f) };
            lid.AddComponent(new SpriteRenderer { Picture = first, Size = KitchenBuilder.Size(first, scale), SortingOrder = 12 });
            lid.AddComponent(new Animator
            {
                Controller = new AnimatorController("Shut", "Cooking").State(new AnimationClip("Cooking", 0.6f, Loop: true,
                    [new Track(AnimatedProperty.Picture, [new Key(0f, 0f, first), new Key(0.3f, 0f, second), new Key(0.6f, 0f, first)])])),
            });
            effects.lid = lid;
        }
        return part;
    }
}
