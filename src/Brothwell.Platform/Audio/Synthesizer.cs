namespace Brothwell.Platform.Audio;

/// <summary>Turns a score and its patches into a clip. The same input always gives the same samples.</summary>
public static class Synthesizer
{
    /// <summary>No rendered sample is louder than this, which leaves room for mixing.</summary>
    public const float PeakCeiling = 0.8f;

    public static AudioClip Render(Score score, IReadOnlyDictionary<string, Patch> patches)
    {
        var voicePatches = score.Voices
            .Select(v => patches.TryGetValue(v.PatchName, out var p)
                ? p
                : throw new AudioFormatException(score.Name, v.Line, $"no patch named '{v.PatchName}'"))
            .ToArray();

        var sr = AudioClip.SampleRate;
        var spb = score.SecondsPerBeat;
        var written = (int)Math.Round(score.LengthInBeats * spb * sr);
        var ringing = 0;
        for (var v = 0; v < score.Voices.Count; v++)
        {
            foreach (var note in score.Voices[v].Notes)
            {
                var envelope = new EnvelopeShape(voicePatches[v].Envelope, note.LengthBeats * spb * voicePatches[v].Legato);
                var end = (int)Math.Ceiling((note.StartBeat * spb + envelope.Length) * sr);
                ringing = Math.Max(ringing, end);
            }
        }

        var total = Math.Max(Math.Max(written, ringing), 1);
        var buffers = new ScratchBuffer?[score.Voices.Count];
        var folds = score.Loop && written > 0;
        using var mixed = new ScratchBuffer(total);
        using var folded = folds ? new ScratchBuffer(written) : null;
        try
        {
            Parallel.For(0, score.Voices.Count, v =>
            {
                buffers[v] = new ScratchBuffer(total);
                RenderVoice(buffers[v]!.Span, score.Voices[v], voicePatches[v], spb, v);
            });

            var mix = mixed.Span;
            foreach (var buffer in buffers)
            {
                var voice = buffer!.Span;
                for (var i = 0; i < total; i++)
                {
                    mix[i] += voice[i];
                }
            }

            // A one-shot's mix is its clip; a loop's is folded into one.
            var samples = folded is null ? mix : Fold(mix, folded.Span);
            Normalise(samples, PeakCeiling * (float)score.Level);
            return new AudioClip(score.Name, samples);
        }
        finally
        {
            foreach (var buffer in buffers)
            {
                buffer?.Dispose();
            }
        }
    }

    private static void RenderVoice(Span<float> buffer, ScoreVoice voice, Patch patch, double spb, int index)
    {
        for (var n = 0; n < voice.Notes.Count; n++)
        {
            var note = voice.Notes[n];
            var start = (int)Math.Round(note.StartBeat * spb * AudioClip.SampleRate);
            var amplitude = note.Velocity * voice.Gain * patch.Gain;
            for (var p = 0; p < note.Hertz.Count; p++)
            {
                var seed = (ulong)index * 1_000_003UL + (ulong)n * 101UL + (ulong)p + 1;
                NoteRenderer.Add(
                    buffer[start..], patch, note.Hertz[p], note.EndHertz, note.LengthBeats * spb, amplitude,
                    note.Vowel, seed);
            }
        }
    }

    // A looping clip keeps its written length; what rings past the end is laid over the start, so the seam is smooth.
    private static Span<float> Fold(ReadOnlySpan<float> mix, Span<float> folded)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            folded[i % folded.Length] += mix[i];
        }

        return folded;
    }

    private static void Normalise(Span<float> samples, float peak)
    {
        var highest = 0f;
        foreach (var s in samples)
        {
            highest = Math.Max(highest, MathF.Abs(s));
        }

        if (highest < 1e-9f)
        {
            samples.Clear();
            return;
        }

        // Scale to full, bend the few loudest peaks, then bring the very top to the wanted peak.
        var top = SoftLimit.Apply(1, 1);
        var gain = peak / top;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Math.Clamp(SoftLimit.Apply(samples[i] / highest, 1) * gain, -peak, peak);
        }
    }
}
