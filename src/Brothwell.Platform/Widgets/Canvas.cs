using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>
/// The root of an interface layer: 750 units high, as wide as the screen's aspect, origin in the middle. Canvases
/// draw over the world, lower sort orders first; inside one, in the order of the hierarchy.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    protected internal override void Awake() => Fit();

    protected internal override void LateUpdate() => Fit();

    public void Fit()
    {
        Node.Size = new Vector2(Screen.CanvasWidth, Screen.CanvasHeight);
        Node.LocalPosition = Vector3.Zero;
    }
}
