using System.Numerics;
using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Tutorial;

/// <summary>
/// A restaurant's guided messages: a canvas over the level's interface and popups with the spotlight, the
/// chalkboard (with the chef beside it) and the hand, and the tutorial component aimed at the kitchen's stations
/// and the interface's widgets.
/// </summary>
public static class TutorialContent
{
    /// <summary>What the pizza restaurant's lessons point at: the pizza's line, the lasagne's line and the three toppings.</summary>
    public sealed record PizzaStations(Node DoughBin, Node ToppingBin, Node Oven, Node Tray, Node FirstTopping, Node SecondTopping,
        Node AppetizerTopping, Node AppetizerBin, Node AppetizerToppingBin, Node AppetizerOven, Node AppetizerTray);

    public const string CanvasName = "TutorialCanvas";
    public const string BoardPath = CanvasName + "/Board";
    public const string HandPath = CanvasName + "/Pointer/Hand";
    public const string SpotlightPath = CanvasName + "/Spotlight";
    public const string TapHint = "Tap to continue";

    /// <summary>Over the level's interface and its popups.</summary>
    private const int SortOrder = 30;

    /// <summary>Builds the first restaurant's tutorial; call it after the kitchen and the level's interface.</summary>
    public static TutorialRes06 Build(Scene scene, BuiltKitchen kitchen, LevelHudParts hud)
    {
        var tutorial = new TutorialRes06();
        var overlay = Overlay.Build(scene, tutorial.onChalkButton);
        tutorial.TutMain = overlay.Board.Node;
        tutorial.board = overlay.Board;
        tutorial.chefPicture = "title/chef";
        tutorial.sadChefPicture = "title/chef-sad";
        tutorial.TutBlack = overlay.Layer;
        tutorial.TutChalk = overlay.Spotlight;
        tutorial.pointer = overlay.Pointer;

        tutorial.buns = kitchen.SupplyBin.Node;
        tutorial.oven1 = kitchen.Slots[0].Node;
        tutorial.hamfill = kitchen.Toppings[0].Node;
        tutorial.cheez = kitchen.Toppings[1].Node;
        tutorial.chickenFill = kitchen.Toppings[2].Node;
        tutorial.salad = kitchen.Toppings[3].Node;
        tutorial.plate1 = kitchen.Plates[0].Node;
        tutorial.drink1 = kitchen.Cups[0].Node;
        tutorial.sideMachine = kitchen.SideCooker.Node;
        tutorial.targetBar = hud.TopBar.Node;
        tutorial.pauseBtn = hud.PauseButton;
        tutorial.candiesObj = hud.Root.Find(LevelHud.SideBoostersName + "/sB1");
        tutorial.cupcakeObj = hud.Root.Find(LevelHud.SideBoostersName + "/sB2");
        overlay.GiveWay(() => tutorial.Current is { OverPopup: true });
        overlay.Canvas.AddComponent(tutorial);
        return tutorial;
    }

    /// <summary>
    /// Builds the five-step lesson of a restaurant that has one, marking its base bin, its raw-ingredient bin, its
    /// first cooking slot and its first plate.
    /// </summary>
    public static FiveStepTutorial Build(Scene scene, int restaurant, Node baseBin, Node rawBin, Node burner, Node plate)
    {
        FiveStepTutorial tutorial = restaurant switch
        {
            0 => new TutorialRes00(),
            1 => new TutorialRes01(),
            2 => new TutorialRes02(),
            4 => new TutorialRes04(),
            5 => new TutorialRes05(),
            7 => new TutorialRes07(),
            8 => new TutorialRes08(),
            _ => throw new ArgumentOutOfRangeException(nameof(restaurant), restaurant, "this restaurant's lesson is not a five-step one"),
        };
        var overlay = Overlay.Build(scene, tutorial.onChalkButton);
        overlay.Spotlight.Opacity = tutorial.Lesson.Dim;
        tutorial.TutMain = overlay.Board.Node;
        tutorial.board = overlay.Board;
        tutorial.TutBlack = overlay.Layer;
        tutorial.pointer = overlay.Pointer;
        tutorial.main1 = baseBin;
        tutorial.main2 = rawBin;
        tutorial.mBurner = burner;
        tutorial.mPlate = plate;
        overlay.GiveWay();
        overlay.Canvas.AddComponent(tutorial);
        return tutorial;
    }

