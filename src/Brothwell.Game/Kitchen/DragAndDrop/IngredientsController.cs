/*
 * Turns a press on an ingredient source into a piece that the player drags. Update asks
 * StationPointer whether the source was hit, and createIngredient instantiates the template,
 * prepares it and passes its ingredient number to the piece's ProductMover, which handles the drag
 * from there. Two gates limit creation: the static itemIsInHand, shared by all sources and lowered
 * when the pointer is up, and this source's own canCreate, which Rest raises again after
 * delayTime.
 */
using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Input;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>A supply of one ingredient: pressing it puts a fresh piece in the player's hand, then rests a moment.</summary>
[ResetOnLaunch]
public sealed class IngredientsController : Component
{
    public const string IngredientTag = "ingredient";
    public const string QueueItemTag = "deliveryQueueItem";
    /// <summary>Laid flat on the counter: the depth scale shows as the piece's height.</summary>
    public static readonly Vector3 PieceScale = new(0.17f, 0.135f, 0.01f);

    public string[] ingredientsArray = [];
    public int factoryID;
    public float delayTime;
    public bool canCreate = true;
    /// <summary>A piece is being dragged, from any source.</summary>
    public static bool itemIsInHand;
    public string itemPick = "";
    public Node? hitInfo;

    internal static void ResetStatics() => itemIsInHand = false;

    protected override void Awake()
    {
        delayTime = 1f;
        itemIsInHand = false;
    }

    protected override void Update()
    {
        if (StationPointer.Hits(Node, IngredientTag))
        {
            hitInfo = Node;
            // A hit is also reported on drag frames, so without this check a pointer held over a
            // source could produce a second piece once the rest is over.
            if (!itemIsInHand)
            {
                createIngredient();
            }
        }
        if (!Input.PointerHeld)
        {
            itemIsInHand = false;
        }
    }

    public void createIngredient()
    {
        // Numbers count from 1: with three templates, 1 to 3 pass and 3 reads index 2. A full
        // delivery queue or a finished game also blocks creation.
        if (!canCreate || MainGameController.gameIsFinished || MainGameController.deliveryQueueIsFull
            || factoryID < 1 || factoryID > ingredientsArray.Length)
        {
            return;
        }
        var template = ingredientsArray[factoryID - 1];
        var piece = Templates.Instantiate(template, null, Node.Position + new Vector3(0, 0, -1));
        if (piece is null)
        {
            return;
        }
        piece.Name = template;
        piece.TurnX = 90f;
        piece.TurnY = 180f;
        piece.Tag = QueueItemTag;
        if (piece.GetComponent<Collider>() is { } collider)
        {
            collider.Enabled = false;
        }
        if (piece.GetComponent<ProductMover>() is { } mover)
        {
            // ProductMover adds this number to the delivery queue's content when the piece lands
            // on the plate.
            mover.factoryID = factoryID;
        }
        piece.LocalScale = PieceScale;
        var source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        if (itemPick.Length > 0 && !source.IsPlaying)
        {
            source.Clip = itemPick;
            source.Play();
        }
        // Set only once a piece exists, so a template that yields nothing leaves the source ready
        // for another press.
        canCreate = false;
        itemIsInHand = true;
        StartRoutine(Rest(), "rest");
    }

    private IEnumerable<Wait?> Rest()
    {
        yield return Wait.Seconds(delayTime);
        canCreate = true;
    }
}
