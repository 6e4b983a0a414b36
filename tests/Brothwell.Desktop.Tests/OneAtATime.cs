namespace Brothwell.Desktop.Tests;

/// <summary>
/// Tests that steer process-wide state (SDL and its hints, the launched game) run one after another, never
/// alongside each other.
/// </summary>
[CollectionDefinition(Name)]
public sealed class OneAtATime
{
    public const string Name = "Process-wide state";
}
