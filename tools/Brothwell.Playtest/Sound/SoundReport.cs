using System.Globalization;
using Brothwell.Platform.Audio;

namespace Brothwell.Playtest.Sound;

/// <summary>The table of the sound check: one row per sound, and what in it wants a look.</summary>
public static class SoundReport
{
    /// <summary>The catalogue section of the music.</summary>
    public const string Music = "BgSounds";

    /// <summary>A piece of music is at least this long before it repeats.</summary>
    public const double ShortestMusicSeconds = 30;

    public static readonly string[] MusicLayerNames = [MusicLayers.Melody, MusicLayers.Harmony, MusicLayers.Bass, MusicLayers.Percussion];

    public const string Header =
        "section        sound                 loop  secs   peak   rms    loud dB  played dB  seam step  seam dB  tune            look at";

    public static string Row(string section, SoundCatalogueEntry entry, AudioClip clip, ClipLevels levels, string verdict) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{section,-14} {entry.Name,-21} {(entry.Loop ? "yes" : "no"),-4} {clip.Duration.TotalSeconds,5:F2} {levels.Peak,6:F3} {levels.Rms,6:F3} {levels.LoudnessDb,8:F1} {Played(entry, levels),10:F1} {(entry.Loop ? levels.SeamStep.ToString("F2", CultureInfo.InvariantCulture) : "-"),10} {(entry.Loop ? levels.SeamLevelDb.ToString("F1", CultureInfo.InvariantCulture) : "-"),8}  {Tune(section, clip),-15} {verdict}");

    // A customer's voice: its middle pitch and how far it rises (+) or falls (-) from its start to its end.
    private static string Tune(string section, AudioClip clip)
    {
        if (section != "CustomerSounds")
        {
            return "-";
        }

        var pitch = ClipPitch.Track(clip);
        return string.Create(CultureInfo.InvariantCulture, $"{pitch.Median,4:F0} Hz {pitch.RiseSemitones,+5:+0.0;-0.0}");
    }

    /// <summary>Loudness as heard at full sliders: the clip's own, times its catalogue volume.</summary>
    public static double Played(SoundCatalogueEntry entry, ClipLevels levels) =>
        levels.LoudnessDb + ClipLevels.Decibels(entry.Volume);

    /// <summary>Empty when the sound is fine; else the words for what is wrong.</summary>
    public static string Judge(string section, SoundCatalogueEntry entry, AudioClip clip, ClipLevels levels)
    {
        var notes = new List<string>();
        if (levels.Peak < 0.05f)
        {
            notes.Add("silent");
        }

        // A kept sample may round up to half a step past the ceiling it was rendered to.
        if (levels.Peak > Synthesizer.PeakCeiling + AudioClip.Step / 2)
        {
            notes.Add("clips");
        }

        var (low, high) = SoundLoudness.Band(section);
        var played = Played(entry, levels);
        if (played < low)
        {
            notes.Add("quiet");
        }
        else if (played > high)
        {
            notes.Add("loud");
        }

        if (section == Music && clip.Duration.TotalSeconds < ShortestMusicSeconds)
        {
            notes.Add("short");
        }

        if (entry.Loop && levels.SeamStep > SoundLoudness.MaxSeamStep)
        {
            notes.Add("seam click");
        }

        return string.Join(", ", notes);
    }

    /// <summary>The extremes of the table, so that the worst of each figure can be read at a glance.</summary>
    public static IEnumerable<string> Extremes(IReadOnlyList<(string Section, SoundCatalogueEntry Entry, AudioClip Clip, ClipLevels Levels)> sounds)
    {
        if (sounds.Count == 0)
        {
            yield break;
        }

        var loudest = sounds.MaxBy(s => s.Levels.Peak);
        yield return Line($"highest peak: {loudest.Entry.Name} {loudest.Levels.Peak:F3} (ceiling {Synthesizer.PeakCeiling:F2})");
        foreach (var group in sounds.GroupBy(s => s.Section == Music))
        {
            var quiet = group.MinBy(s => Played(s.Entry, s.Levels));
            var loud = group.MaxBy(s => Played(s.Entry, s.Levels));
            var (low, high) = SoundLoudness.Band(group.First().Section);
            yield return Line(
                $"{(group.Key ? "music" : "effects and voices")} as played: {quiet.Entry.Name} {Played(quiet.Entry, quiet.Levels):F1} dB to {loud.Entry.Name} {Played(loud.Entry, loud.Levels):F1} dB (band {low} to {high})");
        }

        var loops = sounds.Where(s => s.Entry.Loop).ToArray();
        if (loops.Length > 0)
        {
            var seam = loops.MaxBy(s => s.Levels.SeamStep);
            yield return Line($"worst loop seam: {seam.Entry.Name} {seam.Levels.SeamStep:F2} (a click above {SoundLoudness.MaxSeamStep})");
        }

        var music = sounds.Where(s => s.Section == Music).ToArray();
        if (music.Length > 0)
        {
            var shortest = music.MinBy(s => s.Clip.Duration);
            yield return Line($"shortest music: {shortest.Entry.Name} {shortest.Clip.Duration.TotalSeconds:F1} s (at least {ShortestMusicSeconds} s)");
        }

        static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
    }
}
