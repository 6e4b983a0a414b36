namespace Brothwell.Platform.Audio;

/// <summary>A two-pole resonant filter with low, band and high outputs that stays stable while its cutoff moves.</summary>
internal struct StateVariableFilter
{
    private double _a1, _a2, _a3, _k;
    private double _ic1, _ic2;

    public void Tune(double cutoff, double q)
    {
        cutoff = Math.Clamp(cutoff, 10, AudioClip.SampleRate * 0.45);
        var g = Math.Tan(Math.PI * cutoff / AudioClip.SampleRate);
        _k = 1 / q;
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Filters one sample. The band output is scaled to unity gain at the cutoff.</summary>
    public double Process(double input, FilterMode mode)
    {
        var v3 = input - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return mode switch
        {
            FilterMode.Low => v2,
            FilterMode.Band => v1 * _k,
            FilterMode.High => input - _k * v1 - v2,
            _ => input,
        };
    }
}
