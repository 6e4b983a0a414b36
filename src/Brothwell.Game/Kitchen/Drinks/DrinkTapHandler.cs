/*
 * Runs a drink cup through filling, ready, flight and refill, with a CupStyle and overridable
 * hooks supplying what differs between kitchens. Start records the home position and empty picture
 * and launches the FillGlass ticker, which raises fillGlass; Update or FixedUpdate spends that
 * flag on one pour step, while currentTimer decides when BecomeReady ends the pour. A tap then
 * leads through checkCorrectDrinkPlacement to the MoveDrinkToCustomer routine, which finally
 * empties the cup and restarts the cycle. The state lives in isDrinkReady and isDrinkMoving:
 * filling has both false, waiting only the first true, flight both true. The timer ring advances
 * separately and does not decide readiness.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>
/// A drink cup: it fills itself over the drink's preparation time, and once full a tap hands it to the customer
/// who ordered a drink. The customer takes and pays for it as the cup sets off; the cup is back empty when the
/// flight time is over and fills again. A tap while the cup is in flight is ignored.
/// </summary>
public abstract class DrinkTapHandler(CupStyle style) : Component, IColliderHandler
{
    public const string DrinkCode = "D";

    /// <summary>
    /// Seconds one fill takes. The 5 lasts only until Start puts in GameData.DrinkPrepTime, or 1
    /// under FastCooking.
    /// </summary>
    public float prepTime = 5f;
    /// <summary>The cup's pictures: the pour frames, then the full cup.</summary>
    public List<string> animationSprites = [];
    /// <summary>The pouring stream, for cups without pour frames.</summary>
    public Node? drinkFlow;
    public float currentTimer;
    public float fillGlassRate = CupStyle.FillTickSeconds;
    /// <summary>
    /// A pour step is due. This is a flag and not a count, so ticks that pass before it is spent
    /// merge into one step.
    /// </summary>
    public bool fillGlass;
    public bool repeatAnimationIndex;
    public int animationIndex;
    public bool isDrinkReady;
    public bool isDrinkMoving;
    public Vector3 initialPosition;
    public SpriteRenderer? spriteRenderer;
    public string emptyCupSprite = "";
    public Node? drinkTimer;
    public Node? outline;
    /// <summary>
    /// The ring's own completion flag, handed to Advance by reference; taps go by isDrinkReady
    /// instead.
    /// </summary>
    public bool isDrinkCompleted;

    private Routine? fillTicker;

    protected CupStyle Style { get; } = style;

    protected IRestaurantTutorial Tutorial => RestaurantTutorials.For(Style.Restaurant);

    private TimerRing? Ring => drinkTimer is null ? null : new TimerRing(drinkTimer);

    protected override void OnEnable() => ResetTimerValues();

    protected override void Start()
    {
        currentTimer = 0f;
        fillGlassRate = CupStyle.FillTickSeconds;
        prepTime = KitchenCounters.FastCooking ? 1f : GameData.DrinkPrepTime;
        fillGlass = true;
        repeatAnimationIndex = false;
        isDrinkReady = false;
        isDrinkMoving = false;
        initialPosition = Node.Position;
        spriteRenderer = GetComponent<SpriteRenderer>();
        // Read before the first pour step changes the picture, because emptyCup puts this one back
        // after each hand-over.
        emptyCupSprite = spriteRenderer?.Picture ?? "";
        if (drinkTimer is null)
        {
            Faults.Report($"{GetType().Name} on {Node.Path} has no timer ring");
        }
        OnSetUp();
        PlayGlassFill();
        fillTicker = StartRoutine(FillGlass(), nameof(FillGlass));
    }

    protected override void Update()
    {
        if (KitchenCounters.FastCooking)
        {
            prepTime = 1f;
        }
        currentTimer += Time.DeltaTime;
        // Readiness is tested before pouring, so the frame that completes the cup cannot draw a
        // pour picture over the full one. With a prepTime of 5 and a tick of 0.25 seconds, about
        // 20 pour steps fit into one fill.
        if (!isDrinkReady && currentTimer >= prepTime)
        {
            BecomeReady();
        }
        else if (!Style.PoursInFixedStep)
        {
            PourWhenDue();
        }
        if (Style.RingRunsAlways)
        {
            RunDrinkTimer();
        }
        else if (MainGameController.gameIsFinished)
        {
            // Repeated each frame because the cup goes on filling after the end: a ready sound
            // started by BecomeReady earlier in this same Update is stopped here too.
            KitchenSound.Stop(Node);
        }
        else
        {
            RunDrinkTimer();
        }
    }

    protected override void FixedUpdate()
    {
        if (Style.PoursInFixedStep)
        {
            PourWhenDue();
        }
    }

    private void PourWhenDue()
    {
        if (!isDrinkReady && fillGlass && !isDrinkMoving && !KitchenCounters.IsGameOver)
        {
            // Spent before the step, so the next picture waits for FillGlass to raise the flag
            // again, however many frames run in between.
            fillGlass = false;
            PourStep();
        }
    }

    public void OnMouseDown()
    {
        // isDrinkReady stays true during the flight, so isDrinkMoving is what turns a second tap
        // away.
        if (isDrinkReady && !isDrinkMoving && AcceptsTap)
        {
            checkCorrectDrinkPlacement();
        }
    }

    public void OnMouseUp()
    {
    }

    /// <summary>Whether the tutorial lets a tap through; most cups take none while it runs.</summary>
    protected virtual bool AcceptsTap => !Tutorial.IsActive;

    /// <summary>Who may receive a drink besides being seated with one on order.</summary>
    protected virtual bool CanReceive(CustomerController customer) => true;

    protected virtual void OnSetUp()
    {
    }

    /// <summary>
    /// Called by BecomeReady while isDrinkReady is still false, after any tutorial reset.
    /// </summary>
    protected virtual void OnReady()
    {
    }

    /// <summary>
    /// Called by emptyCup once the empty picture is back and before the new ticker starts.
    /// </summary>
    protected virtual void OnEmptied()
    {
    }

    /// <summary>The cup is home again after a hand-over, before it starts pouring anew.</summary>
    protected virtual void OnReturned()
    {
    }

    public void checkCorrectDrinkPlacement()
    {
        var customers = CustomerChoice.Gather();
        if (customers.Count == 0)
        {
            Log.Info("No customer");
            resetPosition();
            return;
        }
        var i = GetCustomerID(customers);
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        // A negative index means that nobody can take the drink. The cup goes home still full and
        // ready, so it can be tapped again.
        if (i < 0)
        {
            Log.Info("Drink not delivered to customer");
            resetPosition();
            return;
        }
        Log.Info("Drink delivered to customer");
        StartRoutine(MoveDrinkToCustomer(customers[i].GetComponent<CustomerController>()!), nameof(MoveDrinkToCustomer));
    }

    public int GetCustomerID(IReadOnlyList<Node> customers) => CustomerChoice.GetCustomerID(customers, DrinkCode, CanReceive);

    public IEnumerable<Wait?> MoveDrinkToCustomer(CustomerController customer)
    {
        ServingFlight.ToCustomer(Node, customer, Style.FlightSeconds);
        isDrinkMoving = true;
        // Served as the cup sets off: nothing during the flight can undo it.
        customer.ReceiveDrinkOrder();
        yield return Wait.Seconds(Style.FlightSeconds);
        resetPosition();
        OnReturned();
        PlayGlassFill();
        emptyCup();
        // emptyCup leaves isDrinkMoving set and animationIndex where the last pour stopped; this
        // call clears both, so pouring resumes from frame 0.
        ResetTimerValues();
    }

    public void resetPosition() => Tween.MoveTo(Node, initialPosition, 0f);

    public void PlayGlassFill()
    {
        if (Style.StartSound is { } start)
        {
            KitchenSound.Play(Node, start);
        }
        StartRoutine(StartContinusFill(), nameof(StartContinusFill));
    }

    public IEnumerable<Wait?> StartContinusFill()
    {
        yield return Wait.Seconds(Style.ContinuousDelay);
        KitchenSound.Play(Node, Style.ContinuousSound);
    }

    public IEnumerable<Wait?> FillGlass()
    {
        while (true)
        {
            yield return Wait.Seconds(fillGlassRate);
            fillGlass = true;
        }
    }

    public void emptyCup()
    {
        Log.Info("emptyCup()");
        SetPicture(emptyCupSprite);
        fillGlass = true;
        currentTimer = 0f;
        fillGlassRate = CupStyle.FillTickSeconds;
        isDrinkReady = false;
        OnEmptied();
        // Without this stop, emptying a cup that is still filling would leave two tickers raising
        // the flag.
        fillTicker?.Stop();
        fillTicker = StartRoutine(FillGlass(), nameof(FillGlass));
    }

    public void ResetTimerValues()
    {
        isDrinkCompleted = false;
        Ring?.Restart();
        outline?.SetActive(false);
        fillGlass = true;
        currentTimer = 0f;
        fillGlassRate = CupStyle.FillTickSeconds;
        isDrinkReady = false;
        isDrinkMoving = false;
        animationIndex = 0;
        repeatAnimationIndex = false;
    }

    public void RunDrinkTimer()
    {
        // While a tutorial holds the ring still, currentTimer runs on and the cup becomes ready
        // all the same.
        if (Style.RingRunsAlways || !Tutorial.IsActive)
        {
            Ring?.Advance(Time.DeltaTime, prepTime, ref isDrinkCompleted);
        }
    }

    private void BecomeReady()
    {
        if (Tutorial.IsActive && Style.ResetsRingInTutorial)
        {
            // Has to come before isDrinkReady is set below, since the reset clears that flag along
            // with the ring and the timer.
            ResetTimerValues();
        }
        OnReady();
        isDrinkReady = true;
        isDrinkMoving = false;
        Log.Error("isDrinkReady: True");
        KitchenSound.Play(Node, SoundsNames.Sound.DrinkReady);
        fillTicker?.Stop();
        drinkFlow?.SetActive(false);
        if (Style.FullFrame < animationSprites.Count)
        {
            SetPicture(animationSprites[Style.FullFrame]);
        }
    }

    private void PourStep()
    {
        // Handled ahead of the Pour test, so a cup with pour frames can show a stream as well.
        if (drinkFlow is { ActiveSelf: false })
        {
            drinkFlow.SetActive(true);
        }
        if (Style.Pour is not { } pour)
        {
            return;
        }
        if (animationIndex < animationSprites.Count)
        {
            SetPicture(animationSprites[animationIndex]);
        }
        // Frames 0 to Last once, then LoopFrom to Last over and over.
        repeatAnimationIndex = animationIndex >= pour.Last;
        // With Last 3 and LoopFrom 2 the pictures run 0, 1, 2, 3, 2, 3 and so on; with both at 0
        // the index stays at 0.
        animationIndex = repeatAnimationIndex ? pour.LoopFrom : animationIndex + 1;
    }

    private void SetPicture(string picture)
    {
        // An empty name leaves the current picture in place.
        if (spriteRenderer is not null && picture.Length > 0)
        {
            spriteRenderer.Picture = picture;
        }
    }
}
