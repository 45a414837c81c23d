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
    public static Process Start(params string[] arguments) => StartWith([], arguments);

    /// <inheritdoc cref="Start"/>
    /// <param name="variables">Set in its environment.</param>
    public static Process StartWith(Dictionary<string, string> variables, params string[] arguments)
    {
        ProcessStartInfo start = new("dotnet", [ProgramAssembly.Location, .. arguments]) { RedirectStandardError = true };
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Runs a program to its end with no display to reach, and gives its exit code and what it wrote as errors.</summary>
    public static async Task<(int ExitCode, string Errors)> RunWithoutDisplay(string program, params string[] arguments)
    {
        ProcessStartInfo start = new(program, arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };
        using Process process = Process.Start(start)!;
        string errors = await process.StandardError.ReadToEndAsync().WaitAsync(HangLimit);
        await process.WaitForExitAsync();
        return (process.ExitCode, errors);
    }
}
