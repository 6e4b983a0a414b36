using System.Numerics;
using Brothwell.Game.Content.Customers;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests;

/// <summary>
/// What the level fixtures share: a fresh engine with the customers and stand-in end popups, the level chosen as
/// the level details would choose it, a stage with a camera and canvas, and a hand-stepped clock. Faults fail the test.
/// </summary>
public abstract class StagedLevel : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly List<string> faults = [];

    protected StagedLevel()
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        Faults.Raised += faults.Add;
        Rng.Seed(7);
        CustomerTemplates.RegisterAll();
        ProductModels.RegisterAll();
        foreach (var popup in new[] { MainGameController.GameWinTemplate, MainGameController.GameLostTemplate, MainGameController.RateTemplate, MainGameController.StoreTemplate })
        {
            Templates.Register(popup, () => new Node(popup));
        }
    }

    /// <summary>The level's customers, its coins target and stars, and the restaurant it is played in.</summary>
    protected static void Choose(string[] orders, int coinsTarget, int[] stars, int restaurant, float seconds)
    {
        GameData.customersOrder = [.. orders];
        GameData.MainTarget = "coins";
        GameData.StarsScore = stars;
        TargetHandler.coins = coinsTarget;
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = GameData.UnlockPosition(restaurant);
        MainGameController.gameTimer = seconds;
    }

    /// <summary>The camera and the canvas, with the rescue popups the controller looks for kept hidden on it.</summary>
    protected static Node Stage(Scene scene)
    {
        var camera = new Node("Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
        camera.AddComponent<Camera>();
        scene.Add(camera);
        var canvas = Ui.Canvas(scene);
        foreach (var name in new[] { "AddTime-Popup", "SaveMessage", "OutOfCustomers" })
        {
            new Node(name, canvas).SetActive(false);
        }
        return canvas;
    }

    public IReadOnlyList<string> FaultsSeen => faults;

    public IEnumerable<CustomerController> Customers =>
        World.FindAllWithTag(CustomerController.CustomerTag).Select(n => n.GetComponent<CustomerController>()!);

    public IEnumerable<CustomerController> Seated => Customers.Where(c => c.isOnSeat);

    public void Run(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            Engine.RunFrame(Frame);
        }
    }

    /// <summary>Runs until a condition holds, failing after a long while.</summary>
    public void RunUntil(Func<bool> condition, float limit = 120f)
    {
        for (var t = 0f; !condition(); t += Frame)
        {
            Assert.True(t < limit, "waited too long");
            Engine.RunFrame(Frame);
        }
    }

    public void Dispose()
    {
        Faults.Raised -= faults.Add;
        Engine.Reset([typeof(GameApp).Assembly]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
