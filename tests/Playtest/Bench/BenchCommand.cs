using System.CommandLine;
using System.Diagnostics;
using kalvo;
using Ridgeline.Desktop;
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

    /// <summary>
    /// The levels whose slowest updates come within this share of the worst are played again, until they have as many plays.
    /// </summary>
    private const double NearTheWorst = 0.8;
    private const int PlaysNearTheWorst = 3;

    /// <summary>The trial is told by the order in which trials ended.</summary>
    private readonly List<(Figure Figure, double Value, string Source, int Trial)> readings = [];
    private int failures;
    private int trials;
    private int rated = Screen.HighestQuality;

    /// <summary>A display for each of <see cref="Figure.Sizes"/>.</summary>
    private DisplayServer[] displays = [];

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
        Dictionary<int, Dictionary<string, double>> counted = levels.AsParallel()
            .Select(level => (level, Measure(Trial.Counted, level)))
            .ToDictionary();
        DirectoryInfo plays = Directory.CreateTempSubdirectory("ridgeline-bench-");
        try
        {
            foreach (int level in levels)
                Measure(Trial.Headless, level, frames: PlayFile(plays, level, 0));
            PlayAgainNearTheWorst(levels, plays);
        }
        finally
        {
            plays.Delete(recursive: true);
        }

        using DisplayServer display = new(Figure.Sizes[0].Width, Figure.Sizes[0].Height);
        using DisplayServer wide = new(Figure.Sizes[1].Width, Figure.Sizes[1].Height);
        displays = [display, wide];
        rated = (int)Measure(Trial.Rating, 0, display.Name, "the game's rating of this machine")
            .GetValueOrDefault(Figure.RatedQuality.Name, Screen.HighestQuality);
        // The first level that a new player waits for, and of each field the busiest and the dearest at a first look.
        foreach (int level in levels.GroupBy(FieldOf)
            .SelectMany(field => new[] { Figure.Triangles, Figure.FrameGlance }.Select(figure => field.MaxBy(level => Of(level, figure))))
            .Prepend(levels[0]).Distinct())
            MeasureDrawn(Trial.Window, level, $"level {level}");
        string[] battles = [.. Sources(Figure.FrameScale)];
        foreach (LobbyScreen screen in Enum.GetValues<LobbyScreen>())
            MeasureDrawn(Trial.Lobby, (int)screen, LobbyTrial.Describe(screen));
        if (Worst(Figure.FrameScale, 0, battles.Length) is { } battle && Worst(Figure.FrameScale, battles.Length) is { } lobby)
            readings.Add((Figure.LobbyFrame, lobby.Value / battle.Value, $"{lobby.Source}, against {battle.Source}", -1));
        Note(TrialCommand.RunApart(Trial.Start, Stopwatch.GetTimestamp(), display.Name), "a first start");
        readings.Add((Figure.CrowdScaling, CrowdCost(200) / CrowdCost(50), "a bare yard", -1));

        foreach (Figure figure in Figure.All)
            Report(figure);
        return failures == 0 ? 0 : 1;

        double Of(int level, Figure figure) => counted[level].GetValueOrDefault(figure.Name);
    }

    private static string PlayFile(DirectoryInfo plays, int level, int play) => Path.Combine(plays.FullName, $"{level}-{play}");

    /// <summary>
    /// An update's 99th percentile is told by a few frames, which the machine's other work can slow by chance, and so can move the
    /// place where it is worst. The levels near the worst are played again, and each of their frames counts at its least: see
    /// <see cref="PlayedFrames.Least"/>.
    /// </summary>
    private void PlayAgainNearTheWorst(int[] levels, DirectoryInfo plays)
    {
        var firstPlays = levels
            .Select(level => (Level: level, Reading: readings.Find(reading =>
                reading.Figure == Figure.UpdateP99Work && reading.Source == $"level {level}")))
            .Where(play => play.Reading.Figure is not null)
            .ToList();
        if (firstPlays.Count == 0)
            return;
        double worst = firstPlays.Max(play => play.Reading.Value);
        foreach (var (level, (_, _, source, trial)) in firstPlays.Where(play => play.Reading.Value >= NearTheWorst * worst))
        {
            try
            {
                for (int play = 1; play < PlaysNearTheWorst; play++)
                    TrialCommand.RunApart(Trial.Headless, level, frames: PlayFile(plays, level, play));
                PlayedFrames least = PlayedFrames.Least(
                    [.. Enumerable.Range(0, PlaysNearTheWorst).Select(play => PlayedFrames.Read(PlayFile(plays, level, play)))]);
                Console.Error.WriteLine(FormattableString.Invariant(
                    $"{source}, the least of {PlaysNearTheWorst} plays: {Figure.UpdateP99Work.Name} {1000 * least.P99:0.##}, ") +
                    FormattableString.Invariant($"{Figure.UpdateP99Ratio.Name} {least.P99Ratio:0.##}"));
                Replace(Figure.UpdateP99Work, trial, 1000 * least.P99);
                Replace(Figure.UpdateP99Ratio, trial, least.P99Ratio);
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                failures++;
            }
        }
    }

    private void Replace(Figure figure, int trial, double value)
    {
        int index = readings.FindIndex(reading => reading.Figure == figure && reading.Trial == trial);
        readings[index] = readings[index] with { Value = value };
    }

    private static double CrowdCost(int figures) => TrialCommand.RunApart(Trial.Crowd, figures)[CrowdTrial.Cost.Name];

    private string FieldOf(int level) => tables.GetFieldShapeDataByID(tables.GetFieldDataByID(level)!.FieldShapeID)!.ResourceName;

    /// <summary>
    /// Draws a place at the first size at the lowest and the highest quality level and at the one that the game rates the machine,
    /// each once, and at the other sizes at the rated level. The frames' figures are kept for each level and size, and over every
    /// size; the interface's fill at the rated level at every size; the others only at the rated level at the first size, which is
    /// what the figures before there were sizes measured.
    /// </summary>
    private void MeasureDrawn(Trial trial, int subject, string source)
    {
        foreach ((PixelSize size, DisplayServer display) in Figure.Sizes.Zip(displays))
        {
            bool isFirst = size == Figure.Sizes[0];
            foreach (int level in (isFirst ? new[] { 0, Screen.HighestQuality, rated } : [rated]).Distinct())
            {
                Measure(trial, subject, display.Name, isFirst ? source : $"{source} at {size}", quality: level, size: size, keep: name =>
                    name == Figure.SoftwareFps.Name ? [Figure.SoftwareFpsAt(level).Name, Figure.SoftwareFpsAt(level, size).Name]
                    : name == Figure.FrameP95.Name ? [Figure.FrameP95At(level).Name, Figure.FrameP95At(level, size).Name]
                    : level == rated && (isFirst || name == Figure.UiFill.Name) ? [name]
                    : []);
            }
        }
    }

    private Dictionary<string, double> Measure(
        Trial trial, int subject, string? display = null, string? source = null, string? frames = null, int? quality = null,
        PixelSize? size = null, Func<string, string[]>? keep = null)
    {
        try
        {
            Dictionary<string, double> values = TrialCommand.RunApart(trial, subject, display, frames, quality, size);
            string place = source ?? $"level {subject}";
            if (quality is not null)
                Console.Error.WriteLine($"{place} at quality level {quality}: {string.Join(", ", values.Select(value => $"{value.Key} {value.Value}"))}");
            return Note(keep is null ? values : Kept(values, keep), place, isTold: quality is null);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            Interlocked.Increment(ref failures);
            return [];
        }
    }

    /// <summary>The values under each of the names that they are kept by, without those that are not.</summary>
    private static Dictionary<string, double> Kept(Dictionary<string, double> values, Func<string, string[]> keep) => values
        .SelectMany(value => keep(value.Key).Select(name => (Name: name, value.Value)))
        .ToDictionary(value => value.Name, value => value.Value);

    private Dictionary<string, double> Note(Dictionary<string, double> values, string source, bool isTold = true)
    {
        if (isTold)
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
        Figure judged = figure with { Goal = Figure.GoalOf(figure, rated) };
        string verdict = judged.HasGoal ? $"; the goal of {judged.Goal} is {(judged.Strain(value) > 1 ? "MISSED" : "met")}" : "";
        Console.Error.WriteLine($"  in {source}{verdict}");
    }
}
