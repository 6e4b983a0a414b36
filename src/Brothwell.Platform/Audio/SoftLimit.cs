namespace Brothwell.Platform.Audio;

/// <summary>A gentle curve that leaves quiet samples alone and bends loud ones below a ceiling.</summary>
internal static class SoftLimit
{
    /// <summary>Linear up to knee × ceiling, then eases towards the ceiling without ever reaching it.</summary>
    public static float Apply(float x, float ceiling, float knee = 0.7f)
    {
        var limit = ceiling * knee;
        var size = ceiling - limit;
        var magnitude = MathF.Abs(x);
        if (magnitude <= limit)
        {
            return x;
        }

        var bent = limit + size * MathF.Tanh((magnitude - limit) / size);
        return MathF.CopySign(bent, x);
    }
}
