namespace Brothwell.Platform.Audio;

/// <summary>An output that plays nothing, for machines with no sound device and for tests. The game plays on.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public void Start(Mixer mixer)
    {
    }

    public void Dispose()
    {
    }
}
