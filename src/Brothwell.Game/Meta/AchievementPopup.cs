using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The achievements window; the map reads how many reached tiers wait to be collected.</summary>
[ResetOnLaunch]
public sealed class AchievementPopup : Component
{
    public static int CollectableAchievements;

    internal static void ResetStatics() => CollectableAchievements = 0;
}
