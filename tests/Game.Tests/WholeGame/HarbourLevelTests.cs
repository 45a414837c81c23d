/*
 * Plays chosen levels of the real level table to check how soon they are lost, what alarms a boss
 * and which ways of winning them work. Begin starts a level, Kill and ShootInTheBody act on a
 * target, and AwaitLoss or FightAndWin brings the match to its end. Enemy searches the present
 * targets at each read, so it may name another one after a kill.
 */
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class HarbourLevelTests : WholeGameTest
{
    private const float LongestWaitSeconds = 120f;
    private const string Escaped = "The target got away.";
    private const string Sniped = "An enemy sniper got you first.";

    private static TargetObject? Enemy => Sightlines.Present.FirstOrDefault(target => target.isRealTarget);

    [Scenario]
    [InlineData(8, 0, 20f, "The hostage was killed.")]
    [InlineData(10, 0, 10f, Sniped)]
    [InlineData(10, 1, 8f, Sniped)]
    [InlineData(10, 2, 5f, Sniped)]
    [InlineData(105, 0, 25f, Escaped)]
    [InlineData(105, 4, 12f, Escaped)]
    [InlineData(402, 0, 20f, Escaped)]
    [InlineData(402, 3, 20f, Escaped)]
    [InlineData(402, 6, 20f, Escaped)]
    public void APlayerWhoStopsShootingLosesButNotAtOnce(int levelId, int kills, float graceSeconds, string reason)
    {
        Begin(levelId);
        for (int kill = 0; kill < kills; kill++)
        {
            Bot.Run.WaitUntil(() => Enemy is not null, "an enemy");
            Kill(Enemy!);
        }

        // TryWaitUntil gives false when the time runs out first, so the match has to outlast the
        // grace. With 10, 1, 8 seconds, one enemy is killed, the match must still run 8 seconds
        // later, and only then may the sniper end it.
        Assert.False(Bot.Run.TryWaitUntil(() => Marksman.IsMatchOver, graceSeconds));
        AwaitLoss(reason);
    }

    [Scenario]
    [InlineData(103)]
    [InlineData(104)]
    [InlineData(105)]
    public void AnAlarmedBossGetsAway(int levelId)
    {
        Begin(levelId);
        // In level 103 the boss is alarmed by a wound of his own, in the others by the death of
        // the second real target listed.
        if (levelId == 103)
            ShootInTheBody(Enemy!);
        else
            Kill(Sightlines.Present.Where(target => target.isRealTarget).ElementAt(1));
        Assert.False(Bot.Run.TryWaitUntil(() => Marksman.IsMatchOver, 6f));
        AwaitLoss(Escaped);
    }

    [Scenario]
    public void BodyShotsDoNotWinAgainstTheCaptain()
    {
        Begin(103);
        // Kept in a variable, because Enemy would no longer find him by the time his death is
        // checked.
        TargetObject captain = Enemy!;
        ShootInTheBody(captain);
        ShootInTheBody(captain);
        Bot.Run.WaitUntil(() => captain.IsDead, "his death");
        // Two body shots do kill him, yet the match must still count as lost.
        Assert.False(Bot.AwaitSettlement());
    }

    [Scenario]
    public void OneDrumTakesAllFiveOnceTheDockerHasLeft()
    {
        Begin(7);
        // The wait lets the docker walk clear of the drum; one bullet must then be enough for the
        // whole level.
        Bot.Run.Wait(15f);
        FightAndWin();
        Assert.Equal(1, BattleDataSource.Instance.CostBulletCount);
    }

    [Scenario]
    public void ThePatrolCanBeHitInThePositionsItTakes()
    {
        Begin(9);
        Kill(Enemy!);
        // Gives the rest of the patrol time to change positions, so the bot has to hit them where
        // they have moved to.
        Bot.Run.Wait(20f);
        FightAndWin();
    }

    [Scenario]
    [InlineData(202, 21)]
    [InlineData(202, 31)]
    [InlineData(202, 41)]
    [InlineData(402, 21)]
    [InlineData(402, 31)]
    public void CloseLevelsCanBeWonWithoutASniperRifle(int levelId, int weaponId)
    {
        StartAt(levelId);
        // The weapon is changed between loading and beginning, so that the level opens with it in
        // hand.
        Borrow(weaponId);
        Bot.BeginLevel();
        FightAndWin();
    }

    private void Begin(int levelId)
    {
        StartAt(levelId);
        Bot.BeginLevel();
    }

    private void ShootInTheBody(TargetObject enemy)
    {
        Assert.True(Bot.Marksman.RaiseScope());
        // Aims for at least one second, and longer if the weapon cannot fire yet. Turning again in
        // each round follows a body that moves, and each turn must let time pass, or the loop
        // would not end.
        float settled = Bot.Run.Seconds + 1f;
        while (Bot.Run.Seconds < settled || !Marksman.CanFire)
            Bot.Marksman.TurnTowards(enemy.ModelCenter.Position);
        Bot.Marksman.Fire();
    }

    private void AwaitLoss(string reason)
    {
        Bot.Run.WaitUntil(() => Marksman.IsMatchOver, "the end of the match", LongestWaitSeconds);
        AssertLost(reason);
    }
}
