using System.Diagnostics;
using System.Runtime.InteropServices;
using Ridgeline.Playtest;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>
/// A private Xvfb on which this process opens its windows, bare or with a window manager as a player's desktop has, and the hands and
/// eyes of someone in front of it.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly DisplayServer server;
    private readonly nint connection;

    public VirtualDisplay(int width = 800, int height = 600, bool withWindowManager = false)
    {
        server = new(width, height, withWindowManager);
        // The runtime keeps an environment of its own for child processes, which native libraries do not see.
        string name = server.Name;
        Export("DISPLAY", name);
        connection = XOpenDisplay(name);
    }

    /// <summary>Sets a variable of this process's environment, where both the runtime and the native libraries read it.</summary>
    public static void Export(string name, string value) => DisplayServer.Export(name, value);

    public static string Run(string program, string arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    public static int FindWindow(string title) => Numbers.ParseInt(Run("xdotool", $"search --sync --onlyvisible --name ^{title}$"));

    /// <summary>As 0xRRGGBB, counted from the window's top left.</summary>
    public int PixelAt(int window, int x, int y)
    {
        const int WholePixels = 2;
        return (int)(XGetPixel(XGetImage(connection, window, x, y, 1, 1, -1, WholePixels), 0, 0) & 0xFFFFFF);
    }

    /// <summary>
    /// The windows on the screen, where they are; no window manager moves them. A window of a single pixel is one that the program
    /// keeps for itself and never shows.
    /// </summary>
    public List<(int Id, int Left, int Top, int Width, int Height)> TopWindows()
    {
        List<(int, int, int, int, int)> found = [];
        Assert.NotEqual(0, XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out nint children, out int count));
        for (int index = 0; index < count; index++)
        {
            nint window = Marshal.ReadIntPtr(children, index * nint.Size);
            if (XGetGeometry(connection, window, out _, out int left, out int top, out uint width, out uint height, out _, out _) != 0
                && width * height > 1)
                found.Add(((int)window, left, top, (int)width, (int)height));
        }

        if (children != 0)
            _ = XFree(children);
        return found;
    }

    /// <summary>Sends what a window manager sends when its close button is clicked.</summary>
    public void AskToClose(int window)
    {
        const int ClientMessage = 33, Format = 32;
        nint[] message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, Format);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
        _ = XFlush(connection);
    }

    public void Dispose() => server.Dispose();

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XFlush(nint display);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [DllImport(Xlib)]
    private static extern int XGetGeometry(nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height,
        out uint border, out uint depth);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nint XGetPixel(nint image, int x, int y);
}
