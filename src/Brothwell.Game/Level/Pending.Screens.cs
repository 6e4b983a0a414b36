using Brothwell.Platform;
using Brothwell.Platform.Scenes;

// Members of another person's classes that the map, the level list, the details and the lives call, in their
// final place and name until the owner's work arrives.

namespace Brothwell.Game.Level;

/// <summary>The level controller.</summary>
[ResetOnLaunch]
public sealed class MainGameController : Component
{
    public static float gameTimer;

    internal static void ResetStatics() => gameTimer = 0f;
}

/// <summary>The lost-level popup.</summary>
[ResetOnLaunch]
public sealed class GameOverPopup : Component
{
    public static bool OpenKitchenUpgrade;

    internal static void ResetStatics() => OpenKitchenUpgrade = false;
}
