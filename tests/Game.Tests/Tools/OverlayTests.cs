/*
 * Checks what is drawn over the game: the debug console with its log file, the overlays that
 * depend on the debug switch, and the rendering tool's buttons. The tests log messages or click by
 * label, step the game so that the panels catch up, and read the drawn texts or the file.
 * ExpectProblem names the errors a test causes on purpose.
 */
using Ridgeline.Engine.Canvases;
using Ridgeline.Engine.Immediate;

namespace Ridgeline.Tests.Tools;

public sealed class OverlayTests : ToolTest
{
    private static string ErrorFile => Path.Combine(Folders.Data, "outLog.txt");

    [Scenario]
    public void TheConsoleListsAndFilesErrorsAndRetriesAFailedWriteWithoutLoggingIt()
    {
        OpenTool("OlderPanels", isDebug: true);
        // A directory in the file's place makes each write fail; deleting it later lets the
        // waiting error be written.
        Directory.CreateDirectory(ErrorFile);

        Log.Error("fault: jammed");
        Log.Warning("fault: worn");
        Host.Step(3);
        ExpectProblem("fault");
        Assert.Equal(["fault: jammed"], GuiTexts.Where(text => text.StartsWith("fault")));

        Directory.Delete(ErrorFile);
        // The label shows the present setting, so clicking the one that ends in False turns
        // warnings on. Until then only the error is listed.
        ClickGui("显示warning日志:False");
        Assert.Equal(["fault: jammed"], File.ReadLines(ErrorFile).Where(line => line.StartsWith("fault")));
        Assert.Contains("fault: worn", GuiTexts);
        Assert.DoesNotContain("清理", GuiTexts);
    }

    [Scenario]
    public void ErrorsQueuedBeforeAClearWaitForTheNextErrorAndAreWrittenFirst()
    {
        OpenTool("OlderPanels", isDebug: true);
        Directory.CreateDirectory(ErrorFile);
        Log.Error("fault: first");
        Host.Step(2);
        // The clear comes while the first error is still unwritten, and must not lose it from the
        // file.
        ClickGui("清理");
        Directory.Delete(ErrorFile);

        // A warning and a plain message do not set off a write, even with the path free again, so
        // the file must still be missing.
        Log.Warning("fault: worn");
        Log.Info("fault: noted");
        Host.Step(2);
        Assert.False(File.Exists(ErrorFile));

        Log.Error("fault: second");
        Host.Step(2);
        ExpectProblem("fault");
        // The order matters: the error left over from before the clear goes in ahead of the new
        // one.
        Assert.Equal(["fault: first", "fault: second"], File.ReadLines(ErrorFile).Where(line => line.StartsWith("fault")));
    }

    [Scenario]
    public void TheListsKeepEveryMessageUntilTheyAreCleared()
    {
        OpenTool("OlderPanels", isDebug: true);
        ClickGui("显示warning日志:False");
        Action<string>[] levels = [Log.Info, Log.Warning, Log.Error];

        // Writes 250 messages at each of three levels, then looks for number 0 of each, which
        // would be gone if a list dropped its oldest entries.
        foreach ((int level, Action<string> write) in levels.Index())
        {
            for (int count = 0; count < 250; count++)
                write($"fault: {level} {count}");
        }

        Host.Step(2);
        ExpectProblem("fault");
        Assert.Equal(["fault: 0 0", "fault: 1 0", "fault: 2 0"], levels.Index().Select(
            level => GuiTexts.First(text => text.StartsWith($"fault: {level.Index} ", StringComparison.Ordinal))));
        // Taken before the clear, since the text and its area are gone afterwards.
        Vector2 warning = GuiArea("fault: 1 0").Centre;

        ClickGui(">>Debug设置");
        ClickGui("清理");
        Assert.DoesNotContain(GuiTexts, text => text.StartsWith("fault", StringComparison.Ordinal));

        // Emptied, a list keeps no press from the game beneath it; the console's buttons still do.
        Assert.Equal((false, true), (Gui.Current.Covers(ToScreen(warning)), Gui.Current.Covers(ToScreen(GuiArea("清理").Centre))));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlaysAndTheirKeysExistOnlyWithTheDebugSwitch(bool isDebug)
    {
        OpenTool("OlderPanels", isDebug);

        Press(Key.P);
        // Three fingers go down near the top edge and stay there, while 1.2 seconds of play give
        // the overlays time to show their figures.
        for (int finger = 0; finger < 3; finger++)
            InputState.Current.FingerDown(finger, new(1200f, 10f));
        Host.Run(1.2f);

        // Comparing with isDebug lets the same three checks demand the overlays in one case and
        // their absence in the other.
        Assert.Equal(isDebug, ScreenCapture.Current.Wanted?.EndsWith("/ScreenShots/0310120000img.png") == true);
        Assert.Equal(isDebug, GuiTexts.Any(text => text is "version:44" or "version:45"));
        Assert.Equal(isDebug, SceneObject.FindComponents<CanvasText>().Exists(
            text => text.Text is "FPS:58 Hardware:HighEnd" or "FPS:60 Hardware:HighEnd" or "FPS:62 Hardware:HighEnd"));
    }

    [Scenario]
    public void TheRenderingToolSwitchesPartsLayersAndLevelsOfDetail()
    {
        OpenTool("Rendering");
        StatuimProfilerTest panel = SceneObject.FindComponent<StatuimProfilerTest>()!;

        Click(panel.list.Children[1]);
        Click(panel.list.Children[^1]);
        ClickGui("更换mipmap4");
        Host.Step(2);

        Assert.Null(panel.groundRender.Layers["_RTex"]);
        Assert.Equal([true, false], panel.root.Children.Select(part => part.SceneObject.IsActive));
        Assert.Contains("loadedMipmapLevel:4", GuiTexts);
        // Each mipmap level halves the width, so 32 at level 4 belongs to a texture 512 wide: 512,
        // 256, 128, 64, 32.
        Assert.Equal(32, SceneObject.FindComponent<StreamedTexture>()!.Require<Renderer>().Material.Texture!.Width);
    }

    [Scenario]
    public void AnUnknownToolStopsTheStartAndNamesTheKnownOnes()
    {
        Start(GameOptions);

        ToolScenes.Open("Nonsense");

        // The message must list the known tools, of which Rendering is one.
        ExpectProblem("Rendering");
        Assert.True(App.WantsToQuit);
    }
}
