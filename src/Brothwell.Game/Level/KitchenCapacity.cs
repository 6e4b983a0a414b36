namespace Brothwell.Game.Level;

/// <summary>The fields of a capacity record, so taking and giving back are written once for both kinds.</summary>
public interface ICapacityRecord
{
    bool CanCreate { get; set; }
    int MaxCount { get; set; }
    int CurrentCount { get; set; }
}

/// <summary>Taking a unit into play and giving it back, changed in place in the record's array.</summary>
public static class KitchenCapacity
{
    /// <summary>
    /// The supply bins' take: the gate closes when the count before this take had already reached the bound,
    /// so a bound of m lets m + 1 units out (the free places usually stop the last one first).
    /// </summary>
    public static void TakePastBound<T>(ref this T record) where T : struct, ICapacityRecord
    {
        var before = record.CurrentCount;
        record.CurrentCount = before + 1;
        if (before >= record.MaxCount)
        {
            record.CanCreate = false;
        }
    }

    /// <summary>The cookers' take: the gate closes when the count reaches the bound; a bound of 0 acts as 1.</summary>
    public static void TakeToBound<T>(ref this T record) where T : struct, ICapacityRecord
    {
        record.CurrentCount++;
        if (record.CurrentCount >= record.MaxCount)
        {
            record.CanCreate = false;
        }
    }

    /// <summary>A unit left play: one less in play and the gate open, whatever the count.</summary>
    public static void GiveBack<T>(ref this T record) where T : struct, ICapacityRecord
    {
        record.CurrentCount--;
        record.CanCreate = true;
    }
}
