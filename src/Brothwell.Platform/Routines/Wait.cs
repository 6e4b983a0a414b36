namespace Brothwell.Platform.Routines;

/// <summary>What a routine waits for before it goes on.</summary>
public abstract class Wait
{
    /// <summary>The next frame. Goes on at time scale 0.</summary>
    public static readonly Wait NextFrame = new FrameWait();

    /// <summary>The end of this frame, after everything has moved and before the picture is drawn.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Seconds of game time: stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new GameTimeWait(seconds);

    /// <summary>Seconds of real time, for popups and the paused game.</summary>
    public static Wait RealSeconds(float seconds) => new RealTimeWait(seconds);

    /// <summary>Until a condition holds; it is tested once a frame, also at time scale 0.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new ConditionWait(() => routine.IsDone, true);

    internal virtual void Begin()
    {
    }

    internal virtual bool IsEndOfFrame => false;

    internal abstract bool Ready();

    private sealed class FrameWait : Wait
    {
        internal override bool Ready() => true;
    }

    private sealed class EndOfFrameWait : Wait
    {
        internal override bool IsEndOfFrame => true;

        internal override bool Ready() => true;
    }

    private sealed class GameTimeWait(float seconds) : Wait
    {
        private float until;

        internal override void Begin() => until = Time.GameTime + seconds;

        internal override bool Ready() => Time.GameTime >= until - 1e-5f;
    }

    private sealed class RealTimeWait(float seconds) : Wait
    {
        private float until;

        internal override void Begin() => until = Time.RealTime + seconds;

        internal override bool Ready() => Time.RealTime >= until - 1e-5f;
    }

    private sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        internal override bool Ready() => condition() == expected;
    }
}
