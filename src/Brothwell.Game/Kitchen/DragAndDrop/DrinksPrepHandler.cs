/*
 * Runs a drink cup through a cycle of filling, waiting to be dragged, and emptying again. Refill
 * starts the cycle and launches a ticker routine that raises fillGlass; Pour, run from Update
 * until the cup is ready, spends that flag to advance the picture and separately checks
 * currentTimer against prepTime. Once isDrinkReady is set, the base class takes over the drag and
 * the wait for the customer, and its call to Served leads back to Refill.
 */
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>
/// The drag-and-drop drink cup: it fills frame by frame, and once full it is dragged to a customer. A served cup
/// comes back empty and fills again.
/// </summary>
public sealed class DrinksPrepHandler() : DragToCustomer(DraggedItem.Drink, DrinkTag, "isDrinkDragged")
{
    public const string DrinkTag = "drink";
    public const string DraggedTag = "drinkOrder";
    public const float FillRate = 0.25f;

    public float prepTime = 5f;
    public List<string> animationSprites = [];
    public int animationIndex;
    public float currentTimer;
    public float fillGlassRate = FillRate;
    public bool fillGlass;
    public bool repeatAnimationIndex;
    public bool isDrinkReady;
    public bool isDrinkDragged;
    public string initialTag = "";
    public SpriteRenderer? spriteRenderer;
    public string emptyCupSprite = "";

    protected override bool Ready => isDrinkReady;

    protected override void OnEnable()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        // Both the failed-drop path in the base class and Served put the cup back here, so it is a
        // local position, as they assign LocalPosition.
        initialPosition = Node.LocalPosition;
        initialTag = Node.Tag;
        emptyCupSprite = spriteRenderer?.Picture ?? "";
        isDrinkReady = isDrinkDragged = checkServeStatus = false;
        Refill();
    }

    protected override void Update()
    {
        currentTimer += Time.DeltaTime;
        if (!isDrinkReady)
        {
            Pour();
        }
        // Runs after Pour, so a cup that fills on this frame can already be picked up on it.
        base.Update();
    }

    protected override void OnPicked()
    {
        isDrinkDragged = true;
        // StationPointer.Hits looks for DrinkTag, so the pick tag must be back before the cup can
        // be picked up again; OnDropped restores it whether or not a customer took the drink.
        Node.Tag = DraggedTag;
    }

    protected override void OnDropped()
    {
        isDrinkDragged = false;
        Node.Tag = initialTag;
    }

    protected override void Served()
    {
        Node.LocalPosition = initialPosition;
        emptyCup();
    }

    public void emptyCup()
    {
        Log.Info("emptyCup()");
        Show(emptyCupSprite);
        Refill();
    }

    private void Refill()
    {
        animationIndex = 0;
        fillGlass = true;
        repeatAnimationIndex = false;
        currentTimer = 0f;
        fillGlassRate = FillRate;
        isDrinkReady = false;
        // The old ticker never ends by itself. Without this stop, every refill would add another
        // one and the frames would change faster.
        StopAllRoutines();
        StartRoutine(FillTicker(), "fill ticker");
    }

    private IEnumerable<Wait?> FillTicker()
    {
        while (true)
        {
            yield return Wait.Seconds(fillGlassRate);
            fillGlass = true;
        }
    }

    // Frames 0 to 4 once, then 3 and 4 by turns until the cup is full; frame 5 is the full cup.
    private void Pour()
    {
        if (fillGlass)
        {
            fillGlass = false;
            if (animationIndex < animationSprites.Count)
            {
                Show(animationSprites[animationIndex]);
            }
            if (animationIndex >= 4)
            {
                repeatAnimationIndex = true;
            }
            // After frame 4 is shown the index goes to 3, then 4, then 3, so it never reaches 5
            // here.
            animationIndex = !repeatAnimationIndex ? animationIndex + 1 : animationIndex == 4 ? 3 : 4;
        }
        // Fullness depends on elapsed time and not on the frame: at 5 seconds and a 0.25 second
        // tick, about twenty pictures pass first.
        if (currentTimer >= prepTime)
        {
            isDrinkReady = true;
            Log.Info("isDrinkReady: True");
            if (animationSprites.Count > 5)
            {
                Show(animationSprites[5]);
            }
        }
    }

    private void Show(string picture)
    {
        if (spriteRenderer is not null && picture.Length > 0)
        {
            spriteRenderer.Picture = picture;
        }
    }
}
