namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// How fast the heap grows over a run, judged like with like. The heap at the census depends on the way the battle before it ended:
/// after a battle left by the pause's retry the level comes straight back, and the heap stands higher than after one played to the
/// map. So each battle is compared only with those that ended the same way: the trend is the one slope that fits them all, each way
/// at a level of its own.
/// </summary>
public static class HeapTrend
{
    /// <summary>Over the run, as a share of its mean heap.</summary>
    public const double MostGrowth = 0.10;

    public static bool IsSteady(IReadOnlyList<(int Battle, string Ending, long HeapBytes)> run) => Growth(run) < MostGrowth;

    /// <summary>
    /// The growth that the slope gives over the battles of the run, as a share of their mean heap; 0 while no way of ending has
    /// been seen twice.
    /// </summary>
    public static double Growth(IReadOnlyList<(int Battle, string Ending, long HeapBytes)> run)
    {
        double across = 0, along = 0;
        foreach (var alike in run.GroupBy(census => census.Ending))
        {
            double battle = alike.Average(census => census.Battle), heap = alike.Average(census => (double)census.HeapBytes);
            across += alike.Sum(census => (census.Battle - battle) * (census.HeapBytes - heap));
            along += alike.Sum(census => (census.Battle - battle) * (census.Battle - battle));
        }

        if (along == 0)
            return 0;
        int battles = run.Max(census => census.Battle) - run.Min(census => census.Battle);
        return across / along * battles / run.Average(census => (double)census.HeapBytes);
    }
}
