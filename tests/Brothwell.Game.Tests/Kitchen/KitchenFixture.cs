using System.Numerics;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Content.Level;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen;

/// <summary>
/// A restaurant's level (the burger restaurant's unless another is named) built headless with its kitchen, set up as the level details would set it up,
/// with real taps at the stations' screen places and a hand-stepped clock. Customers come from the level's orders.
/// Faults fail the test.
/// </summary>
public sealed class KitchenFixture : StagedLevel
{
    /// <summary>Customers who want what no test makes, so the level stays open while the kitchen is tested.</summary>
    public static readonly string[] Bystanders = [.. Enumerable.Repeat("CD3D4", 40)];

    private static string[] BystandersOf(int restaurant) => restaurant == 6 ? Bystanders : [.. Enumerable.Repeat("MD1D2", 40)];

    /// <param name="orders">The level's customers' orders, one text per customer; bystanders by default.</param>
    /// <param name="prefs">Saved values and selections to start from (upgrades, boosters, flags, level).</param>
    /// <param name="restaurant">The restaurant whose kitchen is built.</param>
    public KitchenFixture(string[]? orders = null, Action? prefs = null, int restaurant = 6)
    {
        Prefs.Attach(new PrefsData(), null);
        Choose(orders ?? BystandersOf(restaurant), 500, [500, 1000, 1500], restaurant, 300f);
        NewLevelPopup.resLevel = 1;
        GameData.GetCookingTime(restaurant);
        // The guided first play and the first burn's explanation are tests of their own.
        Prefs.SetFlag("isResTutorialCompleted6", true);
        Prefs.SetFlag("FirstDishBurned", true);
        prefs?.Invoke();
        SceneManager.Register("Kitchen", scene =>
        {
            Stage(scene);
            // The stations play their sounds through the real sound service.
            scene.Add(new Node("AudioController")).AddComponent<AudioController>();
            var tutorial = new Node("Tutorial");
            Tutorial = tutorial.AddComponent<TutorialRes06>();
            scene.Add(tutorial);
            var stage = LevelStage.Build(restaurant);
            Controller = stage.GetComponent<MainGameController>()!;
            Kitchen = KitchenBuilder.Build(scene, KitchenLayouts.For(restaurant));
            // The controller shows what the upgrades bought as it wakes, so it is wired before it joins the scene.
            Kitchen.WireInto(Controller);
            scene.Add(stage);
        });
        SceneManager.Load("Kitchen");
        // The scene goes live at the end of the first frame; its stations start in the next.
        Engine.RunFrame(0f);
        Engine.RunFrame(Frame);
    }

    public BuiltKitchen Kitchen { get; private set; } = null!;

    public MainGameController Controller { get; private set; } = null!;

    public TutorialRes06 Tutorial { get; private set; } = null!;

    public static ref MainGameController.IngredientsInfo Buns => ref MainGameController.mainIngredientsInfo[2];

    /// <summary>A press and release on the middle of a node's tap area, then one frame.</summary>
    public void Tap(Node node)
    {
        var collider = node.GetComponent<Collider>() ?? throw new InvalidOperationException($"{node.Path} takes no taps");
        var place = node.Position;
        var pixels = Camera.Main!.WorldToPixels(new Vector2(place.X, place.Y) + collider.Offset);
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Engine.RunFrame(Frame);
    }

    public void Tap(Component station) => Tap(station.Node);

    /// <summary>Runs until so many customers sit at the counter, and gives them in the order they came.</summary>
    public List<CustomerController> SeatedCustomers(int count)
    {
        RunUntil(() => Seated.Count() >= count);
        return [.. Seated.OrderBy(c => c.customerID)];
    }

    /// <summary>Takes a bun into the first free oven and bakes it.</summary>
    public void BakeBun()
    {
        Tap(Kitchen.SupplyBin);
        Run(5.05f);
    }

    public static void AssertAllCapacityBack()
    {
        Assert.All(MainGameController.mainIngredientsInfo, r => Assert.Equal((true, 0), (r.CanCreate, r.CurrentCount)));
        Assert.All(MainGameController.sideOrderInfo, r => Assert.Equal((true, 0), (r.CanCreate, r.CurrentCount)));
    }
}
