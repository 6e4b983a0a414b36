namespace Brothwell.Platform.Animation;

/// <summary>What a track moves. Positions are offsets from rest, scales multiply rest, turns add to it.</summary>
public enum AnimatedProperty { X, Y, Scale, ScaleX, ScaleY, Rotation, Opacity, Picture, Active }

public readonly record struct Key(float Time, float Value, string? Picture = null);

/// <summary>One property of the animated node, or of a child found by path, over time.</summary>
public sealed record Track(AnimatedProperty Property, IReadOnlyList<Key> Keys, string Path = "")
{
    public float Sample(float time)
    {
        if (Keys.Count == 0)
        {
            return 0f;
        }
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }
        for (var i = 1; i < Keys.Count; i++)
        {
            if (time <= Keys[i].Time)
            {
                var a = Keys[i - 1];
                var b = Keys[i];
                var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 1f;
                // A smooth step between keys gives soft, hand-animated motion.
                t = t * t * (3f - 2f * t);
                return a.Value + (b.Value - a.Value) * t;
            }
        }
        return Keys[^1].Value;
    }

    /// <summary>Stepped keys, for flip-book pictures and switching children on and off.</summary>
    public Key Step(float time)
    {
        var current = Keys[0];
        for (var i = 1; i < Keys.Count; i++)
        {
            if (Keys[i].Time <= time)
            {
                current = Keys[i];
            }
        }
        return current;
    }
}

/// <summary>A call made by name when an animation passes a moment (an animation event).</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);

public sealed record AnimationClip(string Name, float Length, bool Loop, IReadOnlyList<Track> Tracks, IReadOnlyList<AnimationEvent>? Events = null)
{
    public IReadOnlyList<AnimationEvent> EventList => Events ?? [];

    /// <summary>A clip that holds still: a state that only waits or marks something.</summary>
    public static AnimationClip Still(string name, float length = 0f, bool loop = false) => new(name, length, loop, []);
}
