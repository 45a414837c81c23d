using System.CommandLine;
using System.Globalization;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Kills the game process at random moments while the bot plays and shops, and checks that each next start works and that nothing
/// which was saved is lost; then ends a payment after each of its writes and pays the same amount again. The last line counts the
/// kills, the starts and the faults.
/// </summary>
public static class KillsCommand
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(90);

    private static readonly Option<int> Count = new("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of the moments.", DefaultValueFactory = _ => 1 };
    private static readonly Option<float> Longest = new("--longest")
    {
        Description = "The latest moment of a kill, in seconds after the process began.",
        DefaultValueFactory = _ => 8f,
    };

    private static readonly Option<string?> Data = new("--data") { Description = "The data folder; a new temporary one by default." };

    public static Command Create()
    {
        Command command = new("kills", "Kills the game at random moments and checks that no saved progress is lost.")
        {
            Count, Seed, Longest, Data,
        };
        command.SetAction(given =>
        {
            string? data = given.GetValue(Data);
            DirectoryInfo folder = data is null ? Directory.CreateTempSubdirectory("ridgeline-kills-") : Directory.CreateDirectory(data);
            KillTally tally = Run(folder, given.GetValue(Count), given.GetValue(Seed), given.GetValue(Longest), Console.Out);
            Console.WriteLine(tally.Summary);
            if (data is null)
                folder.Delete(recursive: true);
            return tally.IsClean ? 0 : 1;
        });
        return command;
    }

    /// <summary>Ends with one more start, which is not killed before it is complete, and with the payments' kills.</summary>
    public static KillTally Run(DirectoryInfo folder, int count, int seed, float longest, TextWriter diary)
    {
        KillTally tally = new(folder.FullName, diary);
        RandomSource chance = new(seed);
        SavedProgress saved = SavedProgress.None;
        long clock = DateTimeOffset.Parse("2025-03-10T12:00:00Z", CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        for (int run = 1; tally.Kills < count; run++)
        {
            using GameProcess game = new(folder.FullName, clock, seed + run);
            TimeSpan moment = TimeSpan.FromSeconds(chance.Range(0.05f, longest));
            saved = tally.Judge(run, game, saved, game.KillAfter(moment), moment);
            if (game.Ending == GameProcess.FinishedLine)
            {
                // Every level is won, so nothing more would be saved: a new player begins.
                folder.Delete(recursive: true);
                folder.Create();
                saved = SavedProgress.None;
            }

            // The clock goes on between runs, as a player's would, so that energy comes back.
            clock = Math.Max(clock, game.Clock) + 3600;
        }

        using GameProcess last = new(folder.FullName, clock, seed);
        tally.JudgeLastStart(last.WaitForStart(StartLimit), last);
        last.KillAfter(TimeSpan.Zero);
        tally.JudgePayments();
        return tally;
    }
}
