using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;

namespace Brothwell.Platform.Scenes;

/// <summary>
/// Everything that is alive: the active scene, the nodes that outlive scene changes, the components in the order
/// they came alive, the running routines and the tag index.
/// </summary>
[ResetOnLaunch]
public static class World
{
    private static long sequence;
    private static readonly List<Component> Live = [];
    private static readonly List<Component> PendingStarts = [];
    private static readonly List<Routine> Routines = [];
    private static readonly Dictionary<string, List<Node>> Tagged = new(StringComparer.Ordinal);
    private static readonly List<Node> Persistent = [];
    private static readonly List<Node> Removals = [];
    private static bool liveDirty;

    public static Scene? ActiveScene { get; private set; }

    internal static void ResetStatics()
    {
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
        PendingStarts.Clear();
        Routines.Clear();
        Tagged.Clear();
        Persistent.Clear();
        Removals.Clear();
        ActiveScene = null;
    }

    internal static long NextSequence() => ++sequence;

    /// <summary>Keeps a root node alive across scene changes.</summary>
    public static void KeepAcrossScenes(Node root)
    {
        if (root.Parent is not null)
        {
            Faults.Report($"{root.Path} must be a root to survive scene changes");
            return;
        }
        if (root.RootScene is { } scene)
        {
            scene.Remove(root);
            root.RootScene = null;
        }
        if (!Persistent.Contains(root))
        {
            Persistent.Add(root);
        }
        root.RefreshActivity();
    }

    /// <summary>
    /// Keeps a service component alive across scenes when it is the first of its kind; a second copy destroys
    /// itself. Returns whether the candidate is the one to keep.
    /// </summary>
    public static bool KeepFirstAcrossScenes(Component candidate, Component? current)
    {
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
        foreach (var root in scene.Roots.ToArray())
        {
            root.RefreshActivity();
        }
    }

    // ---- look-ups ----

    /// <summary>Active nodes with a tag, in the order they were made.</summary>
    public static IReadOnlyList<Node> FindAllWithTag(string tag)
    {
        if (!Tagged.TryGetValue(tag, out var list))
        {
            return [];
        }
        return list.Where(n => n.IsActiveInHierarchy).ToArray();
    }

    public static Node? FindWithTag(string tag)
    {
        if (!Tagged.TryGetValue(tag, out var list))
        {
            return null;
        }
        foreach (var n in list)
        {
            if (n.IsActiveInHierarchy)
            {
                return n;
            }
        }
        return null;
    }

    /// <summary>Finds an active node by name anywhere, or by a path whose first name is a root (hidden nodes count on a path).</summary>
    public static Node? Find(string nameOrPath)
    {
        // Walked by index, without copies: components look things up by path every frame.
        var slash = nameOrPath.IndexOf('/');
        return FindIn(ActiveScene?.Roots, nameOrPath, slash) ?? FindIn(Persistent, nameOrPath, slash);
    }

    private static Node? FindIn(IReadOnlyList<Node>? roots, string nameOrPath, int slash)
    {
        for (var i = 0; roots is not null && i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsDestroyed)
            {
                continue;
            }
            var found = slash < 0 ? FindActive(root, nameOrPath)
                : nameOrPath.AsSpan(0, slash).Equals(root.Name, StringComparison.Ordinal) ? root.Find(nameOrPath.AsSpan(slash + 1)) : null;
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public static IEnumerable<Node> Roots()
    {
        if (ActiveScene is not null)
        {
            foreach (var r in ActiveScene.Roots)
            {
                if (!r.IsDestroyed)
                {
                    yield return r;
                }
            }
        }
        foreach (var r in Persistent)
        {
            if (!r.IsDestroyed)
            {
                yield return r;
            }
        }
    }

    /// <summary>All live components of a type, in the order they came alive.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var c in Live.ToArray())
        {
            if (c is T t && c.IsActiveAndEnabled)
            {
                yield return t;
            }
        }
    }

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();

    private static Node? FindActive(Node node, string name)
    {
        if (!node.IsActiveInHierarchy)
        {
            return null;
        }
        if (node.Name == name)
        {
            return node;
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            var found = FindActive(node.Children[i], name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    internal static void Retag(Node node, string oldTag, string newTag)
    {
        if (oldTag.Length > 0 && Tagged.TryGetValue(oldTag, out var old))
        {
            old.Remove(node);
        }
        if (newTag.Length > 0 && !node.IsDestroyed)
        {
            if (!Tagged.TryGetValue(newTag, out var list))
            {
                Tagged[newTag] = list = [];
            }
            var at = list.FindIndex(n => n.Sequence > node.Sequence);
            list.Insert(at < 0 ? list.Count : at, node);
        }
    }

    // ---- life of components ----

    internal static void Activate(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }
        if (!c.Awoken)
        {
            c.Awoken = true;
            Live.Add(c);
            PendingStarts.Add(c);
            Faults.Guard($"{c.GetType().Name}.Awake on {c.Node.Path}", c.Awake);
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
        if (c.Awoken)
        {
            Faults.Guard($"{c.GetType().Name}.OnDestroy on {c.Node.Path}", c.OnDestroy);
        }
        liveDirty = true;
    }

    internal static void QueueRemoval(Node node) => Removals.Add(node);

    internal static void ForgetRoot(Node node)
    {
        Persistent.Remove(node);
        node.RootScene?.Remove(node);
    }

    // ---- routines ----

    internal static void AddRoutine(Routine routine) => Routines.Add(routine);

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

    // ---- the frame ----

    internal static void RunStarts()
    {
        if (PendingStarts.Count == 0)
        {
            return;
        }
        var batch = PendingStarts.ToArray();
        PendingStarts.Clear();
        foreach (var c in batch)
        {
            if (c.Destroyed || c.Started)
            {
                continue;
            }
            if (!c.IsActiveAndEnabled)
            {
                PendingStarts.Add(c);
                continue;
            }
            c.Started = true;
            Faults.Guard($"{c.GetType().Name}.Start on {c.Node.Path}", c.Start);
        }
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
        if (liveDirty)
        {
            Live.RemoveAll(c => c.Destroyed);
            PendingStarts.RemoveAll(c => c.Destroyed);
            liveDirty = false;
        }
    }

    public static int RoutineCount => Routines.Count;

    /// <summary>Adds the live, switched-on components of a type to a list, without allocating.</summary>
    public static void CollectLive<T>(List<T> into) where T : class
    {
        for (var i = 0; i < Live.Count; i++)
        {
            if (Live[i] is T t && Live[i].IsActiveAndEnabled)
            {
                into.Add(t);
            }
        }
    }
}
