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

    /// <summary>One component sits on each placeholder and hides that placeholder itself.</summary>
    public virtual bool OnEachPlaceholder => false;

    protected static int StoredCount(int restaurant, int item) => Prefs.GetInt(SharedPreferences.mainIngredientsMaxCounts[restaurant, item], 1);

    /// <summary>Main-dish plates in slots 1 to 3 and appetizer plates in slots 4 to 6, by their stored counts.</summary>
    protected static IEnumerable<int> TwoRows(int restaurant)
    {
        var (a, b) = (StoredCount(restaurant, 0), StoredCount(restaurant, 1));
        var main = a is >= 1 and <= 3 ? Enumerable.Range(1, a) : [];
        var appetizer = b is >= 1 and <= 3 ? Enumerable.Range(4, b) : [];
        return main.Concat(appetizer);
    }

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
        if (OnEachPlaceholder && Node.Name == "LockedP" + slot)
        {
            Node.SetActive(false);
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

/// <summary>The diner's two rows: up to three burger baskets and three hot-dog boats.</summary>
public sealed class LockedPlatesScript_0 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => TwoRows(0);
}

/// <summary>The cantina's two rows: tortilla plates and nachos dishes.</summary>
public sealed class LockedPlatesScript_1 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => TwoRows(1);
}

/// <summary>The seafood shack's two rows: fish plates and sandwich boards.</summary>
public sealed class LockedPlatesScript_2 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => TwoRows(2);
}

/// <summary>The noodle house's two rows of lacquer trays.</summary>
public sealed class LockedPlatesScript_4 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => TwoRows(4);
}

/// <summary>The street kitchen's two rows: leaf plates and thalis.</summary>
public sealed class LockedPlatesScript_5 : LockedPlatesScript
{
    protected override IEnumerable<int> UnlockedSlots() => TwoRows(5);
}

/// <summary>The chicken shack's placeholders, each with its own copy of the rule: two rows of three plates.</summary>
public sealed class LockedPlatesScript_7 : LockedPlatesScript
{
    public override bool OnEachPlaceholder => true;

    protected override IEnumerable<int> UnlockedSlots() => TwoRows(7);
}

/// <summary>The dessert parlour's placeholders, each with its own copy of the rule: two rows of three plates.</summary>
public sealed class LockedPlatesScript_8 : LockedPlatesScript
{
    public override bool OnEachPlaceholder => true;

    protected override IEnumerable<int> UnlockedSlots() => TwoRows(8);
}
