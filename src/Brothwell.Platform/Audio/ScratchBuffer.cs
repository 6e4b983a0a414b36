using System.Runtime.InteropServices;

namespace Brothwell.Platform.Audio;

/// <summary>
/// Samples needed only while one score renders, held outside the collected heap and freed the moment the clip is
/// made. Big blocks go straight back to the system, so no collection (which would stop the game and the sound for a
/// moment) is needed to give back the room that rendering took.
/// </summary>
internal sealed unsafe class ScratchBuffer : IDisposable
{
    private float* _samples;

    public ScratchBuffer(int length)
    {
        Length = length;
        _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(_samples == null, this);
            return new Span<float>(_samples, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
