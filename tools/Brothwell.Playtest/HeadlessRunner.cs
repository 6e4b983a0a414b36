using Brothwell.Game;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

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
    private LaunchOptions options;

    public HeadlessRunner(int seed = DefaultSeed, Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        dataFolder = Path.Combine(Path.GetTempPath(), "brothwell-playtest-" + Guid.NewGuid().ToString("N"));
        Faults.Raised += OnFault;
        options = new LaunchOptions { DataFolder = dataFolder, Seed = seed };
        options = adjust?.Invoke(options) ?? options;
        GameApp.Launch(options);
        Step();
    }

    /// <summary>Quits as a closed window does and launches again on the same save, as a player reopening the game.</summary>
    public void Relaunch(int seed)
    {
        GameApp.Quit();
        options = options with { Seed = seed };
        GameApp.Launch(options);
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
        // The scene open now may have the same name; wait for the fresh one.
        var before = World.ActiveScene;
        SceneManager.Load(scene);
        return StepUntil(() => World.ActiveScene != before && SceneManager.ActiveSceneName == scene, maxFrames);
    }

    /// <summary>
    /// Chooses a level the way the level details do (once the level data are ready), so that its restaurant's
    /// scene opens as a player finds it. False when the data never became ready or the level does not exist.
    /// </summary>
    public bool ChooseLevel(int restaurant, int level = 0)
    {
        if (!StepUntil(() => PlistDataBinary.isDataSet, 600) || DataAutoGeneration.instance is not { } generator)
        {
            return false;
        }
        var position = GameData.UnlockPosition(restaurant);
        ResSceneControler.resID = restaurant;
        ResSceneControler.resIndex = position;
        ResSceneControler.selectedResScene = ResSceneControler.resSceneNames[restaurant];
        NewLevelPopup.resLevel = level;
        NewLevelPopup.levelNum = (position == 0 ? 0 : GameData.LevelsNumByRes[position - 1]) + level;
        NewLevelPopup.hUL = NewLevelPopup.levelNum;
        if (!GameData.InitTarget(restaurant, level))
        {
            return false;
        }
        generator.resNumber = restaurant;
        generator.GetDataBtnPressed();
        // What the details' start button does besides: the level is no longer the guided one from the title.
        MainGameController.gameTimer = GameData.time;
        Prefs.SetFlag(SharedPreferences.FromMainMenu, false);
        if (Time.TimeScale == 0f)
        {
            Time.TimeScale = 1f;
        }
        return true;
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
