/*
 * Checks the three star conditions of a level and the countdown that a time limit brings. Begin
 * loads three conditions and starts the level, Count feeds them progress, and States reads where
 * each of them stands: Handler while undecided, then Win or Fail. The countdown scenarios use
 * BattleSupCore as well, which takes its limit from the conditions, so Begin must come before
 * OpenLevelTimeLimit.
 */
using kalvo;
using Ridgeline.Tests.GameData;
using static LevelStarCondition.handlerState;
using static StarConditionManager.StarConditionType;
using Kind = StarConditionManager.StarConditionType;
using State = LevelStarCondition.handlerState;

namespace Ridgeline.Tests.Battles;

public sealed class StarConditionTests : MetaGameTest
{
    private const int Head = 1;

    public StarConditionTests() => TestTables.UseShipped();

    private static StarConditionManager Stars => StarConditionManager.Instance;
    private static State[] States => [.. Stars.conditions.Select(condition => condition.state)];

    [Scenario]
    public void CountsAreWonOnReachingThemAndBudgetsFailOnExceedingThem()
    {
        Begin((Kill, [3]), (KillSpecial, [2, Head]), (CostBullet, [2]));
        Count(Kill, 0, times: 2);
        Count(KillSpecial, Head);
        Count(KillSpecial, Head + 1, times: 3);
        Count(CostBullet, 0, times: 2);
        // All three stand just short of a decision: 2 of 3 kills, 1 of 2 head shots, since the
        // three for another subject do not count, and 2 bullets, which uses up the budget without
        // exceeding it.
        Assert.Equal([Handler, Handler, Handler], States);

        Count(Kill, 0);
        Count(KillSpecial, Head);
        Count(CostBullet, 0);
        Assert.Equal([Win, Win, Fail], States);
    }

    /// <summary>
    /// Each case puts the same kind in all three places, so one call shows that the first stays
    /// undecided while the others are settled. Kill is won when no target is left, even with none
    /// of its 5 counted. CostBullet is won with reason 0 although targets remain, and lost with
    /// 3003 although none do.
    /// </summary>
    [Scenario]
    public void TheLevelEndSettlesOnlyTheSecondAndThirdConditions()
    {
        (Kind Kind, bool NoTarget, int Reason, State Expected)[] cases =
        [
            (Kill, true, 0, Win), (Kill, false, 0, Fail), (CostBullet, false, 0, Win), (CostBullet, true, 3003, Fail),
            (PassLevelTime, true, 3002, Fail), (BeAttack, false, 3004, Win), (KillByType, true, 0, Fail), (0, true, 0, Handler),
        ];
        foreach ((Kind kind, bool noTarget, int reason, State expected) in cases)
        {
            Begin((kind, [5]), (kind, [5]), (kind, [5]));
            Stars.failedReason = reason;
            Stars.LevelEnd(noTarget);
            Assert.Equal([Handler, expected, expected], States);
        }
    }

    [Scenario]
    public void OnlyTheFirstConditionsTimeLimitLosesTheLevel()
    {
        List<string> heard = Hear("LevelElapsedTime");
        Begin((PassLevelTime, [3]), (PassLevelTime, [1]), (Kill, []));
        // Three counts only reach the first limit of 3 but exceed the second limit of 1, which
        // fails its own star and sends no message.
        Count(PassLevelTime, 0, times: 3);
        Assert.Equal([Handler, Fail, Handler], States);
        Assert.Empty(heard);

        // The total is now 5, two past the first limit, yet the loss is announced only once.
        Count(PassLevelTime, 0, times: 2);
        Assert.Single(heard);
        Assert.Equal(StarConditionManager.FailedReason_TimeOver, Stars.failedReason);
    }

    [Scenario]
    public void TheFinalShotStopsTheCountdown()
    {
        List<string> heard = Hear(BattleSupCore.OverEvent);
        Begin((Kill, [1]), (PassLevelTime, [3]), (Kill, []));
        // The pass without a final shot runs out at 3 seconds and puts one entry in heard. The
        // second pass sets the flag at 2 seconds and must add nothing, so the count stays at one.
        foreach (bool firesInTime in (bool[])[false, true])
        {
            BattleSupCore.Instance.InitBattle();
            BattleSupCore.Instance.OpenLevelTimeLimit();
            PlaySeconds(2);
            BattleDataSource.Instance.IsFinallyShot = firesInTime;
            PlaySeconds(5);
            Assert.Single(heard);
        }
    }

    [Scenario]
    public void ACountdownStoppedWhilePausedEndsNoLaterLevel()
    {
        List<string> heard = Hear(BattleSupCore.OverEvent);
        BattleSupCore countdown = BattleSupCore.Instance;
        Begin((Kill, [1]), (PassLevelTime, [3]), (Kill, []));
        countdown.InitBattle();
        countdown.OpenLevelTimeLimit();
        PlaySeconds(1);
        countdown.Paush();
        countdown.Stop();

        // The first countdown had 2 of its 3 seconds left. Had Stop not ended it for good, Resume
        // would revive it and it would fire within the 9 seconds, before the new limit of 10.
        Begin((Kill, [1]), (PassLevelTime, [10]), (Kill, []));
        countdown.InitBattle();
        countdown.OpenLevelTimeLimit();
        countdown.Paush();
        countdown.Resume();
        PlaySeconds(9);
        Assert.Empty(heard);

        PlaySeconds(2);
        Assert.Single(heard);
    }

    [Scenario]
    public void ATextWithoutItsSubjectIsStillFilled()
    {
        Assert.Equal("Kills with a shot to the head: 2", Stars.GetConditionInfo(KillSpecial, 0, [2, Head]));
        // Without values the subject is left blank and the number falls back to 1.
        Assert.Equal("Kills with a shot to the : 1", Stars.GetConditionInfo(KillSpecial, 0, []));
    }

    private static void Begin(
        (Kind Kind, List<int> Values) first, (Kind Kind, List<int> Values) second, (Kind Kind, List<int> Values) third)
    {
        Stars.InitCondition(new LevelDefine
        {
            StarCondition1 = (int)first.Kind,
            StarConditionParam1 = first.Values,
            StarCondition2 = (int)second.Kind,
            StarConditionParam2 = second.Values,
            StarCondition3 = (int)third.Kind,
            StarConditionParam3 = third.Values,
        });
        // InitCondition leaves all three at Fail; only LevelBegin opens them, so progress is
        // counted after it.
        Assert.Equal([Fail, Fail, Fail], States);
        Stars.LevelBegin();
    }

    private static void Count(Kind kind, int param, int times = 1)
    {
        for (int time = 0; time < times; time++)
            Stars.UpdateLevelStarPrograss(kind, param);
    }
}
