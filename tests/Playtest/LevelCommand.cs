/*
 * Runs one level from the command line and turns the outcome into an exit code: 0 for a win, 1 for
 * a PlaytestException. Pictures and sound are optional, and their helpers stay null unless the
 * option is given, which the null-conditional calls rely on.
 */
using System.CommandLine;
using Ridgeline.Engine.Audio;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest;

/// <summary>Has the bot play one level, and succeeds only on the win screen.</summary>
internal static class LevelCommand
{
    private static readonly Argument<int> Level = new("id") { Description = "The level's id." };
    private static readonly Option<string?> Shots = new("--shots") { Description = "A folder for pictures of the run." };
    private static readonly Option<string?> Sound = new("--sound") { Description = "A WAV file for what is heard in the level." };

    public static Command Create()
    {
        Command command = PlayOptions.AddTo(new("level", "A bot plays one level with mouse and keyboard.") { Level, Shots, Sound });
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        int levelId = given.GetValue(Level);
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = PlayOptions.MakeHost(given, content);
        Bot bot = new(host);
        using Album? album = given.GetValue(Shots) is { } folder ? new(bot.Run, folder) : null;
        using SoundRecorder? recorder = given.GetValue(Sound) is null ? null : new();
        try
        {
            bot.StartAt(levelId);
            // The result is dropped so that the later Take returns only what is heard after the
            // level has started.
            recorder?.Take();
            bot.WinLevel();
            // With no recorder the whole chain is skipped, path included, so the option is known
            // to be set here. A lost level throws earlier and leaves no WAV file.
            recorder?.Take().SaveAsWav(Path.GetFullPath(given.GetValue(Sound)!));
            Console.WriteLine($"Level {levelId} won. Shots fired: {BattleDataSource.Instance.CostBulletCount}.");
            return 0;
        }
        catch (PlaytestException failure)
        {
            album?.Take("failure");
            Console.Error.WriteLine($"Level {levelId} not won. {failure.Message}");
            return 1;
        }
    }
}
