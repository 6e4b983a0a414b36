using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Core;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests;

/// <summary>
/// Launches the game on a stepped clock in a data folder of its own, which survives a quit so a test can launch
/// again on what the last run left. Faults fail the test.
/// </summary>
public sealed class GameFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly List<string> faults = [];

    public GameFixture()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "brothwell-test-" + Guid.NewGuid().ToString("N"));
        Faults.Raised += faults.Add;
    }

    public string DataFolder { get; }

    /// <summary>Called before each frame; a test with a real server waits there for answers already on their way.</summary>
    public Action? BeforeFrame { get; set; }

    public void Launch(GameSettings? settings = null, IHttp? http = null, IReachability? reachability = null,
        TimeProvider? clock = null, string firstScene = SceneNames.Launch)
    {
        GameApp.Launch(new LaunchOptions
        {
            DataFolder = DataFolder,
            Settings = settings ?? new GameSettings(),
            Http = http,
            Reachability = reachability,
            Clock = clock,
            Seed = 7,
            FirstScene = firstScene,
        });
        // The privacy panel is the loading screen's business; these tests look past it.
        Prefs.SetString(LoadingScript.PrivacyKey, "true");
    }

    public void Frames(int count, float seconds = Frame)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            GameApp.Frame(seconds);
        }
    }

    /// <summary>Steps until the condition holds; false when it still does not after the given game seconds.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            if (condition())
            {
                return true;
            }
            Frames(1);
        }
        return condition();
    }

    /// <summary>Launches and steps until the title is showing.</summary>
    public void LaunchToTitle(GameSettings? settings = null, IHttp? http = null)
    {
        Launch(settings, http);
        Assert.True(RunUntil(() => SceneManager.ActiveSceneName == SceneNames.Title), "the title never appeared");
        Assert.True(PlistDataBinary.isDataSet);
    }

    public void Quit() => GameApp.Quit();

    public void Dispose()
    {
        GameApp.Quit();
        Faults.Raised -= faults.Add;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
        }
        Assert.Empty(faults);
    }
}
