using System.Globalization;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

public sealed partial class GameData
{
    private const int KitchenItems = 6;
    private const int ProductItems = 4;

    // The current values of the restaurant last asked for.
    public static int MainProductPrice, AptzProductPrice, DrinkProductPrice, SideProductPrice;
    public static float MainPreprTime, AptzrPrepTime, DrinkPrepTime, SidePreprTime;

    // Upgrade prices of the restaurant last filled, in coins for the kitchen and gems for the products.
    public static int[] CoinsRequiredForKitchenUpgrade1 = new int[KitchenItems];
    public static int[] CoinsRequiredForKitchenUpgrade2 = new int[KitchenItems];
    public static int[] GemsRequiredForProductUpgrade1 = new int[ProductItems];
    public static int[] GemsRequiredForProductUpgrade2 = new int[ProductItems];

    /// <summary>Indices inside the restaurant of levels won without their key.</summary>
    public static List<int> MissingMedalLevels = [];

    private static void ResetProducts()
    {
        MainProductPrice = AptzProductPrice = DrinkProductPrice = SideProductPrice = 0;
        MainPreprTime = AptzrPrepTime = DrinkPrepTime = SidePreprTime = 0f;
        CoinsRequiredForKitchenUpgrade1 = new int[KitchenItems];
        CoinsRequiredForKitchenUpgrade2 = new int[KitchenItems];
        GemsRequiredForProductUpgrade1 = new int[ProductItems];
        GemsRequiredForProductUpgrade2 = new int[ProductItems];
        MissingMedalLevels = [];
    }

    /// <summary>Base price plus the coins that product upgrades added, for main dish, appetizer, drink, side order.</summary>
    public static void GetProductPrice(int res)
    {
        MainProductPrice = mainPpricesORG[res] + Prefs.GetInt(SharedPreferences.ProductUpgradePrices[res, 0]);
        AptzProductPrice = aptzPpricesORG[res] + Prefs.GetInt(SharedPreferences.ProductUpgradePrices[res, 1]);
        DrinkProductPrice = drnkPpricesORG[res] + Prefs.GetInt(SharedPreferences.ProductUpgradePrices[res, 2]);
        SideProductPrice = sidePpricesORG[res] + Prefs.GetInt(SharedPreferences.ProductUpgradePrices[res, 3]);
    }

    /// <summary>Base preparation time less the seconds that kitchen upgrades took off; no lower bound.</summary>
    public static void GetCookingTime(int res)
    {
        MainPreprTime = MainPrepTimeORG[res] - Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[res, 0]);
        AptzrPrepTime = AptzPrepTimeORG[res] - Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[res, 1]);
        DrinkPrepTime = DrinkPrepTimeORG[res] - Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[res, 2]);
        SidePreprTime = SidePrepTimeORG[res] - Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[res, 3]);
    }

    public static void InitCoinsForKitchenUpgrade(int resNumber) =>
        FillPricePairs(PlistDataBinary.pldvar[resNumber]?.kitchenUpgradePrices, CoinsRequiredForKitchenUpgrade1, CoinsRequiredForKitchenUpgrade2);

    public static void InitCoinsForProductUpgrade(int resNumber) =>
        FillPricePairs(PlistDataBinary.pldvar[resNumber]?.productUpgradePrices, GemsRequiredForProductUpgrade1, GemsRequiredForProductUpgrade2);

    /// <summary>
    /// Each entry is "first,second". An entry that is not exactly two whole numbers of zero or more leaves its index
    /// as it was, so a broken price can never pay the player for buying an upgrade.
    /// </summary>
    private static void FillPricePairs(IReadOnlyList<string>? entries, int[] first, int[] second)
    {
        if (entries is null)
        {
            return;
        }
        for (var i = 0; i < entries.Count && i < first.Length; i++)
        {
            if (TryParsePricePair(entries[i], out var a, out var b))
            {
                first[i] = a;
                second[i] = b;
            }
            else if (entries[i].Split(',').Length == 2)
            {
                Log.Warning($"upgrade price '{entries[i]}' is not a pair of whole numbers; index {i} kept");
            }
        }
    }

    /// <summary>Two whole numbers of zero or more, joined by a comma.</summary>
    public static bool IsUsablePricePair(string entry) => TryParsePricePair(entry, out _, out _);

    private static bool TryParsePricePair(string entry, out int first, out int second)
    {
        var parts = entry.Split(',');
        first = second = 0;
        return parts.Length == 2 && TryParsePrice(parts[0], out first) && TryParsePrice(parts[1], out second);
    }

    private static bool TryParsePrice(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= 0;
}
