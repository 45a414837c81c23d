using System.Diagnostics;
using Xunit;

namespace Ridgeline.TestKit;

/// <summary>Things other than files that a player or a script may leave where the game keeps one.</summary>
public static class Obstacles
{
    /// <summary>Long enough for any start, short enough that a held one fails before the scenario's own limit.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>A named pipe: opening it waits until another process opens its other end.</summary>
    public static void MakePipe(string path) => Run("mkfifo", path);

    /// <summary>A second name of the same file, so that a change made through either shows in both.</summary>
    public static void MakeSecondName(string path, string existing) => Run("ln", existing, path);

    /// <summary>Fails when the action is held, as by the opening of a pipe, rather than waiting for ever.</summary>
    public static void EndsSoon(Action action)
    {
        Task done = Task.Run(action);
        Assert.True(done.Wait(Patience), "The game was held, as on opening a pipe.");
        done.GetAwaiter().GetResult();
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process run = Process.Start(program, arguments)!;
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }
}
