using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

public static class ButtonState
{
    /// <summary>Switches a button on or off, and fades it while it is off so the player sees it cannot be pressed.</summary>
    public static void SetUsable(this Button button, bool usable)
    {
        button.Interactable = usable;
        button.Node.Opacity = usable ? 1f : 0.55f;
    }
}
