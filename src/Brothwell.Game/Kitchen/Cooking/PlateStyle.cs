namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>How one restaurant's serving plate differs: its tutorial, its trash bin, its counters.</summary>
/// <param name="CounterFor">The lifetime counter a served dish of this code raises, if any.</param>
/// <param name="ClearsTapsOnOffer">An offer sets the double-tap count back to 0.</param>
/// <param name="TrashBlockedByTutorial">Nothing is thrown away while the restaurant's tutorial runs.</param>
/// <param name="TrashBinName">The bin is found by this name; otherwise by its tag.</param>
/// <param name="TrashEmptyDelay">Game seconds from the trash sound to the empty plate back at its place.</param>
public sealed record PlateStyle(
    int Restaurant,
    Func<string, string?> CounterFor,
    bool ClearsTapsOnOffer,
    bool TrashBlockedByTutorial,
    string? TrashBinName,
    float TrashEmptyDelay)
{
    public const string TrashBinTag = "trashbin";
    public const float FlightSeconds = 0.4f;
    public const float TrashFlightSeconds = 0.3f;
    public const float TrashSoundDelay = 0.15f;

    /// <summary>Serving at the tutorial's last step ends it as the dish sets off, not as it lands.</summary>
    public bool EndsTutorialAtTakeOff { get; init; }
}
