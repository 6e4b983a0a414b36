namespace Brothwell.Platform.Audio;

/// <summary>One oscillator playing a mix of waveforms. Saw and square are smoothed at their jumps so they don't fizz.</summary>
internal struct Oscillator
{
    private double _phase;

    public Oscillator(double phase) => _phase = phase;

    /// <summary>The next sample for a frequency; noise comes from the caller so that it stays seeded.</summary>
    public double Next(WaveMix mix, double hertz, double noise)
    {
        var step = hertz / AudioClip.SampleRate;
        var p = _phase;
        var value = 0.0;
        if (mix.Sine > 0)
        {
            value += mix.Sine * Math.Sin(2 * Math.PI * p);
        }

        if (mix.Triangle > 0)
        {
            value += mix.Triangle * (1 - 4 * Math.Abs(p - 0.5));
        }

        if (mix.Saw > 0)
        {
            value += mix.Saw * (2 * p - 1 - Blep(p, step));
        }

        if (mix.Square > 0)
        {
            var square = (p < 0.5 ? 1.0 : -1.0) + Blep(p, step) - Blep((p + 0.5) % 1, step);
            value += mix.Square * square;
        }

        value += mix.Noise * noise;
        _phase = (p + step) % 1;
        return value;
    }

    // A two-sample correction that rounds off a jump of the waveform at phase 0.
    private static double Blep(double p, double step)
    {
        if (step <= 0)
        {
            return 0;
        }

        if (p < step)
        {
            var t = p / step;
            return t + t - t * t - 1;
        }

        if (p > 1 - step)
        {
            var t = (p - 1) / step;
            return t * t + t + t + 1;
        }

        return 0;
    }
}
