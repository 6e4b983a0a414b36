/*
 * Raises stored counters through Prefs, one call per kitchen event covering several keys, and
 * reads stored switches. Nothing is cached, so each property read asks Prefs again.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen;

/// <summary>The level's and the lifetime counters that the stations raise.</summary>
public static class KitchenCounters
{
    public static void Trashed()
    {
        Prefs.Increment(SharedPreferences.TrashedDishes);
        Prefs.Increment(SharedPreferences.AC_trashDishes);
    }

    public static void Burnt()
    {
        Prefs.Increment(SharedPreferences.BurnedDishes);
        Prefs.Increment(SharedPreferences.AC_DishsBurn);
        Prefs.Increment(SharedPreferences.C_BurnDishes);
    }

    /// <summary>
    /// Stored as text: a key never written falls back to "false", so the game counts as still
    /// running.
    /// </summary>
    public static bool IsGameOver => Prefs.GetString(SharedPreferences.isgameOver, "false") == "true";

    public static bool FastCooking => Prefs.IsSet(SharedPreferences.isFastCookingSelected);

    public static bool BurnResist => Prefs.IsSet(SharedPreferences.isBurnResistSelected);
}
