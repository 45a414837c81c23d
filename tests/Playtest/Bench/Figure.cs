using Ridgeline.Desktop;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// One thing that the bench measures, and its goal: a floor or a ceiling. A figure named as a ratio is a time over a yardstick timed
/// in the same process just before or after it, on the same clock and display, which holds from one machine and load to another.
/// </summary>
/// <param name="Of">The figure whose time a ratio measures, at whose worst place the ratio is given. For a ratio taken on the
/// <see cref="WorkClock"/>, it is that time on the same clock, which a busy machine moves as little as the ratio.</param>
internal sealed record Figure(string Name, double Goal = double.PositiveInfinity, bool IsFloor = false, Figure? Of = null)
{
    public static readonly Figure UpdateP99 = new("update_p99_ms", 2);

    /// <summary>The same on the <see cref="WorkClock"/>, which finds the place of its ratio; as do the other figures of work.</summary>
    public static readonly Figure UpdateP99Work = new("update_p99_work_ms");

    /// <summary>Over <see cref="EngineWork"/>.</summary>
    public static readonly Figure UpdateP99Ratio = new("update_p99_ratio", Of: UpdateP99Work);
    public static readonly Figure Allocation = new("alloc_bytes_per_frame", 512);
    public static readonly Figure Triangles = new("triangles_max", 60000);
    public static readonly Figure DrawCalls = new("draw_calls_max", 150);
    /// <summary>Printed by a trial in the window; the bench gives it for each quality level that it draws, as do its other figures.</summary>
    public static readonly Figure SoftwareFps = new("software_fps", IsFloor: true);

    /// <summary>The 95th percentile of the frames' times on the wall's clock.</summary>
    public static readonly Figure FrameP95 = new("frame_p95_ms");

    /// <summary>The mean frame in every thread's processor time, which compares builds on a busy machine.</summary>
    public static readonly Figure FrameWork = new("frame_work_ms");

    /// <summary>The same on the game's thread alone, which submits every picture and is the part of a frame that no core shares.</summary>
    public static readonly Figure FrameThreadWork = new("frame_thread_work_ms");

    /// <summary>The mean frame over the bare cost of as many triangles as a picture may have, <see cref="FloorCost"/>, which puts all
    /// places on one scale.</summary>
    public static readonly Figure FrameScale = new("frame_scale_ratio");

    /// <summary>The pixels that the interface fills in a mean frame, each layer counted again.</summary>
    public static readonly Figure InterfacePixels = new("interface_pixels");

    /// <summary>The quality level that the game chooses for the machine it runs on.</summary>
    public static readonly Figure RatedQuality = new("rated_quality");

    /// <summary>
    /// A few pictures of a counted run, drawn offscreen while other runs are counted: it only chooses the levels that are drawn in the
    /// window, as the busiest by its triangles is not always the dearest.
    /// </summary>
    public static readonly Figure FrameGlance = new("frame_glance_ratio");

    /// <summary>The worst place of the lobby's <see cref="FrameScale"/> over the worst battle's.</summary>
    public static readonly Figure LobbyFrame = new("lobby_frame_ratio", 1);
    public static readonly Figure AimLatency = new("aim_latency_frames", 1);
    public static readonly Figure Start = new("start_seconds", 1.5);

    /// <summary>Over <see cref="ContentReplay"/>, as are loads.</summary>
    public static readonly Figure StartRatio = new("start_ratio", Of: Start);

    public static readonly Figure LevelLoad = new("level_load_seconds", 0.7);
    public static readonly Figure LevelLoadWork = new("level_load_work_seconds");
    public static readonly Figure LevelLoadRatio = new("level_load_ratio", Of: LevelLoadWork);
    public static readonly Figure PeakMemory = new("peak_rss_mb", 450);
    public static readonly Figure Speedup = new("headless_speedup", 50, IsFloor: true);

    public static readonly Figure UpdateMeanWork = new("update_mean_work_ms");

