/*
 * Answers lookups from three sources: the tag index, the root nodes of the active scene and then
 * the persistent ones, and the Live list. Inactive nodes and components are left out, except on a
 * path lookup, and a miss gives null or an empty result, not a fault. Retag keeps each tag's list
 * sorted by Sequence, and the tag lookups rely on that order.
 */
namespace Brothwell.Platform.Scenes;

/// <summary>Finding what is alive: by tag, by name or path, by component type.</summary>
public static partial class World
{
    /// <summary>Active nodes with a tag, in the order they were made.</summary>
    public static IReadOnlyList<Node> FindAllWithTag(string tag)
    {
        if (!Tagged.TryGetValue(tag, out var list))
        {
            return [];
        }
        // The result is a copy, so a caller may retag or destroy nodes while walking it.
        return list.Where(n => n.IsActiveInHierarchy).ToArray();
    }

    /// <summary>
    /// Returns the earliest-made active node, because the tag's list is kept in Sequence order.
    /// </summary>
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
        var roots = Roots().ToArray();
        if (nameOrPath.Contains('/'))
        {
            // Only the first slash splits: "Hall/Door/Lock" asks each root named "Hall" for
            // "Door/Lock". Roots sharing that name are tried in turn until one has the rest of the
            // path.
            var slash = nameOrPath.IndexOf('/');
            var rootName = nameOrPath[..slash];
            return roots.Where(r => r.Name == rootName).Select(r => r.Find(nameOrPath[(slash + 1)..])).FirstOrDefault(n => n is not null);
        }
        foreach (var root in roots)
        {
            var found = FindActive(root, nameOrPath);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// Walks the real lists lazily, so a caller that may add or remove roots on the way must copy
    /// the result first, as Find does.
    /// </summary>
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
        // Walks a copy, but tests each component when it is reached: one switched off midway is
        // skipped, and one that wakes midway is not seen.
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
        // An inactive node ends the search of its whole branch. Otherwise a node is tested before
        // its children, depth first.
        if (!node.IsActiveInHierarchy)
        {
            return null;
        }
        if (node.Name == name)
        {
            return node;
        }
        foreach (var child in node.Children)
        {
            var found = FindActive(child, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// An empty tag means not indexed, so an empty new tag only removes the node; a destroyed node
    /// is likewise never put back.
    /// </summary>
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
            // Inserts before the first node made later: with sequences 3 and 8 listed, 5 goes in
            // at index 1, while 9 finds none later and is appended.
            var at = list.FindIndex(n => n.Sequence > node.Sequence);
            list.Insert(at < 0 ? list.Count : at, node);
        }
    }
}
