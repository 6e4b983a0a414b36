using Brothwell.Game.Content.Kit;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>A scene not yet composed: a camera and its name.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene, string name)
    {
        Ui.Camera(scene, Color.Hex("#F7D9A8"));
        var canvas = Ui.Canvas(scene);
        Ui.Label(canvas, "Name", name, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(900, 100), TextStyles.Dark(48f));
    }
}
