/*
 * Renders short text scores through the synthesizer and checks the samples: pitch, length, peak
 * level, repeatability, loop wrapping and the error for an unknown patch. The patches are parsed
 * once into a shared dictionary keyed by name, and Render joins the score parser to the
 * synthesizer for the tests that use them. The loop test builds its own patch instead, because it
 * needs a long release.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class SynthesizerTests
{
    private static readonly Dictionary<string, Patch> Patches = PatchParser.Parse(
        """
        patch sine
        env a=0.01 d=0 s=1 r=0.01
        legato 1
        patch loud
        wave saw=4 square=4 noise=1
        detune cents=7 mix=4
        gain 4
        patch voice
        wave saw=1
        formant male
        crackle rate=50 depth=0.5
        filter low cutoff=2000 follow=2
        vibrato rate=5 depth=1
        slide semitones=5 time=0.1
        """,
        "test.patch").ToDictionary(p => p.Name);

    [Fact]
    public void PlaysTheWrittenPitchForTheWrittenTime()
    {
        // At tempo 60 a quarter note lasts one second, so the note and the rest make two seconds.
        var clip = Render("tempo 60\nvoice v patch=sine\nnotes A4/4 r/4");

        Assert.Equal(2.0, clip.Duration.TotalSeconds, 2);
        var firstSecond = clip.ToSamples().AsSpan(0, AudioClip.SampleRate);
        var crossings = 0;
        for (var i = 1; i < firstSecond.Length; i++)
        {
            // A sign change counts as one crossing, with zero taken as positive. A tone crosses
            // twice a cycle, so 440 Hz gives about 880 in the first second, and the range leaves
            // five either way.
            crossings += firstSecond[i] >= 0 != firstSecond[i - 1] >= 0 ? 1 : 0;
        }

        Assert.InRange(crossings, 875, 885); // 440 cycles
        // The 2000 samples skipped after the note leave room for its 0.01 s release; after that
        // the rest must be exact silence.
        Assert.All(clip.ToSamples().AsSpan(AudioClip.SampleRate + 2000).ToArray(), s => Assert.Equal(0f, s));
    }

    /// <summary>
    /// The first case stacks two loud voices with chords and a glide to push against the ceiling;
    /// the second sets level 0.5 in the score, which must halve the ceiling.
    /// </summary>
    [Theory]
    [InlineData("voice a patch=loud gain=4\nnotes ( C2+E2+G2+C3+E3+G3/16 )x8\nvoice b patch=loud gain=4\nnotes C5>C7/2", 1.0)]
    [InlineData("level 0.5\nvoice a patch=voice\nnotes C3/4:a E3/4:o G3/4:u", 0.5)]
    public void StaysUnderThePeakAndRendersTheSameEveryTime(string text, double level)
    {
        var first = Render(text);
        var second = Render(text);

        var peak = first.ToSamples().Max(MathF.Abs);
        Assert.InRange(peak, 0.7f * Synthesizer.PeakCeiling * level, Synthesizer.PeakCeiling * level + AudioClip.Step);
        // Compared sample by sample, so the noise wave and the crackle in these patches must come
        // out the same in both renders.
        Assert.Equal(first.ToSamples(), second.ToSamples());
    }

    [Fact]
    public void ALoopKeepsItsWrittenLengthAndWrapsItsTail()
    {
        // A long release that rings past the end must come back in at the start.
        var patches = new Dictionary<string, Patch>
        {
            ["ring"] = new("ring") { Envelope = new Envelope(0.001, 0, 1, 0.5) },
        };
        // At tempo 60 the half rest and the half note take two seconds each. The loop must be
        // exactly four seconds long, while the plain render runs on through the release.
        var text = "tempo 60\nvoice v patch=ring\nnotes r/2 A4/2";
        var once = Synthesizer.Render(ScoreParser.Parse(text, "once"), patches);
        var looped = Synthesizer.Render(ScoreParser.Parse("loop\n" + text, "looped"), patches);

        Assert.Equal(4 * AudioClip.SampleRate, looped.Length);
        Assert.True(once.Length > looped.Length);
        // The loop opens with a written rest, so sound in its first 2000 samples can only be the
        // wrapped tail.
        Assert.True(looped.ToSamples().AsSpan(0, 2000).ToArray().Max(MathF.Abs) > 0.05f);
    }

    [Fact]
    public void NamesAMissingPatchAtItsVoice()
    {
        var error = Assert.Throws<AudioFormatException>(
            () => Render("voice a patch=sine\nnotes C4/4\nvoice b patch=organ\nnotes C4/4"));

        Assert.Equal(3, error.Line);
        Assert.Contains("organ", error.Problem);
    }

    private static AudioClip Render(string text) => Synthesizer.Render(ScoreParser.Parse(text, "test"), Patches);
}
