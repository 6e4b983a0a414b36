/*
 * Maps a restaurant number to its kitchen layout through one static table; the keys need not be
 * consecutive, so callers test a number with Has before asking For.
 */
namespace Brothwell.Game.Content.Kitchens;

/// <summary>Each restaurant's kitchen layout, by restaurant number.</summary>
public static class KitchenLayouts
{
    private static readonly Dictionary<int, KitchenLayout> ByRestaurant = new()
    {
        [0] = Kitchen0Layout.Layout,
        [1] = Kitchen1Layout.Layout,
        [2] = Kitchen2Layout.Layout,
        [4] = Kitchen4Layout.Layout,
        [5] = Kitchen5Layout.Layout,
        [6] = Kitchen6Layout.Layout,
        [7] = Kitchen7Layout.Layout,
        [8] = Kitchen8Layout.Layout,
    };

    /// <summary>The restaurants that have a kitchen, by number.</summary>
    public static IEnumerable<int> Restaurants => ByRestaurant.Keys.Order();

    public static bool Has(int restaurant) => ByRestaurant.ContainsKey(restaurant);

    /// <summary>
    /// Throws KeyNotFoundException for a number without an entry, such as 3.
    /// </summary>
    public static KitchenLayout For(int restaurant) => ByRestaurant[restaurant];
}
