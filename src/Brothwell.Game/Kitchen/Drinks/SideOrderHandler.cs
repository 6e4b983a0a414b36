using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>
/// The side-order cooker: a tap fills as many empty serving spots as the side-order capacity allows, and the
/// whole batch is ready one cooking time after the last tap. It goes on cooking after the level's end, silent.
/// </summary>
public abstract class SideOrderHandler(SideOrderStyle style) : Component, IColliderHandler
{
    public float cookingTime = 8f;
    /// <summary>The serving spots, in the order they are filled and finished.</summary>
    public List<SideOrderTapHandler> sideOrderPlacements = [];
    public Node? TimerImage;
    public Node? Outline;
    public float currentTimer;
    public bool didUserPlaceSideOrder;
    public bool fastCookingEnabled;
    public bool isOrderReady;
    public bool canStartTimer;
    public SpriteRenderer? spriteRenderer;

    protected SideOrderStyle Style { get; } = style;

    private TimerRing? Ring => TimerImage is null ? null : new TimerRing(TimerImage);

    /// <summary>The level is at or past the side order's unlock level.</summary>
    public bool Unlocked => NewLevelPopup.resLevel >= Style.UnlockLevel;

    protected override void OnEnable()
    {
        currentTimer = 0f;
        cookingTime = GameData.SidePreprTime;
        didUserPlaceSideOrder = false;
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (Unlocked)
        {
            OnUnlocked();
        }
        ResetTimerValues();
    }

    protected override void Update()
    {
        if (KitchenCounters.FastCooking)
        {
            cookingTime = 1f;
            canStartTimer = false;
            fastCookingEnabled = true;
            isOrderReady = false;
            Ring?.Show(false);
        }
        if (KitchenCounters.IsGameOver)
        {
            KitchenSound.Stop(Node);
        }
        if (didUserPlaceSideOrder)
        {
            currentTimer += Time.DeltaTime;
            if (currentTimer >= cookingTime)
            {
                FinishBatch();
            }
            else
            {
                ShowCooking(true);
            }
        }
        if (cookingTime != 0f)
        {
            RunSideOrderTimer();
        }
    }

    public void OnMouseDown()
    {
        if (Style.TapOnPress)
        {
            Tap();
        }
    }

    public void OnMouseUp()
    {
        if (!Style.TapOnPress)
        {
            Tap();
        }
    }

    /// <summary>The cooker at or past its unlock level: its look becomes opaque.</summary>
    protected virtual void OnUnlocked()
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Color = spriteRenderer.Color.WithAlpha(1f);
        }
    }

    /// <summary>The cooker's own sign of cooking, on while a batch cooks.</summary>
    protected abstract void ShowCooking(bool on);

    /// <summary>Fills the empty spots the capacity allows; returns how many.</summary>
    public int PlaceSideOrder()
    {
        var filled = 0;
        foreach (var spot in sideOrderPlacements)
        {
            if (!spot.isSideEmpty || spot.isPreparing || !MainGameController.sideOrderInfo[0].CanCreate)
            {
                continue;
            }
            KitchenSound.Play(Node, Style.CookingSound);
            spot.StartPreparing();
            canStartTimer = true;
            currentTimer = 0f;
            didUserPlaceSideOrder = true;
            MainGameController.sideOrderInfo[0].TakeToBound();
            filled++;
        }
        return filled;
    }

    public void ResetTimerValues()
    {
        isOrderReady = false;
        canStartTimer = false;
        Ring?.Restart();
        Outline?.SetActive(false);
    }

    public void RunSideOrderTimer()
    {
        if (Ring is not { } ring || RestaurantTutorials.For(Style.Restaurant).IsActive)
        {
            return;
        }
        if (canStartTimer && ring.FillAmount < 1f)
        {
            isOrderReady = false;
            Outline?.SetActive(true);
            ring.FillAmount += Time.DeltaTime / cookingTime;
        }
        if ((ring.FillAmount >= 1f || fastCookingEnabled) && !isOrderReady)
        {
            isOrderReady = true;
            canStartTimer = false;
            Outline?.SetActive(false);
            ring.FillAmount = 0f;
        }
    }

    /// <summary>A tap at or past the unlock level, before placing; false keeps the spots as they are.</summary>
    protected virtual bool TakesTap() => true;

    /// <summary>The tap's placing: fills the spots, and says how many.</summary>
    protected virtual int Place() => PlaceSideOrder();

    /// <summary>A tap has filled so many spots.</summary>
    protected virtual void OnPlaced(int filled)
    {
    }

    private void Tap()
    {
        if (Unlocked && TakesTap())
        {
            OnPlaced(Place());
        }
    }

    private void FinishBatch()
    {
        didUserPlaceSideOrder = false;
        ShowCooking(false);
        KitchenSound.Play(Node, SoundsNames.Sound.OvenReady);
        foreach (var spot in sideOrderPlacements.Where(s => s.isPreparing && !s.isSideServeable))
        {
            spot.BecomeServeable(Style.ReadyLook);
            if (Style.PunchAtReady)
            {
                Tween.PunchScale(spot.Node, new Vector3(0.2f, 0.2f, 0f), 2f);
            }
        }
    }
}
