using Ridgeline.Desktop.Windowing;
using Ridgeline.Engine.Timing;

namespace Ridgeline.Desktop.Tests.Windowing;

public sealed class FrameTimetableTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan Work = TimeSpan.FromMilliseconds(4);

    private readonly SteppedWallClock clock = new(new(2031, 5, 6, 7, 8, 9, TimeSpan.Zero), TimeZoneInfo.Utc);

    /// <summary>The clock jumps by that many hours in the fourth frame: while the frame works, or while it waits for the next.</summary>
    [Theory]
    [InlineData(-24, false)]
    [InlineData(-24, true)]
    [InlineData(24, false)]
    [InlineData(24, true)]
    [InlineData(-0.5, true)]
    public void AClockThatJumpsHoldsNoFrameUpAndTheTimetableStartsAfreshFromIt(double hours, bool whileWaiting)
    {
        List<(TimeSpan Taken, TimeSpan Wait)> frames = Run(frame =>
        {
            if (frame == 3 && !whileWaiting)
                clock.Jump(TimeSpan.FromHours(hours));
        }, frame =>
        {
            if (frame == 3 && whileWaiting)
                clock.Jump(TimeSpan.FromHours(hours));
        });

        Assert.All(frames, frame => Assert.InRange(frame.Wait, TimeSpan.Zero, Frame));
        Assert.All(frames, frame => Assert.InRange(frame.Taken, TimeSpan.Zero, Frame));
        Assert.Equal(Enumerable.Repeat((Frame, Frame - Work), 4), frames[^4..]);
    }

    /// <summary>The fourth frame's work takes that long; it is told as it was, and the frames after it are not hurried.</summary>
    [Theory]
    [InlineData(20)]
    [InlineData(400)]
    public void ASlowFrameCountsWhatItTookAndIsNotMadeUpFor(int milliseconds)
    {
        TimeSpan slow = TimeSpan.FromMilliseconds(milliseconds);

        List<(TimeSpan Taken, TimeSpan Wait)> frames = Run(frame =>
        {
            if (frame == 3)
                clock.Advance(slow - Work);
        }, _ => { });

        Assert.Equal([(Frame, TimeSpan.Zero), (slow, Frame - Work)], frames[3..5]);
        Assert.Equal(Enumerable.Repeat((Frame, Frame - Work), 3), frames[^3..]);
    }

    /// <summary>Ten frames as the main loop runs them, each working and then sleeping for as long as the timetable says.</summary>
    private List<(TimeSpan Taken, TimeSpan Wait)> Run(Action<int> whileWorking, Action<int> whileWaiting)
    {
        FrameTimetable timetable = new(clock);
        List<(TimeSpan, TimeSpan)> frames = [];
        for (int frame = 0; frame < 10; frame++)
        {
            TimeSpan taken = timetable.BeginFrame(Frame);
            clock.Advance(Work);
            whileWorking(frame);
            TimeSpan wait = timetable.WaitAfterFrame(Frame);
            clock.Advance(wait);
            whileWaiting(frame);
            frames.Add((taken, wait));
        }

        return frames;
    }
}
