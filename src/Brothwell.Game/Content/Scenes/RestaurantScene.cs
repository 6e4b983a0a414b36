/*
 * Composes a playable restaurant level for a given restaurant number. Build makes the camera, a
 * stage carrying MainGameController and the kitchen, then passes the kitchen and interface
 * references to the controller. The order matters: the controller is fetched from the stage, and
 * the lesson comes last because it points at stations and interface parts that must already exist.
 */
using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Content.Level;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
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
        var hud = LevelHud.Build(canvas);
        controller.canvas = canvas;
        controller.timeText = hud.ClockText;
        controller.pauseBtn = hud.PauseButton;
        Tester.WinPanel.Build(canvas);
        // Both clocks go on the stage with their images assigned but switched off, so the code
        // that starts a countdown has only to enable them.
        stage.AddComponent(new TimerClock { TimerImage = hud.TimerImage, Outline = hud.TimerOutline }).Enabled = false;
        stage.AddComponent(new FreezeClock { FreezeTimerImage = hud.FreezeTimerImage, FreezeOutline = hud.FreezeOutline }).Enabled = false;

        scene.Add(BurnHighlight());
        var reveal = scene.Add(new Node("DressingReveal")).AddComponent(new EnableDressingIngredient { mParticles = LevelStage.SparkleTemplate });
        // A second wiring, into the reveal component this time, which therefore has to be made
        // before this call.
        kitchen.WireInto(reveal);

        BuildLesson(scene, restaurant, kitchen, hud);
    }

    /// <summary>The restaurant's guided first level, aimed at the stations each step asks for.</summary>
    private static void BuildLesson(Scene scene, int restaurant, BuiltKitchen kitchen, LevelHudParts hud)
    {
        // The first restaurant's lesson takes the whole kitchen. Restaurant 3 names eleven
        // stations, because its steps also involve ovens and toppings. The rest share one lesson
        // built from two bins and the first place each serves.
        switch (restaurant)
        {
            case GameData.FirstRestaurantIndex:
                TutorialContent.Build(scene, kitchen, hud);
                break;
            case 3:
                TutorialContent.Build(scene, new TutorialContent.PizzaStations(
                    kitchen.Bin(1).Node, kitchen.Bin(3).Node, kitchen.MainOvens[0], FirstPlace(kitchen.Bin(1)),
                    kitchen.Toppings[0].Node, kitchen.Toppings[1].Node, kitchen.Toppings[2].Node,
                    kitchen.Bin(2).Node, kitchen.Bin(4).Node, kitchen.EntreeOvens[0], FirstPlace(kitchen.Bin(2))));
                break;
            default:
                // The raw part goes to the first cooking place its bin serves, the base to the first plate.
                TutorialContent.Build(scene, restaurant, kitchen.Bin(1).Node, kitchen.Bin(3).Node,
                    FirstPlace(kitchen.Bin(3)), FirstPlace(kitchen.Bin(1)));
                break;
        }
    }

    /// <summary>
    /// Reads element 0 without a check, so a bin used in a lesson must serve at least one place; an
    /// empty list would throw here.
    /// </summary>
    private static Node FirstPlace(MainIngredientsHandler bin) => bin.ingPlcmnt[0];

    /// <summary>The ring that marks a place that burnt where burning is forbidden, hidden until then.</summary>
    private static Node BurnHighlight()
    {
        var targets = new Node(ShowBurnMsg.ObjectName);
        var ring = new Node("burnBlack", targets) { LocalPosition = new System.Numerics.Vector3(0, 0, -3f) };
        ring.AddComponent(new SpriteRenderer { Picture = "ui/highlight-ring", Size = new System.Numerics.Vector2(2.4f, 2.4f), SortingOrder = 60 });
        // The handler gets the ring by reference, so the ring's own name can change without
        // breaking this link.
        targets.AddComponent(new ShowBurnMsg { burnBlack = ring });
        return targets;
    }
}
