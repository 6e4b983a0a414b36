/*
 * Redraws a plate's dish under its own node by comparing the plate's look code each frame with the
 * last one drawn.
 */
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>Draws the dish a plate holds, rebuilt whenever what it holds changes.</summary>
public sealed class PlateDish : Component
{
    public PlateTapHandler? plate;
    public int restaurant;
    public float scale = 1f;

    private string shown = "";

    /// <summary>
    /// Forgetting the drawn code makes the next LateUpdate rebuild a non-empty dish even if its
    /// code is unchanged.
    /// </summary>
    protected override void OnEnable() => shown = "";

    protected override void LateUpdate()
    {
        var code = plate?.LookCode ?? "";
        if (code == shown)
        {
            return;
        }
        shown = code;
        foreach (var child in Node.Children.ToArray())
        {
            child.Destroy();
        }
        DishLook.Build(Node, restaurant, code, scale, sortingOrder: 30);
    }
}
