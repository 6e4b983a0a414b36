using System.Globalization;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

/// <summary>
/// Values a save holds only by damage or by hand: a balance below zero, a level with more than three stars, a
/// restaurant that does not exist, an upgrade past the top. At launch each is put back in range with a line in the
/// log, and the save as it was found is kept beside it.
/// </summary>
public static class SaveRepair
{
    public const string KeptInfix = ".out-of-range-";
    private const int TopUpgrade = 3;

    /// <summary>Repairs the loaded values; returns the keys put back in range (none for a sound save).</summary>
    public static IReadOnlyList<string> Repair(string dataFolder)
    {
        var fixes = Checks().Select(c => (c.Key, Was: Prefs.GetInt(c.Key), Now: c.Fix(Prefs.GetInt(c.Key))))
            .Where(f => Prefs.HasKey(f.Key) && f.Now != f.Was).ToList();
        if (fixes.Count == 0)
        {
            return [];
        }
        var kept = Keep(dataFolder);
        foreach (var (key, _, now) in fixes)
        {
            Prefs.SetInt(key, now);
        }
        Log.Warning($"preferences: {fixes.Count} values out of range put back ({string.Join(", ", fixes.Select(f => string.Create(CultureInfo.InvariantCulture, $"{f.Key} {f.Was} to {f.Now}")))}); the save as found is kept as {kept}");
        return [.. fixes.Select(f => f.Key)];
    }

    private static IEnumerable<(string Key, Func<int, int> Fix)> Checks()
    {
        Func<int, int> AtLeastZero = v => Math.Max(0, v);
        foreach (var key in new[] { SharedPreferences.coinsCount, SharedPreferences.diamondsCount, SharedPreferences.Keys, Meta.LifeKeys.Lifes }.Concat(SharedPreferences.BoosterCount))
        {
            yield return (key, AtLeastZero);
        }
        yield return (SharedPreferences.latestUnlockedRestaurant, v => GameData.restaurantUnlockOrder.Contains(v) ? v : GameData.FirstRestaurantIndex);
        yield return (SharedPreferences.HighestLevelUnlocked, v => Math.Clamp(v, 0, GameData.LevelsInRestaurants.Sum()));
        for (var restaurant = 0; restaurant < GameData.RestaurantCount; restaurant++)
        {
            for (var level = 0; level < GameData.LevelsOfRestaurant(restaurant); level++)
            {
                // -1 locked, 0 open, 1 to 3 the best stars won.
                yield return (SharedPreferences.LevelStateKey(restaurant, level), v => Math.Clamp(v, -1, 3));
            }
            for (var item = 0; item < 4; item++)
            {
                yield return (SharedPreferences.mainIngredientsMaxCounts[restaurant, item], v => Math.Clamp(v, 0, TopUpgrade));
            }
            yield return (SharedPreferences.drinksMaxCounts[restaurant, 0], v => Math.Clamp(v, 0, TopUpgrade));
            yield return (SharedPreferences.NewSideOrderMaxCounts[restaurant, 0], v => Math.Clamp(v, 0, TopUpgrade));
        }
    }

    private static string Keep(string dataFolder)
    {
        var save = Path.Combine(dataFolder, PrefsFile.FileName);
        var kept = PrefsFile.FileName + KeptInfix + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            if (File.Exists(save))
            {
                File.Copy(save, Path.Combine(dataFolder, kept), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"preferences: the save as found could not be kept: {e.Message}");
        }
        return kept;
    }
}
