using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// The processor time that the calling thread has spent, in seconds. Unlike the wall's time it does not run on while the thread
/// waits for a processor that other work holds, so a time on it and a yardstick on it keep their ratio on a busy machine. Where
/// the system does not keep it, it is the wall's time.
/// </summary>
internal static class WorkClock
{
    private const int ThreadProcessorTime = 3;

    public static bool IsProcessorTime { get; } = OperatingSystem.IsLinux();

    public static double Now
    {
        get
        {
            if (!IsProcessorTime)
                return Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
            if (clock_gettime(ThreadProcessorTime, out Moment moment) != 0)
                throw new InvalidOperationException("The thread's processor time could not be read.");
            return moment.Seconds + 1e-9 * moment.Nanoseconds;
        }
    }

    /// <summary>The time on this clock that an action takes.</summary>
    public static double Time(Action action)
    {
        double start = Now;
        action();
        return Now - start;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Moment
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Moment moment);
}
