using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Rendering;

/// <summary>Turns what is alive into the frame's draw list: the world far to near, then the canvases.</summary>
public static class FrameBuilder
{
    private static readonly List<WorldDrawable> WorldItems = [];
    private static readonly List<Canvas> Canvases = [];
    private static readonly Comparison<WorldDrawable> FarToNear = (a, b) =>
    {
        var za = a.Node.Place().Position.Z;
        var zb = b.Node.Place().Position.Z;
        if (za != zb)
        {
            return zb.CompareTo(za);
        }
        return a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);
    };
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
            WorldItems.Clear();
            World.CollectLive(WorldItems);
            WorldItems.Sort(FarToNear);
            foreach (var d in WorldItems)
            {
                d.Emit(list, camera);
            }
        }
        Canvases.Clear();
        World.CollectLive(Canvases);
        Canvases.Sort(BySortOrder);
        foreach (var canvas in Canvases)
        {
            canvas.Fit();
            Emit(canvas.Node, list, null);
        }
    }

    // Walked by index, so that drawing a frame makes no garbage.
    private static void Emit(Node node, DrawList list, RectangleF? clip)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Graphic g && g.IsActiveAndEnabled)
            {
                g.Emit(list, clip);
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
            if (children[i].IsActiveInHierarchy)
            {
                Emit(children[i], list, clip);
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
