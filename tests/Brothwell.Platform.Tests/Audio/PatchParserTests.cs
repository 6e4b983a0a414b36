/*
 * Feeds patch text to PatchParser and checks the resulting records, then the errors for bad text.
 * A patch line opens a patch and the settings after it belong to that patch until the next one.
 * Faults come as an AudioFormatException that carries the source name, the line and the problem.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class PatchParserTests
{
    [Fact]
    public void ReadsEverySetting()
    {
        var patches = PatchParser.Parse(
            """
            patch plain
            patch full
            wave sine=0.5 saw=0.25 noise=0.1
            detune cents=12 mix=0.3
            env a=0.01 d=0.2 s=0.5 r=0.3
            filter band cutoff=1500 q=2 track=1 follow=0.5
            vibrato rate=6 depth=0.2 delay=0.1
            slide semitones=-2 time=0.04
            crackle rate=40 depth=0.6
            formant female
            gain 0.8
            legato 0.75
            """,
            "test.patch");

        Assert.Equal(["plain", "full"], patches.Select(p => p.Name));
        // A patch with no settings equals one built from its name alone, so the defaults live in
        // Patch.
        Assert.Equal(new Patch("plain"), patches[0]);
        var full = patches[1];
        // Wave kinds that the line leaves out stay at 0; here those are the second and third
        // values.
        Assert.Equal(new WaveMix(0.5, 0, 0, 0.25, 0.1), full.Wave);
        Assert.Equal((12, 0.3), (full.DetuneCents, full.DetuneMix));
        Assert.Equal(new Envelope(0.01, 0.2, 0.5, 0.3), full.Envelope);
        Assert.Equal(new FilterSettings(FilterMode.Band, 1500, 2, 1, 0.5), full.Filter);
        Assert.Equal(new Vibrato(6, 0.2, 0.1), full.Vibrato);
        Assert.Equal(new Slide(-2, 0.04), full.Slide);
        Assert.Equal(new Crackle(40, 0.6), full.Crackle);
        Assert.Equal(FormantVoice.Female, full.Formant);
        Assert.Equal((0.8, 0.75), (full.Gain, full.Legato));
    }

    [Theory]
    [InlineData("wave sine=1", 1, "before any 'patch NAME'")]
    [InlineData("patch a\nwave sine=loud", 2, "'sine' needs a number")]
    [InlineData("patch a\n\nenv s=1.5", 3, "between 0 and 1")]
    [InlineData("patch a\nfilter notch cutoff=100", 2, "unknown filter mode 'notch'")]
    [InlineData("patch a\nwave sine=1 pulse=1", 2, "does not take 'pulse=1'")]
    [InlineData("patch a\nformant child", 2, "formant needs")]
    [InlineData("patch a\ngain", 2, "write 'gain NUMBER'")]
    [InlineData("patch a\nreverb 1", 2, "unknown patch setting 'reverb'")]
    [InlineData("patch a\npatch a", 2, "defined twice")]
    [InlineData("patch", 1, "write 'patch NAME'")]
    public void ReportsTheLineOfAFault(string text, int line, string problem)
    {
        var error = Assert.Throws<AudioFormatException>(() => PatchParser.Parse(text, "kit.patch"));

        Assert.Equal(("kit.patch", line), (error.SourceName, error.Line));
        Assert.Contains(problem, error.Problem);
    }
}
