/*
 * Pulses the node's scale with an endless routine that multiplies it by a rate slightly above or
 * below one.
 */
using System.Numerics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>A character part that breathes: a slow pulse of its scale between two bounds.</summary>
public sealed class CharBreathing : Component
{
    public float scaleRate = 0.0006f;
    public Vector3 minScale = new(0.99f);
    public Vector3 maxScale = new(1.015f);

    protected override void Start() => StartRoutine(Breathe(), nameof(Breathe));

    private IEnumerable<Wait?> Breathe()
    {
        while (true)
        {
            var x = Node.LocalScale.X;
            // Abs sets the direction instead of flipping it, so a scale still out of bounds keeps
            // heading back. With the defaults, 0.99 to 1.015 takes about 42 steps.
            if (x < minScale.X)
            {
                scaleRate = MathF.Abs(scaleRate);
            }
            else if (x > maxScale.X)
            {
                scaleRate = -MathF.Abs(scaleRate);
            }
            yield return Wait.Seconds(0.01f);
            Node.LocalScale *= 1f + scaleRate;
        }
    }
}
