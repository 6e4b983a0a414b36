using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A plate whose dish is an object on it, named by its code: a base copy from the bin, replaced by the cooked
/// part's dish "M" or "A", then by its topped forms. The dish object, not the plate, flies to the customer.
/// </summary>
public abstract class DishObjectPlateTapHandler(PlateStyle style) : PlateTapHandler(style)
{
    public string initialTag = "";
    public List<Node> availableCustomers = [];

    /// <summary>The dish object on the plate, if any.</summary>
    public Node? Dish => DishObjects.FirstChild(Node);

    protected override Node FlyingPart => Dish ?? Node;

    public override string LookCode => Dish is { } dish ? DishObjects.CodeOf(dish) : "";

    protected override void Start()
    {
        base.Start();
        initialTag = Node.Tag;
    }

    public override void PlaceServingPlate()
    {
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        availableCustomers = CustomerChoice.Gather();
        if (availableCustomers.Count == 0 || Dish is not { } dish)
        {
            ResetPosition();
            return;
        }
        productCode = DishObjects.CodeOf(dish);
        if (!Offer(availableCustomers))
        {
            CountTowardTrash();
        }
    }

    protected override bool IsDish => Dish is { } dish && (DishObjects.Has(dish, 'M') || DishObjects.Has(dish, 'A'));

    protected override void GiveBackUnit()
    {
        if (Dish is not { } dish)
        {
            return;
        }
        if (DishObjects.Has(dish, 'M'))
        {
            MainGameController.mainIngredientsInfo[0].GiveBack();
        }
        else if (DishObjects.Has(dish, 'A'))
        {
            MainGameController.mainIngredientsInfo[1].GiveBack();
        }
    }

    protected override void Empty()
    {
        Dish?.Destroy();
        deliveryItemsContent.Clear();
        servedCustomer = null;
        productCode = "";
    }
}

/// <summary>The chicken shack's plates: broast chicken on salad, and the long skewer plate.</summary>
public sealed class PlateTapHandler_7() : DishObjectPlateTapHandler(DishObjectPlates.Style(7, code => code switch
{
    "MD2" => SharedPreferences.AC_res7MD2,
    _ when code.StartsWith('A') => SharedPreferences.AC_res7A,
    _ => null,
}));

/// <summary>The dessert parlour's plates: the donut box and the waffle on its doily.</summary>
public sealed class PlateTapHandler_8() : DishObjectPlateTapHandler(DishObjectPlates.Style(8, code => code switch
{
    "MD1" => SharedPreferences.AC_res8MD1,
    "AD1" => SharedPreferences.AC_res8A,
    _ => null,
}));

internal static class DishObjectPlates
{
    /// <summary>An offer leaves the double-tap count alone, and nothing is thrown away during the tutorial.</summary>
    public static PlateStyle Style(int restaurant, Func<string, string?> counterFor) => new(
        Restaurant: restaurant,
        CounterFor: counterFor,
        ClearsTapsOnOffer: false,
        TrashBlockedByTutorial: true,
        TrashBinName: null,
        TrashEmptyDelay: 0.15f);
}
