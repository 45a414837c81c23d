using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>Sees each X event before the window library does, and keeps from it the second report of a mouse button's change.</summary>
internal static unsafe class X11Input
{
    // The generic event that carries the input extension's reports: its kind, the extension that sent it and the report's kind.
    private const int GenericEvent = 35;
    private const int ExtensionAt = 32, KindAt = 36, DataAt = 48;

    // The report itself: the server's time, the reporting device, the device whose button changed, and the button.
    private const int TimeAt = 40, DeviceAt = 48, SourceAt = 52, ButtonAt = 56;
    private const int ButtonPressed = 4, ButtonReleased = 5;

    private static readonly ButtonEchoes Echoes = new();
    private static int inputExtension = -1;

    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0)
            return;
        inputExtension = opcode;
        SDL_SetX11EventHook(&Pass, 0);
    }

    /// <summary>The report that a button event of the input extension carries; null for any other event.</summary>
    public static ButtonReport? ReadButton(byte* xEvent, int extension)
    {
        if (*(int*)xEvent != GenericEvent || *(int*)(xEvent + ExtensionAt) != extension)
            return null;
        int kind = *(int*)(xEvent + KindAt);
        byte* data = *(byte**)(xEvent + DataAt);
        if (kind is not (ButtonPressed or ButtonReleased) || data is null)
            return null;
        return new(kind == ButtonPressed, *(int*)(data + ButtonAt), *(int*)(data + DeviceAt), *(int*)(data + SourceAt),
            (uint)*(ulong*)(data + TimeAt));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static SDLBool Pass(nint userData, nint xEvent) =>
        ReadButton((byte*)xEvent, inputExtension) is not { } report || !Echoes.IsEcho(report);

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
