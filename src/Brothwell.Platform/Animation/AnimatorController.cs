/*
 * Describes an animation graph as data: states keyed by name, and a list of transitions that each
 * carry their conditions. State and Go return the controller itself, so a graph is built in one
 * chain of calls. Transitions and the default state refer to states by name only, so they may be
 * given before the state itself is added.
 */
namespace Brothwell.Platform.Animation;

public enum ConditionMode { If, IfNot, Equals, NotEqual, Greater, Less }

public sealed record Condition(string Parameter, ConditionMode Mode, float Threshold = 0f);

/// <summary>A way out of a state (or out of any state when <see cref="From"/> is null).</summary>
public sealed record Transition(string? From, string To, IReadOnlyList<Condition> Conditions, float? ExitTime = null);

public sealed record AnimatorState(string Name, AnimationClip Clip, float Speed = 1f);

/// <summary>The states, their ways out and the parameters: shared by every animator that uses it.</summary>
public sealed class AnimatorController(string name, string defaultState)
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<Transition> transitions = [];

    public string Name { get; } = name;
    public string DefaultState { get; } = defaultState;
    public IReadOnlyDictionary<string, AnimatorState> States => states;
    public IReadOnlyList<Transition> Transitions => transitions;

    public AnimatorController State(AnimationClip clip, float speed = 1f, string? name = null)
    {
        var state = new AnimatorState(name ?? clip.Name, clip, speed);
        // A second state under the same name replaces the first; names are case-sensitive.
        states[state.Name] = state;
        return this;
    }

    public AnimatorController Go(string? from, string to, float? exitTime = null, params Condition[] conditions)
    {
        // Appended, so the list keeps the order of the Go calls.
        transitions.Add(new Transition(from, to, conditions, exitTime));
        return this;
    }

    public static Condition Trigger(string name) => new(name, ConditionMode.If);

    /// <summary>
    /// Builds the same condition as Trigger, so the two cannot be told apart from the Condition
    /// alone.
    /// </summary>
    public static Condition IsTrue(string name) => new(name, ConditionMode.If);

    public static Condition IsFalse(string name) => new(name, ConditionMode.IfNot);

    public static Condition IntEquals(string name, int value) => new(name, ConditionMode.Equals, value);
}
