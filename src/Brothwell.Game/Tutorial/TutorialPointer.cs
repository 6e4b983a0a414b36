using System.Numerics;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// Keeps a guided message's hand and spotlight on what the message speaks of: a kitchen object, an interface
/// widget or a point of the view. Placed again every frame while the pointer layer it sits on shows, so it follows
/// a moving target and a resized window.
/// </summary>
public sealed class TutorialPointer : Component
{
    /// <summary>The glove's fingertip, from the picture's centre, in canvas units (y up).</summary>
    public static readonly Vector2 Fingertip = new(-19f, 68f);

    /// <summary>How far short of the target's middle the fingertip stops, so the hand does not hide it.</summary>
    public const float Reach = 44f;

    private const float BobUnits = 14f;
    private const float BobPerSecond = 1.6f;

    /// <summary>Below this canvas height the hand comes from above, pointing down; higher up it points up from below.</summary>
    public const float PointDownBelow = -200f;

    public Node? Hand { get; set; }

    public Node? Spotlight { get; set; }

    /// <summary>The message darkens the screen around its mark.</summary>
    public bool Lit { get; set; }

    /// <summary>
    /// Where the hand comes from: by its mark's height, or always from below or above, where the usual side would
    /// lay it over something else that it would then seem to mark.
    /// </summary>
    public HandApproach Approach { get; set; }

    /// <summary>How much farther the fingertip stays from the mark, to leave a label under or over it in sight.</summary>
    public float Clearance { get; set; }

    private Func<Node?>? target;
    private Func<Node?>? light;
    private Vector2? fallback;

    /// <summary>What the hand marks now: asked again each frame, as a customer walks in or a popup opens.</summary>
    public Node? Target => target?.Invoke() is { IsDestroyed: false, IsActiveInHierarchy: true } node ? node : null;

    /// <summary>Where the marked thing shows on the canvas, or null when nothing is marked.</summary>
    public Vector2? Mark => Target is { } node ? CanvasPlace(node) : fallback is { } v ? FromViewport(v) : null;

    /// <summary>Marks what the function finds, or the view point while it finds nothing.</summary>
    public void PointAt(Func<Node?> find, Vector2? viewport = null)
    {
        target = find;
        fallback = viewport;
        Place();
    }

    /// <summary>Lights something else than the hand marks (while it finds it), or, with null, the hand's mark.</summary>
    public void LightOn(Func<Node?>? find)
    {
        light = find;
        Place();
    }

    public void Clear()
    {
        target = null;
        light = null;
        fallback = null;
        Place();
    }

    protected override void LateUpdate() => Place();

    // The spotlight is not under the pointer layer: it goes when the layer goes.
    protected override void OnDisable() => Spotlight?.SetActive(false);

    /// <summary>Canvas place of a widget, or of a world object as the main camera shows it.</summary>
    public static Vector2 CanvasPlace(Node node)
    {
        var place = node.Position;
        if (node.GetComponentInParent<Canvas>() is not null)
        {
            return new Vector2(place.X, place.Y);
        }
        return Camera.Main?.WorldToCanvas(place) ?? new Vector2(place.X, place.Y) * Screen.CanvasUnitsPerWorldUnit;
    }

    /// <summary>Where the hand may be, as it bobs, while it marks a canvas place (y up, the rectangle's Y its foot).</summary>
    public static RectangleF HandArea(Vector2 at, HandApproach approach = HandApproach.ByHeight, float clearance = 0f)
    {
        var size = Pictures.NaturalSize("ui/hand-pointer");
        var down = PointsDown(at, approach);
        var sign = down ? 1f : -1f;
        var near = at.Y + sign * (Reach + clearance + Fingertip.Y - size.Y / 2f);
        var far = at.Y + sign * (Reach + clearance + BobUnits + Fingertip.Y + size.Y / 2f);
        var middleX = at.X + sign * Fingertip.X;
        return new RectangleF(middleX - size.X / 2f, MathF.Min(near, far), size.X, MathF.Abs(far - near));
    }

    /// <summary>
    /// What a board must not hide: the marked thing (also while it waits hidden for its item) and the hand's swing
    /// over it; null when nothing is marked. A lit customer may still be walking in, so only the mark counts.
    /// </summary>
    public RectangleF? KeepClear()
    {
        var aimed = target?.Invoke() is { IsDestroyed: false } node ? node : null;
        if ((Mark ?? (aimed is null ? null : CanvasPlace(aimed))) is not { } at)
        {
            return null;
        }
        var area = HandArea(at, Approach, Clearance);
        return aimed is null ? area : area.Union(CanvasBox(aimed));
    }

    /// <summary>Where a node shows, as a canvas box: its tap area for kitchen things, its box for widgets.</summary>
    public static RectangleF CanvasBox(Node node)
    {
        var middle = CanvasPlace(node);
        Vector2 size;
        if (node.GetComponent<Brothwell.Platform.Input.Collider>() is { } collider)
        {
            var scale = Screen.CanvasHeight / (2f * (Camera.Main?.OrthographicSize ?? Screen.CanvasHeight / Screen.CanvasUnitsPerWorldUnit / 2f));
            size = collider.Size * scale;
            middle += collider.Offset * scale;
        }
        else
        {
            size = node.Size * new Vector2(node.LossyScale.X, node.LossyScale.Y);
        }
        return new RectangleF(middle.X - size.X / 2f, middle.Y - size.Y / 2f, size.X, size.Y);
    }

    private static bool PointsDown(Vector2 at, HandApproach approach) => approach switch
    {
        HandApproach.FromBelow => false,
        HandApproach.FromAbove => true,
        _ => at.Y < PointDownBelow,
    };

    public static Vector2 FromViewport(Vector2 viewport) =>
        new((viewport.X - 0.5f) * Screen.CanvasWidth, (viewport.Y - 0.5f) * Screen.CanvasHeight);

    private void Place()
    {
        var mark = Mark;
        Hand?.SetActive(mark is not null);
        // Lit only while the pointer layer shows and there is something to light.
        Spotlight?.SetActive(Lit && mark is not null && Node.IsActiveInHierarchy);
        if (mark is not { } at)
        {
            return;
        }
        if (Spotlight is not null)
        {
            var lit = light?.Invoke() is { IsDestroyed: false, IsActiveInHierarchy: true } other ? CanvasPlace(other) : at;
            Spotlight.LocalPosition = new Vector3(lit, 0f);
        }
        if (Hand is null)
        {
            return;
        }
        var down = PointsDown(at, Approach);
        var toward = down ? -Vector2.UnitY : Vector2.UnitY;
        // The hand bobs toward its target on the real clock: most messages stand the game still.
        var bob = BobUnits * (0.5f + 0.5f * MathF.Sin(Time.RealTime * BobPerSecond * MathF.Tau));
        var tip = at - toward * (Reach + Clearance + BobUnits - bob);
        Hand.Rotation = down ? 180f : 0f;
        Hand.LocalPosition = new Vector3(tip - (down ? -Fingertip : Fingertip), 0f);
    }
}

/// <summary>The side a guided message's hand comes from.</summary>
public enum HandApproach
{
    /// <summary>From above low on the screen, from below higher up.</summary>
    ByHeight,
    FromBelow,
    FromAbove,
}
