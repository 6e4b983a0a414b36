/*
 * Collects raw input events and replays them once a frame to widgets, world colliders and polled
 * key and pointer state. Push only queues; Dispatch clears the per-frame state, then handles the
 * queue in arrival order, so handlers run inside Dispatch. Down stores a Press under the pointer's
 * number, which Move uses for drags and Up removes. WidgetAt is the hit test shared by presses,
 * hovering and the wheel. Handler calls go through Guard, so an exception is reported as a fault
 * and the remaining events still run.
 */
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Input;

/// <summary>
/// Taps come from events, so a press and release within one frame still count. A press goes to the topmost
/// canvas widget under it, else to the nearest world collider; its release goes to whatever took the press.
/// </summary>
[ResetOnLaunch]
public static class Input
{
    private static readonly List<InputEvent> Queue = [];
    /// <summary>
    /// An entry lasts from a press that hit something until that pointer's release. A press on
    /// empty space adds none, so PointerHeld stays false for it.
    /// </summary>
    private static readonly Dictionary<int, Press> Presses = [];
    private static readonly HashSet<string> KeysDownThisFrame = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> KeysHeld = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Keeps repeats, which the set above drops: two downs of one key in a frame give two entries
    /// here.
    /// </summary>
    private static readonly List<string> KeysInOrder = [];
    /// <summary>
    /// Scratch list that WidgetAt has refilled for each hit test. WidgetAt takes the first match,
    /// so it relies on topmost-first order.
    /// </summary>
    private static readonly List<(Graphic Graphic, RectangleF? Clip)> Targets = [];
    private static readonly List<Collider> Colliders = [];
    private static Component? hovered;

    public static Vector2 PointerPixels { get; private set; }
    public static bool PointerPressedThisFrame { get; private set; }
    public static bool PointerReleasedThisFrame { get; private set; }
    /// <summary>A held pointer moved this frame (a drag in progress).</summary>
    public static bool PointerDraggedThisFrame { get; private set; }
    public static bool PointerHeld => Presses.Count > 0;

    internal static void ResetStatics()
    {
        Queue.Clear();
        Presses.Clear();
        KeysDownThisFrame.Clear();
        KeysHeld.Clear();
        KeysInOrder.Clear();
        hovered = null;
        PointerPixels = Vector2.Zero;
    }

    /// <summary>The window (or a robot player) hands in what happened since the last frame.</summary>
    public static void Push(InputEvent e) => Queue.Add(e);

    public static bool GetKeyDown(string key) => KeysDownThisFrame.Contains(key);

    public static bool GetKey(string key) => KeysHeld.Contains(key);

    /// <summary>The keys that went down this frame, in the order they were typed (text entry needs the order).</summary>
    public static IReadOnlyList<string> KeysTyped => KeysInOrder;

