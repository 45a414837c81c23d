using System.Diagnostics;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>Notes what each frame of a run costs the game. The bot's own thinking lies between frames, and is left out.</summary>
internal sealed class FrameMeter
{
    private readonly List<Cost> frames = [];
    private TimeSpan drawing;
    private double drawingWork;
    private DrawCounts drawn;
    private (long Start, double Work) frame;

    /// <param name="counts">What the picture just drawn cost.</param>
    public FrameMeter(Playthrough run, Action? draw = null, Func<DrawCounts>? counts = null)
    {
        Action<float> runFrame = run.Host.RunFrame;
        run.Session.Drawing += () =>
        {
            (long start, double work) = (Stopwatch.GetTimestamp(), WorkClock.Now);
            draw?.Invoke();
            (drawing, drawingWork) = (Stopwatch.GetElapsedTime(start), WorkClock.Now - work);
            drawn = counts?.Invoke() ?? default;
        };
        run.Host.RunFrame = seconds =>
        {
            (long start, double work, double allWork) = (Stopwatch.GetTimestamp(), WorkClock.Now, WorkClock.AllThreadsNow);
            frame = (start, work);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            runFrame(seconds);
            (TimeSpan whole, double wholeWork) = (Stopwatch.GetElapsedTime(start), WorkClock.Now - work);
            allWork = WorkClock.AllThreadsNow - allWork;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new(
                (whole - drawing).TotalSeconds, drawing.TotalSeconds, wholeWork - drawingWork, drawingWork, allWork, bytes, drawn));
        };
    }

    public int Count => frames.Count;

    /// <summary>
    /// While a frame's update runs, what it has cost so far, on the wall's clock and on the game thread's <see cref="WorkClock"/>.
    /// </summary>
    public (TimeSpan Seconds, double Work) FrameSoFar => (Stopwatch.GetElapsedTime(frame.Start), WorkClock.Now - frame.Work);

    public List<Cost> Since(int frame) => frames[frame..];

    public List<Cost> During(Action play)
    {
        int first = Count;
        play();
        return Since(first);
    }

    /// <param name="UpdateWork">The update's time on the game thread's <see cref="WorkClock"/>, as is the drawing's.</param>
    /// <param name="AllWork">The whole frame's on every thread's.</param>
    public readonly record struct Cost(
        double UpdateSeconds, double DrawSeconds, double UpdateWork, double DrawWork, double AllWork, long Bytes, DrawCounts Drawn)
    {
        public double Seconds => UpdateSeconds + DrawSeconds;
    }
}
