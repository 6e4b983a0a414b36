using System.Diagnostics;
using System.Globalization;

namespace Brothwell.Desktop;

/// <summary>How long the frames took to make (game step, draw list and drawing), for the log when the program ends.</summary>
public sealed class FrameStats
{
    private readonly List<float> milliseconds = [];

    public int Count => milliseconds.Count;

    public void Add(TimeSpan work) => milliseconds.Add((float)work.TotalMilliseconds);

    public string Summary()
    {
        if (milliseconds.Count == 0)
        {
            return "no frames drawn";
        }
        var sorted = milliseconds.Order().ToArray();
        float At(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        return string.Create(CultureInfo.InvariantCulture,
            $"{sorted.Length} frames, work per frame: mean {sorted.Average():0.00} ms, median {At(0.5):0.00} ms, 95th {At(0.95):0.00} ms, worst {sorted[^1]:0.00} ms");
    }

    public static TimeSpan Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp);
}
