/*
 * Builds the title screen on one canvas, from the backdrop up to the controls. GameStartController
 * is made before the Play button and the popups, because they are given the controller or call it.
 * Its references to the button's centre and the popups are filled in as each is created.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>The title: the town square, the logo, the chef, and the Play button.</summary>
public static class TitleScene
{
    public static void Build(Scene scene)
    {
        Ui.Camera(scene, Color.Hex("#8FD3F4"));

        var canvas = Ui.Canvas(scene);
        Ui.Backdrop(canvas, "Backdrop", "title/backdrop");
        Logo.Build(canvas, new Vector2(0, -170), 0.72f, Ui.Top);
        Ui.Picture(canvas, "Chef", "title/chef", new Vector2(190, 200), new Vector2(240, 368), Ui.BottomLeft);

        var controller = new Node("GameStartController", canvas).AddComponent<GameStartController>();
        var center = Ui.Group(canvas, "PlayCenter", new Vector2(0, 150), new Vector2(300, 110), Ui.Bottom);
        var play = Ui.Button(center, "Play", ButtonLook.Green, "Play", Vector2.Zero, size: new Vector2(300, 110), fontSize: 52f);
        // Added after the button exists, since the listener passes the button's own node to the
        // controller.
        play.AddListener(() => controller.PlayGameButton(play.Node));
        controller.playBtnCenter = center;
        Adverts.ServiceButtons.AddTo(canvas);
        Meta.TitleControlsView.Create(canvas, controller);
        controller.startPopup = Meta.StartPopupView.Create(canvas, controller);
        controller.dailyRewardPopup = Goals.RewardViews.Calendar(canvas);
        // The tester menu joins the canvas last, and only when the tester option is on.
        if (GameApp.Options.Tester)
        {
            Tester.TesterMenu.Build(canvas);
        }
    }
}
