using Brothwell.Game.Core;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>Pour frames shown one per fill tick: 0 to <c>Last</c> once, then <c>LoopFrom</c> to <c>Last</c> over and over.</summary>
public sealed record FrameLoop(int Last, int LoopFrom);

/// <summary>How one restaurant's drink cup differs from the others.</summary>
/// <param name="Pour">The pour frames; none when the cup shows a pouring stream instead.</param>
/// <param name="FullFrame">The entry of the cup's pictures that shows the full cup.</param>
/// <param name="StartSound">Played as pouring starts; none for a single continuous sound.</param>
/// <param name="ContinuousDelay">Game seconds from the start of pouring to the continuous sound.</param>
/// <param name="ResetsRingInTutorial">While the tutorial runs, readiness sets the ring back to empty.</param>
public sealed record CupStyle(
    int Restaurant,
    FrameLoop? Pour,
    int FullFrame,
    float FlightSeconds,
    SoundsNames.Sound? StartSound,
    SoundsNames.Sound ContinuousSound,
    float ContinuousDelay,
    bool ResetsRingInTutorial)
{
    public const float FillTickSeconds = 0.25f;

    /// <summary>The ring fills through the tutorial and after the level's end; the cup silences itself instead.</summary>
    public bool RingRunsAlways { get; init; }

    /// <summary>The pour frames step in the fixed physics step rather than each frame.</summary>
    public bool PoursInFixedStep { get; init; }
}
