using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>A cooking place: whether it holds an item. The bins fill free places; the cooked-item tap frees them.</summary>
public abstract class CookingWareHandler : Component
{
    public bool isCookingWareEmpty;

    protected override void Start() => isCookingWareEmpty = true;
}

/// <summary>The burger kitchen's oven: the flag sits on the bun object itself.</summary>
public sealed class CookingWareHandler_6 : CookingWareHandler;
