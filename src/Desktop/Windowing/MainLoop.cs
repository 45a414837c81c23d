/*
 * Joins the session to the window: the session draws through it, and each pass feeds in events,
 * runs one frame, applies pointer and screen wishes, then sleeps off spare time. Quitting is
 * checked only between passes.
 */
using Ridgeline.Desktop.Session;

namespace Ridgeline.Desktop.Windowing;

/// <summary>Runs a session in a window, in real time, until the game wants to quit.</summary>
public sealed class MainLoop(GameWindow window, GameSession session, QuitSignals signals)
{
    private const int HighestFrameRate = 60;

    private readonly FrameTimetable timetable = new(TimeProvider.System);

    /// <summary>
    /// A rate of 30 gives about 33.3 ms; zero, negative or 60 and above gives about 16.7 ms.
    /// </summary>
    private static TimeSpan FrameTime =>
        TimeSpan.FromSeconds(1.0 / (App.FrameRate is > 0 and < HighestFrameRate ? App.FrameRate : HighestFrameRate));

    public void Run()
    {
        Action<WindowEvent> handle = session.Handle;
        session.Drawing += window.Draw;
        handle(new WindowEvent.Resized(window.PixelSize));
        while (!App.WantsToQuit && !signals.HasArrived)
        {
            window.PumpEvents(handle);
            session.RunFrame((float)timetable.BeginFrame(FrameTime).TotalSeconds);
            window.Obey(session.CapturesPointer, App.KeepsScreenAwake);
            if (timetable.WaitAfterFrame(FrameTime) is var spare && spare > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }
}
