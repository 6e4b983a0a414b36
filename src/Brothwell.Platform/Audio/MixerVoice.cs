namespace Brothwell.Platform.Audio;

/// <summary>One clip playing in the mixer: where it is, how loud, and whether it is fading out.</summary>
internal sealed class MixerVoice(VoiceId id, AudioClip clip, float volume, bool loop)
{
    private int _position;
    private float _volume = volume;

    public VoiceId Id { get; } = id;

    public float TargetVolume { get; set; } = volume;

    /// <summary>Samples left of the fade after a stop; negative while the voice plays on.</summary>
    public int FadeLeft { get; set; } = -1;

    /// <summary>Adds this voice into the frames; false once it has ended.</summary>
    public bool MixInto(Span<float> stereo, int fadeLength)
    {
        var samples = clip.Pcm;
        var frames = stereo.Length / 2;
        if (samples.Length == 0)
        {
            return false;
        }

        // Volume changes glide across the buffer so they don't crackle.
        var start = _volume;
        var step = frames > 0 ? (TargetVolume - start) / frames : 0;
        for (var f = 0; f < frames; f++)
        {
            if (_position >= samples.Length)
            {
                if (!loop)
                {
                    return false;
                }

                _position = 0;
            }

            var gain = (start + step * (f + 1)) * AudioClip.Step;
            if (FadeLeft >= 0)
            {
                if (FadeLeft == 0)
                {
                    return false;
                }

                gain *= (float)FadeLeft / fadeLength;
                FadeLeft--;
            }

            var value = samples[_position++] * gain;
            stereo[2 * f] += value;
            stereo[2 * f + 1] += value;
        }

        _volume = TargetVolume;
        return loop || _position < samples.Length;
    }
}
