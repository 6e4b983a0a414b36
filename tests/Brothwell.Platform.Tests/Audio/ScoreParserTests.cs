/*
 * Checks how score text becomes voices and timed notes, with lengths in beats and pitches in
 * hertz. The first tests trace a full score and the length of voices with rests; the next table
 * pairs each kind of bad score with its line and problem. The last two try Pitch.TryParse alone,
 * which answers false for bad text where ScoreParser throws.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class ScoreParserTests
{
    [Fact]
    public void ReadsNotesChordsSweepsRestsAndGroups()
    {
        var score = ScoreParser.Parse(
            """
            # a comment line
            tempo 60
            level 0.5
            loop
            voice lead patch=flute gain=0.7 transpose=12
            notes C4/4 r/8 E4+G4/8.@0.5:i   # a trailing comment
            notes ( F#3/16 )x2 | C5>C4/0.5s D4 Bb3/8t
            """,
            "test");

        Assert.Equal(60, score.Tempo);
        Assert.Equal(0.5, score.Level);
        Assert.True(score.Loop);
        var voice = Assert.Single(score.Voices);
        Assert.Equal(("lead", "flute", 0.7), (voice.Name, voice.PatchName, voice.Gain));

        var notes = voice.Notes;
        // One for C4, one for the chord, two for the repeated F#3, then the sweep, D4 and Bb3; the
        // rest and the bar sign make no note.
        Assert.Equal(7, notes.Count);
        Assert.Equal(523.25, notes[0].Hertz[0], 2); // C4 up an octave
        // C4 takes beat 0 to 1 and the rest half a beat, so the chord starts at 1.5; a dotted
        // eighth is 0.5 x 1.5 = 0.75 beats.
        Assert.Equal((1.5, 0.75, 0.5, Vowel.I), (notes[1].StartBeat, notes[1].LengthBeats, notes[1].Velocity, notes[1].Vowel));
        Assert.Equal(2, notes[1].Hertz.Count);
        Assert.Equal(notes[2].LengthBeats, notes[3].LengthBeats);
        // The chord ends at 1.5 + 0.75 = 2.25, where the first F#3 starts; a sixteenth later the
        // second one starts at 2.5.
        Assert.Equal(2.5, notes[3].StartBeat);
        // At tempo 60 a beat lasts one second, so 0.5s is half a beat. The sweep's end is
        // transposed too: C4 becomes 523.25 Hz.
        Assert.Equal((0.5, 523.25), (notes[4].LengthBeats, Math.Round(notes[4].EndHertz!.Value, 2)));
        Assert.Equal(0.5, notes[5].LengthBeats); // a note without a length takes the one before it
        // An eighth triplet is two thirds of an eighth: 0.5 x 2 / 3 = 1/3 beat.
        Assert.Equal(1.0 / 3, notes[6].LengthBeats, 9);
        Assert.Equal(1 + 0.5 + 0.75 + 0.25 + 0.25 + 0.5 + 0.5 + 1.0 / 3, voice.LengthInBeats, 9);
    }

    [Fact]
    public void TrailingRestsCountInTheLength()
    {
        var score = ScoreParser.Parse("voice a patch=p\nnotes C4/4 r/2\nvoice b patch=p\nnotes C4/4", "test");

        // Voice a is 1 beat of note and 2 of rest; the score is as long as its longest voice.
        Assert.Equal(3, score.LengthInBeats);
        Assert.Equal([3.0, 1.0], score.Voices.Select(v => v.LengthInBeats));
    }

    /// <summary>
    /// The line is where the fault lies, not where it is noticed: a voice without patch= is
    /// reported at its own line even when notes follow.
    /// </summary>
    [Theory]
    [InlineData("tempo 120\nvoice v patch=p\nnotes C4/4 H4/4", 3, "unknown pitch 'H4'")]
    [InlineData("voice v patch=p\nnotes C4/5", 2, "unknown length '/5'")]
    [InlineData("voice v patch=p\n\nnotes C4/4@2", 3, "velocity")]
    [InlineData("voice v patch=p\nnotes C4/4:y", 2, "unknown vowel")]
    [InlineData("voice v patch=p\nnotes ( C4/4", 2, "'(' without ')'")]
    [InlineData("voice v patch=p\nnotes C4/4 )x3", 2, "')' without '('")]
    [InlineData("voice v patch=p\nnotes C4>D4>E4/4", 2, "sweep")]
    [InlineData("notes C4/4", 1, "before any 'voice'")]
    [InlineData("voice v\nnotes C4/4", 1, "needs patch=")]
    [InlineData("voice v patch=p\nvoice v patch=p", 2, "declared twice")]
    [InlineData("voice v patch=p volume=2", 1, "does not take 'volume=2'")]
    [InlineData("voice v patch=p\ntempo 90", 2, "before the first voice")]
    [InlineData("tempo fast\nvoice v patch=p", 1, "write 'tempo NUMBER'")]
    [InlineData("tempo 1000\nvoice v patch=p", 1, "between")]
    [InlineData("# nothing here\n", 1, "at least one voice")]
    [InlineData("voice v patch=p\nnotes C4/4\nplay loud", 3, "unknown score line 'play'")]
    public void ReportsTheLineOfAFault(string text, int line, string problem)
    {
        var error = Assert.Throws<AudioFormatException>(() => ScoreParser.Parse(text, "Tune"));

        Assert.Equal(("Tune", line), (error.SourceName, error.Line));
        Assert.Contains(problem, error.Problem);
        Assert.StartsWith($"Tune:{line}: ", error.Message);
    }

    /// <summary>
    /// The octave number goes with the letter before the accidental applies, so Cb4 is the B below
    /// C4, 246.94 Hz. A bare number is read as hertz.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C4", 261.63)]
    [InlineData("F#3", 185.0)]
    [InlineData("Bb5", 932.33)]
    [InlineData("Cb4", 246.94)]
    [InlineData("220hz", 220.0)]
    [InlineData("1800", 1800.0)]
    public void ReadsPitches(string text, double hertz)
    {
        Assert.True(Pitch.TryParse(text, out var value));
        Assert.Equal(hertz, value, 2);
    }

    /// <summary>
    /// A note needs an octave; C10, zero and 30000 fall outside what is accepted, and empty text is
    /// refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C10")]
    [InlineData("0hz")]
    [InlineData("30000")]
    [InlineData("")]
    public void RejectsWhatIsNoPitch(string text) => Assert.False(Pitch.TryParse(text, out _));
}
