using Brothwell.Platform;
using Brothwell.Platform.Scenes;

// Members of another person's classes that the map, the level list, the details and the lives call, in their
// final place and name until the owner's work arrives.

namespace Brothwell.Game.Meta;

/// <summary>The title screen.</summary>
[ResetOnLaunch]
public sealed class GameStartController : Component
{
    public static bool fromMainMenu;

    internal static void ResetStatics() => fromMainMenu = false;
}

/// <summary>The not-enough popup for coins (0), gems (1) and boosters (2).</summary>
public sealed class BuyCoinsPop : Component
{
    public int kind;

    public void SetThisPopup(int which) => kind = which;
}