    /// <summary>The mean update over <see cref="EngineWork"/>.</summary>
    public static readonly Figure UpdateMeanRatio = new("update_mean_ratio", Of: UpdateMeanWork);
    public static readonly Figure CrowdScaling = new("crowd_scaling", 4.5);

    /// <summary>The interface's pixels drawn in a frame over the window's pixels: the 95th percentile of a place's frames.</summary>
    public static readonly Figure UiFill = new("ui_fill_ratio", 2.5);

    /// <summary>The window's sizes: places are drawn at the first at each quality level measured, at the others at the rated one.</summary>
    public static readonly PixelSize[] Sizes = [new(1280, 720), new(1920, 1080)];

    /// <summary>The frames' figures at each quality level, over every size (no size) and at each size.</summary>
    private static readonly (int Level, PixelSize? Size, Figure Fps, Figure P95)[] FramesAt =
    [
        .. from level in Enumerable.Range(0, Screen.HighestQuality + 1)
           from size in Sizes.Select(size => (PixelSize?)size).Prepend(null)
           let suffix = size is { } measured ? $"_{measured}" : ""
           select (level, size, new Figure($"software_fps_q{level}{suffix}", IsFloor: true), new Figure($"frame_p95_ms_q{level}{suffix}")),
    ];

    public static readonly Figure[] All =
    [
        RatedQuality, UpdateP99, UpdateP99Ratio, Allocation, Triangles, DrawCalls,
        .. FramesAt.Select(frames => frames.Fps), .. FramesAt.Select(frames => frames.P95),
        UiFill, FrameScale, LobbyFrame, AimLatency, Start, StartRatio, LevelLoad, LevelLoadRatio, PeakMemory, Speedup, UpdateMeanRatio,
        CrowdScaling,
    ];

    /// <summary>Printed by the trials but not reported as they stand: they find where a ratio is given, or are given by level.</summary>
    public static readonly Figure[] Places = [UpdateP99Work, LevelLoadWork, UpdateMeanWork, FrameGlance, SoftwareFps, FrameP95, FrameWork, FrameThreadWork, InterfacePixels];

    /// <summary>The worst place's frames a second at a quality level, at a size of the window or over every size.</summary>
    public static Figure SoftwareFpsAt(int level, PixelSize? size = null) => FramesOf(level, size).Fps;

    /// <summary>The worst place's 95th percentile of its frames' times, found apart from <see cref="SoftwareFpsAt"/>.</summary>
    public static Figure FrameP95At(int level, PixelSize? size = null) => FramesOf(level, size).P95;

    /// <summary>
    /// The goals: 60 frames a second, each within a sixtieth, at the level that the game rates this machine, at every size; at the
    /// highest level in the first size, no fewer frames than the worst place drew before the interface's fill was cut.
    /// </summary>
    public static double GoalOf(Figure figure, int rated)
    {
        int index = Array.FindIndex(FramesAt, frames => frames.Fps == figure || frames.P95 == figure);
        if (index < 0)
            return figure.Goal;
        (int level, PixelSize? size, Figure fps, _) = FramesAt[index];
        bool isFps = fps == figure;
        return level == rated ? (isFps ? 60 : 16.7)
            : level == Screen.HighestQuality && isFps && size != Sizes[1] ? 28
            : double.PositiveInfinity;
    }

    private static (int Level, PixelSize? Size, Figure Fps, Figure P95) FramesOf(int level, PixelSize? size) =>
        FramesAt.Single(frames => (frames.Level, frames.Size) == (level, size));

    public bool HasGoal => !double.IsPositiveInfinity(Goal);

    /// <summary>
    /// Greater is worse, and above 1 the goal is missed. A figure without a goal is worse the greater it is, or for a floor the less.
    /// </summary>
    public double Strain(double value) => !HasGoal ? (IsFloor ? -value : value) : IsFloor ? Goal / value : value / Goal;

    public void Print(double value) => Console.WriteLine(FormattableString.Invariant($"{Name} {value:0.##}"));
}
