using Brothwell.Platform.Audio;

namespace Brothwell.Playtest.Sound;

/// <summary>
/// What a piece of music is made of, read from its score: a tune on top, chords under it, a bass line and drums.
/// </summary>
public static class MusicLayers
{
    public const string Melody = "melody";
    public const string Harmony = "harmony";
    public const string Bass = "bass";
    public const string Percussion = "percussion";

    /// <summary>The patch file whose instruments are drums.</summary>
    public const string DrumPatches = "drums.patch";

    // Below E3 a line is heard as the bass; a tune sits above G4 for most of its notes.
    private const double BassBelowHz = 165;
    private const double TuneAboveHz = 390;

    public static IReadOnlySet<string> Of(Score score, IReadOnlySet<string> drums)
    {
        ArgumentNullException.ThrowIfNull(score);
        var layers = new HashSet<string>(StringComparer.Ordinal);
        foreach (var voice in score.Voices.Where(v => v.Notes.Count > 0))
        {
            if (drums.Contains(voice.PatchName))
            {
                layers.Add(Percussion);
                continue;
            }

            var pitches = voice.Notes.Select(n => n.Hertz.Min()).Order().ToArray();
            var middle = pitches[pitches.Length / 2];
            if (voice.Notes.Any(n => n.Hertz.Count > 1))
            {
                layers.Add(Harmony);
            }
            else if (middle < BassBelowHz)
            {
                layers.Add(Bass);
            }
            else if (middle > TuneAboveHz && pitches.Distinct().Count() >= 5)
            {
                layers.Add(Melody);
            }
        }

        return layers;
    }

    /// <summary>The patch of the tune: of the voices heard as melody, the one with the most notes.</summary>
    public static string? Lead(Score score, IReadOnlySet<string> drums) =>
        score.Voices
            .Where(v => v.Notes.Count > 0 && !drums.Contains(v.PatchName) && v.Notes.All(n => n.Hertz.Count == 1))
            .Select(v => (v.PatchName, Middle: v.Notes.Select(n => n.Hertz[0]).Order().ElementAt(v.Notes.Count / 2), Notes: v.Notes.Count))
            .Where(v => v.Middle > TuneAboveHz)
            .OrderByDescending(v => v.Notes)
            .Select(v => v.PatchName)
            .FirstOrDefault();

    public static IReadOnlySet<string> DrumNames(string audioFolder) =>
        PatchParser.Parse(File.ReadAllText(Path.Combine(audioFolder, SoundBank.PatchFolder, DrumPatches)), DrumPatches)
            .Select(p => p.Name)
            .ToHashSet(StringComparer.Ordinal);
}
