namespace Brothwell.Platform.Scenes;

/// <summary>
/// An object in a scene: a name, a tag, a place, children and components. The world is flat with y up; smaller z
/// is nearer. Under a canvas, positions are canvas units measured from the anchor point in the parent's box.
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private string tag = "";
    private bool activeSelf = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Sequence = World.NextSequence();
        parent?.AddChild(this);
    }

    public string Name { get; set; }
    internal long Sequence { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    internal Scene? RootScene { get; set; }

    /// <summary>The scene this node hangs in, if any.</summary>
    public Scene? Scene => Parent is null ? RootScene : Parent.Scene;

    public bool IsDestroyed { get; private set; }

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>Turn about the view axis, in degrees, anticlockwise.</summary>
    public float Rotation { get; set; }
    /// <summary>Turns about x and y are kept as values; they do not distort the picture.</summary>
    public float TurnX { get; set; }
    public float TurnY { get; set; }
    /// <summary>The box of a canvas node, in canvas units; children anchor inside it.</summary>
    public Vector2 Size { get; set; }
    /// <summary>Where in the parent's box this node's position is measured from: (0,0) bottom left, (1,1) top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);
    /// <summary>When off, nothing at or below this node takes taps, though it still stops them (a closing popup).</summary>
    public bool AcceptsTaps { get; set; } = true;

    public bool TapsAllowed => AcceptsTaps && (Parent?.TapsAllowed ?? true);

    /// <summary>Multiplies the opacity of everything this node and its children draw.</summary>
    public float Opacity { get; set; } = 1f;

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value)
            {
                return;
            }
            World.Retag(this, tag, value);
            tag = value;
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool IsActiveInHierarchy { get; private set; }

    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    public Node Root => Parent?.Root ?? this;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }
        activeSelf = value;
        RefreshActivity();
    }

    public void AddChild(Node child)
    {
        if (child.Parent == this)
        {
            return;
        }
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshActivity();
    }

    /// <summary>Takes a root node out of its parent (it becomes detached and inactive).</summary>
    public void Detach()
    {
        if (Parent is null)
        {
            return;
        }
        Parent.children.Remove(this);
        Parent = null;
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        component.Sequence = World.NextSequence();
        components.Add(component);
        if (IsActiveInHierarchy)
        {
            World.Activate(component);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.Destroyed)
            {
                return t;
            }
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => components.Where(c => !c.Destroyed).OfType<T>();

    /// <summary>This node's component or the nearest one below it; hidden children are searched when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !IsActiveInHierarchy && Parent is not null)
        {
            return null;
        }
        return GetComponent<T>() ?? children
            .Where(c => !c.IsDestroyed && (includeHidden || c.activeSelf))
            .Select(c => c.GetComponentInChildren<T>(includeHidden))
            .FirstOrDefault(c => c is not null);
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class
    {
        foreach (var c in GetComponents<T>())
        {
            yield return c;
        }
        foreach (var child in children.ToArray())
        {
            if (child.IsDestroyed || (!includeHidden && !child.activeSelf))
            {
                continue;
            }
            foreach (var c in child.GetComponentsInChildren<T>(includeHidden))
            {
                yield return c;
            }
        }
    }

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>Finds a descendant by a slash-separated path of names; hidden children count.</summary>
    public Node? Find(string path) => Find(path.AsSpan());

    /// <summary>The same walk over a slice of a path; it allocates nothing, as components look paths up every frame.</summary>
    internal Node? Find(ReadOnlySpan<char> path)
    {
        var node = this;
        while (true)
        {
            var slash = path.IndexOf('/');
            node = node.ChildNamed(slash < 0 ? path : path[..slash]);
            if (node is null || slash < 0)
            {
                return node;
            }
            path = path[(slash + 1)..];
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && name.Equals(child.Name, StringComparison.Ordinal))
            {
                return child;
            }
        }
        return null;
    }

    public Node? Child(int index) => index >= 0 && index < children.Count ? children[index] : null;

    /// <summary>Calls the named method on every component that has one; a missing receiver is quietly ignored.</summary>
    public void SendMessage(string method, object? argument = null) => Messages.Send(this, method, argument, requireReceiver: false);

    /// <summary>Destroys the node at once: from now on it reads as absent. It is removed at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        var wasActive = IsActiveInHierarchy;
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
        IsDestroyed = true;
        IsActiveInHierarchy = false;
        foreach (var c in components.ToArray())
        {
            if (wasActive)
            {
                World.Deactivate(c);
            }
            World.DestroyComponent(c);
        }
        World.Retag(this, tag, "");
        World.QueueRemoval(this);
    }

    internal void RemoveNow()
    {
        Parent?.children.Remove(this);
        Parent = null;
        World.ForgetRoot(this);
    }

    internal void RefreshActivity()
    {
        var active = !IsDestroyed && activeSelf && (Parent is null ? World.IsLiveRoot(this) : Parent.IsActiveInHierarchy);
        if (active == IsActiveInHierarchy)
        {
            return;
        }
        IsActiveInHierarchy = active;
        if (active)
        {
            foreach (var c in components.ToArray())
            {
                World.Activate(c);
            }
        }
        else
        {
            foreach (var c in components.ToArray())
            {
                World.Deactivate(c);
            }
        }
        foreach (var child in children.ToArray())
        {
            child.RefreshActivity();
        }
    }

    // ---- place in the world ----

    /// <summary>This node's place in its space (world units, or canvas units under a canvas).</summary>
    public Vector3 Position
    {
        get => Place().Position;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            var parent = Parent.Place();
            var offset = new Vector2(value.X, value.Y) - new Vector2(parent.Position.X, parent.Position.Y);
            offset = Rotate(offset, -parent.Rotation) / Safe(parent.Scale);
            offset -= (Anchor - new Vector2(0.5f)) * Parent.Size;
            LocalPosition = new Vector3(offset, value.Z - parent.Position.Z);
        }
    }

    public Vector2 LossyScale => Place().Scale;

    public float WorldRotation => Place().Rotation;

    public Placement Place() => Parent is null
        ? new Placement(LocalPosition, new Vector2(LocalScale.X, LocalScale.Y), Rotation)
        : PlaceUnder(Parent.Place());

    /// <summary>Where this node ends up when its parent stands at the given place (a walk down the tree passes it on).</summary>
    internal Placement PlaceUnder(in Placement parent)
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y) + (Anchor - new Vector2(0.5f)) * (Parent?.Size ?? Vector2.Zero);
        var offset = Rotate(local * parent.Scale, parent.Rotation);
        return new Placement(
            new Vector3(parent.Position.X + offset.X, parent.Position.Y + offset.Y, parent.Position.Z + LocalPosition.Z),
            parent.Scale * new Vector2(LocalScale.X, LocalScale.Y),
            parent.Rotation + Rotation);
    }

    /// <summary>The product of the opacities from the root down.</summary>
    public float EffectiveOpacity => Parent is null ? Opacity : Opacity * Parent.EffectiveOpacity;

    private static Vector2 Safe(Vector2 v) => new(v.X == 0 ? 1e-6f : v.X, v.Y == 0 ? 1e-6f : v.Y);

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    public override string ToString() => Path;
}

/// <summary>Where a node ends up after its parents' moves, scales and turns.</summary>
public readonly record struct Placement(Vector3 Position, Vector2 Scale, float Rotation);
