using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Tester;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Tester;

/// <summary>The level's tester win panel, down the left edge: a "Win" button that shows the three star buttons.</summary>
public static class WinPanel
{
    public static void Build(Node canvas)
    {
        var panel = Ui.Group(canvas, "DebugWin", new Vector2(70, 40), new Vector2(120, 300), Ui.Left);
        var handler = new DebugWinHandler
        {
            debugBtn = Ui.Button(panel, "Win", ButtonLook.Gold, "Win", new Vector2(0, 110), size: new Vector2(110, 60), fontSize: 26f),
        };
        for (var i = 0; i < 3; i++)
        {
            var stars = Ui.Button(panel, "Stars" + (i + 1), ButtonLook.Green, new string('*', i + 1), new Vector2(0, 40 - 66 * i), size: new Vector2(110, 58), fontSize: 30f);
            stars.Node.SetActive(false);
            handler.winStarBtns[i] = stars;
        }
        panel.AddComponent(handler);
    }
}
