/*
 * Checks what SdlAudioOutput.TryOpen gives with a working driver and with an unknown one. The
 * first test plays a looped tone into a file and measures it; the second expects a NullAudioOutput
 * that still accepts Start. Both set the driver hint before opening and reset it in a finally
 * block, because a hint would otherwise carry over into later tests.
 */
using Brothwell.Desktop.Audio;
using Brothwell.Platform.Audio;
using SDL;

namespace Brothwell.Desktop.Tests.Audio;

// Both tests steer SDL through process-wide hints, so they run apart from everything else that does.
[Collection(OneAtATime.Name)]
public sealed class SdlAudioOutputTests
{
    // SDL's disk driver writes whatever the device plays to a file, so the sound can be checked with no sound card.
    [Fact]
    public void PlaysTheMixerThroughTheDevice()
    {
        var file = Path.Combine(Path.GetTempPath(), $"brothwell-audio-{Guid.NewGuid():N}.raw");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        try
        {
            var mixer = new Mixer();
            // One clip of SampleRate samples: a 440 Hz sine that peaks at 0.5.
            var tone = Enumerable.Range(0, AudioClip.SampleRate)
                .Select(i => 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / AudioClip.SampleRate))
                .ToArray();
            // Leaving this block closes the output before the file is read.
            using (var output = SdlAudioOutput.TryOpen())
            {
                Assert.IsType<SdlAudioOutput>(output);
                mixer.Play(new AudioClip("tone", tone), 1, loop: true);
                output.Start(mixer);
                Thread.Sleep(400);
            }

            var bytes = File.ReadAllBytes(file);
            // The file is read as bare 32-bit floats, four bytes to a sample.
            var samples = new float[bytes.Length / sizeof(float)];
            Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
            Assert.True(samples.Length > AudioClip.SampleRate / 10, $"only {samples.Length} samples were played");
            var peak = samples.Max(MathF.Abs);
            // Silence would give 0 and a doubled signal about 1, so both fall outside the range
            // around 0.5.
            Assert.InRange(peak, 0.4f, 0.55f);
        }
        finally
        {
            ResetDriverHints();
            File.Delete(file);
        }
    }

    [Fact]
    public void WithNoUsableDeviceTheGameGetsSilence()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        try
        {
            using var output = SdlAudioOutput.TryOpen();
            Assert.IsType<NullAudioOutput>(output);
            output.Start(new Mixer());
        }
        finally
        {
            ResetDriverHints();
        }
    }

    private static void ResetDriverHints()
    {
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
    }
}
