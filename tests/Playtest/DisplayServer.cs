using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgeline.Playtest;

/// <summary>A private Xvfb.</summary>
public sealed class DisplayServer : IDisposable
{
    private readonly Process server;

    public DisplayServer(int width, int height)
    {
        // Its error stream is read here rather than shared: a server outliving a crashed owner must not hold the owner's
        // caller waiting for the end of that stream.
        server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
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
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
