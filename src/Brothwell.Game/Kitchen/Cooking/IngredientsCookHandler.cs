using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A cooking slot: the item on one cooking place, from the bin's placing until it is plated or thrown away.
/// It times the cook and the burn, fills the green and then the red ring, changes the item's look, makes the
/// cooked item tappable, counts burnt dishes, applies the burn-proof and fast-cook boosters and follows the
/// restaurant's tutorial. A slot starts each time it is switched on and ends when it is switched off.
/// </summary>
public abstract class IngredientsCookHandler(CookStyle style) : Component
{
    public const string TimersPath = "TimerHolderCanvas/Timers/";

    public float cookingTime = 7f;
    public float burningTime = 5f;
    public bool isDishCooked;
    public bool isDishBurned;
    /// <summary>3 a main-dish part, 4 an appetizer part; written by the supply bin.</summary>
    public int dishID;
    public float currentTimer;
    public TimerRing? GreenImage;
    public TimerRing? RedImage;
    public Node? GreenOutline => GreenImage?.Outline;
    public Node? RedOutline => RedImage?.Outline;
    public bool GreenCompleted;
    public bool RedCompleted;
    public SpriteRenderer? myRenderer;

    /// <summary>The cooked and the burnt look of the part this slot cooks.</summary>
    public string cookedMat => PartLooks.Cooked;
    public string burnedMat => PartLooks.Burnt;

    private Routine? burningBoosterWait;
    private Routine? fastCookBoosterWait;

    protected CookStyle Style { get; } = style;

    protected IRestaurantTutorial Tutorial => RestaurantTutorials.For(Style.Restaurant);

    /// <summary>The pictures of the part this slot cooks.</summary>
    public PartLook PartLooks => Style.LooksFor(dishID);

    /// <summary>The pictures of a part of the kind given.</summary>
    public PartLook LooksFor(int kind) => Style.LooksFor(kind);

