using System.Numerics;
using Brothwell.Game.Content.Customers;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Level;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Level;

/// <summary>
/// A level scene with no kitchen: the stage, a camera and a canvas holding the level's popups, on a stepped clock
/// with a seeded random source. Customers are served as a station would serve them. A fault fails the test.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly List<string> faults = [];

    /// <summary>Sets up the chosen level, as the level details would, then opens its scene.</summary>
    public LevelFixture(string[] orders, int coinsTarget = 10, int restaurant = 6, int resLevel = 0, int levelNum = 5,
        int[]? stars = null, Action? before = null)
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
        GameData.customersOrder = [.. orders];
        GameData.MainTarget = "coins";
        GameData.StarsScore = stars ?? [coinsTarget, coinsTarget * 2, coinsTarget * 3];
        GameData.RequiredStarsForMedal = 1;
        TargetHandler.coins = coinsTarget;
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = GameData.restaurantUnlockOrder.IndexOf(restaurant);
        ResSceneControler.lUR = 6;
        NewLevelPopup.resLevel = resLevel;
        NewLevelPopup.levelNum = levelNum;
        NewLevelPopup.hUL = levelNum;
        MainGameController.gameTimer = 90f;
        Brothwell.Platform.Storage.Prefs.SetString("isResTutorialCompleted6", "true");
        before?.Invoke();
        SceneManager.Register("Level", scene =>
        {
            var camera = new Node("Main Camera") { LocalPosition = new Vector3(0, 0, -10) };
            camera.AddComponent<Camera>();
            scene.Add(camera);
            Canvas = Ui.Canvas(scene);
            foreach (var name in new[] { "AddTime-Popup", "SaveMessage", "OutOfCustomers" })
            {
                new Node(name, Canvas).SetActive(false);
            }
            var stage = scene.Add(LevelStage.Build(restaurant));
            Clock = Ui.Label(Canvas, "Clock", "", Vector2.Zero, new Vector2(200, 80), TextStyles.Dark(40f));
            stage.GetComponent<MainGameController>()!.timeText = Clock;
        });
        SceneManager.Load("Level");
        Engine.RunFrame(0f);
    }

    public Node Canvas { get; private set; } = null!;

    public Brothwell.Platform.Widgets.Text Clock { get; private set; } = null!;

    public MainGameController Controller => MainGameController.Instance!;

    public IReadOnlyList<string> FaultsSeen => faults;

    public IEnumerable<CustomerController> Customers =>
        World.FindAllWithTag(CustomerController.CustomerTag).Select(n => n.GetComponent<CustomerController>()!);

    public IEnumerable<CustomerController> Seated => Customers.Where(c => c.isOnSeat);

    public bool Shown(string canvasChild) => Canvas.Find(canvasChild)!.ActiveSelf;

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

    /// <summary>A finger pressed and lifted on a point of the world.</summary>
    public void Tap(Vector3 world)
    {
        var pixels = Camera.Main!.WorldToPixels(new Vector2(world.X, world.Y));
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Engine.RunFrame(Frame);
    }

    public void Dispose()
    {
        Faults.Raised -= faults.Add;
        Engine.Reset([typeof(GameApp).Assembly]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
