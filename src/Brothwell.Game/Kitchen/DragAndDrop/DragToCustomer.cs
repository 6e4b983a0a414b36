using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>
/// What the drag-and-drop cup and side order share: picked up by the pointer on their own object, carried to a
/// customer, handed over on release or put back, and finished once the customer has taken it.
/// </summary>
public abstract class DragToCustomer(DraggedItem kind, string pickTag, string logName) : Component
{
    public bool checkServeStatus;
    public Vector3 initialPosition;
    public CustomerController? servedCustomer;
    public Node? hitInfo;
    public Vector3 _Pos;

    protected bool IsDragged { get; private set; }

    /// <summary>Whether the item can be picked up now.</summary>
    protected abstract bool Ready { get; }

    protected virtual void OnPicked()
    {
    }

    protected virtual void OnDropped()
    {
    }

    /// <summary>The customer has taken the item.</summary>
    protected abstract void Served();

    protected override void Update()
    {
        if (checkServeStatus)
        {
            WatchServe();
        }
        if (!Ready || checkServeStatus)
        {
            return;
        }
        if (!IsDragged && StationPointer.Hits(Node, pickTag))
        {
            hitInfo = Node;
            IsDragged = true;
            Log.Info($"{logName}: True");
            OnPicked();
        }
        if (!IsDragged)
        {
            return;
        }
        if (Input.PointerHeld)
        {
            _Pos = StationPointer.WorldPoint();
            Node.Position = _Pos;
            CustomerReach.Mark(Node, kind);
            return;
        }
        IsDragged = false;
        servedCustomer = CustomerReach.Drop(kind);
        if (servedCustomer is null)
        {
            Node.LocalPosition = initialPosition;
        }
        else
        {
            checkServeStatus = true;
        }
        OnDropped();
    }

    private void WatchServe()
    {
        if (servedCustomer is null || servedCustomer.Node.IsDestroyed)
        {
            checkServeStatus = false;
            servedCustomer = null;
            Node.LocalPosition = initialPosition;
            return;
        }
        if (!CustomerReach.Accepted(servedCustomer, kind))
        {
            return;
        }
        checkServeStatus = false;
        CustomerReach.Settle(servedCustomer, kind);
        servedCustomer = null;
        Served();
    }
}
