/*
 * Hears the log while enabled, sorts messages by level into three lists and draws those that are
 * switched on. Errors also go as texts into a queue, which the frame step appends to the file. Two
 * locks are in use: one guards this console's lists, the other the shared queue. Hearing an error
 * takes the queue's lock inside the lists' lock, so code that needs both must keep that order or
 * risk a deadlock.
 */
namespace kalvo;

/// <summary>The on-screen log. It also appends this run's errors, with their traces, to a file in the data folder.</summary>
public sealed class ShowLog : GuiComponent
{
    private static readonly Vector2 SquareButton = new(150f);
    private static readonly Vector2 WideButton = new(200f, 150f);
    private static readonly Colour ErrorColour = new(1f, 0f, 0f);
    private static readonly Colour WarningColour = Colour.FromBytes(255, 235, 4);

    /// <summary>Shared by every console, oldest first; each console queues what it hears.</summary>
    private static readonly List<string> mWriteTxt = [];

    // Any thread may log, so the lists are only touched under this.
    private readonly Lock heard = new();

    private List<LogData> logDatas = [];
    private List<LogData> errorDatas = [];
    private List<LogData> warningDatas = [];
    /// <summary>
    /// Each list keeps its own scroll position between GUI steps.
    /// </summary>
    private Vector2 uiLog, uiError, uiWarning;
    private bool open = true;
    private bool showLog = true;
    private bool showError = true;
    private bool showWarning;
    private string outpath = "";

    public void HangleLog(string logString, string stackTrace, LogLevel type)
    {
        lock (heard)
        {
            switch (type)
            {
                case LogLevel.Error:
                    Keep(errorDatas, logString, stackTrace);
                    // Message and trace go in together under one lock, so another console's texts
                    // cannot come between them.
                    lock (mWriteTxt)
                        mWriteTxt.AddRange([logString, stackTrace]);
                    break;
                case LogLevel.Warning:
                    Keep(warningDatas, logString, stackTrace);
                    break;
                case LogLevel.Info:
                    Keep(logDatas, logString, stackTrace);
                    break;
            }
        }
    }

    /// <summary>
    /// Paired with DisableStep, so that a console switched off and on again is not subscribed
    /// twice.
    /// </summary>
    protected override void EnableStep() => Log.Written += Hear;

    protected override void DisableStep() => Log.Written -= Hear;

    protected override void StartStep()
    {
        outpath = Folders.Data + "/outLog.txt";
        // Starts the run with no old file; deleting a file that does not exist is no error.
        File.Delete(outpath);
        SceneObject.KeepAcrossScenes();
    }

    protected override void FrameStep()
    {
        lock (heard)
        {
            if (errorDatas.Count == 0)
                return;
        }

        string[] waiting;
        // Works on a copy, so a thread that logs an error does not wait for the disk while the
        // file is written.
        lock (mWriteTxt)
            waiting = [.. mWriteTxt];
        try
        {
            foreach (string text in waiting)
            {
                SafeFile.Append(outpath, System.Text.Encoding.UTF8.GetBytes(text + "\n"));
                // A text leaves the queue only after its append. If the third of four fails, the
                // third and fourth stay queued.
                lock (mWriteTxt)
                    mWriteTxt.Remove(text);
            }
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // Logging this would queue two more texts in every frame. What is left is tried again in the next.
        }
    }

    protected override void GuiStep(Gui gui)
    {
        using (gui.Row())
        {
            open ^= gui.Button(">>Debug设置", SquareButton);
            if (open)
                DrawSettings(gui);
        }

        // Held while drawing, since a message added by another thread would break the loop over a
        // list.
        lock (heard)
        {
            if (showLog)
                DrawList(gui, Colour.White, ref uiLog, logDatas);
            if (showError)
                DrawList(gui, ErrorColour, ref uiError, errorDatas);
            if (showWarning)
                DrawList(gui, WarningColour, ref uiWarning, warningDatas);
        }
    }

    // No cap: only the clear button empties a list.
    private static void Keep(List<LogData> list, string logString, string stackTrace) => list.Add(LogData.Init(logString, stackTrace));

    private static string Shown(bool flag) => flag ? "True" : "False";

    private static void DrawList(Gui gui, Colour colour, ref Vector2 scroll, List<LogData> entries)
    {
        // Each list takes 0.22 of the screen's height: on a screen 1000 high, three lists need
        // 660, which together with the button row of 150 makes 810.
        gui.Colour = colour;
        using Gui.Scope window = gui.Scroll(ref scroll, Screen.Size * new Vector2(0.7f, 0.22f));
        foreach (LogData entry in entries)
            entry.Show(gui);
    }

    private void Hear(LogEntry entry) => HangleLog(entry.Message, entry.Trace, entry.Level);

    private void DrawSettings(Gui gui)
    {
        if (gui.Button("清理", SquareButton))
        {
            lock (heard)
                (logDatas, errorDatas, warningDatas) = ([], [], []);
        }

        // This button and the two below also close the settings, so each opening allows one
        // change.
        if (gui.Button("显示log日志:" + Shown(showLog), WideButton))
            (showLog, open) = (!showLog, false);
        if (gui.Button("显示error日志:" + Shown(showError), WideButton))
            (showError, open) = (!showError, false);
        if (gui.Button("显示warning日志:" + Shown(showWarning), WideButton))
            (showWarning, open) = (!showWarning, false);
    }
}
