using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The level list. Its statics carry the chosen level to the level scene and between screens.</summary>
[ResetOnLaunch]
public sealed partial class NewLevelPopup : Component
{
    /// <summary>Global index of the chosen level, counted over all restaurants in unlock order.</summary>
    public static int levelNum;

    /// <summary>Index of the chosen level inside its restaurant; the player sees it plus one.</summary>
    public static int resLevel;

    /// <summary>Highest unlocked global level index.</summary>
    public static int hUL;

    internal static void ResetStatics() => levelNum = resLevel = hUL = 0;
}
