namespace Brothwell.Platform.Audio;

/// <summary>The one ear of the game: its volume scales everything that plays, so a pause can mute it all.</summary>
[ResetOnLaunch]
public static class AudioListener
{
    private static float volume = 1f;

    /// <summary>0 is silent, 1 full; anything else is clamped, and a value that is not a number mutes.</summary>
    public static float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    internal static void ResetStatics() => volume = 1f;
}
