using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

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
        if (TakeFreePlace() is not { } place)
        {
            return;
        }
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
