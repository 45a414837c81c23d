using System.Diagnostics;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>Notes what each frame of a run costs the game. The bot's own thinking lies between frames, and is left out.</summary>
internal sealed class FrameMeter
{
    private readonly List<Cost> frames = [];
    private TimeSpan drawing;
    private DrawCounts drawn;

    /// <param name="counts">What the picture just drawn cost.</param>
    public FrameMeter(Playthrough run, Action? draw = null, Func<DrawCounts>? counts = null)
    {
        Action<float> runFrame = run.Host.RunFrame;
        run.Session.Drawing += () =>
        {
            drawing = Time(draw);
            drawn = counts?.Invoke() ?? default;
        };
        run.Host.RunFrame = seconds =>
        {
            (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            runFrame(seconds);
            (TimeSpan whole, long bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            frames.Add(new((whole - drawing).TotalSeconds, drawing.TotalSeconds, bytes, drawn));
        };
    }

    public int Count => frames.Count;

    public List<Cost> Since(int frame) => frames[frame..];

    public List<Cost> During(Action play)
    {
        int first = Count;
        play();
        return Since(first);
    }

    private static TimeSpan Time(Action? action)
    {
        long start = Stopwatch.GetTimestamp();
        action?.Invoke();
        return Stopwatch.GetElapsedTime(start);
    }

    public readonly record struct Cost(double UpdateSeconds, double DrawSeconds, long Bytes, DrawCounts Drawn)
    {
        public double Seconds => UpdateSeconds + DrawSeconds;
    }
}
