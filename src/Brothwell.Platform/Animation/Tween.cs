/*
 * Runs timed changes on nodes from one shared list, which Step advances once per call. The public
 * methods read the node's starting value, wrap the change in a closure and pass it to Replace or
 * Punch, which settle clashes with a running tween of the same node and kind. Ending a tween only
 * marks it Finished; Step removes marked entries after its loop, so the list is never shortened
 * while being walked there.
 */
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Animation;

/// <summary>
/// Node and kind together decide which tweens clash; different kinds on one node run side by side.
/// </summary>
public enum TweenKind { Move, Scale, Rotate, PunchPosition, PunchRotation, PunchScale, Value }

/// <summary>
/// Value tweens on nodes. A new move replaces the node's running move; a punch asked for while one of the same
/// kind runs is dropped; a punch always ends exactly at rest. Tweens on real time go on while the game is paused.
/// </summary>
[ResetOnLaunch]
public static class Tween
{
    private static readonly List<Running> Active = [];

    internal static void ResetStatics() => Active.Clear();

    /// <summary>
    /// Includes tweens already finished but not yet removed by Step.
    /// </summary>
    public static int Count => Active.Count;

    /// <summary>Moves a node to a place in its space (world or canvas).</summary>
    public static void MoveTo(Node node, Vector3 target, float seconds, Ease ease = Ease.OutQuad, bool realTime = false, Action? done = null)
    {
        var from = node.Position;
        Replace(node, TweenKind.Move, seconds, ease, realTime, done, t => node.Position = Vector3.Lerp(from, target, t), null);
    }

    public static void MoveLocalTo(Node node, Vector3 target, float seconds, Ease ease = Ease.OutQuad, bool realTime = false, Action? done = null)
    {
        // Shares the Move kind with MoveTo, so either one replaces the other.
        var from = node.LocalPosition;
        Replace(node, TweenKind.Move, seconds, ease, realTime, done, t => node.LocalPosition = Vector3.Lerp(from, target, t), null);
    }

    public static void ScaleTo(Node node, Vector3 target, float seconds, Ease ease = Ease.OutBack, bool realTime = false, Action? done = null)
    {
        var from = node.LocalScale;
        Replace(node, TweenKind.Scale, seconds, ease, realTime, done, t => node.LocalScale = Vector3.Lerp(from, target, t), null);
    }

    public static void RotateTo(Node node, float degrees, float seconds, Ease ease = Ease.OutQuad, bool realTime = false, Action? done = null)
    {
        // Read before the old tween is replaced, so a new turn carries on from the angle reached
        // so far. Degrees are blended as plain numbers: 350 to 10 goes back through 180, not
        // forward through 0.
        var from = node.Rotation;
        Replace(node, TweenKind.Rotate, seconds, ease, realTime, done, t => node.Rotation = from + (degrees - from) * t, null);
    }

    /// <summary>Any value from one number to another, owned by a node (it stops when the node goes).</summary>
    public static void Value(Node node, float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear, bool realTime = false, Action? done = null) =>
        Replace(node, TweenKind.Value, seconds, ease, realTime, done, t => apply(from + (to - from) * t), null);

    public static void PunchPosition(Node node, Vector3 punch, float seconds, int vibrato = 10, bool realTime = false)
    {
        var rest = node.LocalPosition;
        Punch(node, TweenKind.PunchPosition, seconds, realTime, s => node.LocalPosition = rest + punch * Shake(s, vibrato), () => node.LocalPosition = rest);
    }

    public static void PunchRotation(Node node, float degrees, float seconds, int vibrato = 10, bool realTime = false)
    {
        var rest = node.Rotation;
        Punch(node, TweenKind.PunchRotation, seconds, realTime, s => node.Rotation = rest + degrees * Shake(s, vibrato), () => node.Rotation = rest);
    }

    public static void PunchScale(Node node, Vector3 punch, float seconds, int vibrato = 6, bool realTime = false)
    {
        var rest = node.LocalScale;
        Punch(node, TweenKind.PunchScale, seconds, realTime, s => node.LocalScale = rest + punch * Shake(s, vibrato), () => node.LocalScale = rest);
    }

