using System.Diagnostics;
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Desktop.Session;
using Ridgeline.Desktop.Windowing;
using Ridgeline.Playtest.Bots;
using TimeLimitedActivities;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Resizes the game's real window again and again from outside, as a player dragging its edge would, over the title with the
/// dealer's offer and his question open, over the armoury and in a battle, and tells what the process keeps of it: its resident
/// memory after a rest, less what it held once every size had been met, and the objects that it holds on the driver.
/// </summary>
internal sealed class ResizeTrial : IDisposable
{
    /// <summary>The first resizes meet every size, and whatever is kept for the largest is made then.</summary>
    public const int WarmResizes = 40;

    private const float ApartSeconds = 0.1f;
    private const float RestSeconds = 10f;
    private const float SettleSeconds = 2f;
    private const float TitleDriftSeconds = 45f;
    private static readonly (int Width, int Height)[] Sizes = [(800, 450), (1600, 900), (640, 360), (1280, 720)];

    private readonly Bot bot;
    private readonly TableData tables = TableArchive.Unpack(Asset.Files);
    private readonly DisplayServer? display;
    private readonly GameWindow window;
    private readonly string windowId;

    public ResizeTrial(Bot bot)
    {
        this.bot = bot;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            display = new(1920, 1200, withWindowManager: true);
            DisplayServer.Export("DISPLAY", display.Name);
        }

        (int width, int height) = Sizes[^1];
        bot.Run.Session.Handle(new WindowEvent.Resized(new(width, height)));
        bot.Run.Host.FrameSeconds = 1f / 30f;
        window = new(Screen.Size);
        bot.Run.Session.Drawing += window.Draw;

