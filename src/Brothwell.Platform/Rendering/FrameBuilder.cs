using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Rendering;

/// <summary>Turns what is alive into the frame's draw list: the world far to near, then the canvases.</summary>
public static class FrameBuilder
{
    private static readonly List<WorldDrawable> WorldItems = [];
    private static readonly List<Canvas> Canvases = [];
    // Each drawable's place is worked out once a frame, not once for every comparison of the sort.
    private static Placed[] placed = new Placed[128];
    private static readonly Comparison<Canvas> BySortOrder = (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence);

    public static void Build(DrawList list)
    {
        list.Clear();
        list.Viewport = Screen.Picture;
        var camera = Camera.Main;
        list.Background = camera?.Background ?? Color.Black;
        if (camera is not null && camera.IsActiveAndEnabled)
        {
            EmitWorld(list, camera);
        }
        Canvases.Clear();
        World.CollectLive(Canvases);
        Canvases.Sort(BySortOrder);
        foreach (var canvas in Canvases)
        {
            canvas.Fit();
            var node = canvas.Node;
            Emit(node, list, null, node.Place(), node.EffectiveOpacity);
        }
    }

    private static void EmitWorld(DrawList list, Camera camera)
    {
        WorldItems.Clear();
        World.CollectLive(WorldItems);
        var count = WorldItems.Count;
        if (placed.Length < count)
        {
            placed = new Placed[Math.Max(count, placed.Length * 2)];
        }
        for (var i = 0; i < count; i++)
        {
            var d = WorldItems[i];
            placed[i] = new Placed(d, d.Node.Place());
        }
        var order = placed.AsSpan(0, count);
        order.Sort(default(FarToNear));
        foreach (ref readonly var p in order)
        {
            p.Drawable.Emit(list, camera, p.Place);
        }
        // Let go of the drawables, so that a scene left behind is not kept alive by the last frame.
        order.Clear();
        WorldItems.Clear();
    }

    private readonly record struct Placed(WorldDrawable Drawable, Placement Place);

    private readonly struct FarToNear : IComparer<Placed>
    {
        public int Compare(Placed a, Placed b)
        {
            var za = a.Place.Position.Z;
            var zb = b.Place.Position.Z;
            if (za != zb)
            {
                return zb.CompareTo(za);
            }
            var (da, db) = (a.Drawable, b.Drawable);
            return da.SortingOrder != db.SortingOrder ? da.SortingOrder.CompareTo(db.SortingOrder) : da.Sequence.CompareTo(db.Sequence);
        }
    }

    // Walked by index, so that drawing a frame makes no garbage; each node's place and opacity come from its parent's.
    private static void Emit(Node node, DrawList list, RectangleF? clip, in Placement place, float opacity)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Graphic g && g.IsActiveAndEnabled)
            {
                g.Emit(list, clip, place, opacity);
            }
            else if (c is IClipsChildren clipper && c.IsActiveAndEnabled)
            {
                var own = clipper.ClipRect;
                clip = clip is { } outer ? outer.Intersect(own) : own;
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActiveInHierarchy)
            {
                Emit(child, list, clip, child.PlaceUnder(place), opacity * child.Opacity);
            }
        }
    }

    /// <summary>Canvas graphics that catch taps, topmost first, with the clip they draw under.</summary>
    public static void CollectTapTargets(List<(Graphic Graphic, RectangleF? Clip)> into)
    {
        into.Clear();
        Canvases.Clear();
        World.CollectLive(Canvases);
        Canvases.Sort(BySortOrder);
        foreach (var canvas in Canvases)
        {
            canvas.Fit();
            Collect(canvas.Node, into, null);
        }
        into.Reverse();
    }

    private static void Collect(Node node, List<(Graphic, RectangleF?)> into, RectangleF? clip)
    {
        foreach (var c in node.Components)
        {
            if (c is Graphic { RaycastTarget: true } g && g.IsActiveAndEnabled)
            {
                into.Add((g, clip));
            }
            else if (c is IClipsChildren clipper && c.IsActiveAndEnabled)
            {
                var own = clipper.ClipRect;
                clip = clip is { } outer ? outer.Intersect(own) : own;
            }
        }
        foreach (var child in node.Children)
        {
            if (child.IsActiveInHierarchy)
            {
                Collect(child, into, clip);
            }
        }
    }
}

/// <summary>A component whose node's children show only inside a box (the scroll view's viewport).</summary>
public interface IClipsChildren
{
    RectangleF ClipRect { get; }
}
