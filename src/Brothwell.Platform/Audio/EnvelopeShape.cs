namespace Brothwell.Platform.Audio;

/// <summary>The loudness of a note over time: linear attack, eased decay and release.</summary>
internal readonly struct EnvelopeShape
{
    private const double Curve = 5;
    private static readonly double CurveEnd = Math.Exp(-Curve);

    private readonly double _attack, _decay, _sustain, _release, _gate, _levelAtGate;

    public EnvelopeShape(Envelope envelope, double gateSeconds)
    {
        // A little attack and release on every note keeps the edges from clicking.
        _attack = Math.Max(envelope.Attack, 0.0008);
        _decay = envelope.Decay;
        _sustain = envelope.Sustain;
        _release = Math.Max(envelope.Release, 0.004);
        _gate = gateSeconds;
        _levelAtGate = Held(gateSeconds);
        Length = _sustain == 0 && _gate >= _attack + _decay ? _attack + _decay : _gate + _release;
    }

    /// <summary>Seconds until the note has fully died away.</summary>
    public double Length { get; }

    public double At(double t) => t < _gate ? Held(t) : _levelAtGate * Ease((t - _gate) / _release);

    private double Held(double t)
    {
        if (t < _attack)
        {
            return t / _attack;
        }

        if (t >= _attack + _decay)
        {
            return _sustain;
        }

        return _sustain + (1 - _sustain) * Ease((t - _attack) / _decay);
    }

    // Falls from 1 at x = 0 to exactly 0 at x = 1, fast at first like a natural decay.
    private static double Ease(double x) => x >= 1 ? 0 : (Math.Exp(-Curve * x) - CurveEnd) / (1 - CurveEnd);
}
