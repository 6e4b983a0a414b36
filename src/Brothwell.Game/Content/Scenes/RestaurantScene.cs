using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Content.Level;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>A restaurant: its kitchen, the counter's seats and their customers, and the level's interface over them.</summary>
public static class RestaurantScene
{
    public static void Build(Scene scene, int restaurant)
    {
        Ui.Camera(scene, Color.Hex("#F7D9A8"));

        var stage = scene.Add(LevelStage.Build(restaurant));
        var controller = stage.GetComponent<MainGameController>()!;
        var kitchen = KitchenBuilder.Build(scene, KitchenLayouts.For(restaurant));
        kitchen.WireInto(controller);

        var canvas = Ui.Canvas(scene);
        var hud = LevelHud.Build(canvas, restaurant);
        controller.canvas = canvas;
        controller.timeText = hud.ClockText;
        controller.pauseBtn = hud.PauseButton;
        Tester.WinPanel.Build(canvas);
        stage.AddComponent(new TimerClock { TimerImage = hud.TimerImage, Outline = hud.TimerOutline }).Enabled = false;
        stage.AddComponent(new FreezeClock { FreezeTimerImage = hud.FreezeTimerImage, FreezeOutline = hud.FreezeOutline }).Enabled = false;

        scene.Add(BurnHighlight());
        var reveal = scene.Add(new Node("DressingReveal")).AddComponent(new EnableDressingIngredient { mParticles = LevelStage.SparkleTemplate });
        kitchen.WireInto(reveal);

        if (restaurant == 6)
        {
            TutorialContent.Build(scene, kitchen, hud);
        }
    }

    /// <summary>The ring that marks a place that burnt where burning is forbidden, hidden until then.</summary>
    private static Node BurnHighlight()
    {
        var targets = new Node(ShowBurnMsg.ObjectName);
        var ring = new Node("burnBlack", targets) { LocalPosition = new System.Numerics.Vector3(0, 0, -3f) };
        ring.AddComponent(new SpriteRenderer { Picture = "ui/highlight-ring", Size = new System.Numerics.Vector2(2.4f, 2.4f), SortingOrder = 60 });
        targets.AddComponent(new ShowBurnMsg { burnBlack = ring });
        return targets;
    }
}
