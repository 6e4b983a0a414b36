using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>The click that every screen button plays first, sounding from the object that asks.</summary>
public static class ButtonSound
{
    public static void Click(Node source) => AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, source, false);
}
