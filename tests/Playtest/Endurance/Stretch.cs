namespace Ridgeline.Playtest.Endurance;

/// <summary>Ten battles in a row of a run, summed up, so that its beginning, middle and end can be set side by side.</summary>
public sealed record Stretch(int FirstBattle, IReadOnlyList<BattleTime> Times)
{
    public const int Length = 10;

    public int LastBattle => FirstBattle + Times.Count - 1;

    /// <summary>The first, the middle and the last ten battles; fewer when the run is too short to hold them apart.</summary>
    public static IEnumerable<Stretch> Of(IReadOnlyList<BattleTime> run)
    {
        int length = Math.Min(Length, run.Count);
        int[] starts = [0, (run.Count - length) / 2, run.Count - length];
        return starts.Distinct().Select(start => new Stretch(start + 1, [.. run.Skip(start).Take(length)]));
    }

    public override string ToString() =>
        $"Battles {FirstBattle,3}-{LastBattle,3}: " +
        $"wall {Seconds(time => time.Wall)}; CPU {Seconds(time => time.Processor)}; game's thread {Seconds(time => time.GameThread)}; " +
        $"frames mean {Times.Average(time => time.Frames):N0}, max {Times.Max(time => time.Frames):N0}; " +
        $"{Times.Sum(time => time.GameThread.TotalMilliseconds) / Times.Sum(time => (double)time.Frames):0.00} ms a frame " +
        $"on the game's thread; {Times.Count(time => time.EnergyWaitSeconds > 0)} waited for energy";

    private string Seconds(Func<BattleTime, TimeSpan> of) =>
        $"mean {Times.Average(time => of(time).TotalSeconds):0.0} s, max {Times.Max(time => of(time).TotalSeconds):0.0} s";
}
