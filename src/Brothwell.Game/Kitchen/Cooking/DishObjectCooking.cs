using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The cooking slot of a kitchen whose bins make each raw part from a template: the slot runs once, for its item,
/// and ends as the cooked-item tap destroys it. The item's name gives its kind, the bin's keys its rings.
/// </summary>
public abstract class DishObjectCookHandler(CookStyle style) : IngredientsCookHandler(style)
{
    protected override void Awake()
    {
        base.Awake();
        dishID = DishObjects.KindOf(Node.Name);
    }

    protected override (int Dish, int Place)? BarFor(int placeIndex) =>
        Prefs.GetInt(SharedPreferences.ActiveDishID, 0) is var dish and (3 or 4) && placeIndex is >= 0 and <= 2 ? (dish, placeIndex + 1) : null;
}

/// <summary>The chicken shack's pans and grills: broast chicken and skewers.</summary>
public sealed class IngredientsCookHandler_7() : DishObjectCookHandler(IngredientsCookHandler_7.Pans)
{
    public static readonly PartLook Chicken = new("food/r7-chicken-raw", "food/r7-chicken-cooked", "food/r7-chicken-burnt");
    public static readonly PartLook Skewer = new("food/r7-skewer-raw", "food/r7-skewer-cooked", "food/r7-skewer-burnt");

    public static readonly CookStyle Pans = new(
        Restaurant: 7,
        CookingSound: SoundsNames.Sound.CookingBurner,
        BurnSound: SoundsNames.Sound.BurnBurner,
        ReadySound: null,
        Main: Chicken,
        BurnWindow: 5f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: false)
    {
        Appetizer = Skewer,
        Punch = new Vector3(0.5f),
    };
}

/// <summary>
/// The dessert parlour's fryers and waffle irons: the iron is shut while a waffle cooks, and opens again on the
/// cooked waffle.
/// </summary>
public sealed class IngredientsCookHandler_8() : DishObjectCookHandler(IngredientsCookHandler_8.Fryers)
{
    public static readonly PartLook Donut = new("food/r8-donut-raw", "food/r8-donut-cooked", "food/r8-donut-burnt");
    public static readonly PartLook Waffle = new("food/r8-waffle-raw", "food/r8-waffle-cooked", "food/r8-waffle-burnt");

    public static readonly CookStyle Fryers = new(
        Restaurant: 8,
        CookingSound: SoundsNames.Sound.CookingFryer,
        BurnSound: SoundsNames.Sound.BurnFryer,
        ReadySound: null,
        Main: Donut,
        BurnWindow: 5f,
        CookStep: 3,
        WaitsForCookStep: false,
        BurntEffectChild: false)
    {
        Appetizer = Waffle,
        Punch = new Vector3(0.5f),
    };

    protected override void OnCooked()
    {
        if (dishID is not (1 or 3) && Node.Parent?.GetComponent<SpriteRenderer>() is { } iron)
        {
            iron.Enabled = true;
        }
    }
}

/// <summary>The chicken shack's cooking places: the flag sits on the place the item is made under.</summary>
public sealed class CookingWareHandler_7 : CookingWareHandler;

/// <summary>The dessert parlour's cooking places: the flag sits on the place the item is made under.</summary>
public sealed class CookingWareHandler_8 : CookingWareHandler;
