using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Scenes;

/// <summary>
/// Stored objects, made by name: each template is a builder that returns a fresh, fully wired node tree. A copy is
/// named after its template plus "(copy)".
/// </summary>
[ResetOnLaunch]
public static class Templates
{
    public const string CopySuffix = "(copy)";
    private static readonly Dictionary<string, Func<Node>> Builders = new(StringComparer.Ordinal);
    private static readonly List<string> Order = [];

    internal static void ResetStatics()
    {
        Builders.Clear();
        Order.Clear();
    }

    public static void Register(string name, Func<Node> build)
    {
        if (!Builders.ContainsKey(name))
        {
            Order.Add(name);
        }
        Builders[name] = build;
    }

    /// <summary>The templates of a resource folder (names that start with the folder and a slash), in the order registered.</summary>
    public static IReadOnlyList<string> InFolder(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return Order.Where(n => n.StartsWith(prefix, StringComparison.Ordinal) && !n[prefix.Length..].Contains('/')).ToArray();
    }

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Makes a copy under a parent (or as a root of the active scene); a missing template is a fault.</summary>
    public static Node? Instantiate(string name, Node? parent) => Instantiate(name, parent, null);

    /// <summary>Makes a copy placed at a point before it comes alive, so its first callbacks see where it stands.</summary>
    public static Node? Instantiate(string name, Node? parent, Vector3? position) => Instantiate(name, parent, position, null);

    /// <summary>Makes a copy with a name of its own (else "X(copy)"), given before it comes alive so its first callbacks see it.</summary>
    public static Node? Instantiate(string name, Node? parent, Vector3? position, string? copyName)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Faults.Report($"missing template {name}");
            return null;
        }
        var node = build();
        node.Name = copyName ?? name + CopySuffix;
        if (position is { } at)
        {
            node.LocalPosition = at;
        }
        if (parent is not null)
        {
            parent.AddChild(node);
        }
        else
        {
            World.ActiveScene?.Add(node);
        }
        return node;
    }

    /// <summary>The name an object had before it was copied: the text before the first "(".</summary>
    public static string BaseName(string name)
    {
        var cut = name.IndexOf('(', StringComparison.Ordinal);
        return cut < 0 ? name : name[..cut];
    }
}
