using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Popups;

/// <summary>The rating prompt's persistent object: its own canvas over every screen, with the popup hidden on it.</summary>
public static class RatingPrompt
{
    public const int SortOrder = 90;

    public static Node Create()
    {
        var node = new Node("ZubController");
        node.AddComponent(new Canvas { SortOrder = SortOrder });
        var popup = Templates.Instantiate(ZUBPopup.Template, node);
        node.AddComponent(new ZubController { rateUsPopUp = popup });
        return node;
    }
}
