/*
 * Runs a trial in a child process and brings its figures back as text. RunApart starts this same
 * assembly under dotnet with the arguments that Create's command parses, and the child's RunHere
 * then builds a game and plays the chosen trial. The trial prints lines of a name and a value,
 * which RunApart reads from standard output into a dictionary. What the subject number means
 * depends on the trial, so both ends must agree on it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ridgeline.Desktop;
using Ridgeline.Desktop.Session;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// The names travel as text on the child's command line, and the command parses them back.
/// </summary>
internal enum Trial { Headless, Counted, Window, Lobby, Start, Crowd, Rating }

/// <summary>Both ends of running one of the bench's trials in a process of its own.</summary>
internal static class TrialCommand
{
    private const string Name = "trial";
    private const int GroupWithBriefing = 45;

    private static readonly Argument<Trial> Kind = new("kind");
    private static readonly Argument<long> Subject = new("subject")
    {
        Description = "A level's id, a screen of the lobby, a crowd's size or a time stamp.",
    };

    private static readonly Option<string?> Frames = new("--frames")
    {
        Description = "A headless level also writes what each frame's update cost into this file.",
    };

    private static readonly Option<PixelSize> Size = PixelSize.Option("The window's size in pixels.");

    public static Command Create()
    {
        Command command = new(Name, "One of the bench's trials, for a profiler to watch.")
        {
            Kind, Subject, Frames, PlayOptions.Quality, Size,
        };
        command.SetAction(given => RunHere(
            given.GetValue(Kind), given.GetValue(Subject), given.GetValue(Frames), given.GetValue(PlayOptions.Quality),
            given.GetValue(Size)));
        return command;
    }

    /// <summary>Gives the values that the trial printed, by name.</summary>
    /// <param name="frames">For <see cref="Trial.Headless"/>, a file for the costs of its frames.</param>
    /// <param name="quality">The level drawn, or null for the one that the game rates the machine.</param>
    /// <param name="size">The window's, or null for the one that the game opens with.</param>
    public static Dictionary<string, double> RunApart(
        Trial trial, long subject, string? display = null, string? frames = null, int? quality = null, PixelSize? size = null)
    {
        // An option left null is omitted, so that the child applies its own default: a headless
        // trial of subject 12 with frames "f.txt" passes "trial Headless 12 --frames f.txt" after
        // the assembly's path.
        string[] arguments =
        [
            typeof(TrialCommand).Assembly.Location, Name, $"{trial}", $"{subject}",
            .. frames is null ? [] : new[] { Frames.Name, frames },
            .. quality is null ? [] : new[] { PlayOptions.Quality.Name, $"{quality}" },
            .. size is null ? [] : new[] { Size.Name, $"{size}" },
        ];
        ProcessStartInfo start = new("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["SDL_AUDIODRIVER"] = display is null ? null : "dummy" },
        };
        using Process child = Process.Start(start)!;
        // Read to the end before waiting, as a child that fills the pipe would otherwise block
        // while this process waits for it to exit.
        string[] lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        // A line "update_p99_ms 1.26" becomes that name with 1.26, already rounded to two decimals
        // by Figure.Print. Each name may come only once, and any line without a number as its
        // second word makes the parsing throw.
        return child.ExitCode == 0
            ? lines.Select(line => line.Split(' '))
                .ToDictionary(words => words[0], words => double.Parse(words[1], CultureInfo.InvariantCulture))
            : throw new PlaytestException($"The trial '{trial} {subject}' failed.");
    }

    private static void RunHere(Trial trial, long subject, string? frames, int? quality, PixelSize size)
    {
        // Leaves before any content or host is made: this trial runs the program's own entry
        // point, and its time counts from the launch, so work done here first would be added to
        // it.
        if (trial == Trial.Start)
        {
            StartTrial.Run(subject);
            return;
        }

        using ContentPack shipped = ContentPack.OpenShipped();
        IContentSource content = trial == Trial.Crowd ? CrowdTrial.Content(shipped, (int)subject) : shipped;
        using HeadlessHost host = new(new()
        {
            Content = content,
            Code = [GameAssembly.Code],
            System = MachineFacts.Read(),
            Settings = PlayOptions.QualitySettings(quality),
        });
        AbGroup.Choose(GroupWithBriefing);
        Bot bot = new(host);
        bot.Run.Session.Handle(new WindowEvent.Resized(size));
        LevelTrials level = new(bot, (int)subject);
        // Crowd takes the last arm, as Start has returned above. A lobby subject is the screen's
        // position in LobbyScreen, 0 for Title and 4 for ChapterMap, so reordering that enum
        // changes what a number opens.
        Action run = trial switch
        {
            Trial.Headless => () => level.Headless(frames),
            Trial.Counted => level.Counted,
            Trial.Window => level.InWindow,
            Trial.Lobby => () => new LobbyTrial(bot, TableArchive.Unpack(content)).Show((LobbyScreen)subject),
            Trial.Rating => () => RatingTrial.Run(bot),
            _ => () => CrowdTrial.Run(bot),
        };
        run();
    }
}
