namespace Ridgeline.Engine.Timing;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both are seconds and stand still within a frame.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>Counts from 1.</summary>
    public static int Frame => State.Frame;

    public static float Time => (float)State.Time;

    /// <summary>The game time of this frame, or of this physics step inside one.</summary>
    public static float Delta => State.Delta;

    public static float RealTime => (float)State.RealTime;
    public static float RealDelta => State.RealDelta;

    /// <summary>A change counts from the next frame.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0f);
    }

    /// <summary>
    /// Seconds on the monotonic clock, from an arbitrary start. Unlike <see cref="RealTime"/> it runs on while the window shows
    /// something in the world's place; like it, no change of the wall clock moves it.
    /// </summary>
    public static double MonotonicSeconds
    {
        get
        {
            TimeProvider clock = World.Current.Platform.WallClock;
            return (double)clock.GetTimestamp() / clock.TimestampFrequency;
        }
    }

    /// <summary>A system clock set past the calendar's last instant reads as that instant.</summary>
    public static DateTime UtcNow => WithinCalendar(World.Current.Platform.WallClock.GetUtcNow().UtcDateTime);

    /// <inheritdoc cref="UtcNow"/>
    public static DateTime LocalNow => WithinCalendar(World.Current.Platform.WallClock.GetLocalNow().DateTime);
    public static TimeZoneInfo TimeZone => World.Current.Platform.WallClock.LocalTimeZone;

    private static FrameClock State => World.Current.Clock;

    // The system's reading is not checked against the calendar's end, and arithmetic on a time beyond it throws.
    private static DateTime WithinCalendar(DateTime time) =>
        time.Ticks > DateTime.MaxValue.Ticks ? DateTime.SpecifyKind(DateTime.MaxValue, time.Kind) : time;
}
