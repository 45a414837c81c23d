using System.CommandLine;
using kalvo;
using Ridgeline.Playtest.Bots;
using Ridgeline.Playtest.Campaign;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// The game process that the endurance commands kill: the bot plays on from a data folder, and each time "player.bin" has changed
/// by the end of a frame, a line tells what the file now holds. Lines also tell the money still held for payment as each win screen
/// closes, and each notice that the window shows the player.
/// </summary>
internal static class PlayOnCommand
{
    public const string Name = "play-on";
    public const string StartedLine = "started";
    public const string RecordLine = "record";
    public const string UnsavedLine = "unsaved";
    public const string WonLine = "won";
    public const string ToldLine = "told";

    /// <summary>Closes a record's line, so that one cut short by a kill is known.</summary>
    public const string LineEnd = "end";

    private static readonly Argument<string> Data = new("data") { Description = "The data folder." };
    private static readonly Argument<long> Clock = new("clock") { Description = "The wall clock's start, in seconds since 1970." };
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> SavesMayFail = new("--saves-may-fail") { Description = "Plays on when a file cannot be saved." };
    private static readonly Option<bool> RecordMayBeCorrected = new("--record-may-be-corrected")
    {
        Description = "Plays on when the start corrects a record that holds what no rule produces.",
    };

    public static Command Create()
    {
        Command command = new(Name, "The bot plays on from a data folder, reporting every save.") { Data, Clock, Seed, SavesMayFail, RecordMayBeCorrected };
        command.Hidden = true;
        command.SetAction(Run);
        return command;
    }

    /// <summary>The command line of a child process that plays on.</summary>
    public static IEnumerable<string> Arguments(string data, long clock, int seed, bool savesMayFail, bool recordMayBeCorrected = false) =>
        [
            typeof(PlayOnCommand).Assembly.Location, Name, data, $"{clock}", "--seed", $"{seed}",
            .. savesMayFail ? ["--saves-may-fail"] : Array.Empty<string>(),
            .. recordMayBeCorrected ? ["--record-may-be-corrected"] : Array.Empty<string>(),
        ];

    private static int Run(ParseResult given)
    {
        string data = given.GetRequiredValue(Data);
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new()
        {
            DataFolder = data,
            Content = content,
            Code = [GameAssembly.Code],
            Seed = given.GetValue(Seed),
            Start = DateTimeOffset.FromUnixTimeSeconds(given.GetValue(Clock)),
        });
        AbGroup.Choose(45);
        (bool savesMayFail, bool recordMayBeCorrected) = (given.GetValue(SavesMayFail), given.GetValue(RecordMayBeCorrected));
        Bot bot = new(host)
        {
            Run = { IsExpected = entry => (savesMayFail && ReportFailedSave(entry)) || (recordMayBeCorrected && IsCorrection(entry)) },
        };
        string record = Path.Combine(data, Player.FileName);
        byte[]? reported = null;
        (bool isWinning, string told) = (false, "");
        bot.Run.FramePassed += () =>
        {
            // The screen pays as it closes, so what is held after that is what the disk refused.
            if (isWinning && UiMainController.Instance?.IsOpen(UITag.SettleMentComplete) != true)
                Console.WriteLine($"{WonLine} {Preferences.GetInt("TEMP_COINS")}");
            isWinning = UiMainController.Instance?.IsOpen(UITag.SettleMentComplete) == true;
            if (ShownNotice() is { } notice && notice != told)
                Console.WriteLine($"{ToldLine} {told = notice}");

            byte[]? bytes = File.Exists(record) ? File.ReadAllBytes(record) : null;
            if (bytes is null || (reported is not null && bytes.AsSpan().SequenceEqual(reported)))
                return;
            reported = bytes;
            Console.WriteLine($"{RecordLine} {host.WallClock.GetUtcNow().ToUnixTimeSeconds()} {Convert.ToBase64String(bytes)} {LineEnd}");
        };
        Campaigner campaigner = new(bot, TextWriter.Null) { Started = () => Console.WriteLine(StartedLine) };
        try
        {
            campaigner.Play();
            Console.WriteLine(GameProcess.FinishedLine);
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"gave up: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static bool IsCorrection(LogEntry entry) =>
        entry.Level == LogLevel.Warning && entry.Message.Contains("which the game", StringComparison.Ordinal);

    private static string? ShownNotice() =>
        UiMainController.Instance?.GetController(UITag.Notice)?.p_root is Common.UI_Notice { IsOnScreen: true } notice
            ? notice.m_title.Text.ReplaceLineEndings(" ")
            : null;

    private static bool ReportFailedSave(LogEntry entry)
    {
        if (!entry.Message.Contains("could not be saved", StringComparison.Ordinal))
            return false;
        Console.WriteLine($"{UnsavedLine} {entry.Message.ReplaceLineEndings(" ")}");
        return true;
    }
}
