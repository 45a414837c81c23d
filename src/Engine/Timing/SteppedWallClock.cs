namespace Ridgeline.Engine.Timing;

/// <summary>
/// A wall clock that moves only when told to, with a monotonic clock beside it. Time that passes moves both; setting the wall
/// clock, backward if need be, moves it alone. Only a jump moves the monotonic clock back.
/// </summary>
public sealed class SteppedWallClock(DateTimeOffset now, TimeZoneInfo zone) : TimeProvider
{
    private long passedTicks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public override long GetTimestamp() => passedTicks;

    /// <summary>Time passes: a span below zero is only a setting of the wall clock.</summary>
    public void Advance(TimeSpan span)
    {
        now += span;
        passedTicks += Math.Max(span.Ticks, 0);
    }

    /// <summary>The wall clock is set by that span, as a user or a time server sets it; no time passes.</summary>
    public void Set(TimeSpan span) => now += span;

    /// <summary>
    /// Both clocks are moved by that span, either way, with no time passing: as a faulty clock, or a process restored from a
    /// snapshot, moves them.
    /// </summary>
    public void Jump(TimeSpan span)
    {
        now += span;
        passedTicks += span.Ticks;
    }
}
