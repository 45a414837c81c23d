using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// Processor time, in seconds: that of the calling thread, or of every thread of the process. Unlike the wall's time it does not
/// run on while a thread waits for a processor that other work holds, so a time on it and a yardstick on it keep their ratio on a
/// busy machine. Where the system does not keep it, it is the wall's time.
/// </summary>
internal static class WorkClock
{
    private const int ProcessProcessorTime = 2;
    private const int ThreadProcessorTime = 3;

    public static bool IsProcessorTime { get; } = OperatingSystem.IsLinux();

    /// <summary>The calling thread's, on which an update, a load and a start do their work.</summary>
    public static double Now => Read(ThreadProcessorTime);

    /// <summary>Every thread's, as a picture is drawn on every core.</summary>
    public static double AllThreadsNow => Read(ProcessProcessorTime);

    /// <summary>The time on the calling thread's clock that an action takes.</summary>
    public static double Time(Action action)
    {
        double start = Now;
        action();
        return Now - start;
    }

    private static double Read(int clock)
    {
        if (!IsProcessorTime)
            return Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        if (clock_gettime(clock, out Moment moment) != 0)
            throw new InvalidOperationException("The processor time could not be read.");
        return moment.Seconds + 1e-9 * moment.Nanoseconds;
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
