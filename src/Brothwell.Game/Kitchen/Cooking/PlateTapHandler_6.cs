using Brothwell.Game.Core;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The burger plate: the baked bun arrives whole from the oven (no base step) and takes up to two toppings.
/// The bun's capacity went back as it left the oven, so serving and throwing away give nothing back here.
/// </summary>
public sealed class PlateTapHandler_6() : PlateTapHandler(new PlateStyle(
    Restaurant: 6,
    CounterFor: code => code.Contains('C', StringComparison.Ordinal) ? SharedPreferences.AC_res6C : null,
    ClearsTapsOnOffer: true,
    TrashBlockedByTutorial: true,
    TrashBinName: "TrashBin",
    TrashEmptyDelay: 0.2f))
{
    public const string BurgerCode = "C";

    public override void PlaceServingPlate()
    {
        var customers = CustomerChoice.Gather();
        if (customers.Count == 0 || isEmpty)
        {
            ResetPosition();
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        if (!Offer(customers))
        {
            CountTowardTrash();
        }
    }

    /// <summary>Puts a baked bun on this empty plate: the burger's base.</summary>
    public void TakeBun(int bunId)
    {
        ShowLook(true);
        isEmpty = false;
        readyToServe = true;
        productCode = BurgerCode;
        deliveryItemsContent.Add(bunId);
    }

    /// <summary>Adds a topping's suffix and id to the burger.</summary>
    public void TakeTopping(string suffix, int id)
    {
        productCode += suffix;
        deliveryItemsContent.Add(id);
    }

    public void resetPosition() => ResetPosition();

    protected override bool IsDish => productCode.Contains('C', StringComparison.Ordinal);

    protected override void GiveBackUnit()
    {
    }

    protected override void OnServed()
    {
        ShowLook(false);
        if (Tutorial.IsActive && Tutorial.Step == 7)
        {
            Tutorial.ShowThisTutorial(8);
        }
    }
}
