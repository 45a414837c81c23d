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
    /// <param name="dataFolder">As given, so that the box can shorten it wherever the reason names it.</param>
    public static unsafe int Show(string reason, string dataFolder)
    {
        string? drivers = GlWindow.DesktopDrivers;
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        // A video system that the environment asks for and that cannot open leaves the desktop's own to say so in.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && !(GlWindow.IsVideoSystemAsked && drivers is not null
                && SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, drivers, SDL_HintPriority.SDL_HINT_OVERRIDE)
                && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)))
            return ExitCode;
        using Timer giveUp = new(_ => Environment.Exit(ExitCode), null, Patience, Timeout.InfiniteTimeSpan);
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, FailureText.Lines(reason, dataFolder), null))
            Console.Error.WriteLine($"The message could not be shown in a box: {SDL_GetError()}");
        return ExitCode;
    }
}
