/*
 * Runs the whole game on a private X display, works it from outside with xdotool, and checks
 * pixels, touches, log entries, exit codes and error output. Tests that look inside the game call
 * Launch, which invokes the entry point within this very process and sets the display, probe and
 * exit code that the helpers share. Ask and Until go through that probe, so they work only after
 * Launch, and QuitsInGoodOrder closes such a test. Failed starts and a lost display are tested on
 * a separate process, judged by its exit code and error stream.
 */
using System.Diagnostics;
using System.Collections.Concurrent;
using Battle;
using Ridgeline.Desktop.Windowing;
using Ridgeline.Playtest.Bots;
using static Ridgeline.Desktop.Tests.Windowing.GameProcess;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>Runs the real program from its entry point, in a real window.</summary>
public sealed class ProgramTests : IDisposable
{

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-");
    /// <summary>
    /// Counts from the construction of the test, so it is one budget of six minutes (3 * 2) for all
    /// questions together, not a limit for each.
    /// </summary>
    private readonly CancellationTokenSource patience = new(3 * HangLimit);
    private VirtualDisplay? display;
    /// <summary>
    /// Until Launch replaces it this is a finished task with -1, so a check for exit code 0 cannot
    /// pass without a launched game.
    /// </summary>
    private Task<int> exitCode = Task.FromResult(-1);
    /// <summary>
    /// Set from the game's thread by the log handler in Launch; null until then.
    /// </summary>
    private Probe? probe;

    private static BattleDataSource Battle => BattleDataSource.Instance;

