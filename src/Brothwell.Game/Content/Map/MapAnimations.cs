/*
 * Builds the controller whose three scale clips let a map restaurant give under a press and spring
 * back; the Scale overloads pack one, two or three pairs of time and value into a track.
 */
using Brothwell.Platform.Animation;

namespace Brothwell.Game.Content.Map;

/// <summary>The spring of a restaurant on the map: it squashes under the pointer and lifts when let go.</summary>
public static class MapAnimations
{
    /// <summary>
    /// Release starts at 0.92, where the press ends, so the size does not jump; it overshoots to
    /// 1.06 and settles at 1.
    /// </summary>
    public static AnimatorController WorldButton() => new AnimatorController("worldBtn", "Normal")
        .State(new AnimationClip("Normal", 0f, false, [Scale(0f, 1f)]))
        .State(new AnimationClip("worldBtnPressed", 0.1f, false, [Scale(0f, 1f, 0.1f, 0.92f)]))
        .State(new AnimationClip("worldBtnRelease", 0.25f, false, [Scale(0f, 0.92f, 0.12f, 1.06f, 0.25f, 1f)]));


    private static Track Scale(float t0, float v0) => new(AnimatedProperty.Scale, [new Key(t0, v0)]);

    private static Track Scale(float t0, float v0, float t1, float v1) => new(AnimatedProperty.Scale, [new Key(t0, v0), new Key(t1, v1)]);

    private static Track Scale(float t0, float v0, float t1, float v1, float t2, float v2) =>
        new(AnimatedProperty.Scale, [new Key(t0, v0), new Key(t1, v1), new Key(t2, v2)]);
}
