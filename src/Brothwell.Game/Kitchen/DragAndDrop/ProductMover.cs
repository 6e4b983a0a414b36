/*
 * Moves a piece with the pointer and settles its fate on release. While the pointer is held,
 * Update places the piece and tints the plate by distance; on the first frame without it,
 * checkCorrectPlacement either destroys the piece or stacks it and records it in
 * MainGameController's delivery queue. The plate is looked up once, in Awake, and a missing or
 * destroyed plate counts as out of reach.
 */
using Brothwell.Game.Level;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>
/// A dragged ingredient: it follows the pointer while held; let go near the serving plate it joins the stack on
/// the plate, anywhere else it is gone.
/// </summary>
public sealed class ProductMover : Component
{
    public const string PlateTag = "serverPlate";
    public static readonly Color Highlight = new(0.5f, 0.5f, 0.5f);

    public int factoryID;
    public bool canGetDragged;
    public Node? serverPlate;
    public bool isFinished;
    public float minDeliveryDistance;
    public float myDistance;
    public System.Numerics.Vector3 _Pos;

    protected override void Awake()
    {
        canGetDragged = true;
        minDeliveryDistance = 1f;
        isFinished = false;
        serverPlate = World.FindWithTag(PlateTag);
    }

    protected override void Update()
    {
        if (!canGetDragged || isFinished)
        {
            return;
        }
        if (Input.PointerHeld)
        {
            Node.Position = StationPointer.WorldPoint();
            changePlateColor();
        }
        else
        {
            // The piece is not moved on this frame, so nearness is judged from where the last held
            // frame left it.
            checkCorrectPlacement();
        }
    }

    public void changePlateColor()
    {
        if (!IngredientsController.itemIsInHand)
        {
            return;
        }
        Tint(IsNearPlate() ? Highlight : Color.White);
    }

    /// <summary>On the plate, one layer above the last; anywhere else the piece is dropped and gone.</summary>
    public void checkCorrectPlacement()
    {
        isFinished = true;
        if (serverPlate is null || serverPlate.IsDestroyed || !IsNearPlate())
        {
            Node.Destroy();
            return;
        }
        var n = MainGameController.deliveryQueueItems;
        var plate = serverPlate.Position;
        // The count before this piece sets its layer: the first (n = 0) sits at the plate's height
        // and 0.1 in front, the third (n = 2) 0.3 higher and 0.5 in front. X stays where the
        // player let go.
        _Pos = new System.Numerics.Vector3(Node.Position.X, plate.Y + 0.15f * n, plate.Z - (0.2f * n + 0.1f));
        serverPlate.AddChild(Node);
        // Set after the reparenting, so the world position holds whatever the plate's own
        // transform is.
        Node.Position = _Pos;
        // The count and the content list must grow together, as the count also gives the next
        // piece its layer.
        MainGameController.deliveryQueueItems++;
        MainGameController.deliveryQueueItemsContent.Add(factoryID);
        Tint(Color.White);
        Enabled = false;
    }

    private bool IsNearPlate()
    {
        if (serverPlate is null || serverPlate.IsDestroyed)
        {
            return false;
        }
        myDistance = StationPointer.FlatDistance(Node, serverPlate);
        return myDistance < minDeliveryDistance;
    }

    private void Tint(Color color)
    {
        if (serverPlate?.GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = color;
        }
    }
}
