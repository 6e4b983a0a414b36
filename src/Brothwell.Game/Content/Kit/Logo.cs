using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Kit;

/// <summary>The game's emblem with its name on the ribbon, at any scale.</summary>
public static class Logo
{
    private static readonly Vector2 Natural = new(480, 420);

    public static Node Build(Node parent, Vector2 position, float scale, Vector2 anchor)
    {
        var logo = Ui.Picture(parent, "Logo", "loading/logo", position, Natural * scale, anchor);
        // The ribbon's text box sits 134 units below the emblem's centre.
        Ui.Label(logo.Node, "Name", "Brothwell", new Vector2(0, -134 * scale), new Vector2(340, 52) * scale, TextStyles.Outlined(50f * scale));
        return logo.Node;
    }
}
