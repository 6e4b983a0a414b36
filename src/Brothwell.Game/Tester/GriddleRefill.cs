using Brothwell.Game.Kitchen.DragAndDrop;
using Brothwell.Game.Level;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tester;

/// <summary>The tester's griddle: tapped while empty it takes a raw patty, which can be thrown out once burnt.</summary>
public sealed class GriddleRefill : Component, IColliderHandler
{
    /// <summary>The raw patty's template, which the drag kitchen registers beside its other pieces.</summary>
    public const string PattyTemplate = "Tester/Kitchen/Patty";

    protected override void Start() => Refill();

    public void OnMouseDown()
    {
    }

    public void OnMouseUp() => Refill();

    private void Refill()
    {
        if (GetComponent<CookingWareHandler>() is not { isCookingWareEmpty: true } pan)
        {
            return;
        }
        pan.isCookingWareEmpty = false;
        if (MainGameController.mainIngredientsInfo.Length > 2)
        {
            MainGameController.mainIngredientsInfo[2].TakePastBound();
        }
        var patty = Templates.Instantiate(PattyTemplate, Node);
        patty!.Name = "dish3";
    }

    /// <summary>A tap on a burnt patty throws it out.</summary>
    public sealed class ThrowOut : Component, IColliderHandler
    {
        public void OnMouseDown()
        {
        }

        public void OnMouseUp()
        {
            if (GetComponent<IngredientsCookHandler>() is { isDishBurned: true } piece)
            {
                piece.BurntDish();
            }
        }
    }
}
