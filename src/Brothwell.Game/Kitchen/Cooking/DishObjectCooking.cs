using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using S = Brothwell.Game.Core.SoundsNames.Sound;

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

    /// <summary>Template-made parts burn sooner and bounce harder than the common kitchen's.</summary>
    protected static CookStyle Templated(int restaurant, S cooking, S burn, PartLook main, PartLook appetizer) =>
        CookStyle.Pans(restaurant, cooking, burn, main, appetizer, burnWindow: 5f, burntEffectChild: false) with { Punch = new Vector3(0.5f) };
}

/// <summary>The chicken shack's pans and grills: broast chicken and skewers.</summary>
public sealed class IngredientsCookHandler_7() : DishObjectCookHandler(IngredientsCookHandler_7.Pans)
{
    public static readonly PartLook Chicken = PartLook.Food(7, "chicken");
    public static readonly PartLook Skewer = PartLook.Food(7, "skewer");
    public static readonly CookStyle Pans = Templated(7, S.CookingBurner, S.BurnBurner, Chicken, Skewer);
}

/// <summary>
/// The dessert parlour's fryers and waffle irons: the iron is shut while a waffle cooks, and opens again on the
/// cooked waffle.
/// </summary>
public sealed class IngredientsCookHandler_8() : DishObjectCookHandler(IngredientsCookHandler_8.Fryers)
{
    public static readonly PartLook Donut = PartLook.Food(8, "donut");
    public static readonly PartLook Waffle = PartLook.Food(8, "waffle");
    public static readonly CookStyle Fryers = Templated(8, S.CookingFryer, S.BurnFryer, Donut, Waffle);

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
