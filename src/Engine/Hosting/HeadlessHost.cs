/*
 * Builds a platform from the options, runs a World on it and collects the problems it logs. Step
 * moves the wall clock and the world by the same FrameSeconds, and Run and RunUntil are built on
 * it. A new host's world becomes World.Current, which the wait for background work relies on, so
 * step only the newest host.
 */
using System.Reflection;

namespace Ridgeline.Engine;

/// <summary>Runs a world without a window on a stepped clock, as fast as the machine allows.</summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>
    /// Locked at each use, since Log.Written is raised on whichever thread logs.
    /// </summary>
    private readonly List<LogEntry> problems = [];
    private readonly DirectoryInfo? ownDataFolder;

    public HeadlessHost(Options? options = null)
    {
        options ??= new();
        ownDataFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("ridgeline-") : null;
        WallClock = new(options.Start, options.TimeZone);
        // Listens before the world is built, so that problems from its construction are kept too.
        Log.Written += Record;
        World = new(new Platform
        {
            DataFolder = options.DataFolder ?? ownDataFolder!.FullName,
            Content = options.Content,
            Code = options.Code,
            WallClock = WallClock,
            Random = new(options.Seed),
            System = options.System,
            Settings = options.Settings.GetValueOrDefault,
            IsDebug = options.IsDebug,
        });
        // A replacement has to call this itself, or the world stands still while the wall clock
        // moves on.
        RunFrame = World.RunFrame;
    }

    public World World { get; }
    public SteppedWallClock WallClock { get; }
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Runs a frame of that many seconds. Replace it to put something round the world's frames.</summary>
    public Action<float> RunFrame { get; set; }

    /// <summary>Hands over the warnings and errors logged since the last call.</summary>
    public IReadOnlyList<LogEntry> TakeProblems()
    {
        lock (problems)
        {
            LogEntry[] taken = [.. problems];
            problems.Clear();
            return taken;
        }
    }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            BackgroundWork.AwaitIdle();
            // The clock moves before the frame, so the game already reads the new time during it.
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame(FrameSeconds);
        }
    }

    /// <summary>
    /// Rounds up: 0.6 seconds at 0.25 a frame make 3 frames.
    /// </summary>
    public void Run(float realSeconds) => Step((int)MathF.Ceiling(realSeconds / FrameSeconds));

    /// <summary>False when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxRealSeconds = 30f)
    {
        // Tested before each frame, so a condition already met costs none; the test after the loop
        // catches one met by the last frame.
        for (float spent = 0f; spent < maxRealSeconds && !condition(); spent += FrameSeconds)
            Step();
        return condition();
    }

    public void Dispose()
    {
        // The world goes first, while its quit steps can still log problems and write to the data
        // folder.
        World.Dispose();
        Log.Written -= Record;
        if (ownDataFolder is { Exists: true })
            ownDataFolder.Delete(recursive: true);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;
        lock (problems)
            problems.Add(entry);
    }

    /// <summary>
    /// The fixed default start, time zone and seed help runs repeat.
    /// </summary>
    public sealed record Options
    {
        /// <summary>Null for a temporary folder that goes with the host.</summary>
        public string? DataFolder { get; init; }

        public IContentSource Content { get; init; } = new MemoryContent();
        public IReadOnlyList<Assembly> Code { get; init; } = [];
        public DateTimeOffset Start { get; init; } = new(2025, 3, 10, 12, 0, 0, TimeSpan.Zero);
        public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;
        public int Seed { get; init; } = 1;
        public SystemFacts System { get; init; } = new();
        public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
        public bool IsDebug { get; init; }
    }
}
