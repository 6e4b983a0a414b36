using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A pizzeria bin: a dough or a lasagne base onto the first empty board it serves, or a topping layer over the
/// first board holding a bare base, which makes the dish "M" or "A". Only the base bins are held by capacity.
/// </summary>
public sealed class MainIngredientsHandler_3 : MainIngredientsHandler
{
    /// <summary>The templates by kind less one: pizza base, lasagne base, pizza layer, lasagne layer.</summary>
    public List<string> ingredientsArray = ["Base1", "Base2", "3", "4"];
    public List<Node> ingredientsPlacement = [];

    private bool IsBase => factoryID is 1 or 2;

    private bool IsLasagne => factoryID is 2 or 4;

    protected override void Awake() => ingPlcmnt = ingredientsPlacement.Count > 0 ? ingredientsPlacement : ingPlcmnt;

    protected override void Start()
    {
        if (IsLasagne && NewLevelPopup.resLevel >= GameData.aptzrUnlkLvl && GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = look.Color.WithAlpha(1f);
        }
    }

    protected override void Tap()
    {
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        if (IsLasagne && NewLevelPopup.resLevel < GameData.aptzrUnlkLvl)
        {
            return;
        }
        ingredientID = factoryID - 1;
        if (IsBase && !GateOpen())
        {
            return;
        }
        placeIngredient();
    }

    public void placeIngredient()
    {
        if (!(IsBase ? PizzaLesson.Pass(1, 8) : PizzaLesson.Pass(2, 9)))
        {
            return;
        }
        if (factoryID == 3 && PizzaLesson.ToppingDue && TutorialRes03.Instance is { } lesson)
        {
            StartRoutine(lesson.IsCustomerOnSeat(), nameof(TutorialRes03.IsCustomerOnSeat));
        }
        var index = FirstFreePlace();
        if (index < 0)
        {
            return;
        }
        Record.TakeToBound();
        var place = ingPlcmnt[index];
        var board = place.GetComponent<IngredientTapHandler_3>();
        Node? copy;
        if (IsBase)
        {
            copy = DishObjects.Create(3, ingredientsArray[factoryID - 1], place, DishObjects.OnTop, place.Name + "-");
        }
        else
        {
            board?.isDishPreperationComplete = true;
            DishObjects.FirstChild(place)?.Destroy();
            copy = DishObjects.Create(3, ingredientsArray[factoryID - 1], place, DishObjects.OnTop);
            copy?.Name = factoryID == 3 ? "M" : "A";
            board?.Enabled = true;
        }
        if (copy is not null)
        {
            Tween.PunchScale(copy, new Vector3(0.1f), 2f);
        }
        board?.deliveryItemsContent.Add(factoryID);
    }

    protected override bool IsFree(Node place)
    {
        if (!place.IsActiveInHierarchy)
        {
            return false;
        }
        var held = place.Children.Count(c => !c.IsDestroyed);
        return IsBase
            ? held == 0
            : held == 1 && place.GetComponent<IngredientTapHandler_3>() is { isDishPreperationComplete: false };
    }
}

/// <summary>
/// The pizzeria's pepperoni, olives and spicy sauce: the pizza toppings go on an assembled pizza before it bakes,
/// the sauce on a lasagne once it is out of the oven. The pizza's lessons let only their own topping on.
/// </summary>
public sealed class DressingTapHandler_3() : DishObjectDressingTapHandler(3)
{
    private int Message => dressingID switch
    {
        1 => TutorialRes03.FirstToppingMessage,
        2 => TutorialRes03.SecondToppingMessage,
        _ => TutorialRes03.AppetizerToppingMessage,
    };

    protected override bool Fits(PlateTapHandler plate) =>
        base.Fits(plate) && plate is IngredientTapHandler_3 board
        && (dressingID == 3 ? board.isMealReady : !board.isMealReady && board.isMealOutOfOven && board.isDishPreperationComplete);

    protected override bool LessonAllows() => TutorialRes03.ToppingAllowed(Message);

    // The pizza's toppings go on raw and bake with it.
    protected override string Topped(string code) => code.StartsWith('M') ? code + "-Raw" : code;

    protected override void OnTopped() => TutorialRes03.ToppingPlaced(Message);
}

/// <summary>The pizzeria's two rows: pizza boards and lasagne boards.</summary>
public sealed class LockedPlatesScript_3 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => TwoRows(3);
}
