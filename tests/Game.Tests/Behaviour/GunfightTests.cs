/*
 * Checks how armed figures take cover, aim, turn, fire, reload and change between clips in a
 * running battle. Begin builds a level from the written figures and returns them in that order, so
 * the indexes follow the text. A scenario then gives an order through SetScare or a broadcast
 * message, lets game time pass with Host.Run or Await, and reads the figure's state and the
 * recorded messages. Recording starts only when Record is called, so its place decides which shots
 * are counted.
 */
using Ridgeline.Engine.Particles;
using static MassOfPeopleAIController;

namespace Ridgeline.Tests.Behaviour;

public sealed class GunfightTests : YardTest
{
    private const string Executioner = "{kind: rifleman, at: [0, 0, 40], brain: {like: executioner, whenScared: stay}}";
    /// <summary>
    /// Left open at the end: the user adds the position and the closing brace.
    /// </summary>
    private const string Hostage = "{kind: hostage, side: {camp: people}, at: ";

    [Scenario]
    public void AScaredSkirmisherRunsToCoverAndFiresOnThePlayerUntilHeDies()
    {
        MassOfPeopleAIController man = Begin("""
            man: {kind: rifleman, at: [0, 0, 40], brain: skirmisher, route: [[20, 0, 40]]}
            other: {kind: thug, at: [-20, 0, 40]}
            """, "attackPoints: [[-3, 0, 45]]")[0];
        List<bool> underFire = Record<bool>("DamagePlayer");
        Host.Run(1f);

        man.SetScare(true);
        Await(() => man.IsAttacking);
        Assert.True(IsAt(man, -3, 45));
        Assert.Equal("CrouchAttack", ClipOf(man));

        Await(() => man.State == MopAnimState.Reload);
        // Await returns the game time that passed, so this measures the reload at about two
        // seconds. DamagePlayer turns true when the fire starts, false for the reload and true
        // again with the next burst.
        Assert.InRange(Await(() => man.IsAttacking), 1.9f, 2.1f);
        Assert.Equal([true, false, true], underFire);

        Shoot(man);
        // Recording begins after the death, so any entry would be a shot fired by a dead man.
        List<int> shots = Record<int>("ShootBullet");
        Host.Run(3f);
        Assert.False(underFire[^1]);
        Assert.Empty(shots);
        Assert.Equal("CrouchDeath", ClipOf(man));
        Assert.False(Targets.mediator.MatchingEnd);
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void ASniperShowsHisLaserAndThenWinsUnlessHeIsKilled(bool isKilled)
    {
        MassOfPeopleAIController sniper = Begin("sniper: {kind: sniper, at: [0, 0, 80]}\nother: {kind: thug, at: [-20, 0, 40]}")[0];
        LineRenderer beam = sniper.SceneObject.GetInTree<LaserSight>()!.Require<LineRenderer>();
        Host.Run(3f);
        Assert.False(beam.IsRunning);

        sniper.SetScare(true);
        Await(() => beam.IsRunning);
        // Five seconds after the beam appears it still follows its target and nothing is lost. The
        // shot that ends the match falls in the next second, so the sniper has to be killed before
        // that.
        Host.Run(5f);
        Assert.True(beam.IsRunning && Vector3.Distance(beam.Points[^1], sniper.curTarget!.Position) < 1f);
        Assert.False(Targets.mediator.MatchingEnd);
        if (isKilled)
            Shoot(sniper);
        Host.Run(1f);

        Assert.False(beam.IsRunning);
        Assert.Equal(!isKilled, Targets.mediator.MatchingEnd);
        Assert.Equal(isKilled ? 0 : StarConditionManager.FailedReason_Attacked, Stars.failedReason);
    }

    [Scenario]
    public void ACalmFigureSeesOnlyWithinItsAngleAndReach()
    {
        // An EyeFov of 90 reaches 45 degrees to each side. The friend lies straight ahead along Z
        // for "within", 40 degrees off his facing, and along X (90 degrees) for "aside", 50
        // degrees off his facing of 140. "far" looks right at him but from 50 away instead of 10.
        // The friend is immortal, so his life stays at 100.
        MassOfPeopleAIController[] men = Begin("""
            friend: {kind: thug, template: Guard, side: friend, at: [0, 0, 40], Immortal: 1}
            within: {kind: gunman, at: [0, 0, 30], facing: 40, brain: {like: raider, EyeFov: 90}}
            aside: {kind: gunman, at: [-10, 0, 40], facing: 140, brain: {like: raider, EyeFov: 90}}
            far: {kind: gunman, at: [0, 0, 90], facing: 180, brain: raider}
            """);

        Host.Run(10f);

        Assert.Equal([false, true, false, false], men.Select(man => man.curTarget is not null));
        Assert.Equal(100, men[0].targetObj!.Life);
    }

    [Scenario]
    public void EveryFourthBulletWoundsAndOnlyALivingGunmanTurnsToTheNextVictim()
    {
        MassOfPeopleAIController[] men = Begin("""
            killer: {kind: rifleman, at: [0, 0, 40], brain: {like: executioner, whenScared: stay}}
            corpse: {kind: rifleman, at: [0, 0, 50], brain: {like: executioner, whenScared: stay}}
            near: {kind: hostage, side: {camp: people}, at: [6, 0, 45], Life: 16}
            next: {kind: hostage, side: {camp: people}, at: [-15, 0, 40]}
            """);
        (MassOfPeopleAIController killer, MassOfPeopleAIController corpse) = (men[0], men[1]);
        // A sight of 10 takes in the near hostage, about 7.8 from both gunmen, but not the next
        // one, 15 from the killer. The corpse gets the same order before he dies, so he too would
        // have a victim to turn from.
        corpse.brain!.ScareEyeSight = 10f;
        Tell("MovieTargetFunc", corpse, 1);
        Shoot(corpse);
        List<int> shots = Record<int>("ShootBullet");
        killer.brain!.ScareEyeSight = 10f;
        Tell("MovieTargetFunc", killer, 1);

        Await(() => men[2].targetObj!.Life < 16);
        Assert.Equal(4, shots.Count);
        // Widened before the first hostage dies, so that the killer finds the next one at 15. The
        // first has 16 life and falls to the second wound, at bullet 8.
        killer.brain.ScareEyeSight = 20f;
        Await(() => men[2].targetObj!.IsDead);

        Assert.Equal(8, shots.Count);
        Assert.Same(men[3].targetObj!.ModelCenter, killer.curTarget);
        Assert.Equal(MopAnimState.Dead, corpse.State);
    }

    [Scenario]
    public void AFigureOrderedToKillHoldsItsFireWhenItsVictimDiesDuringTheTurn()
    {
        MassOfPeopleAIController[] men = Begin($"killer: {Executioner}\nvictim: {Hostage}[-15, 0, 40]}}");
        List<int> shots = Record<int>("ShootBullet");
        Tell("MovieTargetKill", men[0], men[1].TargetID());
        // The victim stands square to the side, so after 0.2 seconds the killer is still turning
        // and has not fired.
        Host.Run(0.2f);
        Assert.True(men[0].isReadyToAttack);

        Shoot(men[1]);
        Await(() => !men[0].isReadyToAttack);
        Host.Run(1f);

        Assert.Empty(shots);
        Assert.False(men[0].IsAttacking);
    }

    [Scenario]
    [InlineData(171f)]
    [InlineData(90f)]
    public void EachFrameOfATurnBlendsLinearlyTowardsTheHeading(float degrees)
    {
        Vector3 aside = new(MathF.Sin(degrees * Scalar.ToRadians), 0f, MathF.Cos(degrees * Scalar.ToRadians));
        MassOfPeopleAIController[] men =
            Begin($"killer: {Executioner}\nvictim: {Hostage}[{15f * aside.X}, 0, {40f + 15f * aside.Z}]}}");
        MassOfPeopleAIController killer = men[0];
        Quaternion before = killer.Transform.Rotation;
        Quaternion heading = Quaternion.Looking((men[1].targetObj!.ModelHead.Position - killer.Transform.Position).Flat);
        // Half the angle, in radians, because a quaternion holds the sine and cosine of half its
        // rotation.
        float turn = Quaternion.Angle(before, heading) * Scalar.ToRadians / 2f;

        Tell("MovieTargetKill", killer, men[1].TargetID());
        Host.Step();

        float t = killer.alignDuring;
        // Blending two quaternions linearly by t gives t·sin(turn) against 1 - t + t·cos(turn),
        // and the arctangent of these is half the angle reached. For 171 degrees and a t of 0.1
        // that is about 12.5 degrees, where an even turn would give 17.1, so the wide angle tells
        // the two apart.
        float blended = 2f * MathF.Atan2(t * MathF.Sin(turn), 1f - t + t * MathF.Cos(turn)) * Scalar.ToDegrees;
        Assert.Equal(blended, Quaternion.Angle(before, killer.Transform.Rotation), 0.01f);
    }

    [Scenario]
    public void ATransitionClipIsFollowedByTheStatesOwnEveryTime()
    {
        MassOfPeopleAIController man = Begin("""
            man: {kind: thug, at: [0, 0, 40], shown: byMessage, route: [{wait: 1}, {at: [3, 0, 40], wait: 1}, [6, 0, 40]]}
            """)[0];
        // The row can be added only once Begin has started the game. The man stays hidden until
        // the message below, so he cannot start walking before it is there.
        DataManager.Instance.csvData.AnimMopActionCross.Add(new() { AnimFile = "people/unarmed", AnimName = "Idle", Walk1 = "a_cross" });
        Tell("MovieTargetActive", man, true);

        for (int walk = 0; walk < 2; walk++)
        {
            Await(() => man.State == MopAnimState.Move);
            Assert.Equal("Idle", ClipOf(man));

            // The set has no such clip, so the one that goes on playing gives the transition its length.
            float transition = man.skinPlayer!.Length;
            // Holds him in the Move state while the transition plays; otherwise he might arrive
            // before it ends and never show Walk1.
            man.navMeshAgent!.IsStopped = true;
            Assert.InRange(Await(() => ClipOf(man) == "Walk1"), transition - 0.1f, transition + 0.1f);
            man.navMeshAgent.IsStopped = false;
            Await(() => man.State == MopAnimState.Idle);
        }
    }
}
