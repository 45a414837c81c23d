using Ridgeline.Desktop.Windowing;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// What the window's bare picture of as many triangles as a picture may have costs (see <see cref="GameWindow.DrawBare"/>), in the
/// processor time of every thread (<see cref="WorkClock.AllThreadsNow"/>), timed after each of the frames that it is a yardstick for,
/// so that both meet the same load. It is drawn with one sample per pixel at every quality level.
/// </summary>
internal sealed class FloorCost
{
    private readonly GameWindow window;
    private double seconds;
    private int pictures;

    /// <summary>Draws the picture once beforehand, which uploads its grid.</summary>
    public FloorCost(Playthrough run, GameWindow window)
    {
        this.window = window;
        window.DrawBare(Triangles);
        run.FramePassed += () =>
        {
            if (IsTiming)
                Time();
        };
    }

    public static int Triangles => (int)Figure.Triangles.Goal;

    public bool IsTiming { get; private set; }

    /// <summary>The mean, in seconds.</summary>
    public double Mean => seconds / pictures;

    /// <summary>Times a bare picture after each frame of the play.</summary>
    public List<FrameMeter.Cost> During(FrameMeter meter, Action play)
    {
        IsTiming = true;
        List<FrameMeter.Cost> frames = meter.During(play);
        IsTiming = false;
        return frames;
    }

    private void Time()
    {
        double start = WorkClock.AllThreadsNow;
        window.DrawBare(Triangles);
        seconds += WorkClock.AllThreadsNow - start;
        pictures++;
    }
}
