using System.Numerics;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The tap on a cooked item made from a template: it puts the dish "M" or "A" in place of the base on the first
/// plate that holds a bare base of its kind, and the item is destroyed.
/// </summary>
public abstract class DishObjectPartTapHandler(int restaurant) : IngredientTapHandler
{
    public string dishTag = "";

    protected override int Restaurant => restaurant;

    protected override int PlatingStep => 4;

    // Read afresh each time the slot switches the tap on: the item's name gives its kind, its tag its plates.
    protected override void OnEnable()
    {
        factoryID = DishObjects.KindOf(Node.Name);
        dishTag = Node.Tag;
        GatherPlates();
    }

    public override PlateTapHandler? GetEmptyPlate()
    {
        GatherPlates();
        var letter = factoryID == 3 ? 'M' : 'A';
        return plates.Select(p => p.GetComponent<DishObjectPlateTapHandler>())
            .FirstOrDefault(p => p is { Dish: { } dish } && !DishObjects.Has(dish, letter));
    }

    protected override void PutOnPlate(PlateTapHandler plate)
    {
        var basePart = ((DishObjectPlateTapHandler)plate).Dish;
        var dish = DishObjects.Create(restaurant, factoryID == 3 ? "M" : "A", plate.Node, DishObjects.OnTop);
        if (dish is not null)
        {
            Tween.PunchScale(dish, new Vector3(0.5f), 2f);
        }
        plate.deliveryItemsContent.Add(factoryID);
        basePart?.Destroy();
    }

    protected override void LeaveCookware() => Node.Destroy();

    private void GatherPlates() =>
        plates = [.. World.FindAllWithTag(dishTag == DishObjects.AppetizerPartTag ? AppetizerPlateTag : MainPlateTag)];
}

/// <summary>Cooked broast chicken or a skewer, off to its plate.</summary>
public sealed class IngredientTapHandler_7() : DishObjectPartTapHandler(7);

/// <summary>A fried donut or a cooked waffle, off to its plate.</summary>
public sealed class IngredientTapHandler_8() : DishObjectPartTapHandler(8);
