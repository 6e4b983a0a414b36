using System.Globalization;

namespace Brothwell.Game.Core;

/// <summary>
/// What a restaurant's level data must hold before the game relies on it: one usable target text per level for
/// first play and replays, six kitchen and four product price pairs. A text the level set-up cannot use is refused
/// here, so a bad download can never crash or hang a level later.
/// </summary>
public static class LevelDataRules
{
    public const int KitchenItems = 6;
    public const int ProductItems = 4;

    /// <summary>More coins than any level can be built for; the generator would never stop adding customers.</summary>
    public const int MaxCoinTarget = 100_000;
    public const int MaxExtraSeconds = 3600;
    public const int MaxStarsForKey = 3;
    public const int MaxPrice = 10_000_000;

    /// <summary>Levels of a restaurant, by restaurant number.</summary>
    public static int LevelCount(int restaurant) =>
        GameData.LevelsInRestaurants[Array.IndexOf(GameData.restaurantUnlockOrder, restaurant)];

    public static bool IsComplete(PlistRawBinaryVar data, int restaurant)
    {
        var levels = LevelCount(restaurant);
        // A cache file read back may hold nulls where the record promises lists.
        return data.plistTargets is not null && data.plistTargets2 is not null
            && data.kitchenUpgradePrices is not null && data.productUpgradePrices is not null
            && data.plistTargets.Count == levels
            && data.plistTargets2.Count == levels
            && data.kitchenUpgradePrices.Count == KitchenItems
            && data.productUpgradePrices.Count == ProductItems
            && data.plistTargets.Concat(data.plistTargets2).All(IsUsableTarget)
            && data.kitchenUpgradePrices.Concat(data.productUpgradePrices).All(IsUsablePricePair);
    }

    /// <summary>A coin target first, then kinds, extra seconds, difficulty and the stars for the key.</summary>
    public static bool IsUsableTarget(string text)
    {
        var parts = text.Split('+');
        for (var i = 0; i < parts.Length; i++)
        {
            var pieces = parts[i].Split('=');
            var name = pieces[0];
            var value = pieces.Length > 1 ? pieces[1] : null;
            var usable = name switch
            {
                _ when name.StartsWith('T') => i == 0 ? IsNumber(value, 1, MaxCoinTarget) : !string.IsNullOrEmpty(value),
                _ when i == 0 => false,
                _ when name.StartsWith("ET", StringComparison.Ordinal) => IsNumber(value, 0, MaxExtraSeconds),
                _ when name.StartsWith('M') => !string.IsNullOrEmpty(value),
                _ when name.StartsWith('K') => IsNumber(value, 0, MaxStarsForKey),
                _ => true,
            };
            if (!usable)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Two prices joined by a comma, neither below zero.</summary>
    public static bool IsUsablePricePair(string text)
    {
        var parts = text.Split(',');
        return parts.Length == 2 && parts.All(p => IsNumber(p, 0, MaxPrice));
    }

    private static bool IsNumber(string? text, int min, int max) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max;
}
