using System.Numerics;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>
/// A house banner or medium rectangle in its corner; it never stands over a control of the screen. While it is
/// wanted the advert layer looks again now and then, since popups come and go and controls move.
/// </summary>
public sealed class HouseBanner : Component
{
    public const string BannerTemplate = "HouseAdBanner";
    public const string RectangleTemplate = "HouseAdRectangle";

    public Action? Clicked { get; set; }

    /// <summary>Asked to show, whether or not it is clear to stand where it goes.</summary>
    public bool Wanted { get; private set; }

    private Node? heldBackFor;

    /// <summary>Bound to the banner's picture.</summary>
    public void OnClicked() => Clicked?.Invoke();

    /// <summary>Places it in the corner and shows it, unless it would cover a control there; true when shown.</summary>
    public bool ShowAt(AdPosition position)
    {
        var half = Node.Size / 2f;
        (Node.Anchor, var offset) = position switch
        {
            AdPosition.TopLeft => (new Vector2(0f, 1f), new Vector2(half.X, -half.Y)),
            AdPosition.TopRight => (new Vector2(1f, 1f), new Vector2(-half.X, -half.Y)),
            _ => (new Vector2(0.5f, 0f), new Vector2(0f, half.Y)),
        };
        Node.LocalPosition = new Vector3(offset, 0f);
        Wanted = true;
        return Refresh();
    }

    /// <summary>Shows it while nothing it would cover takes taps; true when shown.</summary>
    public bool Refresh()
    {
        // Hidden while it looks for the controls under it, or the tap test would find the banner over them.
        Node.SetActive(false);
        var control = CoveredControl();
        if (control is not null && control != heldBackFor)
        {
            Log.Info($"advert held back: it would cover {control.Path}");
        }
        heldBackFor = control;
        Node.SetActive(control is null);
        return control is null;
    }

    public void Withdraw()
    {
        Wanted = false;
        Node.SetActive(false);
    }

    private Node? CoveredControl()
    {
        var (min, max) = HouseAdvertLayer.Bounds(Node);
        var layer = Node.Root;
        foreach (var (control, taker) in Controls())
        {
            if (!control.IsActiveInHierarchy || control.Root == layer)
            {
                continue;
            }
            var (otherMin, otherMax) = Reach(control);
            if (otherMin.X < max.X && otherMax.X > min.X && otherMin.Y < max.Y && otherMax.Y > min.Y && !Hidden(control, taker, layer))
            {
                return control;
            }
        }
        return null;
    }

    /// <summary>
    /// The screen's controls, each with what takes the taps meant for it: a button takes its own, a scroll
    /// view's bar shows where its view stands and the view takes the drags.
    /// </summary>
    private static IEnumerable<(Node Control, Node Taker)> Controls()
    {
        foreach (var button in World.FindAll<Button>().Where(b => b.Interactable))
        {
            yield return (button.Node, button.Node);
        }
        foreach (var view in World.FindAll<ScrollView>())
        {
            foreach (var bar in new[] { view.HorizontalBar, view.VerticalBar }.OfType<Scrollbar>())
            {
                yield return (bar.Node, view.Node);
            }
        }
    }

    /// <summary>A control behind a popup takes no taps while the popup stands over it.</summary>
    private static bool Hidden(Node control, Node taker, Node layer)
    {
        var (lo, hi) = HouseAdvertLayer.Bounds(control);
        var top = Input.TapTargetAt(Screen.CanvasToPixels((lo + hi) / 2f));
        if (top is null || top.Root == layer)
        {
            return false;
        }
        for (var node = top; node is not null; node = node.Parent)
        {
            if (node == control || node == taker)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Where a control can be: a control that turns, or sits on something that turns, sweeps the circle of its
    /// corners, and the advert keeps clear of all of it.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Reach(Node control)
    {
        var (min, max) = HouseAdvertLayer.Bounds(control);
        for (var node = control; node is not null; node = node.Parent)
        {
            if (node.Rotation != 0f || Tween.IsRunning(node, TweenKind.PunchRotation) || Tween.IsRunning(node, TweenKind.Rotate))
            {
                var centre = (min + max) / 2f;
                var radius = Vector2.Distance(min, max) / 2f;
                return (centre - new Vector2(radius), centre + new Vector2(radius));
            }
        }
        return (min, max);
    }
}
