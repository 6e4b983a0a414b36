/*
 * Checks a handed-over item against what is left of the order and, if it fits, books the money and
 * the counters. An accepting method raises totalProductsReceived, settles the cost, then takes the
 * code off and redraws the bubble. SettleCurrentItemCost compares the received and ordered totals,
 * so the count must rise first; on the last item it calls Leave itself. Plates are matched by
 * ingredient ids, side orders and drinks by their code in customerOrder.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>
/// What the stations hand over. The customer alone decides: it takes an item that its order holds, pays for it and
/// raises a flag for the station; a dish it did not order it refuses.
/// </summary>
public sealed partial class CustomerController
{
    /// <summary>
    /// Counted from creationTime, which Awake sets, so the walk to the seat uses up part of the
    /// window.
    /// </summary>
    public const float TipWindow = 16f;
    public const int Tip = 2;
    public const float PatiencePerItem = 5f;
    public const float BarGrowthPerItem = 0.17f;

    public bool wasMainOrderCorrect;
    public bool wasSideOrderCorrect;
    public bool wasDrinkOrderCorrect;
    public bool wasMainOrderInCorrect;
    public bool wasSideOrderInCorrect;
    public bool wasDrinkOrderInCorrect;
    public bool isCloseEnoughToSideOrderDelivery;
    public bool isCloseEnoughToDrinkDelivery;

    /// <summary>A plate's dish: accepted (the list emptied) when a product of the order has exactly these ids.</summary>
    public void ReceiveOrder(List<int> dish)
    {
        // SequenceEqual compares position by position, so the ids must stand in the product's
        // order; the sort changes the caller's list. Duplicates count: [1, 2, 2] does not match
        // [1, 2].
        dish.Sort();
        // A customer on its way out has been served in full; it takes nothing more.
        if (!isOnSeat)
        {
            return;
        }
        foreach (var ids in productIngredientsIDs.ToArray())
        {
            if (!ids.SequenceEqual(dish))
            {
                Log.Info($"{customerName}: [{string.Join(",", dish)}] is not [{string.Join(",", ids)}]");
                continue;
            }
            StartCollectAnimation();
            totalProductsReceived++;
            // Price and code are worked out before the list is emptied below, as both are read
            // from it.
            var price = CalculatePriceIndex(dish);
            var letter = IdentifyProduct(dish);
            var suffix = IdentifyProductDressing(letter, dish);
            SettleCurrentItemCost(price);
            UpdateCustomerRemainingOrderDisplay(letter, suffix);
            dish.Clear();
            wasMainOrderCorrect = true;
            TopBar.Instance?.FillDishesBar();
            if (suffix.Length > 0)
            {
                Prefs.Increment("C_ToppingsServed");
            }
            Prefs.Increment("SoldDishes");
            Prefs.Increment("C_DishesServed");
            Prefs.Increment("AC_ServdDishs");
            // Stopping at the first match lets one plate serve one product, even when the order
            // holds the same dish twice.
            return;
        }
        wasMainOrderInCorrect = true;
    }

    public void ReceiveSideOrder()
    {
        if (!isOnSeat || !customerOrder.Contains("S"))
        {
            return;
        }
        StartCollectAnimation();
        Prefs.Increment("SoldDishes");
        Prefs.Increment("AC_ServdDishs");
        Prefs.Increment("C_DishesServed");
        TopBar.Instance?.FillDishesBar();
        wasSideOrderCorrect = true;
        totalProductsReceived++;
        SettleCurrentItemCost(CalculatePriceIndex([IngredientKindIds.SideOrder]));
        UpdateCustomerRemainingOrderDisplay("S", "");
    }

    public void ReceiveDrinkOrder()
    {
        if (!isOnSeat || !customerOrder.Contains("D"))
        {
            return;
        }
        StartCollectAnimation();
        wasDrinkOrderCorrect = true;
        totalProductsReceived++;
        TopBar.Instance?.FillDishesBar();
        SettleCurrentItemCost(CalculatePriceIndex([IngredientKindIds.Drink]));
        UpdateCustomerRemainingOrderDisplay("D", "");
        Prefs.Increment("SoldDishes");
        Prefs.Increment("AC_ServdDrnk");
        Prefs.Increment("C_DrinksServed");
    }

    private void StartCollectAnimation() => GetComponent<CustomerAnimation>()?.StartCollectOrderAnimation();

    /// <summary>Pays one item, with a tip for quick service; the last item sends the customer home.</summary>
    public void SettleCurrentItemCost(float price)
    {
        var tip = Time.GameTime - creationTime <= TipWindow ? Tip : 0;
        // Each sum drops its fraction separately: a price of 12.5 inside the tip window adds 12 to
        // moneyMade, 2 to tipEarned and 14 to totalMoneyMade.
        MainGameController.moneyMade += (int)price;
        MainGameController.tipEarned += tip;
        MainGameController.totalMoneyMade += (int)(price + tip);
        TopBar.Instance?.FillCoinsBar((int)(price + tip));
        if (totalProductsReceived != totalProductsOrdered)
        {
            PlaySfx(SoundsType.CollectOrder);
            // The last item never gets here, so it adds nothing to the patience on which
            // LeaveRoutine judges the like.
            currentCustomerPatience += PatiencePerItem;
            GrowPatienceBar();
            return;
        }
        PlaySfx(SoundsType.Leave);
        Leave();
        Prefs.Increment("AC_ServdCust");
        Prefs.Increment("C_CustomerServed");
        if (tip > 0)
        {
            Prefs.Increment("AC_tipCollect");
        }
    }

    private void GrowPatienceBar()
    {
        if (patienceBarFG is not { } bar)
        {
            return;
        }
        // Growth stops at full width: 0.9 + 0.17 would be 1.07, so the scale becomes 1 and the bar
        // returns to its centre.
        if (bar.LocalScale.X + BarGrowthPerItem > 1f)
        {
            bar.LocalScale = bar.LocalScale with { X = 1f };
            bar.LocalPosition = System.Numerics.Vector3.Zero;
            return;
        }
        bar.LocalScale = bar.LocalScale with { X = bar.LocalScale.X + BarGrowthPerItem };
        // The shift is 0.17 * 0.6 = 0.102 to the right, the reverse of what Drain does as the bar
        // shrinks.
        bar.LocalPosition = bar.LocalPosition with { X = bar.LocalPosition.X + BarGrowthPerItem * BarHalfWidth };
    }

    /// <summary>Takes the served code off the order and redraws the bubble.</summary>
    public void UpdateCustomerRemainingOrderDisplay(string letter, string suffix)
    {
        foreach (var product in products)
        {
            product.Destroy();
        }
        products.Clear();
        // Remove takes only the first match, so a code ordered twice stays once; a code that is
        // not there changes nothing.
        customerOrder.Remove(letter + suffix);
        DisplayCustomerOrder();
    }
}
