using System.Globalization;
using Ridgeline.Desktop.Session;
using Ridgeline.Desktop.Sound;
using Ridgeline.Desktop.Windowing;
using Ridgeline.Engine.Audio;

namespace Ridgeline.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        // The player's culture gives the language and the look of shown numbers; numbers read in are the same everywhere.
        CultureInfo player = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        return LaunchOptions.Command(options => Launch(options, player)).Parse(arguments).Invoke();
    }

    private static int Launch(LaunchOptions options, CultureInfo player)
    {
        Log.Written += entry => Print(entry, options.IsDebug);
        try
        {
            return Play(options, player) is { } failure ? FailureBox.Show(failure, options.DataFolder) : 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return FailureBox.Show(exception.Message, options.DataFolder);
        }
    }

    /// <summary>Gives the reason for which the game gave up, which it has logged, or null after an ordinary quit.</summary>
    private static string? Play(LaunchOptions options, CultureInfo player)
    {
        using QuitSignals signals = new();
        string dataFolder = Machine.PrepareDataFolder(options.DataFolder);
        using DataFolderLock folderLock = DataFolderLock.Take(dataFolder);
        using ContentPack content = Machine.OpenContent();
        using GameWindow window = new(options.Size);
        // The tier is reckoned from these facts as the world starts, and some of them come from the window's context.
        List<string> read = [];
        SystemFacts facts = Machine.Facts(player, window.Driver, read.Add);
        using World world = new(new()
        {
            DataFolder = dataFolder,
            Content = content,
            Code = [GameAssembly.Code],
            System = facts,
            Settings = name => name == ToolScenes.Setting ? options.Tool : Machine.Setting(name),
            IsDebug = options.IsDebug,
        });
        Log.Info($"Ridgeline {App.Version} keeps its files in {dataFolder}.");
        read.ForEach(Log.Info);
        GameSession session = new(world) { Input = { Sensitivity = options.Sensitivity } };
        using SoundOutput sound = new(Mixer.Current);
        session.Drawing += () => sound.SetPlaying(!session.IsSuspended);
        session.Start();
        new MainLoop(window, session, signals).Run();
        return App.Failure;
    }

    private static void Print(LogEntry entry, bool isDebug)
    {
        if (isDebug || entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        if (isDebug && entry.Trace.Length > 0)
            Console.Error.WriteLine(entry.Trace);
    }
}
