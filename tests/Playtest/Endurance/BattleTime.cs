using System.Diagnostics;
using System.Globalization;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// What one battle cost, from leaving the intro to the census at the next one. The processor's time is the whole process's, on
/// all threads, and apart from it the game's own thread's: with the wall's time they tell a busy machine from a game that did
/// more work, and with the frames they tell a long wait from slow frames. Helper threads, the collector's and the drawing's,
/// also spin while they wait, and more so on an idle machine; the game's thread does only the game's work.
/// </summary>
public readonly record struct BattleTime(TimeSpan Wall, TimeSpan Processor, TimeSpan GameThread, int Frames, float EnergyWaitSeconds)
{
    /// <summary>The unit of the times that the kernel keeps for each thread.</summary>
    private const double TicksPerSecond = 100;

    private const string OwnThreadFile = "/proc/thread-self/stat";

    public double GameThreadMsPerFrame => Frames == 0 ? 0 : GameThread.TotalMilliseconds / Frames;

    public override string ToString() =>
        $"{Wall.TotalSeconds,6:0.0} s wall, {Processor.TotalSeconds,6:0.0} s CPU, " +
        $"{GameThread.TotalSeconds,6:0.0} s on the game's thread, {Frames,7:N0} frames, {GameThreadMsPerFrame:0.00} ms a frame there" +
        (EnergyWaitSeconds > 0 ? $", {EnergyWaitSeconds:0} s of play waiting for energy" : "");

    /// <summary>Measures from now until the returned function is called, which must be on the same thread.</summary>
    public static Func<float, BattleTime> Start(Func<int> frames)
    {
        long wall = Stopwatch.GetTimestamp();
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        TimeSpan thread = ThreadProcessorTime();
        int frame = frames();
        return energyWait => new(Stopwatch.GetElapsedTime(wall), Environment.CpuUsage.TotalTime - processor,
            ThreadProcessorTime() - thread, frames() - frame, energyWait);
    }

    /// <summary>The calling thread's time in user and kernel mode, where the system tells it; zero elsewhere.</summary>
    private static TimeSpan ThreadProcessorTime()
    {
        if (!File.Exists(OwnThreadFile))
            return TimeSpan.Zero;
        string line = File.ReadAllText(OwnThreadFile);
        // The thread's name, in brackets, may hold spaces; the state is the first field after it.
        string[] fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }
}
