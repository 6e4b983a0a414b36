/*
 * Builds a note sample by sample: oscillators, then the optional filter, formants and crackle,
 * then the envelope level and amplitude. The local function Frequency works out the pitch at each
 * moment from slide, vibrato and sweep, and the filter's tracking uses the same value.
 * Oscillators, filter and noise keep state between samples, so the loop must run in order from the
 * first. Random values come from the seed alone.
 */
namespace Brothwell.Platform.Audio;

/// <summary>Renders one pitch of one note on a patch, adding it into a buffer.</summary>
internal static class NoteRenderer
{
    private const double MiddleC = 261.63;
    /// <summary>
    /// Samples between filter retunes, so that the Pow and Tune calls don't run for each sample.
    /// </summary>
    private const int RetuneEvery = 32;

    /// <param name="seconds">The note's written length; a sweep spans it, and the key is held for Legato of it.</param>
    public static void Add(
        Span<float> target, Patch patch, double startHz, double? endHz, double seconds, double amplitude,
        Vowel vowel, ulong seed)
    {
        var sr = (double)AudioClip.SampleRate;
        var envelope = new EnvelopeShape(patch.Envelope, seconds * patch.Legato);
        // The envelope sets how long the note sounds, but a tail that would run past the target is
        // cut off.
        var count = Math.Min(target.Length, (int)Math.Ceiling(envelope.Length * sr));
        var noise = new Noise(seed);
        // Crackle draws from its own source, so its draws don't shift the noise waveform's
        // sequence.
        var crackleNoise = new Noise(seed ^ 0xC0FFEE);
        var main = new Oscillator(0);
        var second = new Oscillator(0.25);
        // Noise is mixed in only once, through the main oscillator.
        var secondMix = patch.Wave with { Noise = 0 };
        // 1200 cents make an octave, so 1200 gives a ratio of 2 and 0 gives 1.
        var detuneRatio = Math.Pow(2, patch.DetuneCents / 1200);
        var filter = new StateVariableFilter();
        var settings = patch.Filter;
        // A filter that doesn't move is tuned only here. Track is an exponent: 0 leaves the cutoff
        // alone, and 1 doubles it for a note an octave above middle C.
        filter.Tune(settings.Cutoff * Math.Pow(startHz / MiddleC, settings.Track), settings.Q);
        var formants = new Formants(patch.Formant, vowel, startHz);
        // Sweeps are measured in octaves so that they move evenly to the ear: 440 to 880 is 1, and
        // halfway through the pitch is about 622 Hz.
        var sweepOctaves = endHz is { } end ? Math.Log2(end / startHz) : 0;
        var vibrato = patch.Vibrato;
        var slide = patch.Slide;

        // The cutoff is retuned as the note goes when it follows the envelope, or tracks a pitch that moves.
        var pitchMoves = endHz is not null || vibrato.Depth > 0 || slide.Semitones != 0;
        var moving = settings.Follow > 0 || (settings.Track > 0 && pitchMoves);
        var crackle = 0.0;
        // A pop falls to about 37% of its height in 4 ms.
        var crackleDecay = Math.Exp(-1 / (0.004 * sr));

        for (var i = 0; i < count; i++)
        {
            var t = i / sr;
            var level = envelope.At(t);
            var hz = Frequency(t);
            var sample = main.Next(patch.Wave, hz, noise.NextSigned());
            if (patch.DetuneMix > 0)
            {
                sample += patch.DetuneMix * second.Next(secondMix, hz * detuneRatio, 0);
            }

            if (settings.Mode != FilterMode.None)
            {
                if (moving && i % RetuneEvery == 0)
                {
                    var tracked = settings.Cutoff * Math.Pow(hz / MiddleC, settings.Track);
                    filter.Tune(tracked * (1 + settings.Follow * level), settings.Q);
                }

                sample = filter.Process(sample, settings.Mode);
            }

            if (patch.Formant != FormantVoice.None)
            {
                sample = formants.Process(sample);
            }

            if (patch.Crackle.Depth > 0)
            {
                crackle *= crackleDecay;
                // The chance per sample is Rate / sr, which averages Rate pops a second. A pop
                // adds 0.4 to 1.0, and the cap of 1.5 stops close pops from piling up.
                if (crackleNoise.NextUnit() < patch.Crackle.Rate / sr)
                {
                    crackle = Math.Min(crackle + 0.4 + 0.6 * crackleNoise.NextUnit(), 1.5);
                }

                // With Depth 1 the sound is silent between pops and reaches at most 3 times its
                // level; with Depth 0.5 it moves between 0.5 and 2.
                sample *= 1 - patch.Crackle.Depth + patch.Crackle.Depth * 2 * crackle;
            }

            // Adding, not assigning, lets the pitches of a chord share one buffer.
            target[i] += (float)(sample * level * amplitude);
        }

        double Frequency(double t)
        {
            var semitones = 0.0;
            // The test on Time also keeps a zero Time from reaching the division below.
            if (slide.Semitones != 0 && t < slide.Time)
            {
                semitones += slide.Semitones * (1 - t / slide.Time);
            }

            if (vibrato.Depth > 0 && t > vibrato.Delay)
            {
                // The wobble grows over 0.15 s and its sine starts at 0 when the delay ends, so
                // the pitch doesn't jump.
                var fadeIn = Math.Min(1, (t - vibrato.Delay) / 0.15);
                semitones += vibrato.Depth * fadeIn * Math.Sin(2 * Math.PI * vibrato.Rate * (t - vibrato.Delay));
            }

            // The sweep ends at the written length, and the limit of 1 holds the end pitch while
            // the release rings on.
            var octaves = semitones / 12 + (sweepOctaves == 0 ? 0 : sweepOctaves * Math.Min(1, t / seconds));
            return octaves == 0 ? startHz : startHz * Math.Pow(2, octaves);
        }
    }
}
