namespace Brothwell.Platform.Scenes;

/// <summary>A built scene: its roots, under its name and build index.</summary>
public sealed class Scene(string name, int buildIndex)
{
    private readonly List<Node> roots = [];

    public string Name { get; } = name;
    public int BuildIndex { get; } = buildIndex;
    public IReadOnlyList<Node> Roots => roots;
    public bool IsLive { get; internal set; }

    /// <summary>Adds a root node, built before the scene goes live or added to a live one.</summary>
    public Node Add(Node root)
    {
        roots.Add(root);
        root.RootScene = this;
        if (IsLive)
        {
            root.RefreshActivity();
        }
        return root;
    }

    public Node? FindRoot(string name) => roots.FirstOrDefault(r => r.Name == name && !r.IsDestroyed);

    internal void Remove(Node root) => roots.Remove(root);
}
