using Brothwell.Platform.Diagnostics;

namespace Brothwell.Platform.Audio;

/// <summary>
/// The sound of this launch: the mixer that the output pulls from, and the bank of synthesised clips. Without a
/// bank (tests, the robot players) sources still keep their state; nothing is heard.
/// </summary>
[ResetOnLaunch]
public static class Sounds
{
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    public static Mixer Mixer { get; private set; } = new();
    public static SoundBank? Bank { get; private set; }

    internal static void ResetStatics()
    {
        Mixer = new Mixer();
        Bank = null;
        Reported.Clear();
    }

    public static void Attach(SoundBank bank) => Bank = bank;

    /// <summary>The listener's volume: 0 mutes everything (the pause screen).</summary>
    public static float ListenerVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = value;
    }

    /// <summary>A clip by name once the bank has made it; a name the bank never had is a fault.</summary>
    public static AudioClip? Clip(string name)
    {
        if (Bank is null)
        {
            return null;
        }
        if (Bank.TryGet(name, out var clip))
        {
            return clip;
        }
        if (Bank.Loaded.IsCompleted && Reported.Add(name))
        {
            Faults.Report($"missing sound {name}");
        }
        return null;
    }
}
