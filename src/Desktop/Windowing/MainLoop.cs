using System.Diagnostics;
using Ridgeline.Desktop.Session;

namespace Ridgeline.Desktop.Windowing;

/// <summary>Runs a session in a window, in real time, until the game wants to quit.</summary>
public sealed class MainLoop(GameWindow window, GameSession session, QuitSignals signals)
{
    private const int HighestFrameRate = 60;

    private readonly Stopwatch clock = new();
    private TimeSpan nextFrame;

    private static TimeSpan FrameTime =>
        TimeSpan.FromSeconds(1.0 / (App.FrameRate is > 0 and < HighestFrameRate ? App.FrameRate : HighestFrameRate));

    public void Run()
    {
        Action<WindowEvent> handle = session.Handle;
        session.Drawing += window.Draw;
        handle(new WindowEvent.Resized(window.PixelSize));
        clock.Start();
        TimeSpan lastFrame = -FrameTime;
        while (!App.WantsToQuit && !signals.HasArrived)
        {
            window.PumpEvents(handle);
            TimeSpan now = clock.Elapsed;
            session.RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            window.Obey(session.CapturesPointer, App.KeepsScreenAwake);
            WaitForNextFrame();
        }
    }

    /// <summary>Keeps to a timetable, so that oversleeping does not add up; a late frame is not made up for.</summary>
    private void WaitForNextFrame()
    {
        nextFrame += FrameTime;
        TimeSpan spare = nextFrame - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            nextFrame = clock.Elapsed;
    }
}
