using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>Draws the dish a plate holds, rebuilt whenever its order code changes.</summary>
public sealed class PlateDish : Component
{
    public PlateTapHandler? plate;
    public float scale = 1f;

    private string shown = "";

    protected override void OnEnable() => shown = "";

    protected override void LateUpdate()
    {
        var code = plate?.productCode ?? "";
        if (code == shown)
        {
            return;
        }
        shown = code;
        foreach (var child in Node.Children.ToArray())
        {
            child.Destroy();
        }
        DishLook.Build(Node, code, scale, sortingOrder: 30);
    }
}
