/*
 * Runs the callbacks of live components, one method per phase. The update phases walk Live by
 * index and skip a component until RunStarts has set its Started flag. Destroying a component only
 * marks it, so Live keeps its positions during a walk; RemoveDestroyed is the step that shrinks
 * the lists and belongs between phases, not inside one.
 */
using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Scenes;

/// <summary>The phases of a frame that run the live components, in the order the engine calls them.</summary>
public static partial class World
{
    internal static void RunStarts()
    {
        if (pendingStarts.Count == 0)
        {
            return;
        }
        // The two lists take turns, so that components waiting on a hidden node cost no copy each frame.
        var batch = pendingStarts;
        (pendingStarts, startsSpare) = (startsSpare, batch);
        // A component that wakes during a Start joins the new pendingStarts, not this batch, so
        // its own Start waits for the next call.
        for (var i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            if (c.Destroyed || c.Started)
            {
                continue;
            }
            if (!c.IsActiveAndEnabled)
            {
                // Still hidden or switched off: it stays queued, and is tried again on each call
                // until it can start or is destroyed.
                pendingStarts.Add(c);
                continue;
            }
            // Set before the call, so a Start that throws is not run a second time.
            c.Started = true;
            Faults.Guard($"{c.GetType().Name}.Start on {c.Node.Path}", c.Start);
        }
        batch.Clear();
    }

    internal static void RunFixed()
    {
        var count = Live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Live[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                Faults.Guard(c, "FixedUpdate", static c => c.FixedUpdate());
            }
        }
    }

    internal static void RunUpdates()
    {
        var count = Live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Live[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                Faults.Guard(c, "Update", static c => c.Update());
            }
        }
    }

    internal static void RunLateUpdates()
    {
        var count = Live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Live[i];
            if (c.Started && c.IsActiveAndEnabled)
            {
                Faults.Guard(c, "LateUpdate", static c => c.LateUpdate());
            }
        }
    }

    internal static void RunRoutines(bool endOfFrame)
    {
        // Routines added by a step lie beyond this count and get their first step on the next
        // call; finished ones leave only after the loop, so indexes hold.
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
        {
            Routines[i].Step(endOfFrame);
        }
        Routines.RemoveAll(IsDone);
    }

    internal static void RemoveDestroyed()
    {
        if (Removals.Count > 0)
        {
            foreach (var node in Removals.ToArray())
            {
                node.RemoveNow();
            }
            Removals.Clear();
        }
        // The flag spares both lists a full scan when no component was destroyed since the last
        // sweep.
        if (liveDirty)
        {
            Live.RemoveAll(c => c.Destroyed);
            pendingStarts.RemoveAll(c => c.Destroyed);
            liveDirty = false;
        }
    }

    /// <summary>Adds the live, switched-on components of a type to a list, without allocating.</summary>
    public static void CollectLive<T>(List<T> into) where T : class
    {
        // Appends without clearing, so a caller that reuses its list must empty it first.
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i] is T t && Live[i].IsActiveAndEnabled)
            {
                into.Add(t);
            }
        }
    }
}
