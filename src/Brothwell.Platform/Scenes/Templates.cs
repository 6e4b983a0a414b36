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

    internal static void ResetStatics() => Builders.Clear();

    public static void Register(string name, Func<Node> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Makes a copy under a parent (or as a root of the active scene); a missing template is a fault.</summary>
    public static Node? Instantiate(string name, Node? parent)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Faults.Report($"missing template {name}");
            return null;
        }
        var node = build();
        node.Name = name + CopySuffix;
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
