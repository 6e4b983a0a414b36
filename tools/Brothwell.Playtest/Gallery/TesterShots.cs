/*
 * Builds the shots that GalleryVerb takes in its second runner, started with Tester on; each is
 * marked Tester so that the first runner leaves it out. The callbacks work the screens as a user
 * would, by clicking widgets, filling fields or pushing pointer events and stepping frames.
 * Kitchen and WinPanelOpen start on the title and open their own scene, so the picture shows that
 * scene rather than the one named in the shot.
 */
using System.Numerics;
using Brothwell.Game.Content.Tester;
using Brothwell.Game.Core;
using Brothwell.Game.Tester;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Playtest.Gallery;

/// <summary>The tester's screens, each in use: the title's menu, the designer after a generation, the kitchen mid-drag.</summary>
public static class TesterShots
{
    /// <summary>
    /// The number after a callback is its settle frames. The kitchen has just 1, so the cup is
    /// caught while still carried.
    /// </summary>
    public static IEnumerable<GalleryShot> All =>
    [
        new("Tester-menu", SceneNames.Title, _ => World.Find("Canvas/TesterMenuButton")?.GetComponent<Brothwell.Platform.Widgets.Button>()?.Click(), Tester: true),
        new("Tester-designer", DesignerScene.Name, Designer, Tester: true),
        new("Tester-designer-list", DesignerScene.Name, _ => World.Find("Canvas/Designer/Difficulty")?.GetComponent<Brothwell.Platform.Widgets.Dropdown>()?.Open(), 20, Tester: true),
        new("Tester-kitchen", SceneNames.Title, Kitchen, 1, Tester: true),
        new("Tester-effects", EffectsScene.Name, _ => { }, 40, Tester: true),
        new("Tester-win-panel", SceneNames.Title, WinPanelOpen, 30, Tester: true),
    ];

    private static void Designer(HeadlessRunner runner)
    {
        // The level data must be in before the panel is used; the wait is limited to 600 frames.
        runner.StepUntil(() => PlistDataBinary.isDataSet, 600);
        var panel = TestDataGenerator.instnce!;
        panel.SelectRestaurant(Choose("Restaurant", 2));
        panel.levelNumberField!.Content = "7";
        panel.coinNeededField!.Content = "240";
        panel.kitchenUpgrades[0]!.Content = "1";
        panel.productUpgrades[2]!.Content = "2";
        panel.SelectCurrentLevel();
        panel.SelectDifficultyMode(Choose("Difficulty", 2));
        panel.SelectMainTarget(Choose("Target", 3));
        // Pressed last, once the fields and choices above are filled in.
        panel.GetMyDataBtnPressed();
    }

    /// <summary>
    /// SetWithoutNotify changes the option without raising the dropdown's change event, so the
    /// caller hands the returned list to the panel's own Select method.
    /// </summary>
    private static Brothwell.Platform.Widgets.Dropdown Choose(string name, int option)
    {
        var list = World.Find("Canvas/Designer/" + name)!.GetComponent<Brothwell.Platform.Widgets.Dropdown>()!;
        list.SetWithoutNotify(option);
        return list;
    }

    /// <summary>A level under way: a bun and a patty on the plate, fries cooking, and a full cup carried to a customer.</summary>
    private static void Kitchen(HeadlessRunner runner)
    {
        // The level is prepared before its scene opens, so the scene starts on it.
        DragKitchenScene.PrepareLevel();
        runner.Open(DragKitchenScene.Name);
        runner.Step(60 * 7);
        var plate = World.Find("Kitchen/ServingPlate")!.Position;
        Drag(runner, World.Find("Kitchen/Source1")!.Position, plate);
        runner.Step(70);
        Drag(runner, World.Find("Kitchen/Source2")!.Position, plate + new Vector3(0.1f, 0.2f, 0));
        Press(runner, World.Find("Kitchen/Topping2")!.Position);
        Press(runner, World.Find("Kitchen/SideOrderDish")!.Position);
        runner.Step(60 * 9);
        var cup = World.Find("Kitchen/DrinkMachine/Cup1")!.Position;
        // No PointerUp follows the move, so the cup is still held when the picture is taken.
        Input.Push(new InputEvent(InputKind.PointerDown, Pixels(cup)));
        runner.Step();
        Input.Push(new InputEvent(InputKind.PointerMove, Pixels(cup + new Vector3(2.2f, 2.1f, 0))));
        runner.Step();
    }

    /// <summary>The first restaurant's level with the tester's star buttons showing.</summary>
    private static void WinPanelOpen(HeadlessRunner runner)
    {
        // The level is chosen first, as a restaurant opens only once its level is.
        runner.ChooseLevel(GameData.FirstRestaurantIndex, 3);
        runner.Open(SceneNames.Restaurants[GameData.FirstRestaurantIndex]);
        runner.Step(60 * 4);
        World.Find("Canvas/DebugWin/Win")?.GetComponent<Brothwell.Platform.Widgets.Button>()?.Click();
    }

    /// <summary>
    /// Drops the depth and uses the main camera of the moment, so a scene with a camera must be
    /// open.
    /// </summary>
    private static Vector2 Pixels(Vector3 world) => Camera.Main!.WorldToPixels(new Vector2(world.X, world.Y));

    /// <summary>
    /// Press, move and release each get a frame of their own, so a drag takes three frames and the
    /// game sees the pointer at both ends.
    /// </summary>
    private static void Drag(HeadlessRunner runner, Vector3 from, Vector3 to)
    {
        Input.Push(new InputEvent(InputKind.PointerDown, Pixels(from)));
        runner.Step();
        Input.Push(new InputEvent(InputKind.PointerMove, Pixels(to)));
        runner.Step();
        Input.Push(new InputEvent(InputKind.PointerUp, Pixels(to)));
        runner.Step();
    }

    /// <summary>
    /// Both events are queued before a single step, so a tap takes one frame, unlike a drag.
    /// </summary>
    private static void Press(HeadlessRunner runner, Vector3 at)
    {
        Input.Push(new InputEvent(InputKind.PointerDown, Pixels(at)));
        Input.Push(new InputEvent(InputKind.PointerUp, Pixels(at)));
        runner.Step();
    }
}
