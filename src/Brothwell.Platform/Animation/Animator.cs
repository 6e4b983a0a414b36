/*
 * Runs a small state machine that poses a node and its children from keyed tracks. Each
 * LateUpdate, Advance moves the state's time on, Apply writes the pose, FireEvents calls the
 * methods whose moment has passed, and TakeTransition may enter another state through Play.
 * Parameters and triggers set from outside are only stored, and take effect when TakeTransition
 * next reads them. Poses are worked out from a rest pose remembered for each node, not from the
 * last frame, so they don't drift.
 */
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Platform.Animation;

/// <summary>
/// Plays a controller's states on its node: named states, triggers, booleans and integers, and events that call
/// methods by name. A state that does not exist is a fault.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Booleans, integers and floats share this one map, with true kept as 1. A name never set
    /// reads as 0.
    /// </summary>
    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal);
    /// <summary>
    /// A trigger waits here until a transition that names it is taken or ResetTrigger removes it;
    /// setting it twice counts once.
    /// </summary>
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled the first time a track touches a node and not refreshed afterwards, so a later move
    /// of that node by other code doesn't shift the base of its animation.
    /// </summary>
    private readonly Dictionary<Node, Rest> rests = [];
    private AnimatorState? state;
    private float previousTime;

    public AnimatorController? Controller { get; set; }

    /// <summary>Popups animate in real time, so they play while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>
    /// Multiplied with the state's own speed: 2 here and 0.5 on the state play at the normal rate,
    /// and 0 holds the pose.
    /// </summary>
    public float Speed { get; set; } = 1f;

    public string CurrentState => state?.Name ?? "";

    /// <summary>Seconds into the current state.</summary>
    public float StateTime { get; private set; }

    public float CurrentStateLength => state?.Clip.Length ?? 0f;

    /// <summary>
    /// Counts in clip lengths and isn't wrapped, so 5 seconds into a looping 2 second clip gives
    /// 2.5. Without a state, or with a clip of no length, it is 1, which lets exit times up to 1
    /// pass at once.
    /// </summary>
    public float NormalizedTime => state is { Clip.Length: > 0 } s ? StateTime / s.Clip.Length : 1f;

    public bool IsInState(string name) => state?.Name == name;

    protected internal override void OnEnable()
    {
        // Only a first enabling starts the default state; an animator switched off and on again
        // carries on where it was.
        if (state is null && Controller is not null)
        {
            Play(Controller.DefaultState);
        }
    }

    public void Play(string stateName)
    {
        if (Controller is null)
        {
            Faults.Report($"animator on {Node.Path} has no controller (asked for {stateName})");
            return;
        }
        // A missing state is reported and the current one goes on playing.
        if (!Controller.States.TryGetValue(stateName, out var next))
        {
            Faults.Report($"animator {Controller.Name} on {Node.Path} has no state {stateName}");
            return;
        }
        state = next;
        // Playing the state that is already current restarts it from the beginning.
        StateTime = 0f;
        previousTime = -1f;
        // Poses the node at once, so the new state's first pose doesn't wait for the next
        // LateUpdate.
        Apply();
    }

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => parameters[name] = value ? 1f : 0f;

    public bool GetBool(string name) => parameters.TryGetValue(name, out var v) && v != 0f;

    public void SetInteger(string name, int value) => parameters[name] = value;

    /// <summary>
    /// The cast cuts off any fraction, so a float parameter of 2.9 reads as 2.
    /// </summary>
    public int GetInteger(string name) => parameters.TryGetValue(name, out var v) ? (int)v : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    // Animators move after routines and tweens, like the rest of the frame's animation.
    protected internal override void LateUpdate() => Advance(RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    private void Advance(float dt)
    {
        if (state is null || Controller is null)
        {
            return;
        }
        previousTime = StateTime;
        // Not wrapped for loops, because FireEvents and NormalizedTime need the full time;
        // ClipTime wraps it for the pose.
        StateTime += dt * Speed * state.Speed;
        Apply();
        // Events come before transitions, so those of the last stretch still fire before the state
        // is left. If a handler calls Play, the transitions are then tested against the new state.
        FireEvents();
        TakeTransition();
    }

    private void TakeTransition()
    {
        // Walked by index: an animator runs every frame and must not make garbage as it does.
        var transitions = Controller!.Transitions;
        // The list's order is the priority: the first transition that passes is taken, and at most
        // one in a frame.
        for (var i = 0; i < transitions.Count; i++)
        {
            var t = transitions[i];
            if (t.From is not null && t.From != state!.Name)
            {
                continue;
            }
            // The exit time is in clip lengths: 0.9 on a 2 second clip holds the transition back
            // until 1.8 seconds.
            if (t.ExitTime is { } exit && NormalizedTime < exit)
            {
                continue;
            }
            if (!AllHold(t.Conditions))
            {
                continue;
            }
            // A way in from any state does not restart the state it leads to, unless a trigger asks for it.
            if (t.From is null && t.To == state!.Name && !t.Conditions.Any(c => triggers.Contains(c.Parameter)))
            {
                continue;
            }
            // Spends only the triggers this transition names. Left in place, they could set it off
            // again on the next frame.
            foreach (var c in t.Conditions)
            {
                triggers.Remove(c.Parameter);
            }
            Play(t.To);
            return;
        }
    }

    private bool AllHold(IReadOnlyList<Condition> conditions)
    {
        // An empty list holds, so a transition without conditions depends only on its source state
        // and exit time.
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!Holds(conditions[i]))
            {
                return false;
            }
        }
        return true;
    }

    private bool Holds(Condition c)
    {
        // An unset parameter counts as 0, so IfNot, or Less with a threshold of 1, can hold before
        // anything is set. Triggers matter only to If and IfNot.
        var value = parameters.TryGetValue(c.Parameter, out var v) ? v : 0f;
        return c.Mode switch
        {
            ConditionMode.If => triggers.Contains(c.Parameter) || value != 0f,
            ConditionMode.IfNot => value == 0f && !triggers.Contains(c.Parameter),
            ConditionMode.Equals => MathF.Abs(value - c.Threshold) < 0.001f,
            ConditionMode.NotEqual => MathF.Abs(value - c.Threshold) >= 0.001f,
            ConditionMode.Greater => value > c.Threshold,
            ConditionMode.Less => value < c.Threshold,
            _ => false,
        };
    }

    private float ClipTime(float t)
    {
        var clip = state!.Clip;
        // Returns early because a remainder by a length of 0 would be NaN and spoil the pose.
        if (clip.Length <= 0f)
        {
            return 0f;
        }
        // At 2.5 seconds a looping 2 second clip is sampled at 0.5, while one that doesn't loop
        // stays at its end, 2.
        return clip.Loop ? t % clip.Length : Math.Min(t, clip.Length);
    }

    private void FireEvents()
    {
        var clip = state!.Clip;
        if (clip.EventList.Count == 0 || previousTime < 0f && StateTime <= 0f)
        {
            return;
        }
        // Copied before any call, since a handler that calls Play resets StateTime in the middle
        // of the loop.
        var from = previousTime;
        var to = StateTime;
        var current = state;
        var events = clip.EventList;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // A loop compares how many times the event's moment has come round. With length 2 and
            // an event at 0.5, going from 2.4 to 2.6 gives floor(1.05) = 1 over floor(0.95) = 0,
            // so it fires. Without a loop the moment must lie after from and no later than to, so
            // a frame that ends exactly on it doesn't fire it twice.
            var passed = clip.Loop && clip.Length > 0
                ? Math.Floor((to - e.Time) / clip.Length) > Math.Floor((from - e.Time) / clip.Length)
                : from < e.Time && to >= e.Time;
            if (passed)
            {
                Messages.Send(Node, e.Method, e.Argument, requireReceiver: true);
                // The handler moved the animator to another state, so the old clip's remaining
                // events are dropped.
                if (state != current)
                {
                    return;
                }
            }
        }
    }

    /// <summary>
    /// Writes only what the clip has tracks for; anything an earlier state moved and this one
    /// doesn't keeps its last value.
    /// </summary>
    private void Apply()
    {
        var clip = state!.Clip;
        var t = ClipTime(StateTime);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            var target = track.Path.Length == 0 ? Node : Node.Find(track.Path);
            if (target is null)
            {
                Faults.Report($"animation {clip.Name} on {Node.Path} moves a missing child {track.Path}");
                // The clip's other tracks still play.
                continue;
            }
            // Has to come before the switch, so that the rest pose is read before this animator
            // first changes the node.
            var rest = RestOf(target);
            switch (track.Property)
            {
                case AnimatedProperty.X:
                    // Rest plus offset, and Y is left alone so that an X and a Y track can work
                    // together. A rest of 100 with a sample of 20 gives 120 however many frames
                    // pass.
                    target.LocalPosition = target.LocalPosition with { X = rest.Position.X + track.Sample(t) };
                    break;
                case AnimatedProperty.Y:
                    target.LocalPosition = target.LocalPosition with { Y = rest.Position.Y + track.Sample(t) };
                    break;
                case AnimatedProperty.Scale:
                    var s = track.Sample(t);
                    // Sets both axes, so in a clip that also has a ScaleX or ScaleY track, the
                    // later one in the list wins on that axis.
                    target.LocalScale = new Vector3(rest.Scale.X * s, rest.Scale.Y * s, rest.Scale.Z);
                    break;
                case AnimatedProperty.ScaleX:
                    target.LocalScale = target.LocalScale with { X = rest.Scale.X * track.Sample(t) };
                    break;
                case AnimatedProperty.ScaleY:
                    target.LocalScale = target.LocalScale with { Y = rest.Scale.Y * track.Sample(t) };
                    break;
                case AnimatedProperty.Rotation:
                    target.Rotation = rest.Rotation + track.Sample(t);
                    break;
                case AnimatedProperty.Opacity:
                    // Taken as it is, not relative to a rest value as position, scale and rotation
                    // are.
                    target.Opacity = track.Sample(t);
                    break;
                case AnimatedProperty.Active:
                    // Switches at the keys without blending. Step starts from the first key, so
                    // Active and Picture tracks need at least one.
                    target.SetActive(track.Step(t).Value != 0f);
                    break;
                case AnimatedProperty.Picture:
                    var picture = track.Step(t).Picture ?? "";
                    // A sprite is preferred when the node has both kinds of picture; a node with
                    // neither is passed over.
                    if (target.GetComponent<SpriteRenderer>() is { } sprite)
                    {
                        sprite.Picture = picture;
                    }
                    else if (target.GetComponent<Image>() is { } image)
                    {
                        image.Picture = picture;
                    }
                    break;
            }
        }
    }

    private Rest RestOf(Node target)
    {
        if (!rests.TryGetValue(target, out var rest))
        {
            rest = new Rest(target.LocalPosition, target.LocalScale, target.Rotation);
            rests[target] = rest;
        }
        return rest;
    }

    private readonly record struct Rest(Vector3 Position, Vector3 Scale, float Rotation);
}
