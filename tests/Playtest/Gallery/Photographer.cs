using SkiaSharp;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Gallery;

/// <summary>Saves the pictures of one tour.</summary>
internal sealed class Photographer(Playthrough run, string folder) : IDisposable
{
    private const float SettleSeconds = 1f;

    private readonly OffscreenRenderer renderer = new();

    public static string FileOf(string folder, UITag screen) => Path.Combine(folder, $"screen-{screen}.png");

    public void Take(string name) => renderer.SavePng(Path.Combine(folder, $"{name}.png"));

    /// <summary>
    /// Draws a frame and keeps nothing of it. A window draws every frame, but pictures here are drawn only when taken, so a photo
    /// that the game takes once, such as the wanted poster, stays empty without this.
    /// </summary>
    public void Glance()
    {
        using SKBitmap _ = renderer.Draw();
    }

    /// <summary>Waits for a screen to open and come to rest.</summary>
    public void Take(UITag screen)
    {
        run.WaitUntil(() => ScreenDriver.IsOpen(screen), $"{screen}");
        run.Wait(SettleSeconds);
        renderer.SavePng(FileOf(folder, screen));
    }

    /// <summary>For a screen that comes and goes by itself: takes it once it has been open for that long, should that happen.</summary>
    public void LieInWait(UITag screen, float seconds)
    {
        float lastClosed = run.Seconds;
        run.FramePassed += Look;

        void Look()
        {
            if (!ScreenDriver.IsOpen(screen))
                lastClosed = run.Seconds;
            if (run.Seconds - lastClosed < seconds)
                return;
            renderer.SavePng(FileOf(folder, screen));
            run.FramePassed -= Look;
        }
    }

    public void Dispose() => renderer.Dispose();
}
