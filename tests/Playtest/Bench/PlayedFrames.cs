using System.Globalization;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Bench;

/// <summary>
/// What the updates of one headless play of a level cost, frame by frame, and the tries of its yardstick, <see cref="EngineWork"/>,
/// all on the <see cref="WorkClock"/>. A trial writes them for the bench, which may play a level again to join its plays.
/// </summary>
internal sealed record PlayedFrames(double[] Updates, double[] Tries)
{
    public double P99 => Percentile(Updates, 0.99);

    /// <summary>
    /// The yardstick's typical try, which is the same work each time: the middle one, which a rare interruption does not move.
    /// </summary>
    public double P99Ratio => P99 / Percentile(Tries, 0.5);

    public double MeanRatio => Updates.Average() / Tries.Average();

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] ordered = [.. values.Order()];
        return ordered[(int)(ordered.Length * share)];
    }

    /// <summary>
    /// Each frame at the least that it cost in any of the plays, beside all their tries. A play at a fixed step is the same from
    /// frame to frame each time, so what one play has more is what the machine's other work or a moved thread cost it by chance.
    /// </summary>
    /// <exception cref="PlaytestException">The plays went differently.</exception>
    public static PlayedFrames Least(IReadOnlyList<PlayedFrames> plays)
    {
        if (plays.Select(play => play.Updates.Length).Distinct().Count() != 1)
            throw new PlaytestException($"Plays of one level took {string.Join(", ", plays.Select(play => play.Updates.Length))} frames.");
        double[] least = [.. Enumerable.Range(0, plays[0].Updates.Length).Select(frame => plays.Min(play => play.Updates[frame]))];
        return new(least, [.. plays.SelectMany(play => play.Tries)]);
    }

    public static PlayedFrames Read(string path)
    {
        string[] lines = File.ReadAllLines(path);
        return new(Parse(lines[0]), Parse(lines[1]));

        static double[] Parse(string line) =>
            [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(value => double.Parse(value, CultureInfo.InvariantCulture))];
    }

    public void Write(string path) => File.WriteAllLines(path, [Line(Updates), Line(Tries)]);

    private static string Line(double[] values) =>
        string.Join(' ', values.Select(value => value.ToString("R", CultureInfo.InvariantCulture)));
}
