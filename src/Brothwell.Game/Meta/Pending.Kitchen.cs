using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

// The selected level, read by the stations, until the level-details branch lands.
[ResetOnLaunch]
public sealed partial class NewLevelPopup : Component
{
    public static int resLevel;

    internal static void ResetStatics() => resLevel = 0;
}
