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

    private readonly List<(Figure Figure, double Value, string Source)> readings = [];
    private int failures;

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
        foreach (IGrouping<string, int> field in levels.GroupBy(FieldOf))
            Measure(Trial.Window, field.MaxBy(level => triangles[level]), display.Name);
        Note(TrialCommand.RunApart(Trial.Start, Stopwatch.GetTimestamp(), display.Name), "a first start");
        readings.Add((Figure.CrowdScaling, CrowdCost(200) / CrowdCost(50), "a bare yard"));

        foreach (Figure figure in Figure.All)
            Report(figure);
        return failures == 0 ? 0 : 1;
    }

    private static double CrowdCost(int figures) => TrialCommand.RunApart(Trial.Crowd, figures)[CrowdTrial.Cost.Name];

    private string FieldOf(int level) => tables.GetFieldShapeDataByID(tables.GetFieldDataByID(level)!.FieldShapeID)!.ResourceName;

    private Dictionary<string, double> Measure(Trial trial, int level, string? display = null)
    {
        try
        {
            return Note(TrialCommand.RunApart(trial, level, display), $"level {level}");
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
            readings.AddRange(values.Select(value => (Figure.All.Single(figure => figure.Name == value.Key), value.Value, source)));
        return values;
    }

    private void Report(Figure figure)
    {
        if (readings.Where(reading => reading.Figure == figure).OrderBy(reading => figure.Strain(reading.Value)).ToArray() is not [.., var worst])
            return;
        figure.Print(worst.Value);
        Console.Error.WriteLine($"  in {worst.Source}; the goal of {figure.Goal} is {(figure.Strain(worst.Value) > 1 ? "MISSED" : "met")}");
    }
}
