/*
 * Checks what frightens figures and what they do then: raise the alarm, search, flee or fall. The
 * scenarios start a level with Begin and set off the scare by a shot, a broadcast or SetScare.
 * They then wait on positions, clips and flags, because a reaction unfolds over many frames. Where
 * an escape or a death could end the level, they also read MatchingEnd and the reason for failure.
 */
using Ridgeline.Engine.Audio;
using static MassOfPeopleAIController;

namespace Ridgeline.Tests.Behaviour;

public sealed class ScareTests : YardTest
{
    [Scenario]
    public void ADeathAlertsThoseWhoseZoneItLiesInUnlessTheyAreCaged()
    {
        // The distances to the victim are 4, 4 and 2, so an alert radius of 5 hears the death and
        // one of 3 does not. The echo event answers the scare of "near" by scaring him again,
        // which must come to rest instead of going round for ever.
        MassOfPeopleAIController[] men = Begin("""
            victim: {kind: thug, at: [0, 0, 40]}
            near: {kind: thug, at: [4, 0, 40], brain: {alertRadius: 5}}
            deaf: {kind: thug, at: [-4, 0, 40], brain: {alertRadius: 3}}
            caged: {kind: thug, at: [0, 0, 42]}
            """, "events: {echo: {scared: near, send: {scare: near}}}");
        men[3].InCage(true);

        Shoot(men[0]);
        Assert.Equal([false, true, false, false], men.Select(man => man.IsScaring));

        // The caged man was near enough to be alerted; the scare is held back and takes effect on
        // release.
        men[3].InCage(false);
        Assert.True(men[3].IsScaring);
    }

    [Scenario]
    public void CiviliansCowerThenRunFaceFirstRoundTheWallAndOnlyOneScreams()
    {
        List<string> heard = Record<string>("Marker");
        MassOfPeopleAIController[] people = Begin("""
            cook: {kind: man, at: [30, 0, 45], route: [{wait: -1}, {at: [0, 0, 45], send: {MsgName: Marker}}]}
            waiter: {kind: man, at: [31, 0, 44]}
            enemy: {kind: thug, at: [0, 0, 40]}
            """, "escapePoints: [[-60, 0, 90], [30, 0, 60]]");
        MassOfPeopleAIController cook = people[0];
        List<string> sounds = [];
        SoundEvents.Posted += (name, _) => sounds.Add(name);

        MessageBus.Broadcast("TrigerScare");
        Assert.Equal("Scare", ClipOf(cook));
        Assert.InRange(Await(() => ClipOf(cook) == "Run3"), 0.65f, 0.8f);

        Await(() => cook.Transform.Position.Z > 50f);
        // The straight way from (30, 45) to (30, 60) would keep X at 30, so a value outside 26 to
        // 34 at this depth proves the detour.
        Assert.NotInRange(cook.Transform.Position.X, 26f, 34f);
        Await(() => cook.Transform.Position.Z > 55f);
        Assert.True(Vector3.Angle(cook.Transform.Forward, cook.navMeshAgent!.Velocity) < 10f);

        // A civilian who gets away is marked dead and hidden. Both take the nearer escape point,
        // the unreached route point sends nothing, and the level goes on because the enemy is
        // still there.
        Await(() => people[..2].All(person => person.targetObj!.IsDead && !person.SceneObject.IsActive));
        Assert.True(IsAt(cook, 30, 60));
        Assert.Single(sounds, name => name == "Play_Cry_Scream");
        Assert.Empty(heard);
        Assert.False(Targets.mediator.MatchingEnd);
    }

    [Scenario]
    [InlineData(false, StarConditionManager.FailedReason_EnemyEscape)]
    [InlineData(true, 0)]
    public void AWantedMansEscapeLosesTheLevelUnlessTheMatchIsOver(bool isOver, int reason)
    {
        // The escape point one unit away is passed over for the one at 6. The single point of
        // damage only wounds him and sets him running.
        MassOfPeopleAIController boss = Begin("boss: {kind: boss, at: [0, 0, 40]}", "escapePoints: [[1, 0, 40], [0, 0, 46]]")[0];
        Shoot(boss, damage: 1);
        Await(() => boss.Transform.Position.Z > 45.5f);
        // Ends the match when he is within half a unit of the exit, so that the escape itself
        // happens afterwards and must not set a reason.
        if (isOver)
            Targets.mediator.MatchEndWithEvent(noTarget: true, directMatch: false);

        Await(() => !boss.SceneObject.IsActive);

        Assert.Equal(reason, Stars.failedReason);
        Assert.True(Targets.mediator.MatchingEnd);
    }

    [Scenario]
    public void ASearchHaltsTheWalkAndAFruitlessOneResumesIt()
    {
        MassOfPeopleAIController guard =
            Begin("guard: {kind: gunman, at: [0, 0, 40], brain: {ScareEyeSight: 5}, route: [{wait: -1}, [9, 0, 40]]}")[0];
        Tell("MovieTargetMove", guard);
        Host.Run(2f);

        guard.SetScare(true);
        // He is part of the way to 9 here. With nobody to find within his sight of 5, he must
        // stand on this very spot while he looks, then finish the walk without a new order.
        Vector3 halt = guard.Transform.Position;
        Host.Run(2.8f);
        Assert.Equal((MopAnimState.Look, halt), (guard.State, guard.Transform.Position));

        Await(() => IsAt(guard, 9, 40));
    }

    [Scenario]
    [InlineData(0, 1, "DeathForward")]
    [InlineData(0, -1, "DeathBackward")]
    [InlineData(-1, 0.3f, "DeathLeft")]
    public void AFigureFallsAwayFromTheShotAndDropsItsGun(float x, float z, string clip)
    {
        // The larger part of the push picks the clip: (-1, 0.3) is mostly sideways and gives
        // DeathLeft.
        MassOfPeopleAIController man = Begin("man: {kind: rifleman, at: [0, 0, 40]}\nother: {kind: thug, at: [-20, 0, 40]}")[0];
        Vector3 push = new Vector3(x, 0f, z).Unit;

        Shoot(man, direction: push);
        Host.Run(2.5f);

        // Measured from the feet: a low head more than 0.8 along the push means that he lies
        // stretched out the way the shot went.
        Vector3 head = man.targetObj!.ModelHead.Position - man.Transform.Position;
        Assert.Equal(clip, ClipOf(man));
        Assert.True(head.Y < 0.4f && Vector3.Dot(head, push) > 0.8f, $"The head lies at {head}.");
        Assert.InRange(man.handItem!.Position.Y, -0.05f, 0.2f);
        Assert.All(man.targetObj.targetCtrl.colliders, zone => Assert.False(zone.collider!.Enabled));
        // The gun's height has to be read first, because the gun disappears within a further
        // second.
        Await(() => !man.handItem.SceneObject.IsActive, 1f);
    }

    [Scenario]
    public void AFigureThatWasNeverShownCanBeKilled()
    {
        MassOfPeopleAIController hidden =
            Begin("shown: {kind: thug, at: [0, 0, 40]}\nhidden: {kind: rifleman, at: [9, 0, 40], shown: byMessage}")[1];

        // The figure has never been active, so the hit must work without anything that being shown
        // would set up, and one frame must be enough.
        Shoot(hidden);
        Host.Step();

        Assert.True(hidden.targetObj!.IsDead);
    }
}
