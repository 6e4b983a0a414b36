using Brothwell.Game.Core;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>How one restaurant's side-order cooker and its spots differ from the others.</summary>
/// <param name="UnlockLevel">The level index inside the restaurant from which side orders are served.</param>
/// <param name="TapOnPress">The cooker takes a tap as it is pressed, else as it is released.</param>
/// <param name="PunchAtReady">The spots punch as their batch finishes.</param>
/// <param name="RealTimeFlight">The spot's flight waits in real time.</param>
public sealed record SideOrderStyle(
    int Restaurant,
    int UnlockLevel,
    bool TapOnPress,
    SoundsNames.Sound CookingSound,
    bool PunchAtReady,
    string ReadyLook,
    string EmptyLook,
    bool RealTimeFlight)
{
    public const string SideCode = "S";
    public const float FlightSeconds = 0.3f;
}
