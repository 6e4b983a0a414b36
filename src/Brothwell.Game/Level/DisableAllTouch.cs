/*
 * Disables the components of the listed objects, leaving the objects themselves active, and makes
 * the listed buttons refuse input; nothing here switches them on again.
 */
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>Switches a set of objects and buttons off at once.</summary>
public sealed class DisableAllTouch : Component
{
    public List<Node> ObjectToDisable = [];
    public List<Node> AllButtons = [];

    public void DisableTouch()
    {
        foreach (var component in ObjectToDisable.SelectMany(o => o.Components))
        {
            component.Enabled = false;
        }
        foreach (var button in AllButtons.Select(b => b.GetComponent<Button>()))
        {
            // A listed object without a Button is passed over.
            if (button is not null)
            {
                button.Interactable = false;
            }
        }
    }
}
