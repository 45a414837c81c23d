using System.CommandLine;
using System.Diagnostics;
using kalvo;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>Measures every level and prints the worst value of each figure. The error stream tells where that was found.</summary>
internal sealed class BenchCommand(TableData tables)
{
    private static readonly Option<int[]> Levels = new("--levels")
    {
        Description = "Only these levels.",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>The trial is told by the order in which trials ended.</summary>
    private readonly List<(Figure Figure, double Value, string Source, int Trial)> readings = [];
    private int failures;
    private int trials;

    public static Command Create()
    {
        Command command = new("bench", "Measures speed and memory; run it on an idle machine.") { Levels };
        command.SetAction(given =>
        {
            using ContentPack content = ContentPack.OpenShipped();
            using HeadlessHost host = new(new() { Content = content, Code = [GameAssembly.Code] });
            TableData tables = TableArchive.Unpack(content);
            return new BenchCommand(tables).Run(
                given.GetValue(Levels) is [_, ..] chosen ? chosen : [.. LevelPlace.All(tables).Select(place => place.LevelId).Distinct()]);
        });
        return command;
    }

    private int Run(int[] levels)
    {
        // Counts do not depend on what else the machine is doing; everything that is timed runs alone.
        Dictionary<int, double> triangles = levels.AsParallel()
            .Select(level => (level, Measure(Trial.Counted, level).GetValueOrDefault(Figure.Triangles.Name)))
            .ToDictionary();
        foreach (int level in levels)
            Measure(Trial.Headless, level);

        using DisplayServer display = new(1280, 720);
        // The busiest level of each field, and the first that a new player waits for.
        foreach (int level in levels.GroupBy(FieldOf).Select(field => field.MaxBy(level => triangles[level])).Prepend(levels[0]).Distinct())
            Measure(Trial.Window, level, display.Name);
        string[] battles = [.. Sources(Figure.FrameScale)];
        foreach (LobbyScreen screen in Enum.GetValues<LobbyScreen>())
            Measure(Trial.Lobby, (int)screen, display.Name, LobbyTrial.Describe(screen));
        if (Worst(Figure.FrameScale, 0, battles.Length) is { } battle && Worst(Figure.FrameScale, battles.Length) is { } lobby)
            readings.Add((Figure.LobbyFrame, lobby.Value / battle.Value, $"{lobby.Source}, against {battle.Source}", -1));
        Note(TrialCommand.RunApart(Trial.Start, Stopwatch.GetTimestamp(), display.Name), "a first start");
        readings.Add((Figure.CrowdScaling, CrowdCost(200) / CrowdCost(50), "a bare yard", -1));

        foreach (Figure figure in Figure.All)
            Report(figure);
        return failures == 0 ? 0 : 1;
    }

    private static double CrowdCost(int figures) => TrialCommand.RunApart(Trial.Crowd, figures)[CrowdTrial.Cost.Name];

    private string FieldOf(int level) => tables.GetFieldShapeDataByID(tables.GetFieldDataByID(level)!.FieldShapeID)!.ResourceName;

    private Dictionary<string, double> Measure(Trial trial, int subject, string? display = null, string? source = null)
    {
        try
        {
            return Note(TrialCommand.RunApart(trial, subject, display), source ?? $"level {subject}");
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            Interlocked.Increment(ref failures);
            return [];
        }
    }

    private Dictionary<string, double> Note(Dictionary<string, double> values, string source)
    {
        Console.Error.WriteLine($"{source}: {string.Join(", ", values.Select(value => $"{value.Key} {value.Value}"))}");
        lock (readings)
        {
            int trial = trials++;
            readings.AddRange(values.Select(value => (Named(value.Key), value.Value, source, trial)));
        }

        return values;
    }

    private static Figure Named(string name) => Figure.All.Concat(Figure.Places).Single(figure => figure.Name == name);

    private IEnumerable<string> Sources(Figure figure) =>
        readings.Where(reading => reading.Figure == figure).Select(reading => reading.Source);

    /// <summary>
    /// The worst of a figure's readings, of those from the first on, or of a number of them. For a ratio, the reading from the same
    /// trial as the worst of the figure that it belongs to.
    /// </summary>
    private (Figure Figure, double Value, string Source, int Trial)? Worst(Figure figure, int first = 0, int count = int.MaxValue)
    {
        if (figure.Of is { } of)
        {
            int index = Worst(of) is { } worst
                ? readings.FindIndex(reading => reading.Figure == figure && reading.Trial == worst.Trial)
                : -1;
            return index < 0 ? null : readings[index];
        }

        return readings.Where(reading => reading.Figure == figure).Skip(first).Take(count).OrderBy(reading => figure.Strain(reading.Value))
            .Select(reading => ((Figure, double Value, string Source, int Trial)?)reading).LastOrDefault();
    }

    private void Report(Figure figure)
    {
        if (Worst(figure) is not var (_, value, source, _))
            return;
        figure.Print(value);
        string verdict = figure.HasGoal ? $"; the goal of {figure.Goal} is {(figure.Strain(value) > 1 ? "MISSED" : "met")}" : "";
        Console.Error.WriteLine($"  in {source}{verdict}");
    }
}
