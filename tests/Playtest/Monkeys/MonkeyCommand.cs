/*
 * Runs the monkey either in this process or as a batch of child processes. With both a seed and a
 * record, Run goes to RunHere, which plays, then has WayOn prove that the game can continue.
 * Otherwise it pairs every seed with every starting record and calls RunApart for each pair, which
 * starts this same command with both values set. Exit codes carry the verdict from child to
 * parent, and the parent returns 0 only if no run failed.
 */
using System.CommandLine;
using System.Diagnostics;
using kalvo;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Monkeys;

/// <summary>
/// Random input for some minutes of game time, then the proof that the player can go on. One seed runs in this process; many run
/// in processes of their own, each from a new and from an advanced record.
/// </summary>
internal static class MonkeyCommand
{
    private static readonly Option<int?> Seed = new("--seed") { Description = "Only this seed, in this process." };
    private static readonly Option<int> Seeds = new("--seeds") { Description = "Seeds 1 to N.", DefaultValueFactory = _ => 20 };
    private static readonly Option<float> Minutes = new("--minutes") { Description = "Game minutes of each run.", DefaultValueFactory = _ => 30f };

    private static readonly Option<StartingRecord?> Record = new("--record")
    {
        Description = "The record that a single seed starts from; both when not given.",
    };

    private static readonly Option<int> Jobs = new("--jobs")
    {
        Description = "Runs at once.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    public static Command Create()
    {
        Command command = new("monkey", "Random clicks, keys, wheel, focus loss, resizing and uneven frames; fails on a logged " +
            "problem, a negative balance or a game from which the player cannot go on.") { Seed, Seeds, Minutes, Record, Jobs };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        float minutes = given.GetValue(Minutes);
        if (given.GetValue(Seed) is { } seed && given.GetValue(Record) is { } record)
            return RunHere(seed, record, minutes);

        // Twenty seeds make forty runs, as there are two starting records; a single seed without a
        // record makes two.
        int[] seeds = given.GetValue(Seed) is { } only ? [only] : [.. Enumerable.Range(1, given.GetValue(Seeds))];
        (int Seed, StartingRecord Record)[] runs = [.. seeds.SelectMany(each => Enum.GetValues<StartingRecord>().Select(kind => (each, kind)))];
        int failed = 0;
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(Jobs) }, run =>
        {
            (bool passed, string output) = RunApart(run.Seed, run.Record, minutes);
            // Runs finish on several threads. The lock keeps each child's output in one piece and
            // guards the count of failures.
            lock (runs)
            {
                Console.Write(output);
                failed += passed ? 0 : 1;
            }
        });
        Console.WriteLine($"{runs.Length - failed} of {runs.Length} runs of {minutes:0.#} minutes went on");
        return failed == 0 ? 0 : 1;
    }

    private static int RunHere(int seed, StartingRecord record, float minutes)
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { Content = content, Code = [GameAssembly.Code], Seed = seed });
        // The group follows the seed's parity, so a repeated seed gets the same group and
        // consecutive seeds cover both.
        AbGroup.Choose(seed % 2 == 0 ? 44 : 45);
        Bot bot = new(host);
        // The record has to be in the data folder before Play starts the session.
        StartingRecords.Lay(record, TableArchive.Unpack(content));
        Monkey monkey = new(bot, seed);
        Stopwatch watch = Stopwatch.StartNew();
        string name = $"Seed {seed,2} from {(record == StartingRecord.New ? "a new" : "an advanced")} record";
        try
        {
            monkey.Play(minutes);
            // Taken before Prove, which plays on and so may change both the scene and the money.
            string stand = $"left in \"{Scene.Active.Name}\" with ${Player.instance.dollars}";
            new WayOn(bot).Prove();
            Console.WriteLine($"{name}: {stand}, went on into level {Global.currLevel}; " +
                $"{watch.Elapsed.TotalSeconds:0} s for {minutes:0.#} minutes; {Tally(monkey)}");
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.WriteLine($"{name}: FAILED at {bot.Run.Seconds / 60f:0.0} minutes; {Tally(monkey)}\n{failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Lists the most frequent gestures first, for example "310 button, 95 wait".
    /// </summary>
    private static string Tally(Monkey monkey) =>
        string.Join(", ", monkey.Gestures.OrderByDescending(kind => kind.Value).Select(kind => $"{kind.Value} {kind.Key}"));

    private static (bool Passed, string Output) RunApart(int seed, StartingRecord record, float minutes)
    {
        // Passing both seed and record sends the child straight to RunHere; leaving one out would
        // make it start children of its own.
        ProcessStartInfo start = new("dotnet",
            [typeof(MonkeyCommand).Assembly.Location, "monkey", "--seed", $"{seed}", "--record", $"{record}", "--minutes", minutes.ToText()])
        {
            RedirectStandardOutput = true,
        };
        using Process child = Process.Start(start)!;
        // Reads to the end before waiting: a child that filled the pipe would block on writing
        // while the parent waited for it to exit. Only standard output is captured.
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode == 0, output);
    }
}
