/*
 * Writes PNG pictures of a run by listening to its moments and frames; both paths go through Take,
 * so a moment's picture also puts off the next gap picture.
 */
using Ridgeline.Desktop.Graphics;

namespace Ridgeline.Playtest.Bots;

/// <summary>Saves numbered pictures of a run: at each of its moments, and now and then in between.</summary>
public sealed class Album : IDisposable
{
    private const float LongestGapSeconds = 1.5f;

    private readonly OffscreenRenderer renderer = new();
    private readonly Playthrough run;
    private readonly string folder;
    private int count;
    private float lastTaken;

    public Album(Playthrough run, string folder)
    {
        (this.run, this.folder) = (run, folder);
        run.MomentReached += Take;
        run.FramePassed += FillGap;
    }

    public void Take(string name)
    {
        // The count rises before it is formatted, so the first file starts with 001.
        renderer.SavePng(Path.Combine(folder, $"{++count:000}-{name}.png"));
        lastTaken = run.Seconds;
    }

    public void Dispose()
    {
        // Unhooked before the renderer is disposed, so that no later frame asks it for a picture.
        run.MomentReached -= Take;
        run.FramePassed -= FillGap;
        renderer.Dispose();
    }

    private void FillGap()
    {
        if (run.Seconds - lastTaken >= LongestGapSeconds)
            Take("frame");
    }
}