    /// <summary>
    /// The display is null here if the test made none or has already taken it away itself.
    /// </summary>
    public void Dispose()
    {
        patience.Dispose();
        display?.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// A window manager holds the pointer for an instant at each click, to focus the window, and so changes the order in which the
    /// button's reports arrive.
    /// </summary>
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheWindowShowsAnUprightFrameAtItsSizeAndTakesTenInstantClicksAsTen(bool underWindowManager)
    {
        // The overlay paints the top left quarter red, 320 by 180 of 640 by 360, and the rest
        // blue. A picture drawn upside down would have its red at the bottom and fail both pixel
        // checks.
        int window = Launch(new RedOverBlue(), underWindowManager);
        WaitFor(() => display!.PixelAt(window, 20, 20) == 0xFF0000);
        Assert.Equal(0x0000FF, display!.PixelAt(window, 20, 340));
        // The facts are read once the window's context exists, and the device is the one that draws.
        Assert.NotEqual(new SystemFacts().GraphicsDevice, await Ask(() => App.System.GraphicsDevice));

        // The pointer stays at this point for the ten clicks below, which send no move of their
        // own.
        VirtualDisplay.Run("xdotool", $"mousemove --window {window} 100 60 click 1");
        await ClicksAreSeen(1);
        VirtualDisplay.Run("xdotool", "click --repeat 10 --delay 0 1");
        await ClicksAreSeen(11);

        // The pixel at 750, 490 lies outside the old 640 by 360, so it turns blue only when frames
        // are drawn at the new size.
        VirtualDisplay.Run("xdotool", $"windowmove {window} 0 0 windowsize {window} 760 500");
        WaitFor(() => probe!.ScreenSize == new Vector2(760, 500) && display.PixelAt(window, 750, 490) == 0x0000FF);

        display.AskToClose(window);
        await QuitsInGoodOrder();
    }

    /// <summary>The context is made through the window system's own interface, or through EGL where the environment asks for it.</summary>
    [Scenario]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task ANewPlayerClicksThroughToTheFirstLevelAndAimsScopesAndFires(bool throughEgl, bool underWindowManager)
    {
        // Entries are queued from the game's thread while the test runs on another, hence a
        // concurrent queue.
        ConcurrentQueue<LogEntry> log = [];
        Log.Written += log.Enqueue;
        // Has to be in the environment before Launch, which makes the window.
        if (throughEgl)
            VirtualDisplay.Export("SDL_VIDEO_FORCE_EGL", "1");
        int window = Launch(underWindowManager: underWindowManager);
        Assert.NotEqual(new SystemFacts().GraphicsDevice, await Ask(() => App.System.GraphicsDevice));
        VirtualDisplay.Run("xdotool", $"windowfocus --sync {window}");

        await Until(() => ScreenDriver.Find<UI_BattleEntrancePrimary>() is { m_btn.CanBePressed: true });
        // One click may not be enough, so it clicks until the screen with the button is gone and
        // the question yields null.
        while (await Ask(() => ScreenDriver.Find<UI_BattleEntrancePrimary>()?.m_btn.ScreenBounds.Centre) is { } button)
            await ClickAt(window, button);
        // ClickAt has already seen its own touch end, so the resting touch awaited here is a
        // further one.
        await Until(() => InputState.Current.Touches.Any(touch => touch.Phase == TouchPhase.Stationary));

        // The view is nudged up ten pixels at a time until it has visibly risen, so the test
        // depends on no exact mouse sensitivity. The "--" keeps xdotool from reading -10 as an
        // option.
        Vector3 ahead = await Ask(() => Sightlines.Eye.Forward);
        while (await Ask(() => Sightlines.Eye.Forward.Y < ahead.Y + 0.05f))
            VirtualDisplay.Run("xdotool", "mousemove_relative -- 0 -10");

        VirtualDisplay.Run("xdotool", "click 3");
        await Until(() => Marksman.CanFire);
        // Taken before the shot: the right button has opened the scope and spent no bullet, so the
        // count of 1 awaited below comes from the left click.
        Assert.Equal((1, true, 0), await Ask(() => (Global.currLevel, Battle.scopeActive, Battle.CostBulletCount)));
        VirtualDisplay.Run("xdotool", "click 1");
        await Until(() => Battle.CostBulletCount == 1);

        display!.AskToClose(window);
        await QuitsInGoodOrder();
        // Read after the quit, so errors logged while shutting down count too.
        Assert.Empty(log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    /// <summary>
    /// The game lives in the test's process, so the signal goes to that process. Were it not
    /// handled, it would end the test run itself.
    /// </summary>
    [Scenario]
    public async Task SigtermQuitsInGoodOrder()
    {
        Launch();
        VirtualDisplay.Run("sh", $"-c \"kill -TERM {Environment.ProcessId}\"");
        await QuitsInGoodOrder();
    }

    [Scenario]
    public async Task AWindowDestroyedFromOutsideQuitsInGoodOrder()
    {
        VirtualDisplay.Run("xdotool", $"windowclose {Launch()}");
        await QuitsInGoodOrder();
    }

    [Theory]
    [InlineData("", "found no display")]
    [InlineData("file/below", "cannot write to its data folder")]
    public async Task AStartThatCannotGoOnSaysWhyInOneSentence(string folder, string reason)
    {
        // A regular file stands where "file/below" needs a folder, so that folder cannot be
        // created whatever rights the user has.
        File.WriteAllText(Path.Combine(data.FullName, "file"), "");
        (int exitCode, string said) =
            await RunWithoutDisplay("dotnet", ProgramAssembly.Location, "--data", Path.Combine(data.FullName, folder));

        // Single also fails on a second line, so a stack trace after the sentence would not pass.
        Assert.Contains(reason, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// The environment's choice overrides the game's, so the display that exists is not the one that failed; the sentence is shown
    /// on it all the same.
    /// </summary>
    [Theory]
    [InlineData("nosuch", "the video system 'nosuch'")]
    [InlineData("wayland", "the video system 'wayland'")]
    [InlineData("nosuch,wayland", "any of the video systems 'nosuch,wayland'")]
    public async Task AVideoSystemThatIsAskedForAndCannotOpenIsNamedWhileADisplayExists(string asked, string named)
    {
        // The constructor exports DISPLAY, which the game started next inherits.
        display = new(640, 360);
        using Process game = StartWith(new() { ["SDL_VIDEO_DRIVER"] = asked, ["WAYLAND_DISPLAY"] = "", ["XDG_RUNTIME_DIR"] = "" },
            "--data", data.FullName);
        // Reading begins before the wait, so the game cannot stall on a full error pipe.
        Task<string> said = game.StandardError.ReadToEndAsync();
        List<(int Id, int Left, int Top, int Width, int Height)> shown = [];
        // An exit without any window also ends the wait; Single then fails on the empty list at
        // once instead of after the hang limit.
        WaitFor(() => (shown = display.TopWindows()).Count > 0 || game.HasExited);
        display.AskToClose(Assert.Single(shown).Id);
        await game.WaitForExitAsync().WaitAsync(HangLimit);

        // Only lines that begin with the game's name are counted, which leaves room for other
        // output on the error stream.
        Assert.Contains($"Ridgeline cannot open its window through {named}, which SDL_VIDEO_DRIVER asks for (",
            Assert.Single((await said).TrimEnd().Split('\n'), line => line.StartsWith("Ridgeline", StringComparison.Ordinal)));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// The display goes away under the running game, as it does when the desktop's session ends. The game quits as it does when
    /// asked, and the last thing that it tells the statistics is the quit.
    /// </summary>
    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ADisplayThatGoesAwayEndsTheGameThroughItsOwnQuit(bool underWindowManager)
    {
        string statistics = Path.Combine(data.FullName, Sdk.StatisticsFile.FileName);
        display = new(withWindowManager: underWindowManager);
        using Process game = Start("--data", data.FullName, "--size", "640x360");
        Task<string> said = game.StandardError.ReadToEndAsync();
        VirtualDisplay.FindWindow("Ridgeline");
        // Waits until the game is running and has written statistics, so that the display is not
        // taken away during the start.
        WaitFor(() => File.Exists(statistics) && File.ReadAllText(statistics).Contains("mobile_type_3", StringComparison.Ordinal));

        display.Dispose();
        // Keeps Dispose from disposing of the same display a second time.
        display = null;
        await game.WaitForExitAsync().WaitAsync(HangLimit);

        Assert.Equal("", (await said).Trim());
        Assert.Equal(0, game.ExitCode);
        Assert.Contains("\"lvl_Quit\"", File.ReadLines(statistics).Last(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(300, 1280, 720)]
    [InlineData(300, 640, 360)]
    [InlineData(4000, 1280, 720)]
    [InlineData(4000, 640, 360)]
    public async Task TheFailureBoxFitsOnTheScreenHoweverLongTheFolderItNames(int pathLength, int width, int height)
    {
        File.WriteAllText(Path.Combine(data.FullName, "file"), "");
        string folder = Path.Combine(data.FullName, "file");
        // Grows the path in parts of at most 200 characters, as file systems commonly limit a
        // single name to 255 bytes. From 40 characters towards 300, the first part gives 40 + 1 +
        // 200 = 241 and the second 241 + 1 + 58 = 300.
        while (folder.Length < pathLength)
            folder = Path.Combine(folder, new string('a', Math.Min(200, pathLength - folder.Length - 1)));
        display = new(width, height);
        using Process game = Start("--data", folder);
        Task<string> said = game.StandardError.ReadToEndAsync();
        List<(int Id, int Left, int Top, int Width, int Height)> shown = [];
        WaitFor(() => (shown = display.TopWindows()).Count > 0 || game.HasExited);
        (int box, int left, int top, int across, int down) = Assert.Single(shown);
        // A box wider than the screen makes the upper bound negative, so it fails wherever it
        // stands.
        Assert.InRange(left, 0, width - across);
        Assert.InRange(top, 0, height - down);
        display.AskToClose(box);
        await game.WaitForExitAsync().WaitAsync(HangLimit);

        Assert.Contains(folder, Assert.Single((await said).TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>
    /// Blocks the calling thread and fails after the hang limit. It needs no probe, so it also
    /// serves before the game is up.
    /// </summary>
    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, HangLimit));

    private Task<T> Ask<T>(Func<T> question) => probe!.Ask(question).WaitAsync(patience.Token);

    /// <summary>
    /// Has no limit of its own: once the shared patience runs out, Ask throws and so ends the loop.
    /// </summary>
    private async Task Until(Func<bool> condition)
    {
        bool holds;
        do
            holds = await Ask(condition);
        while (!holds);
    }

    /// <summary>Returns once the game has seen the click.</summary>
    private async Task ClickAt(int window, Vector2 point)
    {
        int before = Clicks();
        // The game counts Y from the bottom and xdotool from the top: in a window 360 high, a
        // point at Y 100 is clicked at 260.
        VirtualDisplay.Run("xdotool", $"mousemove --window {window} {(int)point.X} {(int)(probe!.ScreenSize.Y - point.Y)} click 1");
        await Until(() => Clicks() > before);

        int Clicks() => probe!.Touches.Count(touch => touch.Phase == TouchPhase.Ended);
    }

    /// <summary>Waits a few frames more, so that a click counted twice would have shown.</summary>
    private async Task ClicksAreSeen(int clicks)
    {
        // Accepts more clicks than asked for; the exact count is checked after the extra frames.
        // The expected position is the pointer's 100, 60 turned over: 360 - 60 = 300.
        WaitFor(() => probe!.Touches.Count(touch => touch.Phase == TouchPhase.Ended) >= clicks);
        int frame = await Ask(() => probe!.Frames);
        await Until(() => probe!.Frames > frame + 10);
        Assert.Equal(
            Enumerable.Repeat(new Vector2(100, 300), clicks),
            probe!.Touches.Where(touch => touch.Phase == TouchPhase.Began).Select(touch => touch.Position));
        Assert.Equal(clicks, probe.Touches.Count(touch => touch.Phase == TouchPhase.Ended));
    }

    /// <summary>
    /// Returns the window's id once the first frame has been counted. The display comes first
    /// because it exports DISPLAY, and the log handler is attached before the start so that the
    /// first entry is not missed.
    /// </summary>
    private int Launch(IOverlay? cover = null, bool underWindowManager = false)
    {
        display = new(withWindowManager: underWindowManager);
        Log.Written += JoinOnceStarted;
        string[] arguments = ["--data", data.FullName, "--size", "640x360"];
        // The main method blocks until the game quits, so it gets a pool thread, and its result
        // becomes the exit code.
        exitCode = Task.Run(() => (int)ProgramAssembly.EntryPoint!.Invoke(null, [arguments])!);
        WaitFor(() => probe?.Frames > 0);
        return VirtualDisplay.FindWindow("Ridgeline");

        // The program's first log entry comes from its own thread, once its world exists.
        void JoinOnceStarted(LogEntry entry)
        {
            // Detached first, so that later entries, even one written while the probe is placed,
            // do not place another.
            Log.Written -= JoinOnceStarted;
            probe = Probe.Place();
            if (cover is not null)
                World.Current.Service<RenderScene>().Overlays.Add(cover);
        }
    }

    private async Task QuitsInGoodOrder()
    {
        Assert.Equal(0, await exitCode.WaitAsync(HangLimit));
        // Only the last two steps matter, and their order: quit before destroy.
        Assert.Equal(["quit", "destroy"], probe!.Steps.TakeLast(2));
    }

    private sealed class RedOverBlue : IOverlay
    {
        /// <summary>
        /// The pixel checks need these colours to be on top of the game's own interface.
        /// </summary>
        public int Order => int.MaxValue;

        public void Draw(OverlayList list)
        {
            Engine.Drawing.Painter painter = new();
            painter.Begin(list, 1f);
            // Blue goes first because the red box covers part of it. Both sizes are read at each
            // draw, so they follow a resized window.
            painter.Box(new(Vector2.Zero, Screen.Size), new Colour(0, 0, 1));
            painter.Box(new(Vector2.Zero, Screen.Size / 2f), new Colour(1, 0, 0));
        }
    }
}
