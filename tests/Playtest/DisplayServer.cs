using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgeline.Playtest;

/// <summary>A private Xvfb, bare or with a window manager on it as a player's desktop has.</summary>
public sealed class DisplayServer : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string WindowManager = "openbox";

    private readonly Process server;
    private readonly Process? manager;

    public DisplayServer(int width, int height, bool withWindowManager = false)
    {
        // Its error stream is read here rather than shared: a server outliving a crashed owner must not hold the owner's
        // caller waiting for the end of that stream.
        server = Start("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset");
        Name = $":{server.StandardOutput.ReadLine()}";
        if (withWindowManager)
            manager = StartWindowManager();
    }

    /// <summary>
    /// Sets a variable of this process's environment, where both the runtime and the native libraries read it: the runtime keeps an
    /// environment of its own, which a window opened in this process does not see.
    /// </summary>
    public static void Export(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (setenv(name, value, 1) != 0)
            throw new InvalidOperationException($"The variable {name} could not be set.");
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    // Asked to end rather than killed, so that it removes its socket.
    public void Dispose()
    {
        foreach (Process process in new[] { manager, server }.OfType<Process>())
        {
            Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static Process Start(string program, string arguments, string? display = null)
    {
        ProcessStartInfo start = new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException($"{program} is needed here and is not installed: {missing.Message}", missing);
        }

        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Returns once the manager has claimed the screen, so that the first window opened is already managed.</summary>
    private Process StartWindowManager()
    {
        Process started = Start(WindowManager, "--sm-disable", Name);
        started.OutputDataReceived += (_, _) => { };
        started.BeginOutputReadLine();
        nint connection = XOpenDisplay(Name);
        try
        {
            nint claim = XInternAtom(connection, "_NET_SUPPORTING_WM_CHECK", 0);
            Stopwatch waited = Stopwatch.StartNew();
            while (!HasProperty(connection, claim))
            {
                if (started.HasExited || waited.Elapsed > TimeSpan.FromSeconds(30))
                    throw new InvalidOperationException($"The window manager did not come up on the display {Name}.");
                Thread.Sleep(20);
            }
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }

        return started;
    }

    private static bool HasProperty(nint connection, nint property)
    {
        const nint AnyType = 0;
        int status = XGetWindowProperty(connection, XDefaultRootWindow(connection), property, 0, 1, 0, AnyType, out _, out _,
            out nint items, out _, out nint data);
        if (data != 0)
            _ = XFree(data);
        return status == 0 && items > 0;
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfKnown);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete,
        nint type, out nint actualType, out int actualFormat, out nint items, out nint bytesAfter, out nint data);

    [DllImport(Xlib)]
    private static extern int XFree(nint data);
}
