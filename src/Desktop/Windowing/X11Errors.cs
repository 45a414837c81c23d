using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>
/// Another program can destroy an X11 window without asking. The next draw then fails, and on any failure the usual error handler
/// ends the process without its quit steps; this one only takes note, so that the game can quit in good order.
/// </summary>
internal static unsafe class X11Errors
{
    public static bool HaveOccurred { get; private set; }

    public static void Intercept()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            XSetErrorHandler(&Handle);
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, nint error)
    {
        HaveOccurred = true;
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
