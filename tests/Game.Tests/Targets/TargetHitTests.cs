/*
 * Fires single shots of power 60 at plain targets and checks life, death and what follows for the
 * level. Targets come from Add with 100 life unless a test changes the row, and Shoot sends each
 * hit through the same call as a battle would. Two tests kill with KilledSelf instead, since they
 * are about the consequences and not the damage.
 */
using kalvo;
using SoilderPart = BaseAIController.SoilderPart;

namespace Ridgeline.Tests.Targets;

public sealed class TargetHitTests : TargetFieldTest
{
    /// <summary>
    /// A head takes double, 120: a life of 120 ends and one of 121 is left with 1. The helmet takes
    /// nothing, and the grenade kills whatever the life. IsDeadAfterAttack is asked before the
    /// shot, since it has to foresee the outcome.
    /// </summary>
    [Scenario]
    public void TheZoneDecidesTheDamageAndThePredictionAgreesWithIt()
    {
        (SoilderPart Part, int Life, int Left)[] cases =
        [
            (SoilderPart.Body, 100, 40),
            (SoilderPart.Body, 60, 0),
            (SoilderPart.Head, 120, 0),
            (SoilderPart.Head, 121, 1),
            (SoilderPart.Helmet, 1, 1),
            (SoilderPart.Grenade, 5000, 0),
        ];
        foreach ((SoilderPart part, int life, int left) in cases)
        {
            TargetObject target = Add(row => (row.Life, row.IsRealTarget) = (life, 0));
            bool predicted = target.IsDeadAfterAttack(Zone(target, part));
            Shoot(target, part);
            // Life may fall below zero, so it is cut off at 0. The part is compared with itself to
            // name the failing case.
            Assert.Equal((part, left, left == 0, left == 0), (part, Math.Max(target.Life, 0), target.IsDead, predicted));
        }

        // Two heads were hit but one target died of it, so a head shot counts when it kills.
        Assert.Equal(1, Registry.headShotCount);
    }

    [Scenario]
    public void ImmortalityStopsOnlyEnemyBulletsAndTheSettlementStopsAll()
    {
        TargetObject target = Add(row => row.Immortal = 1);
        Shoot(target, SoilderPart.Body, byPlayer: false);
        Assert.Equal(100, target.Life);
        Shoot(target, SoilderPart.Body);
        Assert.Equal(40, target.Life);

        ShootMediator.isMatch = true;
        Shoot(target, SoilderPart.Body);
        Assert.Equal(40, target.Life);
    }

    /// <summary>
    /// Range 0 kills the carrier alone. Range 5 reaches the drum at 4, whose own range of 5 reaches
    /// the target at 8 despite its 9000 life, but not the one at 20. A negative range has no limit
    /// and kills all four.
    /// </summary>
    [Scenario]
    [InlineData(0f, 1)]
    [InlineData(5f, 3)]
    [InlineData(-1f, 4)]
    public void ABlastKillsWithinItsRangeAndSetsOffDrums(float range, int dead)
    {
        TargetObject carrier = Add(row => row.BoomRange = range);
        Add(row => (row.Position, row.BoomRange) = ([4, 0, 0], 5f)).targetCtrl.IsOilDrum = true;
        Add(row => (row.Position, row.Life) = ([8, 0, 0], 9000));
        Add(row => row.Position = [20, 0, 0]);

        Shoot(carrier, SoilderPart.Grenade);

        Assert.Equal(Enumerable.Range(0, 4).Select(index => index < dead), Registry.GetAllTargets().Select(target => target.IsDead));
    }

    [Scenario]
    public void AProtectedTargetsDeathLosesTheLevelWithItsReason()
    {
        AddRows(new SoilderTypeDataDefine { ID = Level, DeathFail = 1, DeathFailReson = 3001 });
        TargetObject hostage = Add(row => (row.SoilderTypeID, row.IsRealTarget) = (Level, 0));
        StarConditionManager stars = StarConditionManager.Instance;
        // The conditions must be running before the death, or there is nothing for it to fail.
        stars.LevelBegin();

        hostage.KilledSelf(null);

        Assert.Equal((LevelStarCondition.handlerState.Fail, 3001), (stars.conditions[0].state, stars.failedReason));
        Assert.True(Registry.mediator.MatchingEnd);
    }

    [Scenario]
    public void ABodyStaysForAsLongAsItsReactionSays()
    {
        TargetObject fading = Add(row => row.IsRealTarget = 0);
        // A delay of 0 means that the body isn't hidden, not that it goes at once. The other one
        // is still there after 1.8 seconds and gone after 2.2.
        TargetObject lasting = Add(row => row.IsRealTarget = 0);
        (fading.aniPlayer!.deathHideDelay, lasting.aniPlayer!.deathHideDelay) = (2f, 0f);
        fading.KilledSelf(null);
        lasting.KilledSelf(null);

        fading.Activate();
        Host.Run(1.8f);
        Assert.True(fading.m_objShape.IsActive);
        Host.Run(0.4f);
        Assert.Equal((false, true), (fading.m_objShape.IsActive, lasting.m_objShape.IsActive));
    }
}
