using SkiaSharp;

namespace Brothwell.Desktop.Rendering;

/// <summary>
/// Rasters made on worker threads for the window and collected on its thread. One that is done but was not asked
/// for in the last frame (a size a growing popup passed through) is thrown away.
/// </summary>
public sealed class BackgroundRasters<TKey> : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Task<SKBitmap>> jobs = [];
    private readonly HashSet<TKey> wanted = [];
    private readonly List<TKey> stale = [];

    /// <summary>
    /// The finished raster for a key, waiting for it up to the given time; now the caller's to dispose. Null while
    /// it is still being made, or when it could not be made.
    /// </summary>
    public SKBitmap? Take(TKey key, TimeSpan wait)
    {
        wanted.Add(key);
        if (!jobs.TryGetValue(key, out var job))
        {
            return null;
        }
        if (!job.IsCompleted && wait > TimeSpan.Zero)
        {
            ((IAsyncResult)job).AsyncWaitHandle.WaitOne(wait);
        }
        if (!job.IsCompleted)
        {
            return null;
        }
        jobs.Remove(key);
        return job.IsCompletedSuccessfully ? job.Result : null;
    }

    public void Start(TKey key, Func<SKBitmap> make)
    {
        wanted.Add(key);
        if (!jobs.ContainsKey(key))
        {
            jobs[key] = Task.Run(make);
        }
    }

    public void EndFrame()
    {
        stale.Clear();
        foreach (var (key, job) in jobs)
        {
            if (job.IsCompleted && !wanted.Contains(key))
            {
                stale.Add(key);
            }
        }
        foreach (var key in stale)
        {
            Release(jobs[key]);
            jobs.Remove(key);
        }
        wanted.Clear();
    }

    private static void Release(Task<SKBitmap> job) =>
        job.ContinueWith(t => t.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

    public void Dispose()
    {
        // A raster still being made reads drawings that are disposed right after the window's rasters: let it end.
        try
        {
            Task.WaitAll([.. jobs.Values], TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // A raster that failed has nothing to give back.
        }
        foreach (var job in jobs.Values)
        {
            Release(job);
        }
        jobs.Clear();
    }
}
