using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A pizzeria oven: free or holding a board, and while busy its mouth glows, the light's frame changing every
/// <see cref="bakeOvenRate"/> seconds. The light is the oven's first child.
/// </summary>
public sealed class CookingWareHandler_3 : CookingWareHandler
{
    public const string PizzaOvenTag = "BigOven";
    public const string LasagneOvenTag = "SmallOven";

    public List<string> lightAnimSprites = [];
    public float framesPerSecond = 6f;
    public bool isOvenCookingWare;
    public float bakeOvenRate = 0.5f;
    public SpriteRenderer? spriteRenderer;
    public bool startOven;

    /// <summary>Where a board stands while it bakes, from the oven's centre.</summary>
    public Vector2 boardPoint;

    protected override void Start()
    {
        base.Start();
        spriteRenderer = Node.Child(0)?.GetComponent<SpriteRenderer>();
        isOvenCookingWare = spriteRenderer is not null && lightAnimSprites.Count > 0;
        startOven = true;
    }

    protected override void Update()
    {
        if (!isOvenCookingWare || spriteRenderer is null)
        {
            return;
        }
        spriteRenderer.Enabled = !isCookingWareEmpty;
        if (!isCookingWareEmpty && startOven)
        {
            startOven = false;
            StartRoutine(BakeMeal(), nameof(BakeMeal));
            var frame = (int)(Time.TimeSinceLevelLoad * framesPerSecond) % lightAnimSprites.Count;
            spriteRenderer.Picture = lightAnimSprites[frame];
        }
    }

    public IEnumerable<Wait?> BakeMeal()
    {
        yield return Wait.Seconds(bakeOvenRate);
        startOven = true;
    }
}

/// <summary>
/// The bake timer on a pizzeria board, switched on by the board as it goes into an oven: the green ring bakes the
/// dish, then the red ring burns it unless the board is taken out first. Both dishes bake in the main-dish time.
/// </summary>
public sealed class IngredientsCookHandler_3() : IngredientsCookHandler(IngredientsCookHandler_3.Ovens)
{
    public static readonly CookStyle Ovens = new(
        Restaurant: 3,
        CookingSound: SoundsNames.Sound.CookingBurner,
        BurnSound: SoundsNames.Sound.BurnBurner,
        ReadySound: SoundsNames.Sound.OvenReady,
        Main: new PartLook("food/r3-pizza-layer", "food/r3-pizza-baked", "food/r3-pizza-burnt"),
        BurnWindow: 5f,
        CookStep: 0,
        WaitsForCookStep: false,
        BurntEffectChild: false)
    {
        Appetizer = new PartLook("food/r3-lasagne-layer", "food/r3-lasagne-baked", "food/r3-lasagne-burnt"),
        Punch = Vector3.Zero,
    };

    private static readonly Color BurntTint = new(0.5f, 0.5f, 0.5f, 1f);

    private IngredientTapHandler_3? board;

    /// <summary>The bake ring is running: the board takes no taps meanwhile.</summary>
    public bool isDishCooking => Enabled && !isDishCooked;

    // The board carries the timer; its own picture is the board's and stays as it is.
    protected override void Awake()
    {
        board = GetComponent<IngredientTapHandler_3>();
        dishID = 3;
    }

    protected override (int Dish, int Place)? BarFor(int placeIndex) =>
        Prefs.GetInt(SharedPreferences.ActiveDishID, 0) is var dish and (3 or 4) && placeIndex is >= 0 and <= 2 ? (dish, placeIndex + 1) : null;

    protected override void OnSlotStart()
    {
        if (TutorialRes03.isTutorialActive)
        {
            burningTime = CookStyle.TutorialBurnWindow;
        }
    }

    // A pizza topping's message holds the pizzas until the topping is on; a lasagne bakes meanwhile.
    protected override bool TimerHeld => PizzaLesson.ToppingDue && board is { CakeId: IngredientTapHandler_3.PizzaBoard };

    protected override bool BurnTestRuns =>
        !TutorialRes03.isTutorialActive && !KitchenCounters.BurnResist && RedCompleted && board is { isMealOutOfOven: false };

    protected override bool MayCook() => GreenCompleted && PizzaLesson.Pass(4, 11);

    protected override void OnCooked()
    {
        if (board?.Dish is not { } dish)
        {
            return;
        }
        board.isMealCooked = true;
        var code = DishObjects.CodeOf(dish);
        string[] toppedForms = ["MD1D2", "MD2", "MD1"];
        if (toppedForms.FirstOrDefault(form => code.Contains(form + "-Raw", StringComparison.Ordinal)) is { } baked)
        {
            if (baked == "MD2")
            {
                Prefs.Increment(SharedPreferences.AC_res3M);
            }
            board.ReplaceDish(baked, baked);
            return;
        }
        board.ReplaceDish(DishObjects.Has(dish, 'M') ? "3_C" : "4_P_C", dish.Name);
    }

    protected override void OnBurnt()
    {
        foreach (var look in board?.Dish?.GetComponentsInChildren<SpriteRenderer>() ?? [])
        {
            look.Color = BurntTint;
        }
    }
}
