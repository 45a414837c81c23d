/*
 * Feeds made-up heap censuses to HeapTrend, without a game, and checks its verdict and its growth
 * figure. Run builds the censuses from a base of 107.8 megabytes, a peak, a leak and a jitter;
 * each case in Runs pairs such a list with the verdict expected.
 */
using Ridgeline.Playtest.Endurance;

namespace Ridgeline.Tests.WholeGame;

public sealed class HeapTrendTests
{
    private const long Megabyte = 1 << 20;
    private const string Left = "left by the pause";

    /// <summary>
    /// Censuses after battles 3 to 30, in megabytes: every fourth battle is left by the pause and stands higher, unless the battle in
    /// <paramref name="playedThrough"/> found no energy for it and was played to the end; the jitter alternates up and down.
    /// </summary>
    private static List<(int, string, long)> Run(double peak, double leakPerBattle, double jitter = 0, int playedThrough = 0) =>
    [
        .. Enumerable.Range(3, 28).Select(battle =>
        {
            // Battles 6, 10, 14, 18, 22, 26 and 30 leave a remainder of 2. With playedThrough at
            // 18, that battle loses its peak and counts as won.
            bool isLeft = battle % 4 == 2 && battle != playedThrough;
            // The leak counts from battle 3, so battle 30 carries 27 times the leak: 13.5
            // megabytes at half a megabyte a battle.
            double heap = 107.8 + (isLeft ? peak : 0) + leakPerBattle * (battle - 3) + (battle % 2 == 0 ? jitter : -jitter);
            return (battle, isLeft ? Left : "won", (long)(heap * Megabyte));
        }),
    ];

    /// <summary>
    /// A leak of 0.35 adds 9.45 megabytes to a mean heap of about 117, or 8.1 percent, and must
    /// pass; a leak of 0.5 adds 13.5 to about 119, or 11.3 percent, and must not. The limit has to
    /// lie between the two.
    /// </summary>
    public static TheoryData<string, List<(int, string, long)>, bool> Runs => new()
    {
        { "steady, peaking every fourth battle, as the game runs", Run(peak: 17.8, leakPerBattle: 0), true },
        { "steady, peaking, and jittering", Run(peak: 17.8, leakPerBattle: 0, jitter: 0.3), true },
        { "steady, with one fourth battle played through for want of energy", Run(peak: 17.8, leakPerBattle: 0, playedThrough: 18), true },
        { "leaking half a megabyte a battle, peaking", Run(peak: 17.8, leakPerBattle: 0.5), false },
        { "leaking half a megabyte a battle, jittering, without peaks", Run(peak: 0, leakPerBattle: 0.5, jitter: 0.3), false },
        { "leaking a little less than the limit allows", Run(peak: 17.8, leakPerBattle: 0.35), true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ARunIsSteadyWhenItsBattlesGrowNoHeavierThanThoseThatEndedTheSameWay(string run, List<(int, string, long)> heaps, bool isSteady) =>
        Assert.True(HeapTrend.IsSteady(heaps) == isSteady, $"{run}: {HeapTrend.Growth(heaps):P1}");

    [Fact]
    public void TheGrowthIsTheLeakOverTheRunAsAShareOfItsMeanHeap()
    {
        List<(int, string, long)> leaking = Run(peak: 17.8, leakPerBattle: 0.5);

        // 13.5 megabytes over a mean of 119 gives about 0.113; the comparison is to three
        // decimals. Without a leak the growth must be zero despite the peaks.
        Assert.Equal(0.5 * 27 / leaking.Average(census => census.Item3 / (double)Megabyte), HeapTrend.Growth(leaking), 3);
        Assert.Equal(0, HeapTrend.Growth(Run(peak: 17.8, leakPerBattle: 0)), 3);
    }
}
