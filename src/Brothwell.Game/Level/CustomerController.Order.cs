/*
 * Splits the order string picked by customerID into codes and stands a product model for each at
 * the bubble. SetCustomerOrder fills customerOrder and ends in DisplayCustomerOrder, which runs
 * again after an accepted item. Each run also rebuilds productIngredientsIDs, the array
 * ReceiveOrder matches dishes against, so what is drawn and what is accepted change together.
 */
using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>The order: taken from the level's list, shown as product models in the bubble.</summary>
public sealed partial class CustomerController
{
    public List<Node> products = [];
    public int[] productIngredients = [];
    public int[][] productIngredientsIDs = [];

    /// <summary>Where each of one, two or three products stands, from the bubble's anchor.</summary>
    private static readonly Vector3[][] Layouts =
    [
        [],
        [Vector3.Zero],
        [new(0, 0.6f, 0), new(0, -0.8f, 0)],
        [new(0, 0, -0.02f), new(0, 0.9f, 0), new(0, -0.9f, -0.04f)],
    ];

    // Three items share the bubble's height, so each is drawn a little smaller to keep clear of the patience bar.
    private const float CrowdedScale = 0.82f;

    public static string ProductTemplate(int restaurant, string code) => "Prefabs/Restaurant-" + restaurant + "/Products/" + code;

    public void SetCustomerOrder()
    {
        var orders = OutOfCustomers.canUseExtraCustomersOrder ? Core.GameData.outOfCustomersOrder : Core.GameData.customersOrder;
        if (customerID < 0 || customerID >= orders.Count)
        {
            Brothwell.Platform.Diagnostics.Faults.Report($"{customerName} has no order {customerID} of {orders.Count}");
            return;
        }
        customerOrder = [.. orders[customerID].Split(',', StringSplitOptions.RemoveEmptyEntries)];
        // Stays fixed while customerOrder shrinks; the customer goes home once
        // totalProductsReceived equals it.
        totalProductsOrdered = customerOrder.Count;
        DisplayCustomerOrder();
    }

    public void DisplayCustomerOrder()
    {
        // Layouts has places for up to three, so a fourth code waits in customerOrder and appears
        // only after an earlier one is served.
        var n = Math.Min(customerOrder.Count, Layouts.Length - 1);
        var anchor = positionDummy?.Position ?? Node.Position;
        products = [];
        productIngredients = new int[n];
        productIngredientsIDs = new int[n][];
        for (var i = 0; i < n; i++)
        {
            var code = customerOrder[i];
            var product = Templates.Instantiate(ProductTemplate(selectedRestaurantID, code), requestBubble ?? Node);
            var model = product?.GetComponent<ProductManager>();
            if (product is null || model is null)
            {
                // An empty list keeps index i in line with customerOrder[i]; a null left here
                // would make SequenceEqual in ReceiveOrder throw.
                productIngredientsIDs[i] = [];
                continue;
            }
            product.Name = code;
            product.Position = anchor + Layouts[n][i];
            if (n == Layouts.Length - 1)
                product.LocalScale *= CrowdedScale;
            product.TurnX = 90f;
            product.TurnY = 180f;
            products.Add(product);
            productIngredients[i] = model.totalIngredients;
            productIngredientsIDs[i] = model.ingredientsIDs.Take(model.totalIngredients).ToArray();
        }
    }
}
