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

    /// <summary>Levels of a restaurant, by restaurant number.</summary>
    public static int LevelCount(int restaurant) =>
        GameData.LevelsInRestaurants[GameData.restaurantUnlockOrder.IndexOf(restaurant)];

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
            && data.plistTargets.Concat(data.plistTargets2).All(GameData.IsUsableTarget)
            && data.kitchenUpgradePrices.Concat(data.productUpgradePrices).All(GameData.IsUsablePricePair);
    }
}
