using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>Steam rises from a part while it cooks; smoke while a burnt part waits to be thrown away.</summary>
public sealed class OvenEffects : Component
{
    public IngredientsCookHandler? slot;
    public ParticleEmitter? steam;
    public ParticleEmitter? smoke;
    /// <summary>A lid shut over the part while it cooks.</summary>
    public Node? lid;

    protected override void LateUpdate()
    {
        if (slot is null)
        {
            return;
        }
        var cooking = slot.Enabled && slot.Node.IsActiveInHierarchy;
        if (steam is not null)
        {
            steam.Playing = cooking && !slot.isDishCooked;
        }
        lid?.SetActive(cooking && !slot.isDishCooked);
        if (smoke is not null)
        {
            smoke.Playing = cooking && slot.isDishBurned;
        }
    }
}
