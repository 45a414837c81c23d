/*
 * Plays whole fights against soldiers on a small level and checks how they notice, attack, flee,
 * win or lose. A test describes its soldiers in text for Begin, usually alarms one with
 * MissNarrowly, and then waits for states, poses, sounds or the laser to appear in order.
 * AwaitSettlement closes most tests and tells a win (true) from a loss (false), while
 * Stars.failedReason gives the cause. The waits carry time limits, so a soldier who gets stuck
 * fails the test instead of hanging it.
 */
using Battle;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests.Soldiers;

public sealed class SoldierFightTests : SoldierTest
{
    private const string Sniper = "sniper: {kind: sharpshooter, at: [-20, 7.2, 102], facing: 90}";
    private const string Escape = "escapePoints: [[16, 0, 60]]";

    [Scenario]
    public void APatrolSearchesAfterANearMissTakesPositionFiresAndCanBeBeaten()
    {
        // The first route entry has no position and stands for the place where he starts, so the
        // patrol swings between x = -4 and x = 2.
        TargetAIController soldier = Begin(
            "man: {kind: soldier, at: [-4, 0, 60], brain: {like: flanker, patrol: true}, route: [{wait: 1}, {at: [2, 0, 60], wait: 2}]}",
            "attackPoints: [[9, 0, 56]]")[0];
        List<bool> underFire = [];
        // Listening starts before the alarm, so the list catches the first burst as well.
        MessageBus.AddListener<bool>("DamagePlayer", underFire.Add);
        Bot.Run.WaitUntil(() => IsAt(soldier, 2f, 60f), "the far point");
        Bot.Run.WaitUntil(() => IsAt(soldier, -4f, 60f), "the way back");

        MissNarrowly(soldier);
        AwaitState(soldier, "Search", 2f);
        Bot.Run.Wait(1f);
        Assert.Equal(("Search", 1), (PoseOf(soldier), TimesHeard("Cry_Alert")));

        AwaitState(soldier, "ToAttackPoint", 3f);
        AwaitState(soldier, "Battle");
        Assert.True(IsAt(soldier, 9f, 56f));
        Bot.Run.WaitUntil(() => PoseOf(soldier).EndsWith("Reload", StringComparison.Ordinal), "an empty magazine");
        // The count is read in the reload pose, so 10 is the size of one magazine.
        Assert.Equal(10, TimesHeard("Enemy_Fire"));
        Bot.Run.WaitUntil(() => TimesHeard("Enemy_Fire") > 10, "fire after the reload");
        // The message is true while he fires and false when he stops: first magazine, reload,
        // second magazine.
        Assert.Equal([true, false, true], underFire);
        Transform rifle = soldier.GetHandItem()!;
        Assert.InRange(Vector3.Angle(rifle.Forward, Playtest.Bots.Sightlines.Eye.Position - rifle.Position), 0f, 6f);

        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void AWatchmanWhoFindsNobodyGoesBackToHisRoute()
    {
        TargetAIController soldier = Begin("man: {kind: soldier, at: [-6, 0, 60], brain: watchman, route: [[6, 0, 60]]}")[0];
        MissNarrowly(soldier);
        AwaitState(soldier, "Search", 2f);
        // He was interrupted on his way, so reaching x = 6 shows that the search ended and the
        // route went on from there.
        Bot.Run.WaitUntil(() => IsAt(soldier, 6f, 60f), "the end of the route");
        Assert.Equal((false, 0), (soldier.IsScaring, TimesHeard("Enemy_Fire")));
    }

    [Scenario]
    public void AnAlertedSniperShowsHisLaserAndThenBeatsAnIdlePlayer()
    {
        TargetAIController sniper = Begin(Sniper)[0];
        Bot.Run.Wait(10f);
        // Ten quiet seconds first prove that the laser comes from the alarm and not from the
        // sniper merely standing there.
        Assert.False(ShowsLaser(sniper) || sniper.IsScaring);

        MissNarrowly(sniper);
        Bot.Run.WaitUntil(() => ShowsLaser(sniper), "the laser", 4f);
        float warned = Clock.Time;
        Bot.Run.WaitUntil(() => Stars.failedReason != 0, "the shot", 8f);
        // The laser is the player's warning: the shot must follow about 5 seconds after it
        // appears, and a single hit loses the level.
        Assert.InRange(Clock.Time - warned, 4.5f, 5.5f);
        Assert.Equal((StarConditionManager.FailedReason_Attacked, 1), (Stars.failedReason, TimesHeard("Enemy_Sniper_Fire")));
        Assert.False(ShowsLaser(sniper));
        Assert.False(Bot.AwaitSettlement());
    }

    [Scenario]
    public void ASniperShotWhileHeAimsLosesHisLaserAndTheFight()
    {
        TargetAIController sniper = Begin(Sniper)[0];
        MissNarrowly(sniper);
        Bot.Run.WaitUntil(() => ShowsLaser(sniper), "the laser", 4f);
        Bot.Marksman.Fight();
        Bot.Run.WaitUntil(() => sniper.targetObj!.IsDead, "the bullet");
        // A short pause gives the death time to switch the laser off before it is checked.
        Bot.Run.Wait(0.1f);
        Assert.False(ShowsLaser(sniper));
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void AFocusEnemyWhoGetsAwayLosesTheLevel()
    {
        TargetAIController boss = Begin("boss: {kind: commander, at: [0, 0, 60]}", Escape)[0];
        MissNarrowly(boss);
        Bot.Run.WaitUntil(() => PoseOf(boss) == "Scare", "his fright", 2f);
        Assert.False(Bot.AwaitSettlement());
        // An escape also marks him as dead and switches his object off, so IsDead alone does not
        // tell a kill from a getaway.
        Assert.True(IsAt(boss, 16f, 60f) && boss.targetObj!.IsDead && !boss.SceneObject.IsActive);
        Assert.Equal(StarConditionManager.FailedReason_EnemyEscape, Stars.failedReason);
    }

    [Scenario]
    public void AWoundedFugitiveHobblesOffAtOnceAndHisEscapeCannotUndoAWin()
    {
        // 5000 life lets him survive the hit, which sends him straight into Flee; the guard is
        // there to be the one kill that the goals ask for.
        TargetAIController boss = Begin(
            "boss: {kind: commander, at: [12, 0, 60], life: 5000}\nguard: {kind: soldier, at: [-12, 0, 60]}",
            $"{Escape}\ngoals: [kill: 1, head: 1, bullets: 2]")[0];
        FireAt(() => boss.targetObj!.ModelCenter.Position);
        AwaitState(boss, "Flee", 2f);
        Bot.Run.Wait(0.5f);
        Assert.Equal(2f, boss.navMeshAgent!.Velocity.Length(), 0.05f);

        // The longer delay holds the settlement back. He has at most 4 units to run at speed 2, so
        // he gets away after the win but before the match closes.
        GlobalDataSource.Instance.matchEndDelayTime = 5f;
        Tell("MovieTargetDeath", Soldiers[1]);
        Bot.Run.WaitUntil(() => boss.targetObj!.IsDead, "his escape", 4f);
        // The escape must leave no failure reason, because the win was already decided by the
        // guard's death.
        Assert.Equal(0, Stars.failedReason);
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void ARetryInTheMiddleOfAFightStartsClean()
    {
        // Two dollar signs make only doubled braces insert a value, so the level's own braces stay
        // as they are. For the same reason the space between the closing braces after 16 is
        // needed, since two together would end an insertion.
        TargetAIController[] first = Begin(
            $$"""
            {{Sniper}}
            victim: {kind: soldier, at: [0, 0, 60]}
            mate: {kind: soldier, at: [3, 0, 60], route: [{wait: 0, send: {die: boss, after: 16} }]}
            boss: {kind: commander, at: [-4, 0, 60]}
            """,
            "escapePoints: [[36, 0, 94]]");
        Bot.Marksman.Shoot(first[1].targetObj!);
        MissNarrowly(first[0]);
        // All three must hold at the same moment, so that the retry cuts off a laser, an attack
        // and an escape in full swing.
        Bot.Run.WaitUntil(() => ShowsLaser(first[0]) && first[2].IsAttacking && first[3].IsPlayerEscaping, "the fight", 6f);

        Bot.Hands.Tap(Key.Escape);
        Bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_retry);
        // The array keeps the old soldiers, while the Soldiers property reads the present field;
        // the new level starts only once the old one is gone.
        Bot.Run.WaitUntil(() => !first[0].IsAlive(), "the old field to go");
        Bot.BeginLevel();
        int cries = TimesHeard("Enemy_") + TimesHeard("Cry_");
        // The new field's own message to kill the boss is due after 16 seconds, so a death within
        // these 10 could only come from one left over from the old field.
        Bot.Run.Wait(10f);

        Assert.Equal((cries, 0), (TimesHeard("Enemy_") + TimesHeard("Cry_"), Stars.failedReason));
        Assert.All(Soldiers, soldier => Assert.False(soldier.IsScaring || soldier.targetObj!.IsDead || ShowsLaser(soldier)));
        // Inactive objects count too, so a weapon left behind by the old field would push the
        // number above 3.
        Assert.Equal(3, SceneObject.FindComponents<SoldierWeapon>(includeInactive: true).Count);
        Assert.DoesNotContain(SceneObject.FindComponents<Ragdoll>(includeInactive: true), ragdoll => ragdoll.IsLimp);
    }

    [Scenario]
    public void ARaiderShootsAFriendWhoShootsBack()
    {
        TargetAIController[] both = Begin("raider: {kind: soldier, at: [-8, 0, 58], brain: assault}\nfriend: {kind: ally, at: [8, 0, 58]}");
        float start = Clock.Time;
        Bot.Run.WaitUntil(() => both[1].targetObj!.IsDead, "the friend's death", 60f);
        // The time range guards the balance of the duel: a friend who dies sooner or holds out
        // longer than this fails the test.
        Assert.InRange(Clock.Time - start, 15f, 27f);
        Assert.True(both[0].targetObj!.isInjured);
        // The raider does not have the player in sight, so his fire was meant for the friend,
        // whose death then loses the level.
        Assert.False(both[0].TargetInSeeSight());
        Assert.False(Bot.AwaitSettlement());
    }

    /// <summary>
    /// No item in hand, no line renderer or one that is not running all give false, because the
    /// comparison with true absorbs null.
    /// </summary>
    private static bool ShowsLaser(TargetAIController sniper) =>
        sniper.GetHandItem()?.SceneObject.GetInTree<LineRenderer>()?.IsRunning == true;
}
