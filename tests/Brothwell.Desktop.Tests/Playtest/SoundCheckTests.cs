/*
 * Judges the sounds in the audio folder without running the game. Two tests work on the rendered
 * clips, for loudness and for pitch, and share one rendering; the music tests read the scores
 * themselves. The catalogue names the sounds of each section, so it decides what is examined.
 */
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Playtest.Sound;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>The game's own sounds, rendered as the game renders them and judged as the sound check judges them.</summary>
public sealed class SoundCheckTests
{
    private static readonly string Folder = Assets.PathOf("audio");
    /// <summary>
    /// xUnit makes a new test object for each test, so the rendering is kept static. Lazy starts it
    /// once, and each test that needs the clips awaits the same task.
    /// </summary>
    private static readonly Lazy<Task<SoundBank>> Rendered = new(() => SoundBank.LoadAsync(Folder));

    /// <summary>
    /// The file is read anew at each use, so a test that needs several sections should take them
    /// from one result.
    /// </summary>
    private static IReadOnlyDictionary<string, IReadOnlyList<SoundCatalogueEntry>> Catalogue =>
        SoundCatalogueFile.Load(Path.Combine(Folder, "catalogue.txt"));

    private static Score ScoreOf(string name) =>
        ScoreParser.Parse(File.ReadAllText(Path.Combine(Folder, name + SoundBank.ScoreExtension)), name);

    [Fact]
    public async Task Every_sound_renders_audibly_without_clipping_at_an_even_loudness_and_every_loop_joins_cleanly()
    {
        var bank = await Rendered.Value;

        Assert.Empty(bank.Failures);
        // Faults are gathered and asserted at the end, so one run names every sound that needs
        // work. A sound that did not render stops the test at once, as there is nothing to
        // measure.
        var faults = new List<string>();
        var count = 0;
        foreach (var (section, entries) in Catalogue)
        {
            foreach (var entry in entries)
            {
                count++;
                Assert.True(bank.TryGet(entry.Name, out var clip), $"{entry.Name} did not render");
                var levels = ClipLevels.Measure(clip);
                var verdict = SoundReport.Judge(section, entry, clip, levels);
                if (verdict.Length > 0)
                {
                    faults.Add($"{entry.Name}: {verdict} ({SoundReport.Row(section, entry, clip, levels, verdict)})");
                }
            }
        }

        // The count guards against a catalogue that lost entries, for which the loop above would
        // find no fault. It must be changed when sounds are added or removed.
        Assert.Equal(65, count);
        Assert.Empty(faults);
    }

    [Fact]
    public void Each_piece_of_music_has_a_tune_chords_a_bass_line_and_drums_and_no_two_are_alike()
    {
        var drums = MusicLayers.DrumNames(Folder);
        var pieces = Catalogue[SoundReport.Music].Select(e => ScoreOf(e.Name)).ToArray();

        Assert.Equal(10, pieces.Length);
        foreach (var piece in pieces)
        {
            Assert.True(piece.Loop, $"{piece.Name} does not loop");
            Assert.True(piece.LengthInBeats * piece.SecondsPerBeat >= SoundReport.ShortestMusicSeconds, $"{piece.Name} is short");
            // Both sides are sorted, so the order of voices in a score does not matter, but a
            // missing or additional layer does.
            Assert.Equal(SoundReport.MusicLayerNames.Order(), MusicLayers.Of(piece, drums).Order());
        }

        // Two pieces may share a lead instrument only at clearly different paces.
        for (var a = 0; a < pieces.Length; a++)
        {
            // Starting at a + 1 compares each pair once and no piece with itself: 45 pairs for ten
            // pieces.
            for (var b = a + 1; b < pieces.Length; b++)
            {
                var sameLead = MusicLayers.Lead(pieces[a], drums) == MusicLayers.Lead(pieces[b], drums);
                // The faster tempo is divided by the slower, so the ratio is at least 1. Tempos
                // 120 and 110 give 1.09 and count as alike; 132 and 110 give 1.2 and pass.
                var pace = Math.Max(pieces[a].Tempo, pieces[b].Tempo) / Math.Min(pieces[a].Tempo, pieces[b].Tempo);
                Assert.False(sameLead && pace < 1.1, $"{pieces[a].Name} and {pieces[b].Name} sound alike");
            }
        }
    }

    [Fact]
    public void The_layer_reading_tells_a_bare_tune_from_a_full_band()
    {
        // A small set of its own keeps this test independent of the drum patches in the audio
        // folder. The kick plays C2 just as the bass does, so the patch name has to tell them
        // apart.
        var drums = new HashSet<string> { "kick" };
        var bare = ScoreParser.Parse("voice t patch=flute\nnotes C5/8 D5/8 E5/8 F5/8 G5/8 A5/8", "bare");
        var band = ScoreParser.Parse(
            "voice t patch=flute\nnotes C5/8 D5/8 E5/8 F5/8 G5/8 A5/8\nvoice c patch=pad\nnotes C4+E4+G4/1\n" +
            "voice b patch=bass\nnotes C2/4 G2/4\nvoice d patch=kick\nnotes C2/4", "band");

        Assert.Equal([MusicLayers.Melody], MusicLayers.Of(bare, drums));
        Assert.Equal(SoundReport.MusicLayerNames.Order(), MusicLayers.Of(band, drums).Order());
        Assert.Equal("flute", MusicLayers.Lead(band, drums));
    }

    // A customer's mood is in the tune of the phrase: glad ones rise, sad and tired ones fall.
    private static readonly string[] Rising =
        ["fHello1", "fHello2", "fHello3", "fIloveIt", "fPerfect", "fThisisDelicious", "fGoodByeHappy", "mHello", "mThatsIt"];

    /// <summary>
    /// These names must match the catalogue letter for letter, since a name absent from the pitch
    /// table throws below.
    /// </summary>
    private static readonly string[] Falling =
        ["fHelloSigh", "fIcantTakeThis", "mGoodByeSad1", "mGoodBySad2", "mSigh1", "mSigh2"];

    [Fact]
    public async Task Women_sound_higher_than_men_and_a_voice_rises_or_falls_with_its_mood()
    {
        var bank = await Rendered.Value;
        // The two excluded entries are not voices. For the rest, the first letter of the name
        // tells women (f) from men (m).
        var voices = Catalogue["CustomerSounds"].Select(e => e.Name).Where(n => n is not ("CustomerArive" or "OrderRecieveSound")).ToArray();
        var pitch = voices.ToDictionary(n => n, n => ClipPitch.Track(bank.TryGet(n, out var c) ? c : throw new KeyNotFoundException(n)));

        var lowestWoman = voices.Where(n => n[0] == 'f').Min(n => pitch[n].Median);
        var highestMan = voices.Where(n => n[0] == 'm').Max(n => pitch[n].Median);
        // A clear gap is asked for: if the highest man's median is 150 Hz, the lowest woman's must
        // be above 165 Hz.
        Assert.True(lowestWoman > highestMan * 1.1, $"the lowest woman ({lowestWoman:F0} Hz) is not above the highest man ({highestMan:F0} Hz)");
        // Two semitones are about 12 percent in frequency, so a nearly level phrase passes as
        // neither rising nor falling.
        Assert.All(Rising, n => Assert.True(pitch[n].RiseSemitones > 2, $"{n} should rise, goes {pitch[n].RiseSemitones:F1} semitones"));
        Assert.All(Falling, n => Assert.True(pitch[n].RiseSemitones < -2, $"{n} should fall, goes {pitch[n].RiseSemitones:F1} semitones"));
    }
}
