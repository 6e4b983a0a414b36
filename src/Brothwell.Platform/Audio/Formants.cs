namespace Brothwell.Platform.Audio;

/// <summary>Three resonances that turn a buzzy tone into a sung vowel.</summary>
internal struct Formants
{
    // Centre frequencies (hertz) of the first three formants of each vowel, for a male voice.
    private static readonly double[][] Male =
    [
        [730, 1090, 2440], // a
        [530, 1840, 2480], // e
        [270, 2290, 3010], // i
        [570, 840, 2410], // o
        [300, 870, 2240], // u
    ];

    private static readonly double[] Weights = [1.0, 0.5, 0.22];
    private static readonly double[] Bandwidths = [90, 110, 160];

    private StateVariableFilter _f1, _f2, _f3;

    public Formants(FormantVoice voice, Vowel vowel, double pitchHz)
    {
        var scale = voice == FormantVoice.Female ? 1.17 : 1.0;
        var centres = Male[(int)vowel];

        // A high voice has few harmonics, far apart: narrow resonances would let a syllable fall between them and
        // sound much quieter than the next, so each resonance is at least as wide as most of the pitch.
        var least = 0.7 * pitchHz;
        _f1.Tune(centres[0] * scale, centres[0] * scale / Math.Max(Bandwidths[0], least));
        _f2.Tune(centres[1] * scale, centres[1] * scale / Math.Max(Bandwidths[1], least));
        _f3.Tune(centres[2] * scale, centres[2] * scale / Math.Max(Bandwidths[2], least));
    }

    public double Process(double input) =>
        Weights[0] * _f1.Process(input, FilterMode.Band)
        + Weights[1] * _f2.Process(input, FilterMode.Band)
        + Weights[2] * _f3.Process(input, FilterMode.Band);
}
