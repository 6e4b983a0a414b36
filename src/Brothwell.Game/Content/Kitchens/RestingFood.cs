using System.Numerics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>
/// Keeps a part resting on its cooker's rest point whichever look it has: raw, cooked and burnt pictures differ
/// in height, so the picture is moved to stand on the same line, and its tap area stays on the cooker.
/// </summary>
public sealed class RestingFood : Component
{
    /// <summary>The rest point, in the parent's space.</summary>
    public Vector2 rest;
    public float scale = 1f;

    private string shown = "";

    protected override void LateUpdate()
    {
        if (GetComponent<SpriteRenderer>() is not { } look || look.Picture == shown || look.Picture.Length == 0)
        {
            return;
        }
        shown = look.Picture;
        look.Size = Pictures.NaturalSize(shown) * scale / Screen.CanvasUnitsPerWorldUnit;
        var was = Node.LocalPosition;
        var now = new Vector3(rest.X, rest.Y + DishLook.RestBelowCentre(shown) * scale / Screen.CanvasUnitsPerWorldUnit, was.Z);
        Node.LocalPosition = now;
        if (GetComponent<Collider>() is { } tap)
        {
            tap.Offset -= new Vector2(now.X - was.X, now.Y - was.Y);
        }
    }
}
