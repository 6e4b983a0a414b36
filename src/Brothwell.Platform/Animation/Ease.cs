/*
 * Turns linear progress from 0 to 1 into eased progress, by a pure formula for each curve.
 * Progress is clamped first, and the curves run from 0 to 1, though some pass 1 on the way.
 */
namespace Brothwell.Platform.Animation;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutBack, OutElastic, OutBounce }

public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad:
                // The halves meet at t = 0.5, where both give 0.5.
                return t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
            case Ease.OutBack:
                const float c1 = 1.70158f;
                const float c3 = c1 + 1f;
                // Overshoots before settling: t = 0.5 already gives about 1.088.
                return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
            case Ease.OutElastic:
                // The formula alone would end at about 1.0005, since its sine is 0.5 at t = 1 and
                // the decay is 1/1024.
                if (t is 0f or 1f)
                {
                    return t;
                }
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.OutBounce:
                const float n1 = 7.5625f;
                const float d1 = 2.75f;
                // Four arcs of one parabola, each shifted to its own low point (0, 0.75, 0.9375,
                // 0.984375). They join at 1: at t = 1/2.75 the first gives 7.5625 / 7.5625.
                if (t < 1f / d1)
                {
                    return n1 * t * t;
                }
                if (t < 2f / d1)
                {
                    t -= 1.5f / d1;
                    return n1 * t * t + 0.75f;
                }
                if (t < 2.5f / d1)
                {
                    t -= 2.25f / d1;
                    return n1 * t * t + 0.9375f;
                }
                t -= 2.625f / d1;
                return n1 * t * t + 0.984375f;
            default:
                return t;
        }
    }
}
