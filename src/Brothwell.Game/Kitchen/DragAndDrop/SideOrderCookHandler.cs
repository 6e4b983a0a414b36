/*
 * Cooks one side order on a timer, then leaves dragging and delivery to the base class, which
 * stays idle until isSideOrderCooked is true. SideOrderHandler creates the item hidden under its
 * spot and owns the shared cookingTime; Served undoes what that press took, returning the capacity
 * unit and freeing the spot.
 */
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>A side order on its spot: it shows once cooked, and is then dragged to a customer.</summary>
public sealed class SideOrderCookHandler() : DragToCustomer(DraggedItem.SideOrder, SideOrderHandler.ItemTag, "sideOrderDragged")
{
    public int sideOrderID;
    public float currentTimer;
    public bool isSideOrderCooked;
    public bool isSideOrderDragged;

    protected override bool Ready => isSideOrderCooked;

    protected override void OnEnable()
    {
        currentTimer = 0f;
        isSideOrderCooked = isSideOrderDragged = checkServeStatus = false;
        initialPosition = Node.LocalPosition;
    }

    protected override void Update()
    {
        if (!isSideOrderCooked)
        {
            currentTimer += Time.DeltaTime;
            if (currentTimer >= SideOrderHandler.cookingTime)
            {
                isSideOrderCooked = true;
                if (GetComponent<SpriteRenderer>() is { } look)
                {
                    // SideOrderHandler switched this renderer off when it placed the item.
                    look.Enabled = true;
                }
            }
        }
        base.Update();
    }

    protected override void OnPicked() => isSideOrderDragged = true;

    protected override void OnDropped() => isSideOrderDragged = false;

    /// <summary>Handed over: the capacity unit comes back, the spot is free and the item is gone.</summary>
    protected override void Served()
    {
        // Unlike the ingredient numbers, this one is a direct index from 0; outside the array, no
        // unit is given back.
        if (sideOrderID >= 0 && sideOrderID < MainGameController.sideOrderInfo.Length)
        {
            MainGameController.sideOrderInfo[sideOrderID].GiveBack();
        }
        // The spot must be the direct parent, which is how SideOrderHandler creates the item.
        if (Node.Parent?.GetComponent<SideOrderPlacementHandler>() is { } spot)
        {
            spot.isSideOrderSpotEmpty = true;
        }
        Node.Destroy();
    }
}
