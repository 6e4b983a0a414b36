using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>
/// Two taps within half a second throw an item away. Every counted tap starts its own timer, and each timer sets
/// the count back to 0 when it runs out (not one less).
/// </summary>
public sealed class DoubleTap(bool realTime)
{
    public const float Window = 0.5f;

    public int Taps { get; private set; }

    /// <summary>Counts a tap; true on the second one in the window, which starts the count again.</summary>
    public bool Count(Component owner)
    {
        Taps++;
        owner.StartRoutine(ClearDishTapsData(), "ClearDishTapsData");
        if (Taps < 2)
        {
            return false;
        }
        Taps = 0;
        return true;
    }

    public void Clear() => Taps = 0;

    private IEnumerable<Wait?> ClearDishTapsData()
    {
        yield return realTime ? Wait.RealSeconds(Window) : Wait.Seconds(Window);
        Taps = 0;
    }
}
