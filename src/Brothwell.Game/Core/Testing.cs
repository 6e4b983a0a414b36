/*
 * Start fills in the camera and node where none was set, finding the node by the controller's tag;
 * Update then stores and logs its viewport position.
 */
using Brothwell.Game.Level;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>A diagnostic: where on the screen the level controller's object stands, every frame.</summary>
public sealed class Testing : Component
{
    public Camera? cam;
    public Node? img;
    public float imagePos_x, imagePos_y;

    protected override void Start()
    {
        cam ??= Camera.Main;
        img ??= World.FindWithTag(MainGameController.ControllerTag);
    }

    protected override void Update()
    {
        // The node can be destroyed after Start found it, so this is tested every frame before
        // Position is read.
        if (cam is null || img is null || img.IsDestroyed)
        {
            return;
        }
        var viewport = cam.WorldToViewport(img.Position);
        (imagePos_x, imagePos_y) = (viewport.X, viewport.Y);
        Log.Debug($"{img.Name} at viewport ({imagePos_x:0.###}, {imagePos_y:0.###})");
    }
}
