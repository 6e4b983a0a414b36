using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>
/// Shows part of a larger content node inside its own box. The content follows a drag, keeps gliding after it
/// with falling speed, scrolls with the wheel and springs back inside its bounds.
/// </summary>
public sealed class ScrollView : Component, IPointerHandler, IDragHandler, IWheelHandler, IClipsChildren
{
    private Vector2 velocity;
    private bool dragging;
    private readonly List<Action<Vector2>> listeners = [];

    public Node? Content { get; set; }

    /// <summary>How fast the content moves, in canvas units a second (zero while it stands).</summary>
    public Vector2 Velocity => velocity;

    /// <summary>Raised when a finger or the mouse takes hold of the content, and when it lets go.</summary>
    public event Action? DragStarted;
    public event Action? DragEnded;
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    /// <summary>How much speed is left after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public float WheelStep { get; set; } = 60f;
    public Scrollbar? HorizontalBar { get; set; }
    public Scrollbar? VerticalBar { get; set; }

    public RectangleF ClipRect
    {
        get
        {
            var place = Node.Place();
            var center = Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y));
            var size = Node.Size * place.Scale * Screen.PixelsPerCanvasUnit;
            return new RectangleF(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);
        }
    }

    public void AddListener(Action<Vector2> onScroll) => listeners.Add(onScroll);

    /// <summary>Where the content stands: (0,0) left and bottom ends, (1,1) right and top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Bounds();
            var p = Content?.LocalPosition ?? Vector3.Zero;
            return new Vector2(Fraction(p.X, max.X, min.X), Fraction(p.Y, max.Y, min.Y));
        }
        set
        {
            if (Content is null)
            {
                return;
            }
            var (min, max) = Bounds();
            Content.LocalPosition = new Vector3(max.X + (min.X - max.X) * value.X, max.Y + (min.Y - max.Y) * value.Y, Content.LocalPosition.Z);
            velocity = Vector2.Zero;
            Changed();
        }
    }

    private static float Fraction(float v, float at0, float at1) => at1 == at0 ? 0f : Math.Clamp((v - at0) / (at1 - at0), 0f, 1f);

    /// <summary>The range of content offsets that keep it covering the view.</summary>
    private (Vector2 Min, Vector2 Max) Bounds()
    {
        if (Content is null)
        {
            return (Vector2.Zero, Vector2.Zero);
        }
        var slack = Vector2.Max(Content.Size - Node.Size, Vector2.Zero) / 2f;
        return (-slack, slack);
    }

    public void OnPointerDown(PointerInfo pointer)
    {
        dragging = true;
        velocity = Vector2.Zero;
        DragStarted?.Invoke();
    }

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
        dragging = false;
        DragEnded?.Invoke();
    }

    public void OnDrag(PointerInfo pointer, Vector2 canvasDelta)
    {
        if (Content is null)
        {
            return;
        }
        var d = Mask(canvasDelta);
        MoveBy(d);
        var dt = Math.Max(Time.UnscaledDeltaTime, 1f / 120f);
        velocity = Vector2.Lerp(velocity, d / dt, 0.5f);
    }

    public void OnWheel(Vector2 delta)
    {
        var step = Vertical ? new Vector2(0, -delta.Y * WheelStep) : new Vector2(delta.Y * WheelStep, 0);
        if (Horizontal && delta.X != 0)
        {
            step.X += -delta.X * WheelStep;
        }
        MoveBy(Mask(step));
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null || dragging)
        {
            return;
        }
        var dt = Time.UnscaledDeltaTime;
        if (velocity.LengthSquared() > 1f)
        {
            MoveBy(velocity * dt);
            velocity *= MathF.Pow(DecelerationRate, dt);
        }
        else
        {
            velocity = Vector2.Zero;
        }
        // Spring back inside the bounds.
        var (min, max) = Bounds();
        var p = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y);
        var clamped = Vector2.Clamp(p, min, max);
        if (clamped != p)
        {
            var k = 1f - MathF.Pow(0.001f, dt);
            Content.LocalPosition = new Vector3(Vector2.Lerp(p, clamped, k), Content.LocalPosition.Z);
            if (Vector2.Distance(p, clamped) < 0.5f)
            {
                Content.LocalPosition = new Vector3(clamped, Content.LocalPosition.Z);
            }
            velocity = Vector2.Zero;
            Changed();
        }
    }

    private Vector2 Mask(Vector2 d) => new(Horizontal ? d.X : 0, Vertical ? d.Y : 0);

    private void MoveBy(Vector2 d)
    {
        if (Content is null || d == Vector2.Zero)
        {
            return;
        }
        var (min, max) = Bounds();
        var p = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + d;
        // Past the ends the content follows only a little: it feels elastic.
        var over = p - Vector2.Clamp(p, min - new Vector2(80), max + new Vector2(80));
        p -= over;
        Content.LocalPosition = new Vector3(p, Content.LocalPosition.Z);
        Changed();
    }

    private void Changed()
    {
        var n = NormalizedPosition;
        HorizontalBar?.Show(n.X, Content is null ? 1f : Node.Size.X / Math.Max(Content.Size.X, 1f));
        VerticalBar?.Show(n.Y, Content is null ? 1f : Node.Size.Y / Math.Max(Content.Size.Y, 1f));
        foreach (var l in listeners.ToArray())
        {
            l(n);
        }
    }
}

/// <summary>A bar beside a scroll view whose handle shows where the view stands and how much of it shows.</summary>
public sealed class Scrollbar : Component
{
    public Node? Handle { get; set; }
    public bool Vertical { get; set; }

    public float Value { get; private set; }

    public void Show(float value, float visibleFraction)
    {
        Value = value;
        if (Handle is null)
        {
            return;
        }
        var length = Vertical ? Node.Size.Y : Node.Size.X;
        var handle = Math.Clamp(visibleFraction, 0.1f, 1f) * length;
        var travel = length - handle;
        if (Vertical)
        {
            Handle.Size = new Vector2(Node.Size.X, handle);
            Handle.LocalPosition = Handle.LocalPosition with { Y = (value - 0.5f) * travel };
        }
        else
        {
            Handle.Size = new Vector2(handle, Node.Size.Y);
            Handle.LocalPosition = Handle.LocalPosition with { X = (value - 0.5f) * travel };
        }
    }
}
