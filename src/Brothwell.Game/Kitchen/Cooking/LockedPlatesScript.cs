using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The row of plate places: at scene start the places bought as kitchen upgrades show their plate instead of
/// the locked placeholder. It must start before the stations that gather the plates.
/// </summary>
public abstract class LockedPlatesScript : Component
{
    /// <summary>The locked placeholders, slot 1 first.</summary>
    public List<Node> LockedP = [];
    /// <summary>The plates, slot 1 first.</summary>
    public List<Node> readyP = [];

    protected override void Start()
    {
        foreach (var slot in UnlockedSlots())
        {
            Unlock(slot);
        }
    }

    /// <summary>The slots (from 1) to unlock, by the stored counts.</summary>
    protected abstract IEnumerable<int> UnlockedSlots();

    protected static int StoredCount(int restaurant, int item) => Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, item], 1);

    private void Unlock(int slot)
    {
        if (slot <= LockedP.Count)
        {
            LockedP[slot - 1].SetActive(false);
        }
        if (slot <= readyP.Count)
        {
            readyP[slot - 1].SetActive(true);
        }
    }
}

/// <summary>The burger kitchen always shows one plate more than its stored count: two, three or four.</summary>
public sealed class LockedPlatesScript_6 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => StoredCount(6, 0) switch
    {
        var a and >= 1 and <= 3 => Enumerable.Range(1, a + 1),
        _ => [],
    };
}
