using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The tap on a cooked item: it moves the part onto a waiting plate of its kind, frees the cooking place and gives
/// the stove line its unit back. A burnt part is thrown away by a second tap within half a second of game time.
/// </summary>
public abstract class IngredientTapHandler : Component, IColliderHandler
{
    public const string MainPlateTag = "servingPlate-main";
    public const string AppetizerPlateTag = "servingPlate-antree";

    /// <summary>3 a cooked main part, 4 a cooked appetizer part; set by the supply bin.</summary>
    public int factoryID;
    public List<Node> plates = [];

    private readonly DoubleTap doubleTap = new(realTime: false);
    private bool platesGathered;

    public int DishTaps => doubleTap.Taps;

    protected abstract int Restaurant { get; }

    /// <summary>The tutorial step at which the cooked part is carried to its plate.</summary>
    protected abstract int PlatingStep { get; }

    protected IngredientsCookHandler Slot => GetComponent<IngredientsCookHandler>()!;

    protected override void OnEnable()
    {
        // Gathered once, when the first part is cooked: by then the unlocked plates are all shown.
        if (!platesGathered)
        {
            platesGathered = true;
            plates = [.. World.FindAllWithTag(factoryID == 4 ? AppetizerPlateTag : MainPlateTag)];
        }
    }

    public void OnMouseDown() => PlaceCorrectOrder();

    public void OnMouseUp()
    {
    }

    public void PlaceCorrectOrder()
    {
        if (!RestaurantTutorials.For(Restaurant).Pass(PlatingStep, PlatingStep + 1) || !Slot.isDishCooked)
        {
            return;
        }
        if (Slot.isDishBurned)
        {
            ThrowAwayOnDoubleTap();
            return;
        }
        if (!CanLeave || GetEmptyPlate() is not { } plate)
        {
            return;
        }
        PutOnPlate(plate);
        Cookware.isCookingWareEmpty = true;
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        Tween.PunchScale(plate.Node, new Vector3(0.12f, 0.12f, 0f), 2f);
        MainGameController.mainIngredientsInfo[RecordIndex].GiveBack();
        LeaveCookware();
    }

    /// <summary>The first plate of the list that can take this part, or none.</summary>
    public abstract PlateTapHandler? GetEmptyPlate();

    /// <summary>Whether the part may leave now that it is cooked and not burnt.</summary>
    protected virtual bool CanLeave => true;

    /// <summary>The stove line's record that the part's unit goes back to.</summary>
    protected virtual int RecordIndex => factoryID - 1;

    protected virtual CookingWareHandler Cookware => Node.GetComponentInParent<CookingWareHandler>()!;

    protected abstract void PutOnPlate(PlateTapHandler plate);

    /// <summary>The item leaves its cooking place, which the bins then see as free.</summary>
    protected abstract void LeaveCookware();

    protected virtual void OnThrownAway()
    {
    }

    private void ThrowAwayOnDoubleTap()
    {
        if (!doubleTap.Count(this))
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.Trash);
        MainGameController.mainIngredientsInfo[RecordIndex].GiveBack();
        Cookware.isCookingWareEmpty = true;
        KitchenCounters.Trashed();
        OnThrownAway();
        LeaveCookware();
    }
}
