using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>Steam rises from an oven while its bun bakes; smoke while a burnt bun waits to be thrown away.</summary>
public sealed class OvenEffects : Component
{
    public IngredientsCookHandler_6? oven;
    public ParticleEmitter? steam;
    public ParticleEmitter? smoke;

    protected override void LateUpdate()
    {
        if (oven is null)
        {
            return;
        }
        if (steam is not null)
        {
            steam.Playing = oven.Enabled && oven.isDishCooking;
        }
        if (smoke is not null)
        {
            smoke.Playing = oven.Enabled && oven.isDishBurned;
        }
    }
}
