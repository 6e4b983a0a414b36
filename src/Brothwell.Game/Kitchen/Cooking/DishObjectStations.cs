using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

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

/// <summary>
/// A supply bin that makes each item from a template, under a free place: bases on empty plates, raw parts on
/// free cooking places, where their slot starts with them. Each copy is named after its place and its template.
/// </summary>
public abstract class DishObjectSupplyBin(int restaurant) : MainIngredientsHandler
{
    /// <summary>The templates by kind less one: main-dish base, appetizer base, raw main part, raw appetizer part.</summary>
    public List<string> ingredientsArray = ["Base1", "Base2", "3", "4"];
    public List<Node> ingredientsPlacement = [];

    private bool IsBase => factoryID is 1 or 2;

    protected override void Awake() => ingPlcmnt = ingredientsPlacement.Count > 0 ? ingredientsPlacement : ingPlcmnt;

    protected override void Start()
    {
        if (factoryID is 2 or 4 && NewLevelPopup.resLevel >= GameData.aptzrUnlkLvl && GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = look.Color.WithAlpha(1f);
        }
    }

    protected override void Tap()
    {
        if (factoryID is 2 or 4 && NewLevelPopup.resLevel < GameData.aptzrUnlkLvl || !GateOpen())
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        placeIngredient();
    }

    public void placeIngredient()
    {
        Prefs.SetInt(SharedPreferences.ActiveDishID, factoryID);
        if (!RestaurantTutorials.For(restaurant).Pass(IsBase ? 1 : 2, IsBase ? 2 : 3))
        {
            return;
        }
        var index = FirstFreePlace();
        if (index < 0)
        {
            return;
        }
        TakeUnitFor(index);
        var place = ingPlcmnt[index];
        var copy = DishObjects.Create(restaurant, ingredientsArray[factoryID - 1], place, DishObjects.OnTop, place.Name + "-");
        if (IsBase)
        {
            place.GetComponent<PlateTapHandler>()?.deliveryItemsContent.Add(factoryID);
        }
        else
        {
            place.GetComponent<CookingWareHandler>()!.isCookingWareEmpty = false;
        }
        OnPlaced(place, copy);
    }

    /// <summary>The restaurant's own finish of a placing: its bounce, and its places' looks.</summary>
    protected abstract void OnPlaced(Node place, Node? copy);

    protected override bool IsFree(Node place) =>
        place.IsActiveInHierarchy && DishObjects.FirstChild(place) is null
        && (IsBase || place.GetComponent<CookingWareHandler>() is { isCookingWareEmpty: true });
}

/// <summary>The chicken shack's bins: salad beds, long plates, raw chicken and raw skewers.</summary>
public sealed class MainIngredientsHandler_7() : DishObjectSupplyBin(7)
{
    protected override void OnPlaced(Node place, Node? copy)
    {
        if (copy is not null)
        {
            Tween.PunchScale(copy, new Vector3(0.5f), 2f);
        }
    }
}

/// <summary>
/// The dessert parlour's bins: donut boxes, doilies, dough rings and batter. Batter goes into a shut waffle iron,
/// whose open look comes back once the waffle is cooked.
/// </summary>
public sealed class MainIngredientsHandler_8() : DishObjectSupplyBin(8)
{
    protected override void OnPlaced(Node place, Node? copy)
    {
        if (factoryID == 4 && place.GetComponent<SpriteRenderer>() is { } iron)
        {
            iron.Enabled = false;
        }
        var bounce = factoryID <= 2 ? place : copy;
        if (bounce is not null)
        {
            Tween.PunchScale(bounce, new Vector3(0.5f), 2f);
        }
    }
}

/// <summary>
/// A topping of a kitchen with dish objects: it swaps the dish on the first fitting plate for its topped form.
/// Its number is the one its object's name ends with.
/// </summary>
public abstract class DishObjectDressingTapHandler(int restaurant) : LevelLockedDressingTapHandler(restaurant)
{
    /// <summary>The id the topping adds to a plate.</summary>
    public int factoryID;

    protected override void Start() => Init();

    public void Init()
    {
        var digits = Node.Name.SkipWhile(c => !char.IsAsciiDigit(c)).ToArray();
        dressingID = digits.Length > 0 && int.TryParse(digits, out var id) ? id : dressingID;
        factoryID = dressingID + 4;
        RevealByLevel();
    }

    public override int GetActivePlateForDressing()
    {
        serving = [.. World.FindAllWithTag(dressingID == 3 ? IngredientTapHandler.AppetizerPlateTag : IngredientTapHandler.MainPlateTag)
            .Select(n => n.GetComponent<PlateTapHandler>()).OfType<PlateTapHandler>()];
        return serving.FindIndex(p => !p.delivered && Fits(p));
    }

    public override void checkCorrectDressingPlacement()
    {
        var index = GetActivePlateForDressing();
        if (index < 0 || serving[index] is not DishObjectPlateTapHandler { Dish: { } dish } plate)
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        if (!LessonAllows())
        {
            return;
        }
        var code = DishObjects.CodeOf(dish);
        var template = dressingID switch
        {
            1 => code.Contains("D2", StringComparison.Ordinal) ? "MD1D2" : "MD1",
            2 => code.Contains("D1", StringComparison.Ordinal) ? "MD1D2" : "MD2",
            _ => "AD1",
        };
        plate.deliveryItemsContent.Add(factoryID);
        if (DishObjects.Create(Restaurant, Topped(template), plate.Node, DishObjects.OnTop) is { } topped)
        {
            Tween.PunchScale(topped, new Vector3(0.5f), 2f);
        }
        dish.Destroy();
        OnTopped();
    }

    /// <summary>Whether the restaurant's lesson lets this topping go on now.</summary>
    protected virtual bool LessonAllows() => true;

    /// <summary>The template of a topped dish, from its code.</summary>
    protected virtual string Topped(string code) => code;

    protected virtual void OnTopped()
    {
    }

    protected override bool Fits(PlateTapHandler plate)
    {
        if (plate is not DishObjectPlateTapHandler { Dish: { } dish })
        {
            return false;
        }
        var code = DishObjects.CodeOf(dish);
        return dressingID switch
        {
            1 => code.Contains('M', StringComparison.Ordinal) && !code.Contains("D1", StringComparison.Ordinal),
            2 => code.Contains('M', StringComparison.Ordinal) && !code.Contains("D2", StringComparison.Ordinal),
            _ => code.Contains('A', StringComparison.Ordinal) && !code.Contains("D1", StringComparison.Ordinal),
        };
    }
}

/// <summary>The chicken shack's hot sauce, lemon and mint yoghurt.</summary>
public sealed class DressingTapHandler_7() : DishObjectDressingTapHandler(7);

/// <summary>The dessert parlour's sprinkles, drizzle and cream.</summary>
public sealed class DressingTapHandler_8() : DishObjectDressingTapHandler(8);

/// <summary>The chicken shack's placeholders, each with its own copy of the rule: two rows of three plates.</summary>
public sealed class LockedPlatesScript_7 : LockedPlatesScript
{
    public override bool OnEachPlaceholder => true;

    protected override IEnumerable<int> UnlockedSlots() => TwoRows(7);
}

/// <summary>The dessert parlour's placeholders, each with its own copy of the rule: two rows of three plates.</summary>
public sealed class LockedPlatesScript_8 : LockedPlatesScript
{
    public override bool OnEachPlaceholder => true;

    protected override IEnumerable<int> UnlockedSlots() => TwoRows(8);
}
