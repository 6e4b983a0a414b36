using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Routines;

/// <summary>
/// Work that spans frames, written as an iterator of waits. It runs to its first wait at once, and stops when
/// its node is hidden or destroyed (not when its component is switched off).
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait?> steps;
    private Wait? current;
    private int waitBeganOnFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait?> body, string name)
    {
        Owner = owner;
        Name = name;
        steps = body.GetEnumerator();
    }

    public Component Owner { get; }
    public string Name { get; }
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        current = null;
    }

    /// <summary>Advances when its wait is over; returns false once finished.</summary>
    internal bool Step(bool endOfFramePhase)
    {
        if (IsDone)
        {
            return false;
        }
        if (!Owner.Node.IsActiveInHierarchy)
        {
            Stop();
            return false;
        }
        if (current is not null)
        {
            // Every wait but the end of the frame lasts at least until the next frame.
            var tooSoon = !current.IsEndOfFrame && waitBeganOnFrame == Time.FrameCount;
            if (tooSoon || current.IsEndOfFrame != endOfFramePhase || !current.Ready())
            {
                return true;
            }
        }
        else if (endOfFramePhase)
        {
            return true;
        }
        MoveNext();
        return !IsDone;
    }

    internal void MoveNext()
    {
        try
        {
            if (steps.MoveNext())
            {
                current = steps.Current ?? Wait.NextFrame;
                current.Begin();
                waitBeganOnFrame = Time.FrameCount;
            }
            else
            {
                Stop();
            }
        }
        catch (Exception e)
        {
            Stop();
            Faults.Report($"routine {Owner.GetType().Name}.{Name} on {Owner.Node.Path}", e);
        }
    }
}
