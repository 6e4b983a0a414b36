using System.Reflection;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Platform;

/// <summary>
/// Runs frames. A frame is: input and taps, pending starts, fixed steps, frame callbacks, routines, tweens and
/// animators, end-of-frame waits, scene activation, removal of destroyed nodes; the host then asks for the draw list.
/// </summary>
public static class Engine
{
    private static float fixedAccumulator;

    /// <summary>Starts a launch from clean static state, in this process, by the one reset mechanism.</summary>
    public static void Reset(IEnumerable<Assembly> gameAssemblies)
    {
        var assemblies = new[] { typeof(Engine).Assembly }.Concat(gameAssemblies).Distinct().ToArray();
        LaunchState.ResetAll(assemblies);
        Faults.Clear();
        fixedAccumulator = 0f;
    }

    public static void RunFrame(float realSeconds)
    {
        try
        {
            RunPhases(realSeconds);
        }
        catch (Exception e)
        {
            // Callbacks are guarded one by one; this catches a fault of the engine itself, so the game plays on.
            Faults.Report("frame", e);
        }
    }

    private static void RunPhases(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Services.MainThread.Drain();
        Input.Input.Dispatch();
        World.RunStarts();
        fixedAccumulator += Time.DeltaTime;
        var steps = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime && steps < 5)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            World.RunFixed();
            steps++;
        }
        if (steps == 5)
        {
            fixedAccumulator = 0f;
        }
        World.RunUpdates();
        World.RunRoutines(endOfFrame: false);
        Tween.Step();
        World.RunLateUpdates();
        World.RunRoutines(endOfFrame: true);
        SceneManager.EndOfFrame();
        World.RemoveDestroyed();
        Prefs.EndOfFrame(Time.RealTime);
    }

    public static void Draw(DrawList list) => FrameBuilder.Build(list);
}
