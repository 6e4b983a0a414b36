using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>
/// The ten upgrade slots of a restaurant: six stations bought with coins (0 main base, 1 appetizer base, 2 main
/// cooker, 3 appetizer cooker, 4 drinks, 5 side orders) and four product prices bought with gems (6 to 9).
/// </summary>
public static class KitchenUpgradeSlots
{
    public const int Count = 10;
    public const int Stations = 6;
    public const int MaxLevel = 3;

    /// <summary>Sprite name of each slot's icon in a restaurant's upgrade sheet.</summary>
    public static readonly IReadOnlyList<string> IconNames = ["A1", "B1", "C1", "D1", "F1", "E1", "PA1", "PB1", "PF1", "PE1"];

    /// <summary>The order in which the first two rounds of the recommendation look at the slots.</summary>
    private static readonly int[] RecommendOrder = [0, 2, 6, 1, 3, 7, 4, 8];

    public static bool PaidInGems(int slot) => slot >= Stations;

    /// <summary>The first restaurant has no appetizer stations.</summary>
    public static bool Exists(int res, int slot) => res != GameData.FirstRestaurantIndex || (slot != 1 && slot != 3);

    public static string LevelKey(int res, int slot) => slot switch
    {
        < 4 => SharedPreferences.mainIngredientsMaxCounts[res, slot],
        4 => SharedPreferences.drinksMaxCounts[res, 0],
        5 => SharedPreferences.NewSideOrderMaxCounts[res, 0],
        _ => SharedPreferences.ProductUpgradeLevel[res, slot - Stations],
    };

    /// <summary>An unset level reads as level 1.</summary>
    public static int Level(int res, int slot) => Prefs.GetInt(LevelKey(res, slot), 1);

    /// <summary>Only the side-order slots wait for a level of the restaurant.</summary>
    public static bool IsUnlocked(int slot, int highestUnlockLevel, int resIndex)
    {
        if (slot != 5 && slot != 9)
        {
            return true;
        }
        var first = GameData.restaurantUnlockOrder[Math.Clamp(resIndex, 0, GameData.RestaurantCount - 1)] == GameData.FirstRestaurantIndex;
        var level = first ? GameData.hamSideOdrUnlkLvl : GameData.sideOdrUnlkLvl + GameData.LevelsNumByRes[resIndex - 1];
        return highestUnlockLevel >= level;
    }

    /// <summary>The price of the next step from a level, in coins or gems; 0 past the last step.</summary>
    public static int Cost(int slot, int level)
    {
        var (first, second) = PaidInGems(slot)
            ? (GameData.GemsRequiredForProductUpgrade1, GameData.GemsRequiredForProductUpgrade2)
            : (GameData.CoinsRequiredForKitchenUpgrade1, GameData.CoinsRequiredForKitchenUpgrade2);
        var index = PaidInGems(slot) ? slot - Stations : slot;
        return level switch { 1 => first[index], 2 => second[index], _ => 0 };
    }

    /// <summary>Current price, base price and the bonus the next step of a price slot would set.</summary>
    public static (int Current, int Base, int NewBonus) PriceStep(int res, int slot, int level)
    {
        GameData.GetProductPrice(res);
        var (current, basePrice) = (slot - Stations) switch
        {
            0 => (GameData.MainProductPrice, GameData.mainPpricesORG[res]),
            1 => (GameData.AptzProductPrice, GameData.aptzPpricesORG[res]),
            2 => (GameData.DrinkProductPrice, GameData.drnkPpricesORG[res]),
            _ => (GameData.SideProductPrice, GameData.sidePpricesORG[res]),
        };
        var percent = level == 1 ? GameData.PP1stIncrement : GameData.PP2ndIncrement;
        return (current, basePrice, current * percent / 100);
    }

    /// <summary>Current preparation time of the product a cooking, drink or side-order slot speeds up.</summary>
    public static float PrepTime(int res, int slot)
    {
        GameData.GetCookingTime(res);
        return slot switch
        {
            2 => GameData.MainPreprTime,
            3 => GameData.AptzrPrepTime,
            4 => GameData.DrinkPrepTime,
            _ => GameData.SidePreprTime,
        };
    }

    /// <summary>
    /// The slot to recommend, and whether a round found one; -1 when the kitchen is complete. Levels come by slot.
    /// Rounds two and three run only while no earlier recommendation is waiting.
    /// </summary>
    public static int Recommend(int res, IReadOnlyList<int> levels, bool alreadySelected)
    {
        var order = RecommendOrder.Where(s => Exists(res, s)).ToArray();
        foreach (var slot in order)
        {
            if (levels[slot] == 1)
            {
                return slot;
            }
        }
        if (alreadySelected)
        {
            return -1;
        }
        foreach (var slot in order)
        {
            if (levels[slot] == 2)
            {
                return slot;
            }
        }
        foreach (var (slot, level) in new[] { (5, 1), (9, 1), (5, 2), (9, 2) })
        {
            if (levels[slot] == level)
            {
                return slot;
            }
        }
        return -1;
    }

    /// <summary>Every slot the restaurant has is at its last level.</summary>
    public static bool IsComplete(int res, IReadOnlyList<int> levels) =>
        Enumerable.Range(0, Count).All(s => !Exists(res, s) || levels[s] >= MaxLevel);
}
