using System.Diagnostics;
using System.Reflection;
using Ridgeline.Desktop.Windowing;

namespace Ridgeline.Desktop.Tests.Windowing;

/// <summary>Runs the real program from its entry point, in a real window.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly Assembly Game = typeof(GameWindow).Assembly;
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-");
    private VirtualDisplay? display;
    private Task<int> exitCode = Task.FromResult(-1);
    private Probe? probe;

    public void Dispose()
    {
        display?.Dispose();
        data.Delete(recursive: true);
    }

    [Scenario]
    public async Task TheWindowShowsAnUprightFrameAtItsSizeAndTakesTenInstantClicksAsTen()
    {
        int window = Launch();
        WaitFor(() => display!.PixelAt(window, 20, 20) == 0xFF0000);
        Assert.Equal(0x0000FF, display!.PixelAt(window, 20, 340));

        VirtualDisplay.Run("xdotool", $"mousemove --window {window} 100 60 click --repeat 10 --delay 0 1");
        WaitFor(() => probe!.Touches.Count(touch => touch.Phase == TouchPhase.Ended) == 10);
        Assert.Equal(
            Enumerable.Repeat(new Vector2(100, 300), 10),
            probe!.Touches.Where(touch => touch.Phase == TouchPhase.Began).Select(touch => touch.Position));

        VirtualDisplay.Run("xdotool", $"windowmove {window} 0 0 windowsize {window} 760 500");
        WaitFor(() => probe.ScreenSize == new Vector2(760, 500) && display.PixelAt(window, 750, 490) == 0x0000FF);

        display.AskToClose(window);
        await QuitsInGoodOrder();
    }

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
        File.WriteAllText(Path.Combine(data.FullName, "file"), "");
        ProcessStartInfo start = new("dotnet", [Game.Location, "--data", Path.Combine(data.FullName, folder)])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };

        using Process game = Process.Start(start)!;
        string said = await game.StandardError.ReadToEndAsync().WaitAsync(HangLimit);
        await game.WaitForExitAsync();

        Assert.Contains(reason, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, HangLimit));

    private int Launch()
    {
        display = new();
        Log.Written += JoinOnceStarted;
        string[] arguments = ["--data", data.FullName, "--size", "640x360"];
        exitCode = Task.Run(() => (int)Game.EntryPoint!.Invoke(null, [arguments])!);
        WaitFor(() => probe?.Frames > 0);
        return VirtualDisplay.FindWindow("Ridgeline");
    }

    /// <summary>The program's first log entry comes from its own thread, once its world exists.</summary>
    private void JoinOnceStarted(LogEntry entry)
    {
        Log.Written -= JoinOnceStarted;
        probe = Probe.Place();
        World.Current.Service<RenderScene>().Overlays.Add(new RedOverBlue());
    }

    private async Task QuitsInGoodOrder()
    {
        Assert.Equal(0, await exitCode.WaitAsync(HangLimit));
        Assert.Equal(["quit", "destroy"], probe!.Steps.TakeLast(2));
    }

    private sealed class RedOverBlue : IOverlay
    {
        public int Order => int.MaxValue;

        public void Draw(OverlayList list)
        {
            Engine.Drawing.Painter painter = new();
            painter.Begin(list, 1f);
            painter.Box(new(Vector2.Zero, Screen.Size), new Colour(0, 0, 1));
            painter.Box(new(Vector2.Zero, Screen.Size / 2f), new Colour(1, 0, 0));
        }
    }
}
