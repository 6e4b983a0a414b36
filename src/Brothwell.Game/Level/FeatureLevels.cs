using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>
/// The levels at which a restaurant introduces an item. Such a level opens with one customer who orders it and holds
/// the next ones until that customer has left, which sets the item's first-serve flag.
/// </summary>
public static class FeatureLevels
{
    private static readonly (int Level, string Flag)[] Burger =
    [
        (GameData.hamMainTpngUnlkLvl, "isRes5D2TopingServed"),
        (GameData.hamAptzrUnlkLvl, "isRes5D3TopingServed"),
        (GameData.hamAptzrTpngUnlkLvl, "isRes5D4TopingServed"),
        (GameData.hamSideOdrUnlkLvl, "isFirstRes5SideOrderServed"),
    ];

    private static readonly (int Level, string Flag)[] Others =
    [
        (GameData.aptzrUnlkLvl, "isAppatizerServed"),
        (GameData.mainTpng1UnlkLvl, "isMD1TopingServed"),
        (GameData.aptzrTpngUnlkLvl, "isAD1TopingServed"),
        (GameData.mainTpng2UnlkLvl, "isMD2TopingServed"),
        (GameData.sideOdrUnlkLvl, "isFirstSideOrderServed"),
    ];

    /// <summary>The flags every restaurant but the first shares; a newly opened restaurant clears them.</summary>
    public static IEnumerable<string> SharedFlags => Others.Select(r => r.Flag);

    public static string StoppedKey(int restaurant) => "isStopedForRes" + restaurant;

    /// <summary>The first-serve flag of a feature level, or null on an ordinary level.</summary>
    public static string? FlagOf(int restaurant, int level)
    {
        foreach (var (at, flag) in restaurant == GameData.FirstRestaurantIndex ? Burger : Others)
        {
            if (at == level)
            {
                return flag;
            }
        }
        return null;
    }

    /// <summary>
    /// Whether the level still waits for its item's first serve. A restaurant past its side-order level introduces
    /// nothing any more: its first customer no longer sets the shared flags, so waiting on them would hold forever.
    /// </summary>
    public static bool WaitsForFirstServe(int restaurant, int level) =>
        FlagOf(restaurant, level) is { } flag && !Prefs.IsSet(flag) && !IsStopped(restaurant);

    public static bool IsStopped(int restaurant) =>
        restaurant != GameData.FirstRestaurantIndex && Prefs.IsSet(StoppedKey(restaurant));

    /// <summary>The level's first customer has left: its item counts as introduced.</summary>
    public static void MarkFirstServe(int restaurant, int level)
    {
        if (!IsStopped(restaurant) && FlagOf(restaurant, level) is { } flag && !Prefs.IsSet(flag))
        {
            Prefs.SetFlag(flag, true);
            if (restaurant != GameData.FirstRestaurantIndex && level == GameData.sideOdrUnlkLvl)
            {
                Prefs.SetFlag(StoppedKey(restaurant), true);
            }
        }
        Prefs.Save();
    }
}
