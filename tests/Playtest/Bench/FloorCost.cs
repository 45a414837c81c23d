using Ridgeline.Desktop.Windowing;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// What the window's bare pictures cost (see <see cref="GameWindow.DrawBare"/>) at a few counts of triangles, in the processor time
/// of every thread (<see cref="WorkClock.AllThreadsNow"/>), each timed after one of the frames that it is a yardstick for, so that
/// both meet the same load. Between two counts the cost is taken to be linear, and beyond the last it goes on as it rose before it.
/// </summary>
internal sealed class FloorCost
{
    private static readonly int[] Counts = [2, 15000, 30000, 60000];

    private readonly GameWindow window;
    private readonly double[] seconds = new double[Counts.Length];
    private readonly int[] pictures = new int[Counts.Length];
    private int next;

    /// <summary>Draws each picture once beforehand, which uploads its grid.</summary>
    public FloorCost(Playthrough run, GameWindow window)
    {
        this.window = window;
        foreach (int triangles in Counts)
            window.DrawBare(triangles);
        run.FramePassed += () =>
        {
            if (IsTiming)
                Time(next++ % Counts.Length);
        };
    }

    public bool IsTiming { get; private set; }

    /// <summary>Times a bare picture after each frame of the play.</summary>
    public List<FrameMeter.Cost> During(FrameMeter meter, Action play)
    {
        IsTiming = true;
        List<FrameMeter.Cost> frames = meter.During(play);
        IsTiming = false;
        return frames;
    }

    public double At(int triangles)
    {
        int above = Math.Clamp(Array.FindIndex(Counts, count => count >= triangles), 1, Counts.Length - 1);
        double share = (triangles - Counts[above - 1]) / (double)(Counts[above] - Counts[above - 1]);
        return Mean(above - 1) + share * (Mean(above) - Mean(above - 1));
    }

    private double Mean(int count) => seconds[count] / pictures[count];

    private void Time(int count)
    {
        double start = WorkClock.AllThreadsNow;
        window.DrawBare(Counts[count]);
        seconds[count] += WorkClock.AllThreadsNow - start;
        pictures[count]++;
    }
}
