using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brothwell.Platform.Audio;
using SDL;

namespace Brothwell.Desktop.Audio;

/// <summary>
/// Plays the mixer through the default sound device. SDL asks for more sound on its own thread and we render it
/// from the mixer there. With no sound device the game gets a silent output instead.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private const int Channels = 2;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private volatile Mixer? _mixer;
    private float[] _buffer = new float[4096];
    private bool _disposed;

    private SdlAudioOutput(SDL_AudioStream* stream, GCHandle self)
    {
        _stream = stream;
        _self = self;
    }

    /// <summary>Opens the default playback device, or returns a silent output when there is none.</summary>
    public static IAudioOutput TryOpen()
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return new NullAudioOutput();
        }

        var holder = new Holder();
        var handle = GCHandle.Alloc(holder);
        var wanted = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        var stream = SDL3.SDL_OpenAudioDeviceStream(
            SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            handle.Free();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return new NullAudioOutput();
        }

        var output = new SdlAudioOutput(stream, handle);
        holder.Output = output;
        return output;
    }

    public void Start(Mixer mixer)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _mixer = mixer;
        SDL3.SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _mixer = null;

        // Destroying the stream closes its device and waits for a running callback to finish.
        SDL3.SDL_DestroyAudioStream(_stream);
        _self.Free();
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is Holder { Output: { } output })
            {
                output.Fill(stream, additionalAmount);
            }
        }
        catch (Exception)
        {
            // Nothing may escape into native code; a missed buffer is only a moment of silence.
        }
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var floats = bytes / sizeof(float) / Channels * Channels;
        if (floats <= 0)
        {
            return;
        }

        if (_buffer.Length < floats)
        {
            _buffer = new float[floats];
        }

        var span = _buffer.AsSpan(0, floats);
        if (_mixer is { } mixer)
        {
            mixer.Render(span);
        }
        else
        {
            span.Clear();
        }

        fixed (float* data = _buffer)
        {
            SDL3.SDL_PutAudioStreamData(stream, (IntPtr)data, floats * sizeof(float));
        }
    }

    // The callback's user data points here before the output itself exists.
    private sealed class Holder
    {
        public SdlAudioOutput? Output { get; set; }
    }
}
