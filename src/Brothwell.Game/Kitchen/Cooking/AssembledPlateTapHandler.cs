using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A plate whose dish is put together on it: a base from its bin (1 main dish, 2 appetizer), the cooked part
/// (3 or 4, code "M" or "A") and then toppings. A plate that is empty or holds only its base serves nothing.
/// Serving at the tutorial's last step ends the restaurant's tutorial.
/// </summary>
public abstract class AssembledPlateTapHandler(PlateStyle style) : PlateTapHandler(style)
{
    public const int ServingStep = 5;

    /// <summary>The base is on; the cooked part is not yet.</summary>
    public bool haveIng1;

    /// <summary>"M0" or "A0" while only the base is on, so the plate can show it.</summary>
    public override string LookCode => haveIng1 ? (factoryID == 2 ? "A0" : "M0") : productCode;

    public override void PlaceServingPlate()
    {
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        var customers = CustomerChoice.Gather();
        if (customers.Count == 0 || isEmpty || haveIng1)
        {
            ResetPosition();
            return;
        }
        if (!Offer(customers))
        {
            CountTowardTrash();
        }
    }

    /// <summary>A base from the bin of the plate's kind.</summary>
    public void TakeBase(int kind)
    {
        ShowLook(true);
        isEmpty = false;
        haveIng1 = true;
        deliveryItemsContent.Add(kind);
    }

    /// <summary>The cooked part onto the base: 3 makes the main dish, 4 the appetizer.</summary>
    public void TakePart(int kind)
    {
        haveIng1 = false;
        readyToServe = true;
        productCode = kind == 3 ? "M" : "A";
        deliveryItemsContent.Add(kind);
    }

    /// <summary>A topping: the new code and its id.</summary>
    public void TakeTopping(string code, int id)
    {
        productCode = code;
        deliveryItemsContent.Add(id);
    }

    protected override void Empty()
    {
        base.Empty();
        haveIng1 = false;
        ShowLook(false);
    }

    protected override void OnTakeOff()
    {
        if (Style.EndsTutorialAtTakeOff)
        {
            EndTutorialAtServingStep();
        }
    }

    protected override void OnServed()
    {
        if (!Style.EndsTutorialAtTakeOff)
        {
            EndTutorialAtServingStep();
        }
    }

    private void EndTutorialAtServingStep()
    {
        if (Tutorial.IsActive && Tutorial.Step == ServingStep)
        {
            Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + Style.Restaurant, true);
            Tutorial.DisableAll();
        }
    }
}