    internal static void Dispatch()
    {
        // Cleared before the empty-queue exit, so that a frame without events also ends last
        // frame's presses and typed keys.
        KeysDownThisFrame.Clear();
        KeysInOrder.Clear();
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        PointerDraggedThisFrame = false;
        if (Queue.Count == 0)
        {
            return;
        }
        // Works on a copy, so an event pushed by a handler waits for the next frame instead of
        // changing the list being walked.
        var events = Queue.ToArray();
        Queue.Clear();
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case InputKind.PointerDown:
                    PointerPixels = e.Position;
                    PointerPressedThisFrame = true;
                    Down(e);
                    break;
                case InputKind.PointerUp:
                    PointerPixels = e.Position;
                    PointerReleasedThisFrame = true;
                    Up(e);
                    break;
                case InputKind.PointerMove:
                    // PointerPixels is not set here as it is for down and up, because Move still
                    // needs the old position to work out the drag distance.
                    Move(e);
                    break;
                case InputKind.Wheel:
                    Wheel(e);
                    break;
                case InputKind.KeyDown:
                    KeysDownThisFrame.Add(e.Key);
                    KeysInOrder.Add(e.Key);
                    KeysHeld.Add(e.Key);
                    break;
                case InputKind.KeyUp:
                    // Only the held set changes: a key pressed and released within one frame still
                    // answers true to GetKeyDown, though GetKey is already false.
                    KeysHeld.Remove(e.Key);
                    break;
            }
        }
    }

    private static PointerInfo Info(InputEvent e) => new(e.Pointer, e.Position, Screen.PixelsToCanvas(e.Position));

    private static void Down(InputEvent e)
    {
        var widget = WidgetAt(e.Position, out var graphic);
        // Tests the graphic, not the widget: a graphic without a handler still takes the press and
        // keeps it from the world behind.
        if (graphic is not null)
        {
            var press = new Press(graphic, widget, null);
            Presses[e.Pointer] = press;
            if (widget is IPointerHandler h)
            {
                var info = Info(e);
                Guard(widget, "pointer down", () => h.OnPointerDown(info));
            }
            return;
        }
        var collider = Raycast(e.Position);
        if (collider is null)
        {
            return;
        }
        // Stored before the handlers run, so PointerHeld is already true inside OnMouseDown.
        Presses[e.Pointer] = new Press(null, null, collider);
        // Handlers may add components (a sound source on first use): walk a copy.
        foreach (var c in collider.Node.Components.ToArray())
        {
            if (c is IColliderHandler h && c.IsActiveAndEnabled)
            {
                Guard(c, "mouse down", h.OnMouseDown);
            }
        }
    }

    private static void Up(InputEvent e)
    {
        if (!Presses.Remove(e.Pointer, out var press))
        {
            return;
        }
        if (press.Widget is IPointerHandler h && press.Widget.IsActiveAndEnabled && press.Graphic is not null)
        {
            // Measured against the graphic that was hit, which may be a child of the widget's
            // node. The widget hears of the release either way, with over false once the pointer
            // has left that graphic.
            var over = press.Graphic.IsActiveAndEnabled && press.Graphic.PixelRect.Contains(e.Position);
            var info = Info(e);
            Guard(press.Widget, "pointer up", () => h.OnPointerUp(info, over));
        }
        // The node may have been destroyed since the press; its handlers are then skipped.
        if (press.Collider is { } collider && !collider.Node.IsDestroyed)
        {
            foreach (var c in collider.Node.Components.ToArray())
            {
                if (c is IColliderHandler ch && c.IsActiveAndEnabled)
                {
                    Guard(c, "mouse up", ch.OnMouseUp);
                }
            }
        }
    }

    private static void Move(InputEvent e)
    {
        var delta = Screen.PixelsToCanvas(e.Position) - Screen.PixelsToCanvas(PointerPixels);
        PointerPixels = e.Position;
        // Or-ed in, so a drag followed by a release in the same frame still counts as a drag.
        PointerDraggedThisFrame |= Presses.Count > 0;
        if (Presses.TryGetValue(e.Pointer, out var press) && press.Widget is IDragHandler drag && press.Widget.IsActiveAndEnabled)
        {
            var info = Info(e);
            Guard(press.Widget, "drag", () => drag.OnDrag(info, delta));
        }
        // WidgetAt looks for pointer handlers, so a component is hovered only if it implements
        // both IPointerHandler and IHoverHandler.
        var now = WidgetAt(e.Position, out _) as Component;
        var hover = now is IHoverHandler ? now : null;
        if (hover != hovered)
        {
            // The old widget is told before the new one, and only if it is still active.
            if (hovered is IHoverHandler old && hovered.IsActiveAndEnabled)
            {
                Guard(hovered, "hover", () => old.OnHover(false));
            }
            hovered = hover;
            if (hover is IHoverHandler entered)
            {
                Guard(hover, "hover", () => entered.OnHover(true));
            }
        }
    }

    private static void Wheel(InputEvent e)
    {
        WidgetAt(e.Position, out var graphic);
        // Climbs from the graphic itself, so a wheel turn over a row reaches the list that holds
        // it. The nearest active handler takes it and the search ends.
        for (var node = graphic?.Node; node is not null; node = node.Parent)
        {
            foreach (var c in node.Components)
            {
                if (c is IWheelHandler w && c.IsActiveAndEnabled)
                {
                    Guard(c, "wheel", () => w.OnWheel(e.Wheel));
                    return;
                }
            }
        }
    }

    /// <summary>The topmost tap target under a window pixel, as a press there would find it; null when there is none.</summary>
    public static Node? TapTargetAt(Vector2 pixels)
    {
        WidgetAt(pixels, out var hit);
        return hit?.Node;
    }

    /// <summary>The handler of the topmost tap target under a point, and that target (which may have no handler).</summary>
    private static Component? WidgetAt(Vector2 pixels, out Graphic? hit)
    {
        FrameBuilder.CollectTapTargets(Targets);
        hit = null;
        foreach (var (graphic, clip) in Targets)
        {
            // A graphic cut off by its clip is not hit there, even where its own rectangle covers
            // the point.
            if (!graphic.PixelRect.Contains(pixels) || (clip is { } c && !c.Contains(pixels)))
            {
                continue;
            }
            hit = graphic;
            // The hit is already set, so a graphic that refuses taps still blocks whatever lies
            // under it, while no handler is returned.
            if (!graphic.Node.TapsAllowed)
            {
                return null;
            }
            for (var node = graphic.Node; node is not null; node = node.Parent)
            {
                foreach (var component in node.Components)
                {
                    if (component is IPointerHandler && component.IsActiveAndEnabled)
                    {
                        return component;
                    }
                }
            }
            return null;
        }
        return null;
    }

    /// <summary>The nearest tappable world collider under a window pixel, whatever the widgets above it.</summary>
    public static Collider? Raycast(Vector2 pixels)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return null;
        }
        var world = camera.PixelsToWorld(pixels);
        Colliders.Clear();
        World.CollectLive(Colliders);
        Collider? best = null;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || !collider.Contains(world))
            {
                continue;
            }
            // Smaller Z is nearer, and a tie keeps the collider found first: with depths 3, 1 and
            // 1 the second one wins.
            if (best is null || collider.Depth < best.Depth)
            {
                best = collider;
            }
        }
        return best;
    }

    private static void Guard(Component c, string what, Action action) =>
        Diagnostics.Faults.Guard($"{c.GetType().Name} {what} on {c.Node.Path}", action);

    /// <summary>
    /// Holds either a graphic, with its widget if one was found, or a collider alone.
    /// </summary>
    private sealed record Press(Graphic? Graphic, Component? Widget, Collider? Collider);
}
