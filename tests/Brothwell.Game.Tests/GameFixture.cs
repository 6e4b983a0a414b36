using Brothwell.Game.Core;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Input;
using Brothwell.Platform.Net;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests;

/// <summary>The real game, launched headless on a fresh data folder and stepped by hand. Faults fail the test.</summary>
public sealed class GameFixture : IDisposable
{
    public const float Frame = 1f / 60f;
    private readonly List<string> faults = [];
    private readonly bool ownsFolder;
    private readonly LaunchOptions options;

    public GameFixture(string? firstScene = null, int seed = 7, string? dataFolder = null, bool tester = false,
        GameSettings? settings = null, IHttp? http = null, IReachability? reachability = null, TimeProvider? clock = null,
        string? adConsent = "no", string? soundFolder = null)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("brothwell-test-").FullName;
        Faults.Raised += faults.Add;
        options = new LaunchOptions
        {
            DataFolder = DataFolder,
            Seed = seed,
            Tester = tester,
            FirstScene = firstScene ?? SceneNames.Launch,
            Settings = settings ?? new GameSettings(),
            Http = http,
            Reachability = reachability,
            Clock = clock,
            Sound = soundFolder is not null,
            SoundFolder = soundFolder,
        };
        this.adConsent = adConsent;
        GameApp.Launch(options);
        AnswerConsent();
    }

    private readonly string? adConsent;

    /// <summary>
    /// The advert consent as if asked at an earlier launch, so the form does not stand over the screens under
    /// test; a test of the form itself passes null. A refusal keeps the adverts off, as a fresh game without them.
    /// </summary>
    private void AnswerConsent()
    {
        if (adConsent is not null && !Brothwell.Platform.Storage.Prefs.HasKey(Brothwell.Game.Services.HouseAdverts.ConsentKey))
        {
            Brothwell.Platform.Storage.Prefs.SetString(Brothwell.Game.Services.HouseAdverts.ConsentKey, adConsent);
        }
    }

    public string DataFolder { get; }

    /// <summary>Runs before every frame; a test against a real server waits there for answers already on their way.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Quits and launches again on what the last run left in the data folder; between the two, time may pass.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        GameApp.Quit();
        whileClosed?.Invoke();
        GameApp.Launch(options);
        AnswerConsent();
    }

    public IReadOnlyList<string> FaultsSeen => faults;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
        }
    }

    private void Step()
    {
        BeforeFrame?.Invoke();
        GameApp.Frame(Frame);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until a condition holds; fails after the given game seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 30f, string what = "the condition")
    {
        var frames = (int)(seconds / Frame);
        for (var i = 0; i < frames && !condition(); i++)
        {
            Step();
        }
        Assert.True(condition(), $"{what} did not come within {seconds} s");
    }

    public void UntilScene(string name, float seconds = 30f) => Until(() => SceneManager.ActiveSceneName == name, seconds, $"scene {name}");

    /// <summary>A tap at a window pixel, pressed and released within one frame, as the window hands it in.</summary>
    public void TapPixels(System.Numerics.Vector2 pixels)
    {
        Input.Push(new InputEvent(InputKind.PointerDown, pixels));
        Input.Push(new InputEvent(InputKind.PointerUp, pixels));
        Frames(1);
    }

    /// <summary>Taps the middle of a canvas node, by its path, as a player would see it.</summary>
    public void Tap(string path)
    {
        var node = World.Find(path);
        Assert.True(node is { IsActiveInHierarchy: true }, $"{path} is not showing");
        var place = node!.Place();
        TapPixels(Screen.CanvasToPixels(new System.Numerics.Vector2(place.Position.X, place.Position.Y)));
    }

    public void Dispose()
    {
        GameApp.Quit();
        Faults.Raised -= faults.Add;
        if (ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        Assert.Empty(faults);
    }
}
