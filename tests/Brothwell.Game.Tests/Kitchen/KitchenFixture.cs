using System.Numerics;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Level;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen;

/// <summary>
/// The burger kitchen built headless and set up as a level would, with real taps at the stations' screen places
/// and a hand-stepped clock. Faults fail the test.
/// </summary>
public sealed class KitchenFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly List<string> faults = [];

    /// <param name="prefs">Saved values to start from (upgrades, boosters, flags), written before the scene loads.</param>
    public KitchenFixture(Action? prefs = null)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        Prefs.Attach(new PrefsData(), null);
        Faults.Raised += faults.Add;
        // The first burn's explanation is its own test; elsewhere it has been seen.
        Prefs.SetFlag("FirstDishBurned", true);
        prefs?.Invoke();
        SceneManager.Register("Kitchen", scene =>
        {
            var camera = new Node("Main Camera");
            camera.AddComponent<Camera>();
            scene.Add(camera);
            var tutorial = new Node("Tutorial");
            Tutorial = tutorial.AddComponent<TutorialRes06>();
            scene.Add(tutorial);
            var level = new Node("GameController");
            Controller = level.AddComponent<MainGameController>();
            scene.Add(level);
            Kitchen = KitchenBuilder.Build(scene, 6, Kitchen6Layout.Layout);
            Kitchen.WireInto(Controller);
            Controller.BuildKitchenCapacity(6);
        });
        SceneManager.Load("Kitchen");
        // The scene goes live at the end of the first frame; its stations start in the next.
        Engine.RunFrame(0f);
        Engine.RunFrame(Frame);
    }

    public BuiltKitchen Kitchen { get; private set; } = null!;

    public MainGameController Controller { get; private set; } = null!;

    public TutorialRes06 Tutorial { get; private set; } = null!;

    public IReadOnlyList<string> FaultsSeen => faults;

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

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            Engine.RunFrame(Frame);
        }
    }

    /// <summary>A seated customer with an order, created at a game time, standing at a place behind the counter.</summary>
    public CustomerController Customer(string order, float created = 0f, float x = 0f, bool seated = true)
    {
        var node = new Node("Customer") { Tag = "customer", LocalPosition = new Vector3(x, 2f, 0f) };
        var customer = node.AddComponent(new CustomerController
        {
            customerOrder = [.. order.Split(',')],
            creationTime = created,
            isOnSeat = seated,
        });
        World.ActiveScene!.Add(node);
        return customer;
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

    public void Dispose()
    {
        Faults.Raised -= faults.Add;
        Time.TimeScale = 1f;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
