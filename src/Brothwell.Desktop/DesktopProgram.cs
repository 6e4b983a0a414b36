using System.Diagnostics;
using System.Runtime.InteropServices;
using Brothwell.Desktop.Audio;
using Brothwell.Desktop.Logging;
using Brothwell.Desktop.Net;
using Brothwell.Desktop.Rendering;
using Brothwell.Desktop.Services;
using Brothwell.Desktop.Startup;
using Brothwell.Desktop.Window;
using Brothwell.Game;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using SDL;

namespace Brothwell.Desktop;

/// <summary>
/// The program: reads its options and settings, claims its data folder, opens the window and runs the game in it
/// at 60 frames a second until the window is closed or the process is asked to stop.
/// </summary>
public static unsafe class DesktopProgram
{
    public const int FramesPerSecond = 60;

    public static int Run(string[] args)
    {
        try
        {
            var options = ProgramOptions.Parse(args);
            if (options.Help)
            {
                Console.Out.Write(ProgramOptions.Usage);
                return 0;
            }
            var settings = options.SettingsFile is { } file ? SettingsFile.Load(file) : new GameSettings();
            FindAssets();
            using var folder = DataFolder.Claim(options.DataDir);
            using var log = new FileLogSink(folder.Path);
            Log.AddSink(log);
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"crash: {e.ExceptionObject}");
            try
            {
                return Play(options, settings, folder);
            }
            finally
            {
                Log.RemoveSink(log);
            }
        }
        catch (StartupError e)
        {
            Console.Error.WriteLine($"brothwell: {e.Message}");
            return e.ExitCode;
        }
    }

    /// <summary>The pictures, sounds and level data travel beside the program; without them there is no game.</summary>
    private static void FindAssets()
    {
        try
        {
            _ = Assets.Root;
        }
        catch (DirectoryNotFoundException e)
        {
            throw StartupError.BadEnvironment(e.Message);
        }
    }

    private static int Play(ProgramOptions options, GameSettings settings, DataFolder folder)
    {
        // The first text costs a good part of a second (fonts, shaping, compiling the code); pay it while the
        // window opens.
        _ = Task.Run(TextPainter.Warm);
        using var window = GameWindow.Open(options.Width, options.Height);
        Log.Info($"window {options.Width}x{options.Height}, drawn by {window.RendererName}, vsync {(window.VSync ? "on" : "off")}");
        using var pictures = new VectorPictures();
        using var renderer = new SdlRenderer(window.Renderer, pictures);
        using var http = new DesktopHttp();
        using var services = new DesktopServices(folder.Path, pictures);

        var stop = 0;
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            Interlocked.Exchange(ref stop, 1);
        }

        GameApp.Launch(services.AddTo(new LaunchOptions
        {
            DataFolder = folder.Path,
            Settings = settings,
            Tester = options.Tester,
            Sound = true,
            Http = http,
            Reachability = new DesktopReachability(settings.RemoteLocations),
        }));
        services.AttachToGame();
        SceneManager.Preloader = ScenePreloader.For(pictures);
        var (width, height) = window.PixelSize;
        Screen.Resize(width, height);
        using var sound = StartSoundOutput();

        var stats = new FrameStats();
        RunLoop(window, renderer, pictures, () => Volatile.Read(ref stop) != 0, stats);
        Log.Info($"{renderer.TextureBytes / (1024 * 1024)} MB of textures held at the end");

        GameApp.Quit();
        Log.Info(stats.Summary());
        Log.Info("quit");
        return 0;
    }

    /// <summary>Opens the sound output on this launch's mixer. With no sound card it is silent and the game plays on.</summary>
    private static IAudioOutput StartSoundOutput()
    {
        var output = SdlAudioOutput.TryOpen();
        output.Start(Sounds.Mixer);
        if (output is NullAudioOutput)
        {
            Log.Info("no sound device: playing in silence");
        }
        return output;
    }

    internal static void RunLoop(GameWindow window, SdlRenderer renderer, VectorPictures pictures, Func<bool> stopRequested, FrameStats stats)
    {
        var events = new WindowEvents(window);
        var list = new DrawList();
        var period = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        var pace = !window.VSync;
        var last = Stopwatch.GetTimestamp();
        var minimised = false;
        var hasIcon = false;
        SDL_Event e = default;
        var firstFrames = TimeSpan.Zero;
        while (!stopRequested())
        {
            var quit = false;
            // While minimised no frames run: wait for the window's events instead of spinning.
            var waited = minimised && SDL3.SDL_WaitEventTimeout(&e, 100);
            while (waited || SDL3.SDL_PollEvent(&e))
            {
                waited = false;
                switch (events.Handle(e))
                {
                    case WindowRequest.Quit:
                        quit = true;
                        break;
                    case WindowRequest.Minimised when !minimised:
                        minimised = true;
                        GameApp.Pause(true);
                        break;
                    case WindowRequest.Restored when minimised:
                        minimised = false;
                        GameApp.Pause(false);
                        last = Stopwatch.GetTimestamp();
                        break;
                    case WindowRequest.Resized:
                        var (w, h) = window.PixelSize;
                        Screen.Resize(w, h);
                        break;
                }
            }
            if (quit)
            {
                break;
            }
            if (minimised)
            {
                // No frames run while minimised, but reminders still come when they are due.
                Game.Services.ReminderToast.DeliverDue();
                continue;
            }
            hasIcon = hasIcon || window.TrySetIcon(pictures);
            var start = Stopwatch.GetTimestamp();
            var delta = Stopwatch.GetElapsedTime(last, start);
            last = start;
            GameApp.Frame((float)delta.TotalSeconds);
            GameApp.Draw(list);
            renderer.Render(list);
            stats.Add(FrameStats.Since(start));
            window.Present();
            var spent = FrameStats.Since(start);
            // A screen that does not hold frames back (no vsync, or one that returns at once) gets paced by hand.
            if (!pace && stats.Count <= 30)
            {
                firstFrames += spent;
                pace = stats.Count == 30 && firstFrames < period * 15;
            }
            if (pace && spent < period)
            {
                SDL3.SDL_DelayPrecise((ulong)(period - spent).Ticks * 100);
            }
        }
    }
}
