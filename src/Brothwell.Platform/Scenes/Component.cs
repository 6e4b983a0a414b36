using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;

namespace Brothwell.Platform.Scenes;

/// <summary>
/// Behaviour attached to a node. Created and enabled run at once when the node first becomes active; start runs
/// before the component's first frame; then update once a frame while the node is active and the component on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node");

    public string Name => Node.Name;

    internal long Sequence { get; set; }
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    internal bool Destroyed { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            // A component switched off before it is added starts off: nothing to refresh yet.
            if (node is not null)
            {
                World.RefreshEnabled(this);
            }
        }
    }

    /// <summary>On and on an active node: what takes frames and taps.</summary>
    public bool IsActiveAndEnabled => enabled && !Destroyed && node is { IsActiveInHierarchy: true };

    internal void AttachTo(Node owner) => node = owner;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    public Routine StartRoutine(IEnumerable<Wait?> body, string? name = null)
    {
        var routine = new Routine(this, body, name ?? "routine");
        if (!Node.IsActiveInHierarchy)
        {
            Faults.Report($"{GetType().Name} on {Node.Path} started a routine while hidden");
            routine.Stop();
            return routine;
        }
        World.AddRoutine(routine);
        routine.MoveNext();
        return routine;
    }

    public void StopAllRoutines() => World.StopRoutines(this);

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => Node.AddComponent<T>();
}
