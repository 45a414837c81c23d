using Ridgeline.Desktop.Windowing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ridgeline.Desktop.Graphics;

/// <summary>Draws whichever world is running, exactly as the window would, without needing a display. Use it on one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow window = new(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN, OperatingSystem.IsLinux() ? "offscreen" : null);
    private readonly FrameRenderer renderer;

    /// <inheritdoc cref="Device.LetsGoOfUploadedData"/>
    public OffscreenRenderer(bool letsGoOfUploadedData = false) => renderer = new(window.Gl, letsGoOfUploadedData);

    /// <summary>What the last picture cost.</summary>
    public DrawCounts Counts => renderer.Device.Counts;

    /// <summary>How many meshes and textures have a copy in graphics memory.</summary>
    public int CopiesHeld => renderer.Device.CopiesHeld;

    /// <summary>The world as it stands, at the size of its <see cref="Screen"/>.</summary>
    public SKBitmap Draw()
    {
        renderer.Draw();
        return renderer.ReadPicture();
    }

    /// <summary>
    /// That many lit triangles in one call, as a grid across the picture: the least that a picture of as many triangles can cost
    /// this renderer, against which the cost of the world's pictures can be judged.
    /// </summary>
    public SKBitmap DrawBare(int triangles)
    {
        renderer.DrawBare(triangles);
        return renderer.ReadPicture();
    }

    /// <summary>Submits the world as it stands but fills no pixels, which is much faster. The pictures that follow may lack shadows.</summary>
    public DrawCounts Count()
    {
        window.Gl.Enable(EnableCap.RasterizerDiscard);
        renderer.Draw();
        window.Gl.Disable(EnableCap.RasterizerDiscard);
        return Counts;
    }

    /// <inheritdoc cref="FrameRenderer.Facts"/>
    public DrawingFacts Facts() => renderer.Facts();

    /// <inheritdoc cref="FrameRenderer.StillHeld"/>
    public IEnumerable<uint> StillHeld(DrawingFacts facts) => renderer.StillHeld(facts);

    public void SavePng(string file)
    {
        using SKBitmap picture = Draw();
        ScreenCapture.WritePng(picture, file);
    }

    public void Dispose() => window.Dispose();
}
