using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// Another program can destroy an X11 window without asking, and the display itself can go away. The next draw or look at the events
/// then fails, and on any failure the usual handlers end the process without its quit steps; these only take note, so that the game
/// can quit in good order.
/// </summary>
internal static unsafe class X11Errors
{
    private const string Xlib = "libX11.so.6";

    public static bool HaveOccurred { get; private set; }

    /// <summary>The connection to the display broke; nothing sent over it arrives any more.</summary>
    public static bool ConnectionIsLost { get; private set; }

    public static void Intercept(SDL_Window* window)
    {
        HaveOccurred = ConnectionIsLost = false;
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        XSetErrorHandler(&Handle);
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        // A broken connection is told first to the handler of such faults and then to the exit handler, and either of the usual
        // ones ends the process. Older versions of the library end it after the first even when it returns; with them the game
        // still ends at once.
        if (display != 0 && NativeLibrary.TryGetExport(NativeLibrary.Load(Xlib), "XSetIOErrorExitHandler", out nint setExitHandler))
        {
            XSetIOErrorHandler(&Break);
            ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &Lose, 0);
        }
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, nint error)
    {
        HaveOccurred = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int Break(nint display)
    {
        HaveOccurred = ConnectionIsLost = true;
        return 0;
    }

    /// <summary>Returning from here, rather than ending the process, leaves every later call on the connection failing at once.</summary>
    [UnmanagedCallersOnly]
    private static void Lose(nint display, nint data) => HaveOccurred = ConnectionIsLost = true;

    [DllImport(Xlib)]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Xlib)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