    /// <summary>
    /// Finished entries stay listed until Step clears them, so the flag has to be checked too.
    /// </summary>
    public static bool IsRunning(Node node, TweenKind kind) => Active.Exists(r => r.Node == node && r.Kind == kind && !r.Finished);

    /// <summary>Stops a node's tweens where they stand (punches return to rest).</summary>
    public static void Kill(Node node)
    {
        foreach (var r in Active)
        {
            if (r.Node == node)
            {
                // Only punches have a Rest; other tweens keep their present value, and done is not
                // called.
                r.Rest?.Invoke();
                r.Finished = true;
            }
        }
    }

    /// <summary>
    /// A sine that fades linearly and is zero at both ends; vibrato counts half swings. With
    /// vibrato 10, t = 0.05 gives 0.95 and t = 0.15 gives -0.85.
    /// </summary>
    private static float Shake(float t, int vibrato) => MathF.Sin(t * vibrato * MathF.PI) * (1f - t);

    private static void Replace(Node node, TweenKind kind, float seconds, Ease ease, bool realTime, Action? done, Action<float> apply, Action? rest)
    {
        foreach (var r in Active)
        {
            if (r.Node == node && r.Kind == kind)
            {
                // The replaced tween stops where it is, and its done callback never runs.
                r.Finished = true;
            }
        }
        Start(new Running(node, kind, seconds, ease, realTime, apply, rest, done));
    }

    private static void Punch(Node node, TweenKind kind, float seconds, bool realTime, Action<float> apply, Action rest)
    {
        // The caller has just read its rest value, which during a running punch is a shaken one.
        // Starting anyway would make that offset the new resting place.
        if (IsRunning(node, kind))
        {
            return;
        }
        Start(new Running(node, kind, seconds, Ease.Linear, realTime, apply, rest, null));
    }

    private static void Start(Running r)
    {
        Active.Add(r);
        // A zero or negative length ends within the starting call, so done runs before that call
        // returns. This also keeps Step from dividing by zero.
        if (r.Seconds <= 0f)
        {
            r.Finish();
        }
    }

    internal static void Step()
    {
        // Callbacks may start tweens, which are appended during the loop. With the count fixed
        // beforehand, they get their first step on the next call.
        var count = Active.Count;
        for (var i = 0; i < count; i++)
        {
            var r = Active[i];
            if (r.Finished)
            {
                continue;
            }
            if (r.Node.IsDestroyed)
            {
                // Neither Rest nor done runs for a destroyed node.
                r.Finished = true;
                continue;
            }
            r.Elapsed += r.RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            if (r.Elapsed >= r.Seconds)
            {
                // The last step goes through Finish instead of the easing, so a late frame cannot
                // carry the value past its end.
                r.Finish();
            }
            else
            {
                Diagnostics.Faults.Guard("tween", () => r.Apply(Easing.Apply(r.Ease, r.Elapsed / r.Seconds)));
            }
        }
        Active.RemoveAll(r => r.Finished);
    }

    private sealed class Running(Node node, TweenKind kind, float seconds, Ease ease, bool realTime, Action<float> apply, Action? rest, Action? done)
    {
        public Node Node { get; } = node;
        public TweenKind Kind { get; } = kind;
        public float Seconds { get; } = seconds;
        public Ease Ease { get; } = ease;
        public bool RealTime { get; } = realTime;
        public Action<float> Apply { get; } = apply;
        /// <summary>
        /// Set for punches only; its presence makes Finish restore the resting value instead of
        /// applying full progress.
        /// </summary>
        public Action? Rest { get; } = rest;
        public float Elapsed { get; set; }
        public bool Finished { get; set; }

        public void Finish()
        {
            // Set before the callbacks, so done already sees this tween as not running and can
            // start another of the same kind.
            Finished = true;
            Diagnostics.Faults.Guard("tween end", () =>
            {
                if (Rest is not null)
                {
                    Rest();
                }
                else
                {
                    Apply(1f);
                }
                // Runs after the end value is in place, and is skipped if setting that value
                // throws.
                done?.Invoke();
            });
        }
    }
}
