namespace Brothwell.Platform.Audio;

/// <summary>A rendered sound: mono samples at <see cref="SampleRate"/>.</summary>
/// <remarks>
/// Samples are kept as 16-bit values, half the memory of floats: minutes of music stay loaded for the whole game,
/// and the rounding lies some 90 dB under the loudest sound.
/// </remarks>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>What one step of a kept sample is worth, on the scale of -1 to 1.</summary>
    public const float Step = 1f / short.MaxValue;

    private readonly short[] _pcm;

    /// <summary>Keeps the samples, each rounded to the nearest step and held within -1 to 1.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
    {
        Name = name;
        _pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            _pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }
    }

    public string Name { get; }

    /// <summary>The kept samples; multiply by <see cref="Step"/> for their value.</summary>
    public ReadOnlySpan<short> Pcm => _pcm;

    public int Length => _pcm.Length;

    public TimeSpan Duration => TimeSpan.FromSeconds((double)_pcm.Length / SampleRate);

    /// <summary>A copy of the samples as values from -1 to 1, for measuring and writing out.</summary>
    public float[] ToSamples()
    {
        var samples = new float[_pcm.Length];
        for (var i = 0; i < _pcm.Length; i++)
        {
            samples[i] = _pcm[i] * Step;
        }
        return samples;
    }
}
