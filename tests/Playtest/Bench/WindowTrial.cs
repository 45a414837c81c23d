using Ridgeline.Desktop.Sound;
using Ridgeline.Desktop.Windowing;
using Ridgeline.Engine.Audio;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// A run drawn in the window at 30 frames a second, with sound as the game plays it (a machine without a sound device is lent
/// one that hears nothing), each frame metered and followed by a bare picture of <see cref="FloorCost"/>.
/// </summary>
internal sealed class WindowTrial : IDisposable
{
    private readonly GameWindow window;
    private readonly SoundOutput sound;

    public WindowTrial(Playthrough run)
    {
        run.Host.FrameSeconds = 1f / 30f;
        window = new(Screen.Size);
        sound = new(Mixer.Current);
        run.Session.Drawing += () => sound.SetPlaying(!run.Session.IsSuspended);
        Meter = new(run, window.Draw, () => window.Counts);
        Floor = new(run, window);
    }

    public FrameMeter Meter { get; }

    public FloorCost Floor { get; }

    /// <summary>
    /// The frames' rate and the 95th percentile of their times, on the wall's clock, and their cost against the bare picture, in the
    /// processor time of every thread: a picture is drawn on every core, and waits for each of them more often than a bare picture
    /// does, so that on the wall's clock the two would part as soon as other work held a core. Also the 95th percentile of the
    /// frames' interface fill: a frame's, not the mean, as a level spends many frames with the scope down, whose interface is light.
    /// </summary>
    public void PrintFrames(List<FrameMeter.Cost> frames)
    {
        Figure.SoftwareFps.Print(1 / frames.Average(frame => frame.Seconds));
        Figure.FrameP95.Print(1000 * PlayedFrames.Percentile(frames.Select(frame => frame.Seconds), 0.95));
        double work = frames.Average(frame => frame.AllWork);
        Figure.FrameWork.Print(1000 * work);
        Figure.FrameThreadWork.Print(1000 * frames.Average(frame => frame.UpdateWork + frame.DrawWork));
        Figure.FrameScale.Print(work / Floor.Mean);
        double pixels = window.PixelSize.X * window.PixelSize.Y;
        Figure.UiFill.Print(PlayedFrames.Percentile(frames.Select(frame => frame.Drawn.InterfacePixels / pixels), 0.95));
        Figure.InterfacePixels.Print(frames.Average(frame => (double)frame.Drawn.InterfacePixels));
    }

    public void Dispose()
    {
        sound.Dispose();
        window.Dispose();
    }
}
