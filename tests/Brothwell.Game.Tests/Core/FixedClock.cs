namespace Brothwell.Game.Tests.Core;

/// <summary>A calendar clock that says what the test wants, in a time zone of the test's choosing.</summary>
public sealed class FixedClock(DateTimeOffset now, TimeSpan? zoneOffset = null) : TimeProvider
{
    private readonly TimeZoneInfo zone = TimeZoneInfo.CreateCustomTimeZone("test", zoneOffset ?? TimeSpan.Zero, "test", "test");

    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;
}
