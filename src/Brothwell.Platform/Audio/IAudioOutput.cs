namespace Brothwell.Platform.Audio;

/// <summary>Where the mix is heard: a sound device, or nowhere.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Begins pulling sound from the mixer on the output's own thread.</summary>
    void Start(Mixer mixer);
}
