/*
 * Runs a countdown by filling a dial image, with the picture parts and the length supplied by each
 * subclass. Enabling the component starts it from zero, Update fills it, and completion or
 * disabling hides the pictures. To run it again, the component has to be disabled and enabled,
 * since that is where the fill and the completed flag are reset.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>A round countdown that fills over its length while an outline shows, then disappears.</summary>
public abstract class CountdownClock : Component
{
    public bool isTimerCompleted;

    protected abstract Image? Dial { get; }

    protected abstract Node? Ring { get; }

    protected abstract float Seconds { get; }

    protected override void OnEnable()
    {
        isTimerCompleted = false;
        if (Dial is { } dial)
        {
            dial.FillAmount = 0f;
            dial.Node.SetActive(true);
        }
        Ring?.SetActive(false);
    }

    // A countdown switched off early takes its picture with it.
    protected override void OnDisable()
    {
        Dial?.Node.SetActive(false);
        Ring?.SetActive(false);
    }

    protected override void Update()
    {
        if (Dial is not { } dial)
        {
            return;
        }
        if (dial.FillAmount < 1f)
        {
            Ring?.SetActive(true);
            // Each frame adds its share of the whole: with a length of 10 seconds, a frame of 0.02
            // seconds adds 0.002, so 500 such frames fill the dial.
            dial.FillAmount = Math.Min(1f, dial.FillAmount + Time.DeltaTime / Seconds);
        }
        // A separate test rather than an else, so the frame that fills the dial also ends it. The
        // flag keeps the ending to a single run.
        if (dial.FillAmount >= 1f && !isTimerCompleted)
        {
            isTimerCompleted = true;
            Ring?.SetActive(false);
            dial.Node.SetActive(false);
        }
    }
}

/// <summary>The countdown of the clock stop.</summary>
[ResetOnLaunch]
public sealed class TimerClock : CountdownClock
{
    private static TimerClock? instance;

    public Image? TimerImage;
    public Node? Outline;

    /// <summary>
    /// The scene is searched only while nothing is held; after that the found clock is reused until
    /// ResetStatics drops it.
    /// </summary>
    public static TimerClock? Instance => instance ??= World.FindFirst<TimerClock>();

    internal static void ResetStatics() => instance = null;

    protected override Image? Dial => TimerImage;

    protected override Node? Ring => Outline;

    protected override float Seconds => GameData.NoOfSecondsToStopGameTimer;
}

/// <summary>The countdown of the patience freeze.</summary>
[ResetOnLaunch]
public sealed class FreezeClock : CountdownClock
{
    private static FreezeClock? instance;

    public Image? FreezeTimerImage;
    public Node? FreezeOutline;

    public static FreezeClock? Instance => instance ??= World.FindFirst<FreezeClock>();

    internal static void ResetStatics() => instance = null;

    protected override Image? Dial => FreezeTimerImage;

    protected override Node? Ring => FreezeOutline;

    protected override float Seconds => GameData.NoOfSecondsToFreezeCustomerPatience;
}
