/*
 * Starts side orders cooking and animates the cooker meanwhile. Press needs a free spot and
 * capacity in the first side-order record; it takes a unit, creates a hidden item under the spot
 * and marks the spot occupied. Two timers then run against the same static cookingTime: the one
 * here only ends the cooker's animation, while the item's SideOrderCookHandler decides when it is
 * ready. The spot becomes free again when that handler reports the item served.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>The drag-and-drop side-order cooker: a press puts one item to cook on the first free spot.</summary>
[ResetOnLaunch]
public sealed class SideOrderHandler : Component
{
    public const string CookerTag = "sideOrderDish";
    public const string ItemTag = "sideOrder";
    /// <summary>Laid flat on its spot: the depth scale shows as the item's height.</summary>
    public static readonly Vector3 ItemScale = new(0.1f, 0.125f, 0.01f);

    public static float cookingTime = 8f;

    public string sideOrderTemplate = "";
    public List<SideOrderPlacementHandler> sideOrderPlacements = [];
    public float currentTimer;
    public bool didUserPlaceSideOrder;
    public SpriteRenderer? spriteRenderer;
    public string originalSprite = "";
    public Animator? anim;
    public Node? hitInfo;

    internal static void ResetStatics() => cookingTime = 8f;

    protected override void Awake()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        // Kept so that the cooker's resting picture can return after the animation.
        originalSprite = spriteRenderer?.Picture ?? "";
    }

    protected override void Update()
    {
        if (StationPointer.Hits(Node, CookerTag))
        {
            hitInfo = Node;
            Press();
        }
        if (!didUserPlaceSideOrder)
        {
            return;
        }
        currentTimer += Time.DeltaTime;
        if (currentTimer >= cookingTime)
        {
            didUserPlaceSideOrder = false;
            if (anim is not null)
            {
                // Stopped before the picture is restored, so the animation does not go on changing
                // it.
                anim.Enabled = false;
            }
            if (spriteRenderer is not null)
            {
                spriteRenderer.Picture = originalSprite;
            }
        }
    }

    private void Press()
    {
        var spot = sideOrderPlacements.FirstOrDefault(s => s.isSideOrderSpotEmpty);
        // The length is tested first because the next test reads record 0.
        if (MainGameController.sideOrderInfo.Length == 0 || !MainGameController.sideOrderInfo[0].CanCreate || spot is null)
        {
            return;
        }
        // A press during cooking restarts the cooker's animation time but not the earlier items:
        // with presses at 0 and 5 seconds and a time of 8, the first item is ready at 8 and the
        // cooker rests at 13.
        currentTimer = 0f;
        didUserPlaceSideOrder = true;
        if (anim is not null)
        {
            anim.Enabled = true;
        }
        Log.Info("SideOrder placed for cooking");
        MainGameController.sideOrderInfo[0].TakeToBound();
        var item = Templates.Instantiate(sideOrderTemplate, spot.Node, Vector3.Zero);
        if (item is null)
        {
            return;
        }
        spot.isSideOrderSpotEmpty = false;
        item.TurnX = 90f;
        item.TurnY = 180f;
        item.Tag = ItemTag;
        // StationPointer.Hits compares tag and name, so the spot's index keeps items apart: the
        // one on the second spot is "1" and does not react to a press on "0".
        item.Name = sideOrderPlacements.IndexOf(spot).ToString(CultureInfo.InvariantCulture);
        if (item.GetComponent<SpriteRenderer>() is { } look)
        {
            // Hidden while cooking; SideOrderCookHandler shows it when its time is up.
            look.Enabled = false;
        }
        item.LocalScale = ItemScale;
    }
}

/// <summary>A spot beside the cooker that holds one side order.</summary>
public sealed class SideOrderPlacementHandler : Component
{
    /// <summary>
    /// False until OnEnable runs, so a spot that has not been enabled yet is passed over by Press.
    /// </summary>
    public bool isSideOrderSpotEmpty;

    protected override void OnEnable() => isSideOrderSpotEmpty = true;
}
