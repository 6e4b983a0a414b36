using Brothwell.Game;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Playtest;

/// <summary>
/// The game launched with no window, on a stepped clock, a fixed seed and a data folder of its own that goes away
/// afterwards. Every fault is printed and counted, so a verb can tell whether its run was clean.
/// </summary>
public sealed class HeadlessRunner : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public const int DefaultSeed = 1234;

    private readonly List<string> faults = [];
    private readonly string dataFolder;

    public HeadlessRunner(int seed = DefaultSeed, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        dataFolder = Path.Combine(Path.GetTempPath(), "brothwell-playtest-" + Guid.NewGuid().ToString("N"));
        Faults.Raised += OnFault;
        var options = new LaunchOptions { DataFolder = dataFolder, Seed = seed };
        GameApp.Launch(adjust?.Invoke(options) ?? options);
        Step();
    }

    public IReadOnlyList<string> FaultsSeen => faults;

    public bool Clean => faults.Count == 0;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameApp.Frame(FrameSeconds);
        }
    }

    /// <summary>Steps until the condition holds; false if it did not within the given number of frames.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step();
        }
        return condition();
    }

    /// <summary>Loads a scene straight away (no loading screen) and steps until it is the live one.</summary>
    public bool Open(string scene, int maxFrames = 600)
    {
        SceneManager.Load(scene);
        return StepUntil(() => SceneManager.ActiveSceneName == scene, maxFrames);
    }

    private void OnFault(string message)
    {
        faults.Add(message);
        Console.Error.WriteLine($"fault: {message}");
    }

    public void Dispose()
    {
        GameApp.Quit();
        Faults.Raised -= OnFault;
        try
        {
            Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
