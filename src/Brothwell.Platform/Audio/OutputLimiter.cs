namespace Brothwell.Platform.Audio;

/// <summary>
/// Keeps the mix under a ceiling: the gain drops at once when the mix gets too loud and recovers slowly, and a soft
/// curve catches anything left over.
/// </summary>
internal sealed class OutputLimiter(float ceiling)
{
    private const float Threshold = 0.8f;
    private static readonly float Recovery = 1 - MathF.Exp(-1f / (0.25f * AudioClip.SampleRate));

    private float _gain = 1;

    public void Process(Span<float> stereo, float master)
    {
        if (master <= 0)
        {
            stereo.Clear();
            return;
        }

        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = stereo[i] * master;
            var right = stereo[i + 1] * master;
            var loud = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var wanted = loud > Threshold ? Threshold / loud : 1;
            _gain = wanted < _gain ? wanted : _gain + (wanted - _gain) * Recovery;
            stereo[i] = SoftLimit.Apply(left * _gain, ceiling, 0.85f);
            stereo[i + 1] = SoftLimit.Apply(right * _gain, ceiling, 0.85f);
        }
    }
}
