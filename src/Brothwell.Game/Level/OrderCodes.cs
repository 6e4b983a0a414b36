using System.Collections.Immutable;
using Brothwell.Game.Core;

namespace Brothwell.Game.Level;

/// <summary>
/// The vocabulary of orders: product codes such as "MD1", an order text joining a customer's codes with ",", and
/// the rules that read an id list back into a code and a price.
/// </summary>
public static class OrderCodes
{
    /// <summary>The burger bar orders combos and numbers its ids its own way.</summary>
    public const int ComboRestaurant = 6;

    public const string Main = "M";
    public const string Appetizer = "A";
    public const string Combo = "C";
    public const string Side = "S";
    public const string Drink = "D";

    public const char Separator = ',';

    /// <summary>Every code a customer can order, by restaurant, with the sorted ids a correct dish yields.</summary>
    private static readonly ImmutableArray<(string Code, ImmutableArray<int> Ids)> GeneralProducts =
    [
        ("M", [1, 3]), ("MD1", [1, 3, 5]), ("MD2", [1, 3, 6]), ("MD1D2", [1, 3, 5, 6]),
        ("A", [2, 4]), ("AD1", [2, 4, 7]), ("S", [8]), ("D", [9]),
    ];

    private static readonly ImmutableArray<(string Code, ImmutableArray<int> Ids)> ComboProducts =
    [
        ("CD1", [2, 3]), ("CD1D2", [2, 3, 4]), ("CD3", [2, 5]), ("CD3D4", [2, 5, 6]), ("S", [8]), ("D", [9]),
    ];

    private static ImmutableArray<(string Code, ImmutableArray<int> Ids)> Products(int restaurant) =>
        restaurant == ComboRestaurant ? ComboProducts : GeneralProducts;

    /// <summary>The codes customers of a restaurant can order.</summary>
    public static IEnumerable<string> CodesOf(int restaurant) => Products(restaurant).Select(p => p.Code);

    /// <summary>The sorted ids of a correctly built product, or empty for a code the restaurant does not serve.</summary>
    public static ImmutableArray<int> IdsOf(string code, int restaurant) =>
        Products(restaurant).FirstOrDefault(p => p.Code == code).Ids is { IsDefault: false } ids ? ids : [];

    public static string Join(IEnumerable<string> codes) => string.Join(Separator, codes);

    public static string[] Split(string order) => order.Length == 0 ? [] : order.Split(Separator);

    /// <summary>The product letter: the last id that names one wins.</summary>
    public static string IdentifyProduct(IReadOnlyList<int> ids, int restaurant)
    {
        var combo = restaurant == ComboRestaurant;
        var letter = "";
        foreach (var id in ids)
        {
            letter = id switch
            {
                1 or 3 => combo ? Combo : Main,
                2 or 4 => combo ? Combo : Appetizer,
                8 => Side,
                9 => Drink,
                _ => letter,
            };
        }
        return letter;
    }

    /// <summary>The topping suffix of a dish, read from how many ids it has and which comes last.</summary>
    public static string IdentifyProductDressing(string letter, IReadOnlyList<int> ids, int restaurant)
    {
        if (restaurant == ComboRestaurant)
        {
            return letter != Combo ? "" : (ids.Count, ids.Count > 0 ? ids[^1] : 0) switch
            {
                (2, 3) => "D1",
                (2, 5) => "D3",
                (3, 4) => "D1D2",
                (3, 6) => "D3D4",
                _ => "",
            };
        }
        return letter switch
        {
            Main when ids.Count == 3 && ids[2] == 5 => "D1",
            Main when ids.Count == 3 && ids[2] == 6 => "D2",
            Main when ids.Count == 4 => "D1D2",
            Appetizer when ids.Count == 3 => "D1",
            _ => "",
        };
    }

    /// <summary>The code a dish decodes to: its letter and its topping suffix.</summary>
    public static string Decode(IReadOnlyList<int> ids, int restaurant)
    {
        var letter = IdentifyProduct(ids, restaurant);
        return letter + IdentifyProductDressing(letter, ids, restaurant);
    }

    /// <summary>
    /// Coins a dish is worth before tip, at the prices <see cref="GameData.GetProductPrice"/> last set: toppings
    /// add nothing, and the burger bar's two combos are priced as its main dish and its appetizer.
    /// </summary>
    public static float CalculatePriceIndex(IReadOnlyList<int> ids, int restaurant)
    {
        var combo = restaurant == ComboRestaurant;
        var price = 0;
        foreach (var id in ids)
        {
            price += id switch
            {
                1 => combo ? 0 : GameData.MainProductPrice,
                2 => combo ? 0 : GameData.AptzProductPrice,
                3 => combo ? GameData.MainProductPrice : 0,
                5 => combo ? GameData.AptzProductPrice : 0,
                8 => GameData.SideProductPrice,
                9 => GameData.DrinkProductPrice,
                _ => 0,
            };
        }
        return price;
    }
}
