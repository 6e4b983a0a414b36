namespace Brothwell.Platform.Audio;

/// <summary>How loud each basic waveform is in an oscillator.</summary>
public sealed record WaveMix(double Sine, double Triangle, double Square, double Saw, double Noise)
{
    public static readonly WaveMix PureSine = new(1, 0, 0, 0, 0);
}

/// <summary>Attack, decay and release in seconds; sustain as a level from 0 to 1.</summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static readonly Envelope Default = new(0.005, 0.1, 0.7, 0.1);
}

public enum FilterMode
{
    None,
    Low,
    Band,
    High,
}

/// <summary>
/// A resonant filter. Track moves the cutoff with the note (1 = fully, relative to middle C); Follow opens it with
/// the envelope (cutoff × (1 + Follow × level)).
/// </summary>
public sealed record FilterSettings(FilterMode Mode, double Cutoff, double Q, double Track, double Follow)
{
    public static readonly FilterSettings Off = new(FilterMode.None, 20000, 0.707, 0, 0);
}

/// <summary>Pitch wobble: Depth in semitones, starting after Delay seconds.</summary>
public sealed record Vibrato(double Rate, double Depth, double Delay)
{
    public static readonly Vibrato Off = new(0, 0, 0);
}

/// <summary>Each note starts Semitones away from its pitch and glides to it in Time seconds.</summary>
public sealed record Slide(double Semitones, double Time)
{
    public static readonly Slide Off = new(0, 0);
}

/// <summary>Random pops of loudness, for sizzles and crackles.</summary>
public sealed record Crackle(double Rate, double Depth)
{
    public static readonly Crackle Off = new(0, 0);
}

/// <summary>A sung-vowel colour: the formants of a female or a male voice.</summary>
public enum FormantVoice
{
    None,
    Female,
    Male,
}

/// <summary>An instrument: what a note sounds like, whatever its pitch and length.</summary>
public sealed record Patch(string Name)
{
    public WaveMix Wave { get; init; } = WaveMix.PureSine;

    /// <summary>Cents of detune of the second oscillator (same waves).</summary>
    public double DetuneCents { get; init; }

    /// <summary>Loudness of the second oscillator; 0 means it is not there.</summary>
    public double DetuneMix { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Default;

    public FilterSettings Filter { get; init; } = FilterSettings.Off;

    public Vibrato Vibrato { get; init; } = Vibrato.Off;

    public Slide Slide { get; init; } = Slide.Off;

    public Crackle Crackle { get; init; } = Crackle.Off;

    public FormantVoice Formant { get; init; }

    public double Gain { get; init; } = 1;

    /// <summary>The part of a note's written length that its key is held before release.</summary>
    public double Legato { get; init; } = 0.9;
}
