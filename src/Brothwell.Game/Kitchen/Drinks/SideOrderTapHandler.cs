/*
 * Takes a side-order spot from empty through preparing and serveable to handed over, tracked by
 * separate flags rather than one state value. StartPreparing and then BecomeServeable fill the
 * spot, and a tap looks for a matching customer through CustomerChoice. The tap only hands the
 * order over: Update waits for the customer to confirm it, then starts the flight routine. The end
 * of that routine returns the stock and empties the spot through FinishHandOver.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>
/// A side-order serving spot: empty, preparing, serveable, then handed over to the customer who ordered a side,
/// until its flight ends and it is empty again. A handed-over spot takes no tap.
/// </summary>
public abstract class SideOrderTapHandler(SideOrderStyle style) : Component, IColliderHandler
{
    public int sideOrderID;
    public bool checkServeStatus;
    public bool isSideServeable;
    public bool isSideEmpty = true;
    public bool isPreparing;
    public Vector3 initialPosition;
    public CustomerController? servedCustomer;
    public string emptySide = style.EmptyLook;

    /// <summary>The look of a side order ready to serve.</summary>
    public string ReadyLook => Style.ReadyLook;

    protected SideOrderStyle Style { get; } = style;

    /// <summary>From the tap that found a customer until the flight has ended.</summary>
    public bool IsHandedOver { get; private set; }

    protected override void OnEnable()
    {
        sideOrderID = 0;
        servedCustomer = null;
        checkServeStatus = false;
        isSideServeable = false;
        isSideEmpty = true;
        // ResetPosition brings the spot back here after a failed tap or a flight, so the node has
        // to be at its resting place when it is enabled.
        initialPosition = Node.Position;
    }

    protected override void Update()
    {
        // The confirmation is polled each frame, so it may come later than the tap. Clearing
        // checkServeStatus before the routine starts keeps the next frame from starting a second
        // flight.
        if (checkServeStatus && servedCustomer is { wasSideOrderCorrect: true } customer && !customer.Node.IsDestroyed)
        {
            checkServeStatus = false;
            StartRoutine(MoveSideOrderToCustomer(customer), nameof(MoveSideOrderToCustomer));
        }
    }

    public void OnMouseDown()
    {
        // isSideServeable stays true until the flight ends, so IsHandedOver is what stops a second
        // tap from serving the same order twice.
        if (isSideServeable && !IsHandedOver)
        {
            checkCorrectOrderPlacement();
        }
    }

    public void OnMouseUp()
    {
    }

    public void StartPreparing()
    {
        isSideEmpty = false;
        isPreparing = true;
    }

    public void BecomeServeable(string readyLook)
    {
        SetLook(readyLook);
        isPreparing = false;
        isSideServeable = true;
    }

    public void checkCorrectOrderPlacement()
    {
        KitchenSound.Play(Node, SoundsNames.Sound.IngCookedTap);
        var customers = CustomerChoice.Gather();
        if (customers.Count == 0)
        {
            Log.Info("No customer");
            ResetPosition();
            return;
        }
        var i = GetCustomerID(customers);
        if (i < 0)
        {
            Log.Info("Side Order not delivered to customer");
            ResetPosition();
            return;
        }
        Log.Info("Side Order delivered to customer");
        servedCustomer = customers[i].GetComponent<CustomerController>();
        checkServeStatus = true;
        IsHandedOver = true;
        servedCustomer!.ReceiveSideOrder();
    }

    public int GetCustomerID(IReadOnlyList<Node> customers) => CustomerChoice.GetCustomerID(customers, SideOrderStyle.SideCode);

    public IEnumerable<Wait?> MoveSideOrderToCustomer(CustomerController customer)
    {
        ServingFlight.ToCustomer(Node, customer, SideOrderStyle.FlightSeconds, Style.RealTimeFlight);
        OnFlightStart();
        // The wait uses the same length and the same choice of clock as the tween, so the stock
        // comes back and the spot empties as the flight ends.
        yield return Style.RealTimeFlight ? Wait.RealSeconds(SideOrderStyle.FlightSeconds) : Wait.Seconds(SideOrderStyle.FlightSeconds);
        MainGameController.sideOrderInfo[sideOrderID].GiveBack();
        servedCustomer = null;
        FinishHandOver();
    }

    /// <summary>The flight is over: the spot is empty again and back at its place.</summary>
    protected virtual void FinishHandOver()
    {
        isSideServeable = false;
        isSideEmpty = true;
        SetLook(emptySide);
        ResetPosition();
        IsHandedOver = false;
        // Called last, so an override that starts a new batch here does not have its flags
        // overwritten by the reset above.
        OnEmptied();
    }

    protected virtual void OnFlightStart()
    {
    }

    protected virtual void OnEmptied()
    {
    }

    /// <summary>
    /// A zero-second move puts the spot back without a visible flight.
    /// </summary>
    public void ResetPosition() => Tween.MoveTo(Node, initialPosition, 0f);

    protected void SetLook(string picture)
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Picture = picture;
        }
    }
}
