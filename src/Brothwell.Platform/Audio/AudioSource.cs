using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Audio;

/// <summary>A place that plays one clip at a time: a button, a station, a customer, the music.</summary>
public sealed class AudioSource : Component
{
    private VoiceId voice;
    private bool playing;
    private float startedAt;
    private float volume = 1f;

    /// <summary>The clip's name (a sound id); empty for none.</summary>
    public string Clip { get; set; } = "";
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (!voice.IsNone)
            {
                Sounds.Mixer.SetVolume(voice, volume);
            }
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (!playing)
            {
                return false;
            }
            if (!voice.IsNone)
            {
                return playing = Sounds.Mixer.IsPlaying(voice);
            }
            // Unheard (no clip made yet, or no sound at all): a one-shot ends after its length, when known.
            if (!Loop && Sounds.Clip(Clip) is { } clip && Time.RealTime - startedAt >= clip.Duration.TotalSeconds)
            {
                playing = false;
            }
            return playing;
        }
    }

    /// <summary>Plays the clip from its start, stopping what this source played before.</summary>
    public void Play()
    {
        StopVoice();
        playing = Clip.Length > 0;
        startedAt = Time.RealTime;
        if (playing && Sounds.Clip(Clip) is { } clip)
        {
            voice = Sounds.Mixer.Play(clip, volume, Loop);
        }
    }

    public void Stop()
    {
        StopVoice();
        playing = false;
    }

    private void StopVoice()
    {
        if (!voice.IsNone)
        {
            Sounds.Mixer.Stop(voice);
            voice = VoiceId.None;
        }
    }

    // A loop asked for before the bank had made its clip (the title music at launch, a level's music on a slow
    // machine) is heard from the frame the clip arrives. A late one-shot is dropped: a click after the tap is worse.
    protected internal override void Update()
    {
        if (playing && Loop && voice.IsNone && Sounds.Bank is not null && Sounds.Clip(Clip) is { } clip)
        {
            voice = Sounds.Mixer.Play(clip, volume, loop: true);
        }
    }

    protected internal override void OnDisable() => Stop();
}
