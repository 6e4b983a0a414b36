using System.Numerics;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>A house banner or medium rectangle in its corner; it never stands over a control of the screen.</summary>
public sealed class HouseBanner : Component
{
    public const string BannerTemplate = "HouseAdBanner";
    public const string RectangleTemplate = "HouseAdRectangle";

    public Action? Clicked { get; set; }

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
        if (CoveredControl() is { } control)
        {
            Log.Info($"advert held back: it would cover {control.Path}");
            Node.SetActive(false);
            return false;
        }
        Node.SetActive(true);
        return true;
    }

    private Node? CoveredControl()
    {
        var (min, max) = HouseAdvertLayer.Bounds(Node);
        var layer = Node.Root;
        foreach (var button in World.FindAll<Button>())
        {
            var other = button.Node;
            if (!other.IsActiveInHierarchy || !button.Interactable || other.Root == layer)
            {
                continue;
            }
            var (otherMin, otherMax) = HouseAdvertLayer.Bounds(other);
            if (otherMin.X < max.X && otherMax.X > min.X && otherMin.Y < max.Y && otherMax.Y > min.Y)
            {
                return other;
            }
        }
        return null;
    }
}
