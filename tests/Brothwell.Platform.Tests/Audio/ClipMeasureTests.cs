using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

/// <summary>The measures the sound check judges by: they must see a click, a level, a pitch and its direction.</summary>
public sealed class ClipMeasureTests
{
    private const int Rate = AudioClip.SampleRate;

    private static AudioClip Wave(string name, double seconds, Func<double, double> at) =>
        new(name, Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)at((double)i / Rate)).ToArray());

    [Fact]
    public void A_loop_of_whole_cycles_joins_smoothly_and_one_cut_mid_cycle_clicks()
    {
        var whole = ClipLevels.Measure(Wave("whole", 1, t => 0.5 * Math.Sin(2 * Math.PI * 441 * t)));
        // A quarter of a cycle more: the loop jumps from a crest back to zero.
        var cut = ClipLevels.Measure(Wave("cut", 1 + 0.25 / 441, t => 0.5 * Math.Sin(2 * Math.PI * 441 * t)));

        Assert.InRange(whole.SeamStep, 0, 1.1);
        Assert.True(cut.SeamStep > 5, $"a jump across the seam reads {cut.SeamStep:F2}");
        Assert.Equal(0.5f, whole.Peak, 3);
        Assert.Equal(0.5 / Math.Sqrt(2), whole.Rms, 3);
    }

    [Fact]
    public void Loudness_hears_the_loudest_stretch_and_leaves_out_the_rumble()
    {
        var tone = ClipLevels.Measure(Wave("tone", 2, t => t < 0.5 ? 0.5 * Math.Sin(2 * Math.PI * 1000 * t) : 0));
        var rumble = ClipLevels.Measure(Wave("rumble", 2, t => 0.5 * Math.Sin(2 * Math.PI * 30 * t)));

        Assert.Equal(ClipLevels.Decibels(0.5 / Math.Sqrt(2)), tone.LoudnessDb, 0);
        Assert.True(rumble.LoudnessDb < tone.LoudnessDb - 15, $"a 30 Hz rumble reads {rumble.LoudnessDb:F1} dB");
    }

    [Theory]
    // The rise is read between the middles of the first and last thirds: two thirds of an even sweep.
    [InlineData(120, 120, 0)]
    [InlineData(220, 330, 4.7)]
    [InlineData(600, 400, -4.7)]
    public void A_voice_like_tone_is_heard_at_its_pitch_and_its_rise_or_fall(double fromHz, double toHz, double semitones)
    {
        // A sweep with a few harmonics, like a voiced syllable, so the octave below is there to be mistaken.
        var phase = 0.0;
        var clip = Wave("say", 1, t =>
        {
            phase += (fromHz * Math.Pow(toHz / fromHz, t)) / Rate;
            return 0.3 * Math.Sin(2 * Math.PI * phase) + 0.2 * Math.Sin(4 * Math.PI * phase) + 0.1 * Math.Sin(6 * Math.PI * phase);
        });

        var pitch = ClipPitch.Track(clip);

        Assert.InRange(pitch.Median, Math.Sqrt(fromHz * toHz) * 0.94, Math.Sqrt(fromHz * toHz) * 1.06);
        Assert.InRange(pitch.RiseSemitones, semitones - 1, semitones + 1);
    }
}
