/*
 * Defines the two animator controllers that customers share: one for moods, one for blinking. Each
 * is built when first read and then kept in a static field, so every customer gets the same
 * instance. Clip gives each mood its mouth and brows, and BuildMoods adds the motion and the
 * triggers. Track paths are node names, so the mood clips depend on the Body, Head and Face nodes
 * that CustomerTemplates builds.
 */
using Brothwell.Platform.Animation;

namespace Brothwell.Game.Content.Customers;

/// <summary>How a customer's face and body move: a mood per state, a blink of its own, a sway while walking.</summary>
public static class CustomerLooks
{
    public const string Entered = "Entered";

    private static AnimatorController? moods;
    private static AnimatorController? blink;

    public static AnimatorController Moods => moods ??= BuildMoods();

    /// <summary>
    /// The eyes close at 3.2 and open at 3.32, a blink of 0.12 seconds in each 3.4-second loop. The
    /// track names no node because this animator sits on the eyes themselves.
    /// </summary>
    public static AnimatorController Blink => blink ??= new AnimatorController("CustomerBlink", "Blink")
        .State(new AnimationClip("Blink", 3.4f, true,
        [
            new Track(AnimatedProperty.Picture, [new(0f, 0, "customers/eyes-open"), new(3.2f, 0, "customers/eyes-closed"), new(3.32f, 0, "customers/eyes-open")]),
        ]));

    private static AnimatorController BuildMoods()
    {
        // The looping clips end on the value they began with, such as -3 for Angry, so the motion
        // doesn't jump when it starts over.
        var controller = new AnimatorController("CustomerMoods", Entered)
            .State(Clip(Entered, 0.5f, true, "mouth-smile", "brows-happy",
                new Track(AnimatedProperty.Rotation, [new(0f, -2f), new(0.25f, 2f), new(0.5f, -2f)], "Body")))
            .State(Clip("Idle", 3f, true, "mouth-happy", "brows-happy",
                new Track(AnimatedProperty.Rotation, [new(0f, 0f), new(1.5f, 2f), new(3f, 0f)], "Head")))
            .State(Clip("Sad", 2f, true, "mouth-sad", "brows-sad",
                new Track(AnimatedProperty.Y, [new(0f, -0.03f), new(1f, -0.06f), new(2f, -0.03f)], "Head")))
            .State(Clip("Angry", 0.6f, true, "mouth-angry", "brows-angry",
                new Track(AnimatedProperty.Rotation, [new(0f, -3f), new(0.15f, 3f), new(0.3f, -3f), new(0.45f, 3f), new(0.6f, -3f)], "Head")))
            .State(Clip("Collect", 0.6f, false, "mouth-happy", "brows-happy",
                new Track(AnimatedProperty.Scale, [new(0f, 1f), new(0.2f, 1.08f), new(0.6f, 1f)]),
                new Track(AnimatedProperty.Y, [new(0f, 0f), new(0.2f, 0.15f), new(0.6f, 0f)], "Head")));
        // Triggers and states are matched by exact text, and PlayIdeal leads to Idle, so neither
        // can be renamed alone. Entered has no trigger, being the state the controller starts in.
        foreach (var (trigger, state) in new[] { ("PlayIdeal", "Idle"), ("PlaySad", "Sad"), ("PlayAngry", "Angry"), ("PlayCollect", "Collect") })
        {
            controller.Go(null, state, null, AnimatorController.Trigger(trigger));
        }
        return controller;
    }

    private static AnimationClip Clip(string name, float length, bool loop, string mouth, string brows, params Track[] motion) =>
        new(name, length, loop,
        [
            new Track(AnimatedProperty.Picture, [new(0f, 0, "customers/" + mouth)], "Head/Face/Mouth"),
            new Track(AnimatedProperty.Picture, [new(0f, 0, "customers/" + brows)], "Head/Face/Brows"),
            .. motion,
        ]);
}
