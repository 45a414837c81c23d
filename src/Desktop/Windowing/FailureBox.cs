using SDL;
using static SDL.SDL3;

namespace Ridgeline.Desktop.Windowing;

/// <summary>Tells a player who sees no error stream why the game has stopped.</summary>
internal static class FailureBox
{
    private const int ExitCode = 1;

    /// <summary>With nobody there to close the box, the program must still end.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Gives the program's exit code. Without a display it shows nothing.</summary>
    public static unsafe int Show(string reason)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return ExitCode;
        using Timer giveUp = new(_ => Environment.Exit(ExitCode), null, Patience, Timeout.InfiniteTimeSpan);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, Wrapped(reason), null);
        return ExitCode;
    }

    /// <summary>The box keeps a line whole however wide, so a sentence that names a long path would run off the screen.</summary>
    private static string Wrapped(string reason)
    {
        const int LineLength = 72;
        List<string> lines = [""];
        foreach (string word in reason.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }

        return string.Join('\n', lines);
    }
}
