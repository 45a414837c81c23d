using System.Diagnostics;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// What one battle cost, from leaving the intro to the census at the next one. The processor's time is the whole process's, on
/// all threads: with the wall's time it tells a busy machine from a game that did more work, and with the frames it tells a
/// long wait from slow frames.
/// </summary>
public readonly record struct BattleTime(TimeSpan Wall, TimeSpan Processor, int Frames, float EnergyWaitSeconds)
{
    public double ProcessorMsPerFrame => Frames == 0 ? 0 : Processor.TotalMilliseconds / Frames;

    public override string ToString() =>
        $"{Wall.TotalSeconds,6:0.0} s wall, {Processor.TotalSeconds,6:0.0} s CPU, {Frames,7:N0} frames, " +
        $"{ProcessorMsPerFrame:0.00} ms CPU a frame" + (EnergyWaitSeconds > 0 ? $", {EnergyWaitSeconds:0} s of play waiting for energy" : "");

    /// <summary>Measures from now until the returned function is called.</summary>
    public static Func<float, BattleTime> Start(Func<int> frames)
    {
        long wall = Stopwatch.GetTimestamp();
        TimeSpan processor = Environment.CpuUsage.TotalTime;
        int frame = frames();
        return energyWait => new(Stopwatch.GetElapsedTime(wall), Environment.CpuUsage.TotalTime - processor, frames() - frame, energyWait);
    }
}