        // The bot's hands are its own; the window is only heard on its size.
        bot.Run.FramePassed += () => window.PumpEvents(happened =>
        {
            if (happened is WindowEvent.Resized)
                bot.Run.Session.Handle(happened);
        });
        windowId = Xdotool($"search --sync --onlyvisible --pid {Environment.ProcessId} --name ^Ridgeline$").Trim();
    }

    /// <summary>What the driver holds for the process, and of it what holds the copies of meshes that never change.</summary>
    public readonly record struct Held(DriverCount All, DriverCount Unchanging)
    {
        public static Held Now => new(DriverObjects.Live, DriverObjects.OfUnchangingMeshes);

        public int OtherBuffers => All.Buffers - Unchanging.Buffers;
        public int OtherVertexArrays => All.VertexArrays - Unchanging.VertexArrays;

        public override string ToString() =>
            $"{All} (of them {Unchanging.Buffers} buffers and {Unchanging.VertexArrays} vertex arrays of unchanging meshes)";
    }

    /// <summary>What one place kept.</summary>
    public sealed record Kept(string Place, int Resizes, double StartMb, double WarmMb, double RestedMb, Held Before, Held Warm, Held After)
    {
        public double GrowthMb => RestedMb - WarmMb;

        /// <summary>
        /// The pictures, what they are drawn into and the other buffers and vertex arrays are no more than before; the copies of meshes
        /// that never change, such as the scenery's, are no more than once every size had been met. Each such copy is made when its
        /// mesh is first drawn and kept while the mesh lives, since the mesh lets go of its arrays: the first resizes bring in the
        /// levels of detail that the other sizes choose, up to all of the level's, and they go with the level.
        /// </summary>
        public bool KeepsNoMore => After.All.Textures <= Before.All.Textures && After.All.Framebuffers <= Before.All.Framebuffers &&
            After.All.Renderbuffers <= Before.All.Renderbuffers && After.OtherBuffers <= Before.OtherBuffers &&
            After.OtherVertexArrays <= Before.OtherVertexArrays && After.Unchanging.Buffers <= Warm.Unchanging.Buffers &&
            After.Unchanging.VertexArrays <= Warm.Unchanging.VertexArrays;

        /// <summary>What <see cref="KeepsNoMore"/> compares, and what the unchanging meshes' copies did.</summary>
        public string Judged =>
            $"from the start: textures {Before.All.Textures} -> {After.All.Textures}, framebuffers {Before.All.Framebuffers} -> " +
            $"{After.All.Framebuffers}, renderbuffers {Before.All.Renderbuffers} -> {After.All.Renderbuffers}, other buffers " +
            $"{Before.OtherBuffers} -> {After.OtherBuffers}, other vertex arrays {Before.OtherVertexArrays} -> {After.OtherVertexArrays} " +
            $"({Warm.OtherBuffers} and {Warm.OtherVertexArrays} after {WarmResizes} resizes); of unchanging meshes, at the start, after " +
            $"{WarmResizes} and after all, judged from after {WarmResizes}: buffers " +
            $"{Before.Unchanging.Buffers} -> {Warm.Unchanging.Buffers} -> {After.Unchanging.Buffers}, vertex arrays " +
            $"{Before.Unchanging.VertexArrays} -> {Warm.Unchanging.VertexArrays} -> {After.Unchanging.VertexArrays}";

        public double HeapMb { get; } = GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024.0);

        public override string ToString() =>
            $"{Place}: resident {StartMb:0} MB at the start, {WarmMb:0} MB after {WarmResizes} resizes, {RestedMb:0} MB after " +
            $"{Resizes} and a rest of {RestSeconds:0} s (managed heap {HeapMb:0} MB); on the driver before: {Before}; after {WarmResizes}: {Warm}; after all: {After}";
    }

    public Kept AtTitle(int resizes)
    {
        SavedRecord record = PreparedRecord.For(tables, FirstChapter[^1]);
        record.CountRecordDic[(int)Player.RecordType.GuideTip02] = 1;
        record.CountRecordDic[(int)Player.RecordType.GuideTip03] = 1;
        record.CountRecordDic[(int)Player.RecordType.WeaponHaggleID] = tables.Weapon
            .Where(weapon => weapon is { isCommon: 1, price: > 0 } && !record.WeaponUpdateInfo.ContainsKey(weapon.id))
            .MinBy(weapon => weapon.price)!.id;
        record.TimeDic[(int)Player.TimeRecordType.WeaponHaggle] = kalvo.Utils.timestamp;
        Global.assessmentLevel = FirstChapter[^1].Index;
        record.Save(Path.Combine(Folders.Data, Player.FileName));
        bot.Run.Session.Start();
        bot.Screens.WaitFor<UI_WeaponHaggleFrame>();
        bot.Hands.Tap(Key.Escape);
        bot.Screens.WaitFor<UI_GuideNPCFrame>();

        // The title's camera drifts over the town, whose parts are drawn for the first time as they come into view.
        WaitOnTheWall(TitleDriftSeconds);
        return Resize("the title, with the dealer's offer and question", resizes);
    }

    public Kept AtArmoury(int resizes)
    {
        bot.Screens.Click<UI_GuideNPCFrame>(question => question.m_btn_sure);
        bot.Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        bot.Screens.WaitFor<UI_EquipWeaponFrame>();
        return Resize("the armoury", resizes);
    }

    public Kept InBattle(int resizes)
    {
        bot.Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
        bot.EnterFromMap(FirstChapter[^1]);
        bot.BeginLevel();
        return Resize("a battle", resizes);
    }

    /// <summary>Full screen and back, by the key, so many times.</summary>
    public Kept FullScreen(int times)
    {
        bot.Run.Wait(SettleSeconds);
        (double start, Held before) = (ResidentMb(), Held.Now);
        for (int time = 0; time < 2 * times; time++)
        {
            Xdotool($"key --window {windowId} F11");
            WaitOnTheWall(1f);
        }

        WaitOnTheWall(RestSeconds);
        return new("full screen and back", times, start, start, ResidentMb(), before, before, Held.Now);
    }

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }

    private LevelPlace[] FirstChapter => [.. LevelPlace.All(tables).Where(place => place is { Chapter.ID: 1, Mode: Type_ModelLevel.Primary })];

    private Kept Resize(string place, int resizes)
    {
        bot.Run.Wait(SettleSeconds);
        (double start, Held before) = (ResidentMb(), Held.Now);
        (double warm, Held warmCount) = (start, before);
        for (int resize = 0; resize < resizes; resize++)
        {
            (int width, int height) = Sizes[resize % Sizes.Length];
            Xdotool($"windowsize {windowId} {width} {height}");
            WaitOnTheWall(ApartSeconds);
            if (resize + 1 == Math.Min(WarmResizes, resizes))
                (warm, warmCount) = (ResidentMb(), Held.Now);
        }

        WaitOnTheWall(RestSeconds);
        return new(place, resizes, start, warm, ResidentMb(), before, warmCount, Held.Now);
    }

    /// <summary>The game runs and draws its frames, as many as the wall's clock lets it.</summary>
    private void WaitOnTheWall(float seconds)
    {
        for (Stopwatch watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            bot.Run.Step();
    }

    private static double ResidentMb()
    {
        using Process self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    private static string Xdotool(string arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new PlaytestException($"xdotool {arguments} failed.");
    }
}
