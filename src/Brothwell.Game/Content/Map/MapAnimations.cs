using Brothwell.Platform.Animation;

namespace Brothwell.Game.Content.Map;

/// <summary>The springs of the map: restaurant buttons squash and lift, popups pop in and shrink away.</summary>
public static class MapAnimations
{
    public static AnimatorController WorldButton() => new AnimatorController("worldBtn", "Normal")
        .State(new AnimationClip("Normal", 0f, false, [Scale(0f, 1f)]))
        .State(new AnimationClip("worldBtnPressed", 0.1f, false, [Scale(0f, 1f, 0.1f, 0.92f)]))
        .State(new AnimationClip("worldBtnRelease", 0.25f, false, [Scale(0f, 0.92f, 0.12f, 1.06f, 0.25f, 1f)]));

    /// <summary>A popup whose panel (child path) springs open, then shrinks and fades on its close state.</summary>
    public static AnimatorController Popup(string open, string close, float closeLength, string panel, string? openEnd = null) =>
        new AnimatorController(open, open)
            .State(new AnimationClip(open, 0.35f, false, [Scale(0f, 0.6f, 0.22f, 1.06f, 0.35f, 1f, panel)],
                openEnd is null ? null : [new AnimationEvent(0.35f, openEnd)]))
            .State(new AnimationClip(close, closeLength, false,
                [Scale(0f, 1f, 0.3f, 0.5f, path: panel), new Track(AnimatedProperty.Opacity, [new Key(0f, 1f), new Key(0.3f, 0f)], panel)]));

    private static Track Scale(float t0, float v0, string path = "") => new(AnimatedProperty.Scale, [new Key(t0, v0)], path);

    private static Track Scale(float t0, float v0, float t1, float v1, string path = "") =>
        new(AnimatedProperty.Scale, [new Key(t0, v0), new Key(t1, v1)], path);

    private static Track Scale(float t0, float v0, float t1, float v1, float t2, float v2, string path = "") =>
        new(AnimatedProperty.Scale, [new Key(t0, v0), new Key(t1, v1), new Key(t2, v2)], path);
}
