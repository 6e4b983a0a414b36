/*
 * Builds a list of patches in the order they are written, one line at a time. A "patch" line opens
 * a new Patch with default parts, and each later line replaces current with a changed copy made by
 * Apply. Every line gets its own SettingReader, which checks ranges and makes the errors. The
 * first bad line stops the whole parse with an exception, so no partial list is returned.
 */
namespace Brothwell.Platform.Audio;

/// <summary>
/// Reads patch text: each patch starts with "patch NAME", followed by lines that set its parts
/// (wave, detune, env, filter, vibrato, slide, crackle, formant, gain, legato). See assets/audio/README.md.
/// </summary>
public static class PatchParser
{
    public static IReadOnlyList<Patch> Parse(string text, string sourceName)
    {
        var patches = new List<Patch>();
        // Names are compared exactly, so "Bell" and "bell" are two patches.
        var names = new HashSet<string>(StringComparer.Ordinal);
        Patch? current = null;
        foreach (var (line, words) in TextLines.Read(text))
        {
            var reader = new SettingReader(sourceName, line, words);
            if (words[0] == "patch")
            {
                if (words.Length != 2)
                {
                    throw reader.Fail("write 'patch NAME'");
                }

                if (!names.Add(words[1]))
                {
                    throw reader.Fail($"patch '{words[1]}' is defined twice");
                }

                if (current is not null)
                {
                    // A patch is complete only when the next one starts, so it is added here, and
                    // the last one after the loop.
                    patches.Add(current);
                }

                current = new Patch(words[1]);
                continue;
            }

            if (current is null)
            {
                throw reader.Fail($"'{words[0]}' before any 'patch NAME' line");
            }

            current = Apply(current, words[0], reader);
            // This must follow Apply, which marks the words it reads. A misspelt key would
            // otherwise be silently replaced by its fallback.
            reader.EnsureAllUsed();
        }

        if (current is not null)
        {
            patches.Add(current);
        }

        return patches;
    }

    /// <summary>
    /// A line replaces its whole part and doesn't merge with an earlier line of the same kind: "env
    /// a=1" followed by "env s=0.5" puts the attack back to 0.005. The fallbacks here apply when a
    /// line is written without that key, and can differ from the defaults of a Patch that lacks the
    /// line. No "detune" line means a mix of 0, while "detune" alone means 7 cents at a mix of 0.5.
    /// Likewise "wave saw=1" drops the default sine, and "filter" alone turns on a low-pass at
    /// 2000.
    /// </summary>
    private static Patch Apply(Patch patch, string keyword, SettingReader r) => keyword switch
    {
        "wave" => patch with
        {
            Wave = new WaveMix(
                r.Number("sine", 0, 0, 4),
                r.Number("triangle", 0, 0, 4),
                r.Number("square", 0, 0, 4),
                r.Number("saw", 0, 0, 4),
                r.Number("noise", 0, 0, 4)),
        },
        "detune" => patch with { DetuneCents = r.Number("cents", 7, -2400, 2400), DetuneMix = r.Number("mix", 0.5, 0, 4) },
        "env" => patch with
        {
            Envelope = new Envelope(
                r.Number("a", 0.005, 0, 30),
                r.Number("d", 0.1, 0, 30),
                r.Number("s", 0.7, 0, 1),
                r.Number("r", 0.1, 0, 30)),
        },
        "filter" => patch with
        {
            Filter = new FilterSettings(
                r.Mode(),
                r.Number("cutoff", 2000, 20, 20000),
                r.Number("q", 0.707, 0.3, 20),
                r.Number("track", 0, 0, 1),
                r.Number("follow", 0, 0, 20)),
        },
        "vibrato" => patch with
        {
            Vibrato = new Vibrato(r.Number("rate", 5, 0, 40), r.Number("depth", 0.1, 0, 12), r.Number("delay", 0, 0, 10)),
        },
        "slide" => patch with { Slide = new Slide(r.Number("semitones", 0, -48, 48), r.Number("time", 0.05, 0, 10)) },
        "crackle" => patch with { Crackle = new Crackle(r.Number("rate", 20, 0, 1000), r.Number("depth", 0.5, 0, 1)) },
        "formant" => patch with { Formant = r.Voice() },
        "gain" => patch with { Gain = r.Single(0, 4) },
        "legato" => patch with { Legato = r.Single(0.05, 1) },
        _ => throw r.Fail($"unknown patch setting '{keyword}'"),
    };
}
