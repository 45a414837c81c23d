using System.Diagnostics;
using Ridgeline.Desktop.Windowing;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// Runs the real program from its entry point and an empty data folder, until its first screen has been drawn. The yardstick is
/// timed once the program has ended. The start's time on the <see cref="WorkClock"/> is that of the thread that runs the program,
/// from the process's beginning.
/// </summary>
internal static class StartTrial
{
    /// <param name="launched">The system's time stamp from just before this process was started.</param>
    public static void Run(long launched)
    {
        UITag[] screens = Enum.GetValues<UITag>();
        bool wasShown = false;
        (double seconds, double work) = (0, 0);
        DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-");
        // The reads that count are those before the first screen was seen, which are noted as read in "frame" 1.
        using ContentReplay reads = new(() => seconds == 0 ? 1 : 0);
        Log.Written += Attach;
        typeof(GameWindow).Assembly.EntryPoint!.Invoke(null, [new[] { "--data", data.FullName }]);
        data.Delete(recursive: true);
        Figure.Start.Print(seconds);
        Figure.StartRatio.Print(work / reads.Seconds(1..2));

        // The program's first line in the log comes as soon as it has a world.
        void Attach(LogEntry entry)
        {
            Log.Written -= Attach;
            World.Current.Drawing += Watch;
        }

        // This runs ahead of the window's drawing, so a screen is known to have been seen only one frame later.
        void Watch()
        {
            if (wasShown && seconds == 0)
            {
                (seconds, work) = (Stopwatch.GetElapsedTime(launched).TotalSeconds, WorkClock.Now);
                App.Quit();
            }

            wasShown = screens.Any(ScreenDriver.IsOpen);
        }
    }
}
