namespace Brothwell.Platform.Audio;

/// <summary>
/// The tune of a voiced clip, heard back from its samples: the pitch of each voiced stretch, so that the mood of a
/// customer's voice (rising and bright, or falling and low) can be checked on what is actually rendered.
/// </summary>
/// <param name="Contour">Pitch in hertz of each voiced 20 ms frame, in order; unvoiced frames are left out.</param>
public sealed record ClipPitch(IReadOnlyList<double> Contour)
{
    private const int Frame = AudioClip.SampleRate / 50;
    private const double LowestHz = 70;
    private const double HighestHz = 900;
    private const double Voiced = 0.6;

    /// <summary>The middle pitch of the whole clip.</summary>
    public double Median => Middle(Contour);

    /// <summary>Semitones from the first third of the voiced frames to the last third: above zero the voice rises.</summary>
    public double RiseSemitones
    {
        get
        {
            var third = Math.Max(1, Contour.Count / 3);
            if (Contour.Count < 3)
            {
                return 0;
            }

            var start = Middle(Contour.Take(third).ToArray());
            var end = Middle(Contour.Skip(Contour.Count - third).ToArray());
            return 12 * Math.Log2(end / start);
        }
    }

    public static ClipPitch Track(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.ToSamples();
        var loudest = 0.0;
        for (var start = 0; start + 2 * Frame <= samples.Length; start += Frame)
        {
            loudest = Math.Max(loudest, Energy(samples, start, Frame));
        }

        var contour = new List<double>();
        var shortest = AudioClip.SampleRate / (int)HighestHz;
        var longest = AudioClip.SampleRate / (int)LowestHz;
        for (var start = 0; start + Frame + longest <= samples.Length; start += Frame)
        {
            // Quiet frames (breath, the tail of a release) have no pitch worth hearing.
            var energy = Energy(samples, start, Frame);
            if (energy < loudest * 0.05)
            {
                continue;
            }

            var (lag, strength) = BestLag(samples, start, shortest, longest, energy);
            if (strength >= Voiced)
            {
                contour.Add((double)AudioClip.SampleRate / lag);
            }
        }

        return new ClipPitch(contour);
    }

    // The lag at which the frame best matches itself; the first strong peak wins, so an octave below is not taken.
    private static (int Lag, double Strength) BestLag(float[] s, int start, int shortest, int longest, double energy)
    {
        var strengths = new double[longest + 2];
        var best = 0.0;
        for (var lag = shortest; lag <= longest + 1; lag++)
        {
            var sum = 0.0;
            for (var i = 0; i < Frame; i++)
            {
                sum += s[start + i] * s[start + i + lag];
            }

            var shifted = Energy(s, start + lag, Frame);
            strengths[lag] = sum / Math.Sqrt(energy * shifted + 1e-12);
            best = Math.Max(best, strengths[lag]);
        }

        for (var lag = shortest + 1; lag <= longest; lag++)
        {
            var peak = strengths[lag] >= strengths[lag - 1] && strengths[lag] >= strengths[lag + 1];
            if (peak && strengths[lag] >= 0.9 * best)
            {
                return (lag, strengths[lag]);
            }
        }

        return (longest, 0);
    }

    private static double Energy(float[] s, int start, int length)
    {
        var sum = 0.0;
        for (var i = start; i < start + length && i < s.Length; i++)
        {
            sum += (double)s[i] * s[i];
        }

        return sum;
    }

    private static double Middle(IReadOnlyList<double> values)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
