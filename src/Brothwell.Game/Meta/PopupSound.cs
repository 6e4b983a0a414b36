using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The button click that every screen button plays first, sounding from the object that asks.</summary>
public static class PopupSound
{
    public static void Click(Node source) => AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, source, false);
}
