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

/// <summary>The diner's griddles and grills: the flag sits on the cookware, above the item.</summary>
public sealed class CookingWareHandler_0 : CookingWareHandler;

/// <summary>The cantina's skillets and fryers: the flag sits on the cookware, above the item.</summary>
public sealed class CookingWareHandler_1 : CookingWareHandler;

/// <summary>The seafood shack's griddles and grills: the flag sits on the item object itself.</summary>
public sealed class CookingWareHandler_2 : CookingWareHandler;

/// <summary>The noodle house's woks and pots: the flag sits on the cookware, above the item.</summary>
public sealed class CookingWareHandler_4 : CookingWareHandler;

/// <summary>The street kitchen's kadais and tawas: the flag sits on the cookware, above the item.</summary>
public sealed class CookingWareHandler_5 : CookingWareHandler;
