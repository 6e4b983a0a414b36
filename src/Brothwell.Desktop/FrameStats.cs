using System.Diagnostics;
using System.Globalization;

namespace Brothwell.Desktop;

/// <summary>
/// How long the frames took to make (game step, draw list and drawing), for the log when the program ends. Kept
/// as a histogram of tenth-of-a-millisecond steps, so a long evening of play costs no more memory than a short one.
/// </summary>
public sealed class FrameStats
{
    private const float Step = 0.1f;
    private readonly long[] counts = new long[2000];
    private double total;
    private float worst;

    public long Count { get; private set; }

    public void Add(TimeSpan work)
    {
        var ms = (float)work.TotalMilliseconds;
        counts[Math.Clamp((int)(ms / Step), 0, counts.Length - 1)]++;
        total += ms;
        worst = Math.Max(worst, ms);
        Count++;
    }

    /// <summary>The time under which the given share of frames were made, to the histogram's step.</summary>
    public float Percentile(double share)
    {
        var wanted = (long)Math.Ceiling(share * Count);
        long seen = 0;
        for (var i = 0; i < counts.Length; i++)
        {
            seen += counts[i];
            if (seen >= wanted)
            {
                return (i + 1) * Step;
            }
        }
        return worst;
    }

    public string Summary() => Count == 0
        ? "no frames drawn"
        : string.Create(CultureInfo.InvariantCulture,
            $"{Count} frames, work per frame: mean {total / Count:0.00} ms, median under {Percentile(0.5):0.0} ms, 95th under {Percentile(0.95):0.0} ms, 99th under {Percentile(0.99):0.0} ms, worst {worst:0.00} ms");

    public static TimeSpan Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp);
}
