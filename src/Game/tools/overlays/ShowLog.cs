using System.Collections.Concurrent;

namespace kalvo;

/// <summary>The on-screen log. It also appends this run's errors, with their traces, to a file in the data folder.</summary>
public sealed class ShowLog : GuiComponent
{
    private const int MostKept = 200;

    private static readonly Vector2 SquareButton = new(150f);
    private static readonly Vector2 WideButton = new(200f, 150f);
    private static readonly ConcurrentQueue<string> mWriteTxt = new();

    private readonly Messages logDatas = new("显示log日志:", Colour.White, isShown: true);
    private readonly Messages errorDatas = new("显示error日志:", new(1f, 0f, 0f), isShown: true);
    private readonly Messages warningDatas = new("显示warning日志:", Colour.FromBytes(255, 235, 4), isShown: false);
    private bool open = true;

    private static string outpath => Path.Combine(Folders.Data, "outLog.txt");

    private Messages[] Lists => [logDatas, errorDatas, warningDatas];

    /// <summary>Any thread may log.</summary>
    public void HangleLog(LogEntry entry)
    {
        (entry.Level switch { LogLevel.Error => errorDatas, LogLevel.Warning => warningDatas, _ => logDatas }).Add(entry);
        if (entry.Level != LogLevel.Error)
            return;
        mWriteTxt.Enqueue(entry.Message);
        mWriteTxt.Enqueue(entry.Trace);
    }

    protected override void EnableStep() => Log.Written += HangleLog;

    protected override void DisableStep() => Log.Written -= HangleLog;

    protected override void StartStep()
    {
        File.Delete(outpath);
        SceneObject.KeepAcrossScenes();
    }

    protected override void FrameStep()
    {
        try
        {
            for (; !errorDatas.Entries.IsEmpty && mWriteTxt.TryPeek(out string? text); mWriteTxt.TryDequeue(out _))
                File.AppendAllLines(outpath, [text]);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // Logging this would queue two more texts in every frame. The queue is tried again in the next.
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

        foreach (Messages list in Lists.Where(list => list.IsShown && !list.Entries.IsEmpty))
            list.Draw(gui);
    }

    private void DrawSettings(Gui gui)
    {
        if (gui.Button("清理", SquareButton))
            Array.ForEach(Lists, list => list.Entries.Clear());
        foreach (Messages list in Lists)
        {
            if (gui.Button(list.Caption + list.IsShown, WideButton))
                (list.IsShown, open) = (!list.IsShown, false);
        }
    }

    private sealed class Messages(string caption, Colour colour, bool isShown)
    {
        private Vector2 scroll;

        public string Caption => caption;
        public bool IsShown { get; set; } = isShown;
        public ConcurrentQueue<LogData> Entries { get; } = new();

        public void Add(LogEntry entry)
        {
            Entries.Enqueue(LogData.Init(entry.Message, entry.Trace));
            if (Entries.Count > MostKept)
                Entries.TryDequeue(out _);
        }

        public void Draw(Gui gui)
        {
            gui.Colour = colour;
            using Gui.Scope window = gui.Scroll(ref scroll, Screen.Size * new Vector2(0.7f, 0.22f));
            foreach (LogData entry in Entries)
                entry.Show(gui);
        }
    }
}
