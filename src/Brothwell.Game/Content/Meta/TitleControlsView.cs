/*
 * Adds the controls around the title's Play button to the canvas and binds their clicks to
 * GameStartController. It also stores the daily reward button's node and the settings popup in the
 * controller's fields, so the controller has them only once Create has run.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Meta;

/// <summary>
/// The title's controls around Play: lives, daily reward and settings for everyone; reset, restaurant unlock and
/// the 24-hour countdown only for a tester.
/// </summary>
public static class TitleControlsView
{
    public static void Create(Node canvas, GameStartController controller)
    {
        var lives = Ui.Pill(canvas, "Lives", "ui/icon-heart", "5", new Vector2(120, -50), new Vector2(180, 56), Ui.TopLeft);
        lives.Node.AddComponent(new Counter_ { txt = lives });
        controller.dailyRewardBtn = Ui.Button(canvas, "DailyRewardButton", ButtonLook.Gold, "Daily", new Vector2(120, -130), controller.DailyRewardBtnPressed,
            new Vector2(180, 72), Ui.TopLeft, 30f).Node;
        Ui.IconButton(canvas, "Settings", "ui/icon-settings", new Vector2(262, -50), controller.OpenSettingPopup, new Vector2(64, 64), Ui.TopLeft);
        controller.settings = SettingsPopup.Build(canvas);
        // For ordinary players the method ends here and the tester nodes are never created, so a
        // control meant for everyone must be added above this check.
        if (!GameApp.Options.Tester)
        {
            return;
        }
        var tester = Ui.Group(canvas, "TesterTools", new Vector2(-130, 170), new Vector2(220, 260), Ui.BottomRight);
        Ui.Button(tester, "Reset", ButtonLook.Red, "Reset", new Vector2(0, 90), controller.ResetGameData, new Vector2(200, 64), fontSize: 28f);
        Ui.Button(tester, "Unlock", ButtonLook.Gold, "Unlock", new Vector2(0, 15), controller.UnlockRestaurantsNow, new Vector2(200, 64), fontSize: 28f);
        var timer = Ui.Pill(tester, "SpTimer", "ui/icon-clock", "24:00:00", new Vector2(0, -65), new Vector2(210, 56));
        // The timer is split over two nodes: this script sits on the pill, while SpTimerBtn sits
        // on the pill's text and holds a reference back to the pill.
        timer.Node.Parent!.AddComponent<SpTimerBtnScript>();
        timer.Node.AddComponent(new SpTimerBtn { text = timer, SpTimer = timer.Node.Parent });
    }
}
