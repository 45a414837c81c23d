namespace Ridgeline.Playtest.Bench;

/// <summary>One thing that the bench measures, and its goal: a floor or a ceiling.</summary>
internal sealed record Figure(string Name, double Goal, bool IsFloor = false)
{
    public static readonly Figure UpdateP99 = new("update_p99_ms", 2);
    public static readonly Figure Allocation = new("alloc_bytes_per_frame", 512);
    public static readonly Figure Triangles = new("triangles_max", 60000);
    public static readonly Figure DrawCalls = new("draw_calls_max", 150);
    public static readonly Figure SoftwareFps = new("software_fps", 30, IsFloor: true);
    public static readonly Figure AimLatency = new("aim_latency_frames", 1);
    public static readonly Figure Start = new("start_seconds", 1.5);
    public static readonly Figure LevelLoad = new("level_load_seconds", 1);
    public static readonly Figure PeakMemory = new("peak_rss_mb", 450);
    public static readonly Figure Speedup = new("headless_speedup", 50, IsFloor: true);
    public static readonly Figure CrowdScaling = new("crowd_scaling", 4.5);

    public static readonly Figure[] All =
        [UpdateP99, Allocation, Triangles, DrawCalls, SoftwareFps, AimLatency, Start, LevelLoad, PeakMemory, Speedup, CrowdScaling];

    /// <summary>Greater is worse, and above 1 the goal is missed.</summary>
    public double Strain(double value) => IsFloor ? Goal / value : value / Goal;

    public void Print(double value) => Console.WriteLine(FormattableString.Invariant($"{Name} {value:0.##}"));
}
