using Brothwell.Game.Level;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

public enum DraggedItem { Drink, SideOrder }

/// <summary>
/// Who a dragged drink or side order would reach: every frame of a drag, each seated customer within reach has
/// its closeness flag raised and the others lowered; a drop hands the item to the last customer in reach.
/// </summary>
public static class CustomerReach
{
    /// <summary>How near, in world units, a dragged item must come to a customer to be handed over.</summary>
    public const float Reach = 1.8f;

    public static void Mark(Node item, DraggedItem kind)
    {
        foreach (var customer in Customers())
        {
            SetFlag(customer, kind, customer.isOnSeat && StationPointer.FlatDistance(item, customer.Node) <= Reach);
        }
    }

    /// <summary>
    /// Hands the item to the last customer in reach. Null when there is none, or when that customer did not want it,
    /// so the station takes the item back.
    /// </summary>
    public static CustomerController? Drop(DraggedItem kind)
    {
        var customers = Customers();
        var what = kind == DraggedItem.Drink ? "Drink" : "Side Order";
        if (customers.Count == 0)
        {
            Log.Info("No customer");
            return null;
        }
        var customer = customers.LastOrDefault(c => Flag(c, kind));
        customers.ForEach(c => SetFlag(c, kind, false));
        if (customer is null)
        {
            Log.Info($"{what} not delivered to customer");
            return null;
        }
        Log.Info($"{what} delivered to customer");
        if (kind == DraggedItem.Drink)
        {
            customer.ReceiveDrinkOrder();
        }
        else
        {
            customer.ReceiveSideOrder();
        }
        // A customer who ordered none of it takes nothing: the item must not wait at the seat for ever.
        return Accepted(customer, kind) ? customer : null;
    }

    public static bool Accepted(CustomerController customer, DraggedItem kind) =>
        kind == DraggedItem.Drink ? customer.wasDrinkOrderCorrect : customer.wasSideOrderCorrect;

    /// <summary>The station has seen the acceptance: the customer's flag goes down for the next item.</summary>
    public static void Settle(CustomerController customer, DraggedItem kind)
    {
        if (kind == DraggedItem.Drink)
        {
            customer.wasDrinkOrderCorrect = false;
        }
        else
        {
            customer.wasSideOrderCorrect = false;
        }
    }

    private static List<CustomerController> Customers() =>
        [.. World.FindAllWithTag(CustomerController.CustomerTag).Select(n => n.GetComponent<CustomerController>()).OfType<CustomerController>()];

    private static bool Flag(CustomerController c, DraggedItem kind) =>
        kind == DraggedItem.Drink ? c.isCloseEnoughToDrinkDelivery : c.isCloseEnoughToSideOrderDelivery;

    private static void SetFlag(CustomerController c, DraggedItem kind, bool on)
    {
        if (kind == DraggedItem.Drink)
        {
            c.isCloseEnoughToDrinkDelivery = on;
        }
        else
        {
            c.isCloseEnoughToSideOrderDelivery = on;
        }
    }
}
