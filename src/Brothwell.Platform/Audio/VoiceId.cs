namespace Brothwell.Platform.Audio;

/// <summary>Names one playing sound in a <see cref="Mixer"/>. The default value names none.</summary>
public readonly record struct VoiceId(long Value)
{
    public static readonly VoiceId None = default;

    public bool IsNone => Value == 0;
}
