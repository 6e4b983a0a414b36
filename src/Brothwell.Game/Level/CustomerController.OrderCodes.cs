using Brothwell.Game.Core;

namespace Brothwell.Game.Level;

/// <summary>Reading a served id list back into its order code, and its price.</summary>
public sealed partial class CustomerController
{
    private bool IsBurgerShop => selectedRestaurantID == GameData.FirstRestaurantIndex;

    /// <summary>The product letter: the last id that names one wins.</summary>
    public string IdentifyProduct(IReadOnlyList<int> ids)
    {
        var letter = "";
        foreach (var id in ids)
        {
            letter = id switch
            {
                1 or 3 => IsBurgerShop ? "C" : "M",
                2 or 4 => IsBurgerShop ? "C" : "A",
                IngredientIds.SideOrder => "S",
                IngredientIds.Drink => "D",
                _ => letter,
            };
        }
        return letter;
    }

    public string IdentifyProductDressing(string letter, IReadOnlyList<int> ids) => (IsBurgerShop, letter, ids.Count) switch
    {
        (false, "M", 3) when ids[2] == 5 => "D1",
        (false, "M", 3) when ids[2] == 6 => "D2",
        (false, "M", 4) => "D1D2",
        (false, "A", 3) => "D1",
        (true, "C", 2) when ids[1] == 3 => "D1",
        (true, "C", 2) when ids[1] == 5 => "D3",
        (true, "C", 3) when ids[2] == 4 => "D1D2",
        (true, "C", 3) when ids[2] == 6 => "D3D4",
        _ => "",
    };

    /// <summary>The coins an item is worth before tip, from the restaurant's current prices.</summary>
    public float CalculatePriceIndex(IReadOnlyList<int> ids) => ids.Sum(id => (IsBurgerShop, id) switch
    {
        (false, 1) => GameData.MainProductPrice,
        (false, 2) => GameData.AptzProductPrice,
        (true, 3) => GameData.MainProductPrice,
        (true, 5) => GameData.AptzProductPrice,
        (_, IngredientIds.SideOrder) => GameData.SideProductPrice,
        (_, IngredientIds.Drink) => GameData.DrinkProductPrice,
        _ => 0f,
    });
}
