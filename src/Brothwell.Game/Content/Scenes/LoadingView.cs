using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>The loading screen's picture: backdrop, logo, bar with its percentage, and a board of tips.</summary>
public static class LoadingView
{
    /// <summary>The bar fills at 2.5 a second, so a scene change takes about one and a half seconds.</summary>
    public const float FillPerSecond = 2.5f;

    /// <summary>Makes the loading object, detached, ready to hang under a canvas.</summary>
    public static LoadingScript Create(string name = LoadingScript.LoadingTemplate)
    {
        var root = new Node(name) { Size = new Vector2(Screen.CanvasWidth, Screen.CanvasHeight) };
        root.AddComponent<FillParent>();
        Ui.Dim(root, "Blocker", 0f);
        Ui.Backdrop(root, "Backdrop", "loading/backdrop");
        Logo.Build(root, new Vector2(0, -175), 0.7f, Ui.Top);

        var bar = Ui.Bar(root, "Bar", "loading/bar-back", "loading/bar-fill", new Vector2(0, 190), new Vector2(600, 40), Ui.Bottom);
        var percent = Ui.Label(bar.Node.Parent!, "Percent", "0%", new Vector2(0, 2), new Vector2(200, 36), TextStyles.Outlined(26f));

        var board = Ui.Picture(root, "Tips", "loading/tip-board", new Vector2(0, 80), anchor: Ui.Bottom);
        var tip = Ui.Label(board.Node, "Tip", " ", new Vector2(40, 3), new Vector2(560, 76), TextStyles.Body(24f));
        board.Node.AddComponent(new LoadingScreenText { thisText = tip });

        return root.AddComponent(new LoadingScript
        {
            loadingBar = bar,
            percent = percent,
            slidefillPerSec = FillPerSecond,
        });
    }
}
