using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A pizzeria board, which is also the serving plate: a dish is assembled on it, the board goes into a free oven
/// of its kind, comes back with the baked dish and serves it. A burnt dish is thrown away by any two taps; a
/// ready dish nobody ordered, by two taps within half a second.
/// </summary>
public sealed class IngredientTapHandler_3() : DishObjectPlateTapHandler(Board)
{
    public const int PizzaBoard = 1;

    private static readonly PlateStyle Board = new(
        Restaurant: 3,
        CounterFor: code => code.StartsWith('A') ? SharedPreferences.AC_res3A : null,
        ClearsTapsOnOffer: false,
        TrashBlockedByTutorial: false,
        TrashBinName: null,
        TrashEmptyDelay: 0.15f);

    public bool isMealCooked;
    public bool isDishPreperationComplete;
    public bool isMealOutOfOven = true;
    public Vector3 orgScale = Vector3.One;
    public CookingWareHandler_3? dishOvenSelected;
    public bool isMealReady;
    /// <summary>1 a pizza board (big ovens); anything else a lasagne board (small ovens).</summary>
    public int CakeId = PizzaBoard;
    /// <summary>Taps toward throwing away a dish burnt in its oven; they need not come quickly.</summary>
    public int burntTaps;

    private IngredientsCookHandler_3? timer;

    private bool IsPizza => CakeId == PizzaBoard;

    protected override void Start()
    {
        base.Start();
        timer = GetComponent<IngredientsCookHandler_3>();
        orgScale = Node.LocalScale;
        ResetToInitialstate();
    }

    public override void PlaceServingPlate()
    {
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        if (Dish is not { } dish || !IsDish || timer is { isDishCooking: true })
        {
            return;
        }
        if (isMealReady)
        {
            Serve(dish);
        }
        else if (timer is { isDishBurned: true } && !isMealOutOfOven)
        {
            if (++burntTaps >= 2)
            {
                burntTaps = 0;
                FreeOven();
                StartRoutine(MoveToTrash(), nameof(MoveToTrash));
            }
        }
        else if (!isMealCooked && isDishPreperationComplete && isMealOutOfOven)
        {
            IntoOven(dish);
        }
        else if (isMealCooked && !isMealOutOfOven)
        {
            TakeOut(dish);
        }
    }

    /// <summary>The first shown oven of the board's kind that is free, by its index among the shown ones, or -1.</summary>
    public int GetEmptyOven() => dishOvens.FindIndex(o => o.isCookingWareEmpty);

    /// <summary>Puts a copy of the restaurant's template in place of the dish, under the given name.</summary>
    public Node? ReplaceDish(string template, string name)
    {
        var old = Dish;
        var copy = DishObjects.Create(Board.Restaurant, template, Node, old?.LocalPosition ?? DishObjects.OnTop);
        if (copy is not null)
        {
            copy.Name = name;
        }
        old?.Destroy();
        return copy;
    }

    public void ResetToInitialstate()
    {
        burntTaps = 0;
        isMealReady = isMealCooked = isDishPreperationComplete = false;
        servedCustomer = null;
        isMealOutOfOven = true;
        checkServeStatus = false;
        initialTag = Node.Tag;
    }

    /// <summary>Back home from an oven, with the board's own picture and size.</summary>
    public void resetPosition()
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Enabled = true;
        }
        dishOvenSelected = null;
        Node.LocalScale = orgScale;
        ResetPosition();
    }

    /// <summary>The shown ovens of this board's dish, looked up at each use so ovens opened by the set-up count.</summary>
    public List<CookingWareHandler_3> dishOvens =>
        [.. World.FindAllWithTag(IsPizza ? CookingWareHandler_3.PizzaOvenTag : CookingWareHandler_3.LasagneOvenTag)
            .Select(n => n.GetComponent<CookingWareHandler_3>()).OfType<CookingWareHandler_3>()];

    private void Serve(Node dish)
    {
        productCode = DishObjects.CodeOf(dish);
        if (Offer(CustomerChoice.Gather()))
        {
            timer?.isDishCooked = false;
        }
        else
        {
            CountTowardTrash();
        }
    }

    private void IntoOven(Node dish)
    {
        if (!PizzaLesson.Pass(3, 10))
        {
            return;
        }
        // A pizza waits for the topping its lesson is about before it bakes.
        if (IsPizza && TutorialRes03.Instance is { } lesson
            && (TutorialRes03.isMainDressing1Tut && lesson.tutDressingid == TutorialRes03.FirstToppingMessage
                || TutorialRes03.isMainDressing2Tut && lesson.tutDressingid == TutorialRes03.SecondToppingMessage))
        {
            return;
        }
        var ovens = dishOvens;
        var index = ovens.FindIndex(o => o.isCookingWareEmpty);
        if (index < 0)
        {
            return;
        }
        var oven = ovens[index];
        oven.isCookingWareEmpty = false;
        Prefs.SetInt(SharedPreferences.ActiveStoveID, index);
        Prefs.SetInt(SharedPreferences.ActiveDishID, DishObjects.Has(dish, 'M') ? 3 : 4);
        dishOvenSelected = oven;
        orgScale = Node.LocalScale;
        if (!DishObjects.Has(dish, 'M'))
        {
            // The lasagne dish goes in without its board.
            ReplaceDish("4_P", dish.Name);
            if (GetComponent<SpriteRenderer>() is { } look)
            {
                look.Enabled = false;
            }
        }
        var at = oven.Node.Position;
        Node.Position = new Vector3(at.X + oven.boardPoint.X, at.Y + oven.boardPoint.Y, Node.Position.Z);
        isMealOutOfOven = false;
        timer?.Enabled = true;
    }

    private void TakeOut(Node dish)
    {
        if (!PizzaLesson.Pass(5, 12))
        {
            return;
        }
        if (TutorialRes03.isLasagneaTut && TutorialRes03.Instance is { } lesson)
        {
            StartRoutine(lesson.IsCustomerOnSeat(), nameof(TutorialRes03.IsCustomerOnSeat));
        }
        if (DishObjects.Has(dish, 'M'))
        {
            Tween.PunchScale(dish, new Vector3(0.1f), 2f);
        }
        else
        {
            ReplaceDish("4_C", dish.Name);
        }
        isMealReady = true;
        isMealOutOfOven = true;
        FreeOven();
        timer?.Enabled = false;
        resetPosition();
    }

    private void FreeOven()
    {
        dishOvenSelected?.isCookingWareEmpty = true;
    }

    protected override void GiveBackUnit()
    {
        if (Dish is not { } dish)
        {
            return;
        }
        var (baseRecord, layerRecord) = DishObjects.Has(dish, 'M') ? (0, 2) : (1, 3);
        MainGameController.mainIngredientsInfo[baseRecord].GiveBack();
        MainGameController.mainIngredientsInfo[layerRecord].GiveBack();
    }

    protected override void OnTakeOff() => TutorialRes03.DishServed();

    protected override void Empty()
    {
        base.Empty();
        if (timer is not null)
        {
            timer.Enabled = false;
            timer.isDishCooked = false;
        }
        ResetToInitialstate();
        resetPosition();
    }
}
