using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Monkey;

/// <summary>
/// What a player must never lose to wild tapping: the balance stays at or above zero, stars and keys once won stay
/// won, and the kitchen's capacity counts stay within what its stations can hold.
/// </summary>
public sealed class Ledger
{
    private readonly Dictionary<string, int> stars = new(StringComparer.Ordinal);
    private int keys;

    /// <summary>Takes the save as it stands as the standard to hold later ones to.</summary>
    public void Remember()
    {
        keys = Prefs.GetInt(SharedPreferences.Keys);
        foreach (var key in LevelKeys())
        {
            stars[key] = Prefs.GetInt(key);
        }
    }

    /// <summary>The first broken promise, or null; the standard moves up with what was won since.</summary>
    public string? Check()
    {
        foreach (var key in new[] { SharedPreferences.coinsCount, SharedPreferences.diamondsCount }.Concat(SharedPreferences.BoosterCount))
        {
            if (Prefs.GetInt(key) < 0)
            {
                return $"negative balance: {key} is {Prefs.GetInt(key)}";
            }
        }
        if (Prefs.GetInt(SharedPreferences.Keys) < keys)
        {
            return $"lost keys: {keys} before, {Prefs.GetInt(SharedPreferences.Keys)} now";
        }
        foreach (var key in LevelKeys())
        {
            if (stars.TryGetValue(key, out var before) && before > 0 && Prefs.GetInt(key) < before)
            {
                return $"lost stars: {key} had {before}, has {Prefs.GetInt(key)}";
            }
        }
        if (CapacityOutOfBounds() is { } capacity)
        {
            return capacity;
        }
        Remember();
        return null;
    }

    private static string? CapacityOutOfBounds()
    {
        if (!SceneNames.Restaurants.Contains(SceneManager.ActiveSceneName))
        {
            return null;
        }
        // A supply bin may let one unit past its bound; a cooker never goes past its own (a bound of 0 acts as 1).
        for (var i = 0; i < MainGameController.mainIngredientsInfo.Length; i++)
        {
            var record = MainGameController.mainIngredientsInfo[i];
            if (record.CurrentCount < 0 || record.CurrentCount > record.MaxCount + 1)
            {
                return $"leaked kitchen capacity: line {i} holds {record.CurrentCount} of {record.MaxCount}";
            }
        }
        foreach (var record in MainGameController.sideOrderInfo)
        {
            if (record.CurrentCount < 0 || record.CurrentCount > Math.Max(1, record.MaxCount))
            {
                return $"leaked kitchen capacity: the side order holds {record.CurrentCount} of {record.MaxCount}";
            }
        }
        return null;
    }

    private static IEnumerable<string> LevelKeys()
    {
        for (var restaurant = 0; restaurant < SharedPreferences.resLevelsState.Count; restaurant++)
        {
            for (var level = 0; level < GameData.LevelsOfRestaurant(restaurant); level++)
            {
                yield return SharedPreferences.LevelStateKey(restaurant, level);
            }
        }
    }
}