    /// <summary>Builds the pizza restaurant's lessons over its pizza line.</summary>
    public static TutorialRes03 Build(Scene scene, PizzaStations line)
    {
        var tutorial = new TutorialRes03();
        var overlay = Overlay.Build(scene, tutorial.onChalkButton);
        var ok = Ui.Picture(overlay.Board.Node, "Ok", "ui/tick", new Vector2(TutorialBoard.HalfWidth - 40, -70), new Vector2(56, 56)).Node;
        ok.SetActive(false);
        tutorial.TutMain = overlay.Board.Node;
        tutorial.board = overlay.Board;
        tutorial.okImg = ok;
        tutorial.TutBlack = overlay.Layer;
        tutorial.pointer = overlay.Pointer;
        (tutorial.main1, tutorial.main2, tutorial.mBurner, tutorial.mPlate) = (line.DoughBin, line.ToppingBin, line.Oven, line.Tray);
        (tutorial.md1, tutorial.md2, tutorial.ad1) = (line.FirstTopping, line.SecondTopping, line.AppetizerTopping);
        (tutorial.appatizer1, tutorial.appatizer2, tutorial.aBurner, tutorial.aPlate) =
            (line.AppetizerBin, line.AppetizerToppingBin, line.AppetizerOven, line.AppetizerTray);
        overlay.GiveWay();
        overlay.Canvas.AddComponent(tutorial);
        return tutorial;
    }

    /// <summary>The spotlight, the board with the chef beside it, and the hand, on a canvas of their own.</summary>
    internal sealed record Overlay(Node Canvas, Node Spotlight, TutorialBoard Board, Node Layer, TutorialPointer Pointer)
    {
        public static Overlay Build(Scene scene, Action boardTapped, string name = CanvasName)
        {
            var canvas = Ui.Canvas(scene, name, SortOrder);
            var spotlight = Ui.Picture(canvas, "Spotlight", "ui/spotlight").Node;
            spotlight.SetActive(false);

            var board = Ui.Group(canvas, "Board", Vector2.Zero, Pictures.NaturalSize("ui/chalkboard"));
            var chalk = Ui.Picture(board, "Chalk", "ui/chalkboard", taps: true);
            chalk.Node.AddComponent<Button>().AddListener(boardTapped);
            var chef = Ui.Picture(board, "Chef", "title/chef", new Vector2(-372, -8), new Vector2(150, 230));
            // The board's writing area is 500 × 150 a little above its middle; the tap line takes its foot.
            var text = Ui.Label(board, "Text", "", new Vector2(0, 22), new Vector2(500, 112), TextStyles.ChalkText(32f));
            var hint = Ui.Label(board, "Hint", TapHint, new Vector2(0, -58), new Vector2(360, 30), TextStyles.ChalkText(22f)).Node;
            hint.AddComponent(new Animator { Controller = Pulse(), RealTime = true });
            chef.Node.SetActive(false);
            var parts = board.AddComponent(new TutorialBoard { Text = text, Tap = chalk, TapHint = hint, Chef = chef });
            board.SetActive(false);

            var layer = Ui.Group(canvas, "Pointer", Vector2.Zero, canvas.Size);
            layer.AddComponent<FillParent>();
            var hand = Ui.Picture(layer, "Hand", "ui/hand-pointer").Node;
            var pointer = layer.AddComponent(new TutorialPointer { Hand = hand, Spotlight = spotlight });
            layer.SetActive(false);
            return new Overlay(canvas, spotlight, parts, layer, pointer);
        }

        /// <summary>A level's lesson steps aside while a popup is up, but for the messages read over it.</summary>
        public void GiveWay(Func<bool>? readOverPopup = null) => Canvas.AddComponent(new GiveWayToPopups { ReadOverPopup = readOverPopup });
    }

    private static AnimatorController Pulse() => new AnimatorController("TapHint", "Pulse").State(
        new AnimationClip("Pulse", 1.2f, true, [new Track(AnimatedProperty.Opacity, [new(0f, 0.45f), new(0.6f, 1f), new(1.2f, 0.45f)])]));
}