    protected override void Awake() => myRenderer = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        InitiallizeBarImages();
        KitchenSound.Play(Node, Style.CookingSound);
        SetCookingTime();
        currentTimer = 0f;
        isDishCooked = false;
        isDishBurned = false;
        burningTime = Tutorial.IsActive ? CookStyle.TutorialBurnWindow : Style.BurnWindow;
        OnSlotStart();
        burningBoosterWait = StartRoutine(WaitForBurningBooster(), nameof(WaitForBurningBooster));
        fastCookBoosterWait = StartRoutine(WaitForFastCookBooster(), nameof(WaitForFastCookBooster));
    }

    protected override void OnDisable()
    {
        burningBoosterWait?.Stop();
        fastCookBoosterWait?.Stop();
        OnSlotEnd();
        HideBar(RedImage);
        HideBar(GreenImage);
    }

    protected override void Update()
    {
        if (MainGameController.gameIsFinished)
        {
            KitchenSound.Stop(Node);
        }
        else
        {
            currentTimer += TimerHeld ? 0f : Time.DeltaTime;
            RunCookingTimer();
            if (isDishCooked)
            {
                RunBurningTimer();
            }
        }
        if (BurnTestRuns && currentTimer >= cookingTime + burningTime && !isDishBurned)
        {
            BurnDish();
            return;
        }
        if (currentTimer >= cookingTime && !isDishCooked && MayCook())
        {
            CookDish();
        }
    }

    /// <summary>The ring pair of a place: dish digit and place number, as in "Green3_2".</summary>
    protected virtual (int Dish, int Place)? BarFor(int placeIndex) =>
        dishID is 3 or 4 && placeIndex is >= 0 and <= 2 ? (dishID, placeIndex + 1) : null;

    /// <summary>Whether the burn test runs this frame; most kitchens never burn during their tutorial.</summary>
    protected virtual bool BurnTestRuns => !Tutorial.IsActive;

    /// <summary>The timer stands still while its rings go on filling; a lesson can hold it.</summary>
    protected virtual bool TimerHeld => false;

    /// <summary>Whether the item, its time up, may turn cooked this frame; asked again each frame until it does.</summary>
    protected virtual bool MayCook() => true;

    protected virtual void OnSlotStart()
    {
    }

    protected virtual void OnSlotEnd()
    {
    }

    protected virtual void OnCooked()
    {
    }

    protected virtual void OnBurnt()
    {
    }

    /// <summary>The tutorial holds the red ring; some kitchens also stretch the burn window meanwhile.</summary>
    protected virtual void OnBurningHeld()
    {
    }

    public void InitiallizeBarImages()
    {
        if (BarFor(Prefs.GetInt(SharedPreferences.ActiveStoveID, 0)) is { } bar)
        {
            GreenImage = TimerRing.At($"{TimersPath}Green{bar.Dish}_{bar.Place}");
            RedImage = TimerRing.At($"{TimersPath}Red{bar.Dish}_{bar.Place}");
        }
        foreach (var ring in new[] { GreenImage, RedImage })
        {
            ring?.Restart();
        }
        GreenCompleted = false;
        RedCompleted = false;
    }

    public void RunCookingTimer() => GreenImage?.Advance(Time.DeltaTime, cookingTime, ref GreenCompleted);

    public void RunBurningTimer()
    {
        if (Tutorial.IsActive)
        {
            OnBurningHeld();
            return;
        }
        RedImage?.Advance(Time.DeltaTime, burningTime, ref RedCompleted);
    }

    // Both booster waits poll every frame, so a booster chosen during a pause acts on the next frame.
    public IEnumerable<Wait?> WaitForBurningBooster()
    {
        yield return Wait.Until(() => KitchenCounters.BurnResist);
        burningTime = CookStyle.BurnProofWindow;
        HideBar(RedImage);
    }

    public IEnumerable<Wait?> WaitForFastCookBooster()
    {
        yield return Wait.Until(() => KitchenCounters.FastCooking);
        cookingTime = CookStyle.FastCookSeconds;
        HideBar(GreenImage);
    }

    private void SetCookingTime()
    {
        if (dishID == 3)
        {
            cookingTime = GameData.MainPreprTime;
        }
        else if (dishID == 4)
        {
            cookingTime = GameData.AptzrPrepTime;
        }
    }

    private void CookDish()
    {
        isDishCooked = true;
        SetLook(cookedMat);
        var tutorial = Tutorial;
        if (tutorial.IsActive)
        {
            if (tutorial.Step == Style.CookStep)
            {
                tutorial.ShowThisTutorial(Style.CookStep + 1);
            }
            else if (Style.WaitsForCookStep)
            {
                return;
            }
        }
        if (Style.ReadySound is { } ready)
        {
            KitchenSound.Play(Node, ready);
        }
        else
        {
            KitchenSound.Stop(Node);
        }
        OnCooked();
        if (GetComponent<IngredientTapHandler>() is { } tap)
        {
            tap.Enabled = true;
        }
        Tween.PunchScale(Node, Style.Punch, 2f);
    }

    private void BurnDish()
    {
        if (Style.BurntEffectChild)
        {
            Node.Child(1)?.SetActive(true);
        }
        isDishBurned = true;
        SetLook(burnedMat);
        KitchenSound.Play(Node, Style.BurnSound);
        KitchenCounters.Burnt();
        // The level's burn message highlights this place; it finds it by the digits in the slot's name.
        World.Find(ShowBurnMsg.ObjectName)?.GetComponent<ShowBurnMsg>()?.ShowMessage(Node);
        Tween.PunchScale(Node, Style.Punch, 2f);
        OnBurnt();
    }

    private void SetLook(string picture)
    {
        if (myRenderer is not null)
        {
            myRenderer.Picture = picture;
        }
    }

    private static void HideBar(TimerRing? ring)
    {
        ring?.ShowOutline(false);
        ring?.Show(false);
    }
}
