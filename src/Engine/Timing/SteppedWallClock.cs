namespace Ridgeline.Engine.Timing;

/// <summary>A wall clock that moves only when told to, backward if need be.</summary>
public sealed class SteppedWallClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(TimeSpan span) => now += span;
}
