/*
 * Holds the state that the frame phases and lookups share, and moves components through their
 * life. Activate enters a component in Live and pendingStarts and runs Awake, then OnEnable;
 * Deactivate and RefreshEnabled undo the enabled half; DestroyComponent marks it for
 * RemoveDestroyed to sweep out later. SwitchTo ends one scene and wakes the next, leaving
 * persistent roots alone. State flags change before the callback they belong to, so a callback
 * that leads back here does not run twice.
 */
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;

namespace Brothwell.Platform.Scenes;

/// <summary>
/// Everything that is alive: the active scene, the nodes that outlive scene changes, the components in the order
/// they came alive, the running routines and the tag index.
/// </summary>
[ResetOnLaunch]
public static partial class World
{
    private static long sequence;
    private static readonly List<Component> Live = [];
    private static List<Component> pendingStarts = [];
    /// <summary>
    /// The empty partner that RunStarts swaps with pendingStarts; it is filled only while a batch
    /// is being started.
    /// </summary>
    private static List<Component> startsSpare = [];
    private static readonly List<Routine> Routines = [];
    private static readonly Dictionary<string, List<Node>> Tagged = new(StringComparer.Ordinal);
    private static readonly List<Node> Persistent = [];
    private static readonly List<Node> Removals = [];
    /// <summary>
    /// Set by DestroyComponent to tell RemoveDestroyed that Live and pendingStarts hold destroyed
    /// components.
    /// </summary>
    private static bool liveDirty;

    public static Scene? ActiveScene { get; private set; }

    internal static void ResetStatics()
    {
        // Roots are destroyed before the lists are cleared, so whatever runs during destruction
        // still finds the scene and its lists. The copies let roots leave the real lists
        // meanwhile.
        foreach (var root in Persistent.ToArray())
        {
            root.Destroy();
        }
        if (ActiveScene is not null)
        {
            foreach (var root in ActiveScene.Roots.ToArray())
            {
                root.Destroy();
            }
        }
        sequence = 0;
        Live.Clear();
        pendingStarts.Clear();
        startsSpare.Clear();
        Routines.Clear();
        Tagged.Clear();
        Persistent.Clear();
        Removals.Clear();
        ActiveScene = null;
    }

    /// <summary>
    /// The first number given is 1; later nodes get higher ones, which Retag uses to keep creation
    /// order.
    /// </summary>
    internal static long NextSequence() => ++sequence;

    /// <summary>Keeps a root node alive across scene changes.</summary>
    public static void KeepAcrossScenes(Node root)
    {
        if (root.Parent is not null)
        {
            Faults.Report($"{root.Path} must be a root to survive scene changes");
            return;
        }
        // The root must leave its scene's list, or SwitchTo would destroy it along with the
        // others.
        if (root.RootScene is { } scene)
        {
            scene.Remove(root);
            root.RootScene = null;
        }
        if (!Persistent.Contains(root))
        {
            Persistent.Add(root);
        }
        // Being in Persistent makes a root live even if its scene was not yet, so its activity has
        // to be worked out again.
        root.RefreshActivity();
    }

    /// <summary>
    /// Keeps a service component alive across scenes when it is the first of its kind; a second copy destroys
    /// itself. Returns whether the candidate is the one to keep.
    /// </summary>
    public static bool KeepFirstAcrossScenes(Component candidate, Component? current)
    {
        // A null current, or the candidate itself, passes. A rival loses its whole node, not just
        // the component, while a winner keeps its entire tree through Root.
        if (current is not null && current != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }
        KeepAcrossScenes(candidate.Node.Root);
        return true;
    }

    public static IReadOnlyList<Node> PersistentRoots => Persistent;

    internal static bool IsLiveRoot(Node root) => Persistent.Contains(root) || root.RootScene?.IsLive == true;

    /// <summary>Ends the active scene and makes another one live, running its nodes' first callbacks.</summary>
    internal static void SwitchTo(Scene scene)
    {
        // The old roots go while ActiveScene still names the old scene. The new scene is then
        // marked live before its roots are refreshed, since IsLiveRoot reads that mark.
        if (ActiveScene is { } old)
        {
            foreach (var root in old.Roots.ToArray())
            {
                root.Destroy();
            }
            old.IsLive = false;
        }
        ActiveScene = scene;
        scene.IsLive = true;
        Time.MarkLevelLoaded();
        // A copy, because a first callback may add roots; Scene.Add refreshes those itself once
        // the scene is live.
        foreach (var root in scene.Roots.ToArray())
        {
            root.RefreshActivity();
        }
    }

    // ---- life of components ----

    internal static void Activate(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }
        // Awake runs once and does not depend on Enabled; a switched-off component that gets here
        // wakes without OnEnable.
        if (!c.Awoken)
        {
            c.Awoken = true;
            Live.Add(c);
            pendingStarts.Add(c);
            Faults.Guard($"{c.GetType().Name}.Awake on {c.Node.Path}", c.Awake);
            // Awake may have destroyed the component or hidden its node, so OnEnable is held back.
            // If the node is shown later, Activate skips Awake and goes on to OnEnable.
            if (c.Destroyed || !c.Node.IsActiveInHierarchy)
            {
                return;
            }
        }
        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            Faults.Guard($"{c.GetType().Name}.OnEnable on {c.Node.Path}", c.OnEnable);
        }
    }

    /// <summary>
    /// Stops the component's routines even if OnEnable never ran. RefreshEnabled, by contrast,
    /// leaves them running when only the component is switched off.
    /// </summary>
    internal static void Deactivate(Component c)
    {
        StopRoutinesOf(c);
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Faults.Guard($"{c.GetType().Name}.OnDisable on {c.Node.Path}", c.OnDisable);
        }
    }

    internal static void RefreshEnabled(Component c)
    {
        if (!c.Node.IsActiveInHierarchy || c.Destroyed)
        {
            return;
        }
        if (c.Enabled)
        {
            Activate(c);
        }
        else if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Faults.Guard($"{c.GetType().Name}.OnDisable on {c.Node.Path}", c.OnDisable);
        }
    }

    internal static void DestroyComponent(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }
        c.Destroyed = true;
        // A component that never woke gets no OnDestroy. A woken one stays in Live, marked, until
        // RemoveDestroyed.
        if (c.Awoken)
        {
            Faults.Guard($"{c.GetType().Name}.OnDestroy on {c.Node.Path}", c.OnDestroy);
        }
        liveDirty = true;
    }

    /// <summary>
    /// Puts off the removal until RemoveDestroyed calls RemoveNow on the node.
    /// </summary>
    internal static void QueueRemoval(Node node) => Removals.Add(node);

    internal static void ForgetRoot(Node node)
    {
        Persistent.Remove(node);
        node.RootScene?.Remove(node);
    }

    // ---- routines ----

    internal static void AddRoutine(Routine routine) => Routines.Add(routine);

    /// <summary>
    /// Stopped routines stay in the list here; RunRoutines drops those that are done after its next
    /// pass.
    /// </summary>
    internal static void StopRoutines(Component owner)
    {
        foreach (var r in Routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    private static void StopRoutinesOf(Component c) => StopRoutines(c);

    private static readonly Predicate<Routine> IsDone = r => r.IsDone;
}
