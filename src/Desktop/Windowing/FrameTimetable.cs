namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// When each frame is due on a monotonic clock, kept as a timetable so that oversleeping does not add up; a late frame is not made
/// up for. A clock that runs back, or leaps further than any frame takes, as a faulty clock or a stopped and restored process
/// does, starts the timetable afresh from where it now reads, and the frame that it fell in counts as one frame's time.
/// </summary>
public sealed class FrameTimetable(TimeProvider clock)
{
    /// <summary>Longer than any frame that the game really works through, loading included.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    private TimeSpan? lastFrame;
    private TimeSpan due;

    private TimeSpan Now => clock.GetElapsedTime(0, clock.GetTimestamp());

    /// <summary>Begins a frame, and gives the time that the frame before it took: one frame's time for the first.</summary>
    public TimeSpan BeginFrame(TimeSpan frameTime)
    {
        TimeSpan now = Now;
        TimeSpan taken = now - lastFrame ?? TimeSpan.MinValue;
        lastFrame = now;
        if (taken >= TimeSpan.Zero && taken <= LongestFrame)
            return taken;
        due = now;
        return frameTime;
    }

    /// <summary>How long to wait, once a frame's work is done, for the next frame to be due; never longer than a frame.</summary>
    public TimeSpan WaitAfterFrame(TimeSpan frameTime)
    {
        TimeSpan now = Now;
        due += frameTime;
        if (due - now is var spare && spare > TimeSpan.Zero && spare <= frameTime)
            return spare;
        due = now;
        return TimeSpan.Zero;
    }
}
