using System.Diagnostics;
using System.Reflection;
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>The real program, started as a process of its own, as a player or a script starts it.</summary>
internal static class GameProcess
{
    public static readonly Assembly ProgramAssembly = typeof(GameWindow).Assembly;
    public static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(2);

    /// <summary>Starts the game with these arguments, its error stream read by the caller.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [ProgramAssembly.Location, .. arguments]) { RedirectStandardError = true })!;

    /// <summary>Runs a program to its end with no display to reach, and gives its exit code and what it wrote as errors.</summary>
    public static Task<(int ExitCode, string Errors)> RunWithoutDisplay(string program, params string[] arguments) =>
        RunOn(null, [], program, arguments);

    /// <summary>
    /// Runs a program to its end on that X display alone, or on none, with those variables of its environment set, and gives its
    /// exit code and what it wrote as errors.
    /// </summary>
    public static async Task<(int ExitCode, string Errors)> RunOn(string? display, Dictionary<string, string> variables, string program,
        params string[] arguments)
    {
        ProcessStartInfo start = new(program, arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;
        using Process process = Process.Start(start)!;
        string errors = await process.StandardError.ReadToEndAsync().WaitAsync(HangLimit);
        await process.WaitForExitAsync();
        return (process.ExitCode, errors);
    }
}
