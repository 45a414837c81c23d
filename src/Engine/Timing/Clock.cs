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

    public static DateTime UtcNow => World.Current.Platform.WallClock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Platform.WallClock.GetLocalNow().DateTime;
    public static TimeZoneInfo TimeZone => World.Current.Platform.WallClock.LocalTimeZone;

    private static FrameClock State => World.Current.Clock;
}
