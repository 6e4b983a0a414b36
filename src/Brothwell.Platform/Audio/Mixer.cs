namespace Brothwell.Platform.Audio;

/// <summary>
/// Mixes playing clips into stereo. The game thread plays, stops and changes voices; the audio thread calls
/// <see cref="Render"/>. Every call is safe from any thread.
/// </summary>
public sealed class Mixer
{
    /// <summary>Output samples never reach this magnitude, however many voices play.</summary>
    public const float OutputCeiling = 0.98f;

    // A stopped voice fades out over this many samples rather than cutting off with a click.
    private const int FadeSamples = 256;

    private readonly object _gate = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly OutputLimiter _limiter = new(OutputCeiling);
    private long _lastId;
    private float _masterVolume = 1;

    /// <summary>The listener's volume, from 0 (silent) to 1.</summary>
    public float MasterVolume
    {
        get => Volatile.Read(ref _masterVolume);
        set => Volatile.Write(ref _masterVolume, Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1));
    }

    /// <summary>How many voices are sounding, including ones fading out.</summary>
    public int ActiveVoiceCount
    {
        get
        {
            lock (_gate)
            {
                return _voices.Count;
            }
        }
    }

    public VoiceId Play(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        lock (_gate)
        {
            var id = new VoiceId(++_lastId);
            _voices.Add(new MixerVoice(id, clip, ClampVolume(volume), loop));
            return id;
        }
    }

    /// <summary>Stops a voice; it is no longer playing from this call on. An unknown or ended voice is ignored.</summary>
    public void Stop(VoiceId id)
    {
        lock (_gate)
        {
            var voice = Find(id);
            if (voice is not null && voice.FadeLeft < 0)
            {
                voice.FadeLeft = FadeSamples;
            }
        }
    }

    public void SetVolume(VoiceId id, float volume)
    {
        lock (_gate)
        {
            Find(id)?.TargetVolume = ClampVolume(volume);
        }
    }

    public bool IsPlaying(VoiceId id)
    {
        lock (_gate)
        {
            return Find(id) is { FadeLeft: < 0 };
        }
    }

    /// <summary>Fills interleaved stereo frames at 44100 Hz, replacing what the buffer held.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        var master = MasterVolume;
        lock (_gate)
        {
            for (var v = _voices.Count - 1; v >= 0; v--)
            {
                if (!_voices[v].MixInto(interleavedStereo, FadeSamples))
                {
                    _voices.RemoveAt(v);
                }
            }
        }

        _limiter.Process(interleavedStereo, master);
    }

    private MixerVoice? Find(VoiceId id)
    {
        foreach (var voice in _voices)
        {
            if (voice.Id == id)
            {
                return voice;
            }
        }

        return null;
    }

    private static float ClampVolume(float volume) => Math.Clamp(float.IsFinite(volume) ? volume : 0, 0, 1);
}
