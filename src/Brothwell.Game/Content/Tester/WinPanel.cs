using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Tester;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Tester;

/// <summary>The level's tester win panel in the bottom left corner: a small "Win" button that shows the three star buttons above it.</summary>
public static class WinPanel
{
    public static void Build(Node canvas)
    {
        var panel = Ui.Group(canvas, "DebugWin", new Vector2(60, 150), new Vector2(110, 290), Ui.BottomLeft);
        var handler = new DebugWinHandler
        {
            debugBtn = Ui.Button(panel, "Win", ButtonLook.Gold, "Win", new Vector2(0, -115), size: new Vector2(96, 52), fontSize: 24f),
        };
        for (var i = 0; i < 3; i++)
        {
            var stars = Ui.Button(panel, "Stars" + (i + 1), ButtonLook.Green, new string('*', i + 1), new Vector2(0, -50 + 64 * i), size: new Vector2(110, 56), fontSize: 30f);
            stars.Node.SetActive(false);
            handler.winStarBtns[i] = stars;
        }
        panel.AddComponent(handler);
    }
}
