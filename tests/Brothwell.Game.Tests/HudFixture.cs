using System.Numerics;
using Brothwell.Game.Content;
using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests;

/// <summary>
/// A restaurant scene as the level builds it: camera, canvas with the level's interface, the controller object
/// and the persistent sound and advert services. Stepped by hand; a fault fails the test.
/// </summary>
public sealed class HudFixture : IDisposable
{
    public const string SceneName = "TestLevel";
    private readonly List<string> faults = [];

    public HudFixture(Action<Node, Node>? arrange = null, int restaurant = 6)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        Faults.Raised += faults.Add;
        GameContent.RegisterAll();
        Brothwell.Game.Meta.ResSceneControler.resID = restaurant;
        SceneManager.Register(SceneName, scene =>
        {
            var camera = new Node("Main Camera");
            camera.AddComponent<Camera>();
            scene.Add(camera);
            var services = new Node("Services");
            new Node("AdsHandler", services).AddComponent<AdsHandler>();
            new Node("AudioController", services).AddComponent<AudioController>();
            scene.Add(services);
            var canvas = Ui.Canvas(scene);
            Hud = LevelHud.Build(canvas);
            var controller = new Node("GameController") { Tag = "GameController" };
            controller.AddComponent(new MainGameController { canvas = canvas });
            controller.AddComponent(new TimerClock { TimerImage = Hud.TimerImage, Outline = Hud.TimerOutline }).Enabled = false;
            controller.AddComponent(new FreezeClock { FreezeTimerImage = Hud.FreezeTimerImage, FreezeOutline = Hud.FreezeOutline }).Enabled = false;
            scene.Add(controller);
            arrange?.Invoke(canvas, controller);
        });
        SceneManager.Load(SceneName);
        // The scene goes live at the end of the first frame; its starts run in the second.
        Engine.RunFrame(0f);
        Engine.RunFrame(0f);
        Canvas = World.Find("Canvas")!;
        AdsHandler.Instance!.OccasionAsked += AdvertsAsked.Add;
    }

    /// <summary>The advert occasions the level asked for, in order.</summary>
    public List<string> AdvertsAsked { get; } = [];

    public LevelHudParts Hud { get; private set; } = null!;

    public Node Canvas { get; }

    public IReadOnlyList<string> FaultsSeen => faults;

    public static AdsHandler Ads => AdsHandler.Instance!;

    public static MainGameController Controller => MainGameController.Instance!;

    public void Frames(int count, float seconds = 1f / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.RunFrame(seconds);
        }
    }

    /// <summary>Runs frames of a sixtieth of a second until that much real time has passed.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60f));

    public Node Find(string path) => World.Find(path) ?? throw new InvalidOperationException($"no {path}");

    /// <summary>A press and release at the middle of a widget, as the player taps it.</summary>
    public void Tap(Node widget)
    {
        var place = widget.Place();
        var pixels = Screen.CanvasToPixels(new Vector2(place.Position.X, place.Position.Y));
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Engine.RunFrame(1f / 60f);
    }

    public void Tap(string path) => Tap(Find(path));

    public static string TextOf(Node node) => node.GetComponent<Text>()?.Content ?? throw new InvalidOperationException($"{node.Path} has no text");

    public string TextAt(string path) => TextOf(Find(path));

    public void Dispose()
    {
        Faults.Raised -= faults.Add;
        Assert.True(faults.Count == 0, "faults: " + string.Join(" | ", faults));
    }
}
