namespace Brothwell.Game.Level;

/// <summary>Reading a served id list back into its order code, and its price, by this customer's restaurant.</summary>
public sealed partial class CustomerController
{
    public string IdentifyProduct(IReadOnlyList<int> ids) => OrderCodes.IdentifyProduct(ids, selectedRestaurantID);

    public string IdentifyProductDressing(string letter, IReadOnlyList<int> ids) =>
        OrderCodes.IdentifyProductDressing(letter, ids, selectedRestaurantID);

    /// <summary>The coins an item is worth before tip, from the restaurant's current prices.</summary>
    public float CalculatePriceIndex(IReadOnlyList<int> ids) => OrderCodes.CalculatePriceIndex(ids, selectedRestaurantID);
}
