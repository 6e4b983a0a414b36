/*
 * Builds the title screen's greeting popup and returns it hidden, leaving the caller to keep and
 * show it. The close animation's state and length come from GameStartController, whose
 * CloseStartPopup also handles the OK button.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Meta;

/// <summary>The title's welcome back: the chef, a word of encouragement, and what the player has to cook with.</summary>
public static class StartPopupView
{
    public static Node Create(Node canvas, GameStartController controller)
    {
        var popup = Ui.Popup(canvas, "StartPopup", "Welcome back!", new Vector2(640, 470), GameStartController.StartPopupCloseState,
            GameStartController.StartPopupCloseSeconds);
        var panel = Ui.PanelOf(popup);
        Ui.Picture(panel, "Chef", "title/chef", new Vector2(-200, 25), new Vector2(150, 230));
        Ui.Label(panel, "Text", "The ovens are warm and the customers are hungry. Win three stars for each level's key!",
            new Vector2(80, 75), new Vector2(400, 120), TextStyles.Body(28f));
        var lives = Ui.Pill(panel, "Lives", "ui/icon-heart", "5", new Vector2(80, -15), new Vector2(150, 52));
        // This counter is told which text to write to, while the coin and gem counters below are
        // simply placed on their text's own node.
        lives.Node.AddComponent(new Counter_ { txt = lives });
        // The two lower pills sit at x = -5 and 165, which centres the pair under the lives pill
        // at 80.
        Ui.Pill(panel, "Coins", "ui/icon-coin", "0", new Vector2(-5, -80), new Vector2(150, 52)).Node.AddComponent<CoinsCounter>();
        Ui.Pill(panel, "Gems", "ui/icon-gem", "0", new Vector2(165, -80), new Vector2(150, 52)).Node.AddComponent<GemsCounter>();
        Ui.Button(panel, "OK", ButtonLook.Green, "OK", new Vector2(0, 55), controller.CloseStartPopup, anchor: Ui.Bottom);
        popup.SetActive(false);
        return popup;
    }
}
