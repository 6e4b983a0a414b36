/*
 * Plays short synthetic clips through a Mixer and checks the rendered samples against sums worked
 * out by hand. Play returns an id that Stop, SetVolume and IsPlaying take, while Render moves the
 * voices on, so a test's successive renders continue the same sound. The last test lets two
 * threads use one mixer together.
 */
using Brothwell.Platform.Audio;

namespace Brothwell.Platform.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// A constant clip makes each output sample a direct reading of the gain.
    /// </summary>
    private static AudioClip Constant(float value, int length) => new("c", Enumerable.Repeat(value, length).ToArray());

    /// <summary>
    /// A frame is two floats, left then right, so the buffer is twice the frame count.
    /// </summary>
    private static float[] Render(Mixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Render(buffer);
        return buffer;
    }

    [Fact]
    public void AddsVoicesAtTheirVolumesOnBothChannels()
    {
        var mixer = new Mixer();
        mixer.Play(Constant(0.2f, 100), 1, loop: false);
        mixer.Play(Constant(0.4f, 100), 0.5f, loop: false);

        var output = Render(mixer, 10);

        // 0.2 x 1 + 0.4 x 0.5 = 0.4 on both channels.
        Assert.All(output, s => Assert.Equal(0.4f, s, 4));
    }

    [Fact]
    public void AClipKeepsItsSamplesToHalfAStepAndHoldsThemWithinFullScale()
    {
        var kept = new AudioClip("c", [0.5f, -0.25f, 1e-6f, 1.5f, -2f]).ToSamples();

        // Half a step is the rounding error allowed: 1e-6 comes back as about 0, while 1.5 and -2
        // are held at 1 and -1.
        Assert.Equal([0.5f, -0.25f, 0f, 1f, -1f], kept, (a, b) => MathF.Abs(a - b) <= AudioClip.Step / 2);
    }

    [Fact]
    public void AVoiceThatEndsStopsByItselfAndALoopGoesOn()
    {
        var mixer = new Mixer();
        var once = mixer.Play(new AudioClip("once", [0.1f, 0.2f, 0.3f]), 1, loop: false);
        var loop = mixer.Play(new AudioClip("loop", [0.01f, 0.02f]), 1, loop: true);

        var output = Render(mixer, 5);

        // Even indexes are the left channel. The loop wraps after two samples, giving 0.1 + 0.01,
        // 0.2 + 0.02 and 0.3 + 0.01; then the first clip is over and 0.02, 0.01 are the loop
        // alone.
        Assert.Equal([0.11f, 0.22f, 0.31f, 0.02f, 0.01f], output.Where((_, i) => i % 2 == 0).Select(s => MathF.Round(s, 4)));
        Assert.False(mixer.IsPlaying(once));
        Assert.True(mixer.IsPlaying(loop));
        Assert.Equal(1, mixer.ActiveVoiceCount);
    }

    [Fact]
    public void StopEndsAVoiceAtOnceAndFadesItOut()
    {
        var mixer = new Mixer();
        var id = mixer.Play(Constant(0.5f, 10_000), 1, loop: true);
        Render(mixer, 10);

        mixer.Stop(id);
        Assert.False(mixer.IsPlaying(id));
        var tail = Render(mixer, 1000);

        // The voice already counts as stopped, yet its sound starts near the old level of 0.5 and
        // falls from there, which avoids a click.
        Assert.InRange(tail[0], 0.3f, 0.5f + AudioClip.Step);
        Assert.True(tail[0] > tail[200]);
        Assert.Equal(0f, tail[^1]);
        Assert.Equal(0, mixer.ActiveVoiceCount);
        mixer.Stop(id); // stopping again, or an unknown voice, is harmless
        mixer.Stop(VoiceId.None);
    }

    [Fact]
    public void SetVolumeGlidesToTheNewLevel()
    {
        var mixer = new Mixer();
        var id = mixer.Play(Constant(0.5f, 10_000), 1, loop: false);
        // The first rendered sample still has the old volume; the level reaches 0 within 100
        // frames, long before the clip's 10,000 samples run out.
        mixer.SetVolume(id, 0);

        var output = Render(mixer, 100);

        Assert.True(output[0] > 0.4f);
        Assert.Equal(0f, output[^1], 5);
        Assert.All(Render(mixer, 10), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void MasterVolumeZeroIsSilentAndTheVoicesPlayOn()
    {
        var mixer = new Mixer { MasterVolume = 0 };
        var id = mixer.Play(Constant(0.5f, 10_000), 1, loop: false);

        Assert.All(Render(mixer, 256), s => Assert.Equal(0f, s));
        Assert.True(mixer.IsPlaying(id));
        mixer.MasterVolume = 0.5f;
        // 0.5 x 0.5 = 0.25 in the very first frame, so the master volume takes effect without a
        // glide.
        Assert.Equal(0.25f, Render(mixer, 1)[0], 4);
    }

    [Fact]
    public void ManyLoudVoicesNeverClip()
    {
        var mixer = new Mixer();
        // Forty copies in phase add up to peaks near 40 x 0.8 = 32, far over full scale. The check
        // for more than 0.5 keeps a mixer that simply goes quiet from passing.
        var wave = Enumerable.Range(0, 4410).Select(i => 0.8f * MathF.Sin(i * 0.05f)).ToArray();
        for (var i = 0; i < 40; i++)
        {
            mixer.Play(new AudioClip("w", wave), 1, loop: true);
        }

        var output = Render(mixer, 44100);

        Assert.All(output, s => Assert.InRange(MathF.Abs(s), 0, Mixer.OutputCeiling));
        Assert.True(output.Max() > 0.5f);
    }

    [Fact]
    public async Task TheGameThreadAndTheAudioThreadCanWorkAtOnce()
    {
        var mixer = new Mixer();
        var clip = Constant(0.1f, 500);
        using var cancel = new CancellationTokenSource(TimeSpan.FromMilliseconds(300));
        var audio = Task.Run(() =>
        {
            var buffer = new float[512];
            while (!cancel.IsCancellationRequested)
            {
                mixer.Render(buffer);
            }
        });

        for (var i = 0; i < 20_000 && !cancel.IsCancellationRequested; i++)
        {
            // The two remainders mix looping, one-shot and stopped voices while the other thread
            // renders.
            var id = mixer.Play(clip, 0.5f, loop: i % 2 == 0);
            mixer.SetVolume(id, 0.3f);
            if (i % 3 == 0)
            {
                mixer.Stop(id);
            }
        }

        await cancel.CancelAsync();
        // Awaiting the task rethrows anything Render threw on its thread, which is how a clash
        // would fail the test.
        await audio;
    }
}
