using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Net;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game;

/// <summary>
/// The game as the program sees it: launch, run a frame, draw, pause, quit. The same calls run it in a window,
/// in a test and under the robot players.
/// </summary>
public static class GameApp
{
    public static LaunchOptions Options { get; private set; } = new() { DataFolder = Path.GetTempPath() };

    public static bool IsRunning { get; private set; }

    public static void Launch(LaunchOptions options)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        Options = options;
        Rng.Seed(options.Seed);
        Device.DataFolder = options.DataFolder;
        Device.Clock = options.Clock ?? TimeProvider.System;
        Network.Http = options.Http ?? Network.Http;
        Network.Reachability = options.Reachability ?? Network.Reachability;
        AttachServices(options);
        Directory.CreateDirectory(options.DataFolder);
        Prefs.Attach(PrefsFile.Load(options.DataFolder), new PrefsFile(options.DataFolder));
        Core.SaveRepair.Repair(options.DataFolder);
        if (options.Sound)
        {
            // The title's music is made first: it is the first thing heard.
            Sounds.Attach(SoundBank.StartLoading(options.SoundFolder ?? Assets.PathOf("audio"), [nameof(Core.SoundsNames.Sound.MainMenu)]));
        }
        Content.GameContent.RegisterAll();
        SceneManager.Activated += _ => Prefs.Save();
        IsRunning = true;
        Log.Info($"launch, data in {options.DataFolder}");
        SceneManager.Load(options.FirstScene);
    }

    private static void AttachServices(LaunchOptions options)
    {
        OutsideServices.Analytics = options.Analytics ?? OutsideServices.Analytics;
        OutsideServices.CrashReports = options.CrashReports ?? OutsideServices.CrashReports;
        OutsideServices.Notifications = options.Notifications ?? OutsideServices.Notifications;
        OutsideServices.Leaderboards = options.Leaderboards ?? OutsideServices.Leaderboards;
        OutsideServices.Opener = options.Opener;
        if (options.Opener is { } opener)
        {
            Services.Links.Opener = uri => opener.Open(uri);
        }
    }

    public static void Frame(float realSeconds) => Engine.RunFrame(realSeconds);

    public static void Draw(DrawList list) => Engine.Draw(list);

    /// <summary>The window was minimised or restored: no frames run in between.</summary>
    public static void Pause(bool paused)
    {
        if (paused)
        {
            Prefs.Save();
        }
        foreach (var listener in World.FindAll<IPauseListener>().ToArray())
        {
            listener.OnApplicationPause(paused);
        }
    }

    /// <summary>Saves and ends the launch; the data folder is free again afterwards.</summary>
    public static void Quit()
    {
        if (!IsRunning)
        {
            return;
        }
        IsRunning = false;
        foreach (var listener in World.FindAll<IPauseListener>().ToArray())
        {
            listener.OnApplicationQuit();
        }
        Prefs.Flush();
        Engine.Reset([typeof(GameApp).Assembly]);
    }
}

/// <summary>A component that wants to know when the game is paused, resumed or ends.</summary>
public interface IPauseListener
{
    void OnApplicationPause(bool paused);

    void OnApplicationQuit()
    {
    }
}
