using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>
/// A side-order cooker that makes one item from its template on each empty placement spot the capacity allows.
/// Each item cooks on its own clock; the cooker's batch timer drives only its look, its sound and its ring.
/// </summary>
public abstract class SideItemCooker(SideOrderStyle style) : SideOrderHandler(style)
{
    public const string ItemTag = "sideOrder";

    /// <summary>The template of the side-order item.</summary>
    public string itemTemplate = "";
    /// <summary>The placement spots, in fill order.</summary>
    public List<SideOrderPlacementHandler> placements = [];
    /// <summary>The cooker's look while a batch cooks; none keeps its own look.</summary>
    public string? cookingSprite;
    public Node? CookingPartical;
    public Vector3 itemPlace;

    private string originalSprite = "";

    protected override void Awake()
    {
        originalSprite = GetComponent<SpriteRenderer>()?.Picture ?? "";
        CookingPartical?.SetActive(false);
    }

    public void placeSideOrder() => Place();

    // The cooker keeps its colour at the unlock level; the level shows its station then.
    protected override void OnUnlocked()
    {
    }

    protected override int Place()
    {
        var filled = 0;
        for (var i = 0; i < placements.Count; i++)
        {
            var spot = placements[i];
            if (!spot.isSideOrderSpotEmpty || !MainGameController.sideOrderInfo[0].CanCreate)
            {
                continue;
            }
            canStartTimer = true;
            currentTimer = 0f;
            didUserPlaceSideOrder = true;
            ShowCooking(true);
            KitchenSound.Play(Node, Style.CookingSound);
            MainGameController.sideOrderInfo[0].TakeToBound();
            spot.isSideOrderSpotEmpty = false;
            var item = Templates.Instantiate(itemTemplate, spot.Node, itemPlace, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (item is not null)
            {
                item.Tag = ItemTag;
                if (item.GetComponent<SpriteRenderer>() is { } look)
                {
                    look.Enabled = false;
                }
            }
            filled++;
        }
        return filled;
    }

    protected override bool TakesTap()
    {
        if (LogsTaps)
        {
            Log.Error("Side dish is clicked");
        }
        return true;
    }

    protected virtual bool LogsTaps => false;

    protected override void ShowCooking(bool on)
    {
        CookingPartical?.SetActive(on);
        if (cookingSprite is not null && GetComponent<SpriteRenderer>() is { } look)
        {
            look.Picture = on ? cookingSprite : originalSprite;
        }
    }
}

/// <summary>A placement spot for side-order items: empty until an item is made on it and again once it has flown.</summary>
public abstract class SideOrderPlacementHandler : Component
{
    public bool isSideOrderSpotEmpty = true;

    protected override void OnEnable() => isSideOrderSpotEmpty = true;
}

/// <summary>
/// A side-order item made on a spot: hidden while it cooks on its own clock, shown once cooked; it is served when
/// cooked (and, where the kitchen tops its sides, topped), and destroyed after its flight, freeing its spot.
/// </summary>
public abstract class SideOrderItemTapHandler(SideOrderStyle style, bool needsTopping, Vector3 punch, float punchSeconds) : SideOrderTapHandler(style)
{
    public float currentTimer;
    public bool isSideOrderCooked;
    public bool isSideOrderReadyToServe;

    protected override void OnEnable()
    {
        base.OnEnable();
        currentTimer = 0f;
        isSideOrderCooked = false;
        isSideOrderReadyToServe = false;
        isSideEmpty = false;
    }

    protected override void Update()
    {
        currentTimer += Time.DeltaTime;
        var cookingTime = KitchenCounters.FastCooking ? 1f : GameData.SidePreprTime;
        if (!isSideOrderCooked && currentTimer >= cookingTime)
        {
            isSideOrderCooked = true;
            if (GetComponent<SpriteRenderer>() is { } look)
            {
                look.Enabled = true;
            }
            Tween.PunchScale(Node, punch, punchSeconds);
        }
        isSideServeable = isSideOrderCooked && (!needsTopping || isSideOrderReadyToServe);
        base.Update();
    }

    /// <summary>Tops the cooked item: its look becomes the topped one and it can be served.</summary>
    public void TakeTopping(string toppedLook)
    {
        SetLook(toppedLook);
        isSideOrderReadyToServe = true;
        Tween.PunchScale(Node, new Vector3(0.2f), 1f);
    }

    protected override void FinishHandOver()
    {
        if (Node.Parent?.GetComponent<SideOrderPlacementHandler>() is { } spot)
        {
            spot.isSideOrderSpotEmpty = true;
        }
        Node.Destroy();
    }
}

/// <summary>The chicken shack's onion-ring fryer.</summary>
public sealed class SideOrderHandler_7() : SideItemCooker(SideItems.OnionRings)
{
    protected override bool LogsTaps => true;
}

/// <summary>The dessert parlour's cupcake oven: it glows while the cupcakes bake.</summary>
public sealed class SideOrderHandler_8() : SideItemCooker(SideItems.Cupcakes);

public sealed class SideOrderPlacementHandler_7 : SideOrderPlacementHandler;

public sealed class SideOrderPlacementHandler_8 : SideOrderPlacementHandler;

/// <summary>A cone of onion rings.</summary>
public sealed class SideOrderTapHandler_7() : SideOrderItemTapHandler(SideItems.OnionRings, needsTopping: false, new Vector3(1f), 2f);

/// <summary>A cupcake, served only once frosted.</summary>
public sealed class SideOrderTapHandler_8() : SideOrderItemTapHandler(SideItems.Cupcakes, needsTopping: true, new Vector3(0.3f), 1f);

/// <summary>The dessert parlour's frosting station: a tap frosts the first cooked cupcake not yet frosted.</summary>
public sealed class SideOrderToppingHandler_8 : Component, Platform.Input.IColliderHandler
{
    public List<Node> placements = [];
    public string SideWithTopping = "";
    public bool canTap;

    protected override void Start()
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            var alpha = NewLevelPopup.resLevel >= GameData.sideOdrUnlkLvl ? 1f : look.Color.A;
            canTap = alpha >= 1f;
            look.Color = look.Color.WithAlpha(alpha);
        }
    }

    public void OnMouseDown()
    {
        if (canTap)
        {
            PlaceToppingOnSide();
        }
    }

    public void OnMouseUp()
    {
    }

    public void PlaceToppingOnSide()
    {
        foreach (var spot in placements)
        {
            if (DishObjects.FirstChild(spot)?.GetComponent<SideOrderItemTapHandler>() is { isSideOrderCooked: true, isSideOrderReadyToServe: false } item)
            {
                item.TakeTopping(SideWithTopping);
                return;
            }
        }
    }
}

/// <summary>The side orders made as items on spots.</summary>
public static class SideItems
{
    public static readonly SideOrderStyle OnionRings = Style(7, "food/r7-onion-rings");
    public static readonly SideOrderStyle Cupcakes = Style(8, "food/r8-cupcake");

    private static SideOrderStyle Style(int restaurant, string ready) => new(
        Restaurant: restaurant,
        UnlockLevel: GameData.sideOdrUnlkLvl,
        TapOnPress: false,
        CookingSound: SoundsNames.Sound.CookingFryer,
        PunchAtReady: false,
        ReadyLook: ready,
        EmptyLook: ready,
        RealTimeFlight: false);
}
