using System.Collections.Concurrent;

namespace Brothwell.Platform.Services;

/// <summary>
/// The hand-over from outside services to the game: their answers may come on any thread, and run here, on the
/// main thread, at the start of the next frame, in the order they came.
/// </summary>
[ResetOnLaunch]
public static class MainThread
{
    private static ConcurrentQueue<Action> pending = new();

    internal static void ResetStatics() => pending = new ConcurrentQueue<Action>();

    public static void Post(Action action) => pending.Enqueue(action);

    /// <summary>A callback that, whatever thread calls it, runs on the main thread.</summary>
    public static Action<T> Wrap<T>(Action<T> callback) => value => Post(() => callback(value));

    public static Action<T1, T2> Wrap<T1, T2>(Action<T1, T2> callback) => (a, b) => Post(() => callback(a, b));

    internal static void Drain()
    {
        // Only what was queued before the frame began runs now; what a handler posts waits for the next frame.
        for (var n = pending.Count; n > 0 && pending.TryDequeue(out var action); n--)
        {
            Diagnostics.Faults.Guard("service answer", action);
        }
    }
}
