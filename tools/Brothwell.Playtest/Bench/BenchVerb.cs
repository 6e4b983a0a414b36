using System.Diagnostics;
using System.Reflection;
using Brothwell.Desktop.Rendering;
using Brothwell.Desktop.Startup;
using Brothwell.Desktop.Window;
using Brothwell.Game;
using Brothwell.Game.Core;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Playtest.Robot;
using SDL;

namespace Brothwell.Playtest.Bench;

/// <summary>
/// `bench`: how fast the game runs with no window, how its drawing compares with a bare loop, its slowest frame,
/// what a quiet frame allocates and how much memory it keeps. One line each; 0 only when every bound holds.
/// </summary>
public sealed unsafe class BenchVerb : IVerb
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float Fps = 60f;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    public string Name => "bench";

    public string Summary => "    measures speed, drawing, frame times, allocation and memory (a Release build, with a display)";

    public int Run(IReadOnlyList<string> args)
    {
        if (args.Count > 0)
        {
            Console.Error.WriteLine("playtest: bench takes no arguments");
            return Verbs.BadUsage;
        }
        if (typeof(BenchVerb).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
        {
            Console.Error.WriteLine("playtest: bench measures a Release build: dotnet run -c Release --project tools/Brothwell.Playtest -- bench");
            return Verbs.BadUsage;
        }
        var measures = new List<Measure>();
        measures.AddRange(Headless());
        measures.AddRange(Windowed());
        foreach (var measure in measures)
        {
            Console.Out.WriteLine(measure);
        }
        return measures.All(m => m.Holds) ? Verbs.Ok : Verbs.Failed;
    }

    /// <summary>Game speed and a quiet frame's allocation, on the busy kitchen with no window.</summary>
    private static IEnumerable<Measure> Headless()
    {
        using var runner = new HeadlessRunner();
        if (!BusyKitchen.Open(runner))
        {
            return [Measure.Missing("game speed", "the busy kitchen did not fill"), Measure.Missing("allocation per frame", "no busy kitchen")];
        }
        var list = new DrawList();
        var frames = (int)(20 * Fps);
        PlayAtRealPace(list, WarmUp);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            GameApp.Frame(HeadlessRunner.FrameSeconds);
            GameApp.Draw(list);
        }
        var speed = frames / Fps / watch.Elapsed.TotalSeconds;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            GameApp.Frame(HeadlessRunner.FrameSeconds);
            GameApp.Draw(list);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        return
        [
            new Measure("game speed, no window", speed, "x real time", 200, Under: false, $"({list.Count} items a frame)"),
            new Measure("allocation in a frame without a tap", perFrame / 1024.0, "KB", 1, Under: true),
        ];
    }

    /// <summary>
    /// Plays frames at the pace a window shows them. The runtime first compiles code quickly and recompiles what
    /// runs often, optimised, in the background a little later; a player's first seconds give it that time, and
    /// the figure is for the game as it plays on after them.
    /// </summary>
    private static void PlayAtRealPace(DrawList list, TimeSpan length)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < length)
        {
            var frameStart = watch.Elapsed;
            GameApp.Frame(HeadlessRunner.FrameSeconds);
            GameApp.Draw(list);
            var rest = TimeSpan.FromSeconds(1 / Fps) - (watch.Elapsed - frameStart);
            if (rest > TimeSpan.Zero)
            {
                Thread.Sleep(rest);
            }
        }
    }

    /// <summary>What needs the window: the drawn frame against the bare loop, the slowest frame, and memory.</summary>
    private static IEnumerable<Measure> Windowed()
    {
        GameWindow window;
        try
        {
            window = GameWindow.Open(Width, Height);
        }
        catch (StartupError e)
        {
            return [Measure.Missing("drawn frame", e.Message), Measure.Missing("slowest frame", e.Message), Measure.Missing("memory", e.Message)];
        }
        using (window)
        {
            // Frames as fast as they come: the comparison is of work, not of the display's rate.
            SDL3.SDL_SetRenderVSync(window.Renderer, 0);
            using var pictures = new VectorPictures();
            using var renderer = new SdlRenderer(window.Renderer, pictures);
            using var runner = new HeadlessRunner(adjust: o => o with { Sound = true });
            SceneManager.Preloader = ScenePreloader.For(pictures);
            Screen.Resize(Width, Height);
            var list = new DrawList();
            var slowest = TimeSpan.Zero;
            runner.Drawing = () =>
            {
                GameApp.Draw(list);
                renderer.Render(list);
                window.Present();
            };
            var busy = BusyKitchen.Open(runner);
            var measures = new List<Measure> { Drawn(window, renderer, list), Slowest(runner, busy) };
            measures.AddRange(Memory(runner));
            runner.Drawing = null;
            return measures;
        }
    }

    /// <summary>The busy kitchen played for half a minute from its opening; the worst frame of it all.</summary>
    private static Measure Slowest(HeadlessRunner runner, bool busy)
    {
        if (!busy)
        {
            return Measure.Missing("slowest frame", "the busy kitchen did not fill");
        }
        var cook = new BurgerCook(new Sight(), new Hands(runner));
        var worst = TimeSpan.Zero;
        for (var i = 0; i < 30 * Fps; i++)
        {
            if (i % 30 == 0)
            {
                cook.Act();
            }
            runner.Step();
            worst = runner.LastFrame > worst ? runner.LastFrame : worst;
        }
        return new Measure("slowest frame during play", worst.TotalMilliseconds, "ms", 33, Under: true);
    }

    private static Measure Drawn(GameWindow window, SdlRenderer renderer, DrawList list)
    {
        const int rounds = 10;
        const int framesARound = 30;
        const int frames = rounds * framesARound;
        using var bare = new BareLoop(window.Renderer);
        // Both warm first: the game's textures are made, the bare texture is uploaded.
        for (var i = 0; i < 30; i++)
        {
            renderer.Render(list);
            bare.Render(list);
            window.Present();
        }
        // In turns, so that other work on the machine slowing it for a while weighs on both alike.
        var (game, bareTime) = (0.0, 0.0);
        for (var round = 0; round < rounds; round++)
        {
            game += Time(() => renderer.Render(list));
            bareTime += Time(() => bare.Render(list));
        }
        return new Measure($"drawn frame at {Width}x{Height} against a bare loop", game / bareTime, "times", 1.2, Under: true,
            $"({game * 1000 / frames:0.00} ms against {bareTime * 1000 / frames:0.00} ms, {list.Count} items)");

        double Time(Action draw)
        {
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < framesARound; i++)
            {
                draw();
                window.Present();
            }
            return watch.Elapsed.TotalSeconds;
        }
    }

    /// <summary>The memory held after a level of each restaurant, then its growth over fifty more levels.</summary>
    private static IEnumerable<Measure> Memory(HeadlessRunner runner)
    {
        var order = GameData.restaurantUnlockOrder.ToArray();
        foreach (var restaurant in order)
        {
            Visit(runner, restaurant, 0);
        }
        var after = Held();
        for (var i = 0; i < 50; i++)
        {
            Visit(runner, order[i % order.Length], 1 + i / order.Length);
        }
        var later = Held();
        var growth = (later - after) / (double)after * 100;
        return
        [
            new Measure("memory after all nine restaurants", after / (1024.0 * 1024.0), "MB", 400, Under: true),
            new Measure("memory growth over 50 more levels", growth, "%", 10, Under: true, $"({later / (1024.0 * 1024.0):0} MB)"),
        ];
    }

    private static void Visit(HeadlessRunner runner, int restaurant, int level)
    {
        if (runner.ChooseLevel(restaurant, level))
        {
            runner.Open(SceneNames.Restaurants[restaurant]);
            runner.Step(120);
        }
    }

    /// <summary>What the process holds once the collector has run: managed and native alike.</summary>
    private static long Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
