using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Map;

/// <summary>Popups made before they have a place: for stored templates and for the scene to hang later.</summary>
public static class MapPopups
{
    /// <summary>A hidden popup of screen size with no parent yet.</summary>
    public static Node Detached(string name, string title, Vector2 size, string closeState, float closeSeconds, string? openEndMethod = null)
    {
        var holder = new Node("Holder") { Size = new Vector2(Screen.CanvasWidth, Screen.CanvasHeight) };
        var root = Ui.Popup(holder, name, title, size, closeState, closeSeconds, openEndMethod: openEndMethod);
        root.Detach();
        root.SetActive(false);
        return root;
    }
}
