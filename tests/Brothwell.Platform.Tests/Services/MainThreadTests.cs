/*
 * Checks that callbacks wrapped by MainThread and called from another thread are queued, then run
 * in order on the thread that steps the frames.
 */
using Brothwell.Platform.Services;

namespace Brothwell.Platform.Tests.Services;

public sealed class MainThreadTests
{
    [Fact]
    public async Task Answers_from_other_threads_run_on_the_next_frame_in_order_and_what_they_post_waits_a_frame()
    {
        using var engine = new EngineFixture();
        var seen = new List<(int Value, int Thread)>();
        var callback = MainThread.Wrap<int>(v =>
        {
            seen.Add((v, Environment.CurrentManagedThreadId));
            // Posting from inside a running callback must wait for the following frame, so the
            // first frame gives exactly two entries.
            if (v == 2)
            {
                MainThread.Post(() => seen.Add((3, Environment.CurrentManagedThreadId)));
            }
        });
        await Task.Run(() => { callback(1); callback(2); });
        Assert.Empty(seen);
        // Read after the await, because the test may resume on a different thread from the one it
        // began on.
        var mainThread = Environment.CurrentManagedThreadId;

        engine.Frames(1);
        Assert.Equal([(1, mainThread), (2, mainThread)], seen);
        engine.Frames(1);
        Assert.Equal(3, seen[^1].Value);
    }
}
