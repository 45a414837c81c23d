/*
 * Checks that two shots win level 16 once five victims are counted under its falling props.
 */
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class RailYardLevelTests : WholeGameTest
{
    private static TargetObject[] Props => [.. Sightlines.Present.Where(target => target.aniPlayer is FallingProp)];

    [Scenario]
    public void TwoFallingLoadsTakeAllFiveOnceTheTallymanHasJoined()
    {
        StartAt(16);
        Bot.BeginLevel();
        // Fighting sooner could drop a load before all five are under one, and the rest would cost
        // further shots.
        Bot.Run.WaitUntil(() => Props.Sum(prop => Traps.VictimsOf(prop).Count) == 5, "the tallyman under the load", 30f);
        Bot.Run.Wait(1f);
        Bot.Marksman.Fight();
        Assert.Equal(2, BattleDataSource.Instance.CostBulletCount);
        Assert.True(Bot.AwaitSettlement());
    }
}
