using System.Numerics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>
/// The pointer as the drag-and-drop kitchen reads it: a ray on a frame where the pointer goes down or is dragged,
/// and a dragged piece held at a fixed depth under the pointer.
/// </summary>
public static class StationPointer
{
    /// <summary>Dragged pieces ride in front of everything on the counter.</summary>
    public const float DragDepth = -0.5f;

    /// <summary>The ray hit an object of this tag that bears the station's own name.</summary>
    public static bool Hits(Node own, string tag)
    {
        if (!Input.PointerPressedThisFrame && !Input.PointerDraggedThisFrame)
        {
            return false;
        }
        var hit = Input.Raycast(Input.PointerPixels)?.Node;
        return hit is not null && hit.Tag == tag && hit.Name == own.Name;
    }

    /// <summary>The pointer's world point at the dragging depth.</summary>
    public static Vector3 WorldPoint()
    {
        var p = Camera.Main?.PixelsToWorld(Input.PointerPixels) ?? Vector2.Zero;
        return new Vector3(p, DragDepth);
    }

    public static float FlatDistance(Node a, Node b)
    {
        var pa = a.Position;
        var pb = b.Position;
        return Vector2.Distance(new Vector2(pa.X, pa.Y), new Vector2(pb.X, pb.Y));
    }
}
