using Ridgeline.Desktop.Graphics;
using Ridgeline.Desktop.Session;
using SDL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>The window that the player sees.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly EventTranslator translator;
    private readonly ScreenSettling settling = new(countsFirstSize: true);
    private bool capturesPointer;

    public GameWindow(Vector2 size)
    {
        // Left to itself, SDL falls back to a driver that shows nothing when there is no display.
        window = new((int)size.X, (int)size.Y, Style, GlWindow.DesktopDrivers);
        X11Errors.Intercept(window.Handle);
        X11Input.Watch(window.Handle);
        renderer = new(window.Gl, letsGoOfUploadedData: true, drawsIntoWindow: true);
        translator = new(this);
        SDL_SetWindowMinimumSize(window.Handle, Math.Min((int)size.X, 640), Math.Min((int)size.Y, 360));
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window.Handle);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    /// <inheritdoc cref="GlWindow.Driver"/>
    public DriverReport Driver => window.Driver;

    /// <summary>Pixels for each of the units in which the system reports the mouse.</summary>
    internal float Density => SDL_GetWindowPixelDensity(window.Handle);

    public void PumpEvents(Action<WindowEvent> handle)
    {
        SDL_Event native;
        while (SDL_PollEvent(&native))
            translator.Translate(native, handle);
        if (X11Errors.HaveOccurred)
            handle(new WindowEvent.CloseRequested());
    }

    public void Draw()
    {
        if (!Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            renderer.Draw();
        GiveBackAfterResizing();

        // A window destroyed from outside passes for minimised; only the swap finds out that it is gone.
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <summary>What the last picture cost.</summary>
    public DrawCounts Counts => renderer.Device.Counts;

    /// <summary>Shows the bare picture of that many lit triangles that <see cref="OffscreenRenderer.DrawBare"/> describes.</summary>
    public void DrawBare(int triangles)
    {
        renderer.DrawBare(triangles);
        SDL_GL_SwapWindow(window.Handle);
    }

    public void Obey(bool capturePointer, bool keepScreenAwake)
    {
        if (capturePointer != capturesPointer)
            SDL_SetWindowRelativeMouseMode(window.Handle, capturesPointer = capturePointer);
        if (keepScreenAwake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Once the window has settled at a new size, the space that the pictures of the sizes before it left in the native heap
    /// goes back to the system: once for each change, so that frames at a steady size cost nothing more.
    /// </summary>
    private void GiveBackAfterResizing()
    {
        if (settling.HasJustSettled())
            NativeHeap.GiveBackFreePages();
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(window.Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window.Handle) & flag) != 0;
}
