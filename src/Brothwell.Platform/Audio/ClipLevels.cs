namespace Brothwell.Platform.Audio;

/// <summary>
/// How loud a clip is and how cleanly it loops, measured from its samples: what the ear would judge first.
/// </summary>
/// <param name="Peak">Loudest sample, as a magnitude.</param>
/// <param name="Rms">Root mean square over the whole clip.</param>
/// <param name="LoudnessDb">The loudest 0.4 s stretch (or the whole of a shorter clip), with the low rumble that the ear
/// hardly hears taken out, in decibels of full scale.</param>
/// <param name="SeamStep">For a loop: the jump from the last sample to the first, against the clip's ordinary
/// sample-to-sample steps (its 99.9th percentile). Above about 2 the seam is heard as a click.</param>
/// <param name="SeamLevelDb">For a loop: how much louder or quieter the first 20 ms are than the last 20 ms.</param>
public sealed record ClipLevels(float Peak, double Rms, double LoudnessDb, double SeamStep, double SeamLevelDb)
{
    private const double WindowSeconds = 0.4;
    private const double SeamSeconds = 0.02;
    private const double RumbleHz = 120;

    public static ClipLevels Measure(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.ToSamples();
        if (samples.Length == 0)
        {
            return new ClipLevels(0, 0, double.NegativeInfinity, 0, 0);
        }

        var peak = 0f;
        var sum = 0.0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, MathF.Abs(s));
            sum += (double)s * s;
        }

        return new ClipLevels(
            peak, Math.Sqrt(sum / samples.Length), Loudness(samples), SeamStepOf(samples), SeamLevelOf(samples));
    }

    /// <summary>Decibels of full scale for a linear level; silence is minus infinity.</summary>
    public static double Decibels(double level) => level > 0 ? 20 * Math.Log10(level) : double.NegativeInfinity;

    private static double Loudness(float[] samples)
    {
        // Played through twice, so the filter has settled on a loop's own sound when the measured pass begins.
        var filter = new StateVariableFilter();
        filter.Tune(RumbleHz, 0.707);
        var weighted = new double[samples.Length];
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                weighted[i] = filter.Process(samples[i], FilterMode.High);
            }
        }

        var window = Math.Min(samples.Length, (int)(WindowSeconds * AudioClip.SampleRate));
        var hop = Math.Max(1, window / 8);
        var running = 0.0;
        for (var i = 0; i < window; i++)
        {
            running += weighted[i] * weighted[i];
        }

        var loudest = running;
        for (var start = 0; start + window < samples.Length; start++)
        {
            running += weighted[start + window] * weighted[start + window] - weighted[start] * weighted[start];
            if ((start + 1) % hop == 0)
            {
                loudest = Math.Max(loudest, running);
            }
        }

        return Decibels(Math.Sqrt(Math.Max(loudest, 0) / window));
    }

    private static double SeamStepOf(float[] samples)
    {
        if (samples.Length < 2)
        {
            return 0;
        }

        var steps = new float[samples.Length - 1];
        for (var i = 1; i < samples.Length; i++)
        {
            steps[i - 1] = MathF.Abs(samples[i] - samples[i - 1]);
        }

        Array.Sort(steps);
        var ordinary = steps[(int)(0.999 * (steps.Length - 1))];
        var seam = MathF.Abs(samples[0] - samples[^1]);
        return ordinary > 0 ? seam / ordinary : seam > 0 ? double.PositiveInfinity : 0;
    }

    private static double SeamLevelOf(float[] samples)
    {
        var span = Math.Min(samples.Length / 2, (int)(SeamSeconds * AudioClip.SampleRate));
        if (span == 0)
        {
            return 0;
        }

        var after = RmsOf(samples.AsSpan(0, span));
        var before = RmsOf(samples.AsSpan(samples.Length - span));
        return after > 0 && before > 0 ? Decibels(after / before) : 0;
    }

    private static double RmsOf(ReadOnlySpan<float> part)
    {
        var sum = 0.0;
        foreach (var s in part)
        {
            sum += (double)s * s;
        }

        return Math.Sqrt(sum / part.Length);
    }
}
