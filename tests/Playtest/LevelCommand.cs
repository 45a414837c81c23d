using System.CommandLine;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest;

/// <summary>Has the bot play one level, and succeeds only on the win screen.</summary>
internal static class LevelCommand
{
    private static readonly Argument<int> Level = new("id") { Description = "The level's id." };
    private static readonly Option<int> Group = new("--group") { Description = "The A/B group.", DefaultValueFactory = _ => 45 };
    private static readonly Option<string?> Shots = new("--shots") { Description = "A folder for pictures of the run." };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };

    public static Command Create()
    {
        Command command = new("level", "A bot plays one level with mouse and keyboard.") { Level, Group, Shots, Seed };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        int levelId = given.GetValue(Level);
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { Content = content, Code = [GameAssembly.Code], Seed = given.GetValue(Seed) });
        AbGroup.Choose(given.GetValue(Group));
        Bot bot = new(host);
        using Album? album = given.GetValue(Shots) is { } folder ? new(bot.Run, folder) : null;
        try
        {
            bot.StartAt(levelId);
            bot.WinLevel();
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
