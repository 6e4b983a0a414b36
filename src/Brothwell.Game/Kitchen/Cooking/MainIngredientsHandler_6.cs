using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The burger kitchen's bun basket: a tap puts a raw bun into the first free oven, where it starts to bake.</summary>
public sealed class MainIngredientsHandler_6 : MainIngredientsHandler
{
    public string rawIng = IngredientsCookHandler_6.Looks.Raw;

    protected override void Awake()
    {
        foreach (var oven in ingPlcmnt)
        {
            if (oven.GetComponent<IngredientsCookHandler>() is { } slot)
            {
                slot.dishID = factoryID;
            }
            if (oven.GetComponent<IngredientTapHandler>() is { } tap)
            {
                tap.factoryID = factoryID;
            }
        }
    }

    protected override void Tap()
    {
        // The tutorial comes first here, so a tap at another step is silent.
        if (!TutorialRes06.Flags.Pass(step: 3, next: 4) || !GateOpen())
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        if (TakeFreePlace() is not { } oven)
        {
            return;
        }
        if (oven.GetComponent<SpriteRenderer>() is { } look)
        {
            look.Picture = rawIng;
            look.Enabled = true;
        }
        oven.GetComponent<CookingWareHandler>()!.isCookingWareEmpty = false;
        oven.GetComponent<IngredientsCookHandler>()!.Enabled = true;
        Punch(oven);
    }

    protected override bool IsFree(Node place) => place.IsActiveInHierarchy && place.GetComponent<CookingWareHandler>() is { isCookingWareEmpty: true };
}
