namespace Brothwell.Platform.Audio;

/// <summary>A tune or effect to render: a tempo and voices, each playing notes on one patch.</summary>
/// <param name="Level">Peak of the rendered clip as a share of the highest allowed peak.</param>
/// <param name="Loop">The clip is exactly the written length, and sound ringing past the end wraps to the start.</param>
public sealed record Score(string Name, double Tempo, double Level, bool Loop, IReadOnlyList<ScoreVoice> Voices)
{
    public double SecondsPerBeat => 60.0 / Tempo;

    /// <summary>Written length in beats: the end of the longest voice.</summary>
    public double LengthInBeats => Voices.Count == 0 ? 0 : Voices.Max(v => v.LengthInBeats);
}

/// <summary>
/// One line of the music. Its length counts rests written at its end; Line is where the voice was declared, for
/// error messages.
/// </summary>
public sealed record ScoreVoice(
    string Name, string PatchName, double Gain, int Line, IReadOnlyList<ScoreNote> Notes, double LengthInBeats);

/// <summary>
/// A sounding note (rests are gaps between notes). Each pitch of a chord sounds at once; EndHertz, when set, is a
/// sweep of a single pitch over the note's length.
/// </summary>
public sealed record ScoreNote(
    IReadOnlyList<double> Hertz,
    double? EndHertz,
    double StartBeat,
    double LengthBeats,
    double Velocity,
    Vowel Vowel);

/// <summary>The vowel a formant patch sings a note on.</summary>
public enum Vowel
{
    A,
    E,
    I,
    O,
    U,
}
