/*
 * Deals damage that does not come from a direct shot: blasts, story deaths and strikes on a whole
 * wave. Each route builds a ShootResult with ResultAt, wraps it in a ShootData with RecordOf and
 * passes both to MultiOnCollider, so these deaths take the same path as shots. An exploding target
 * reaches its neighbours through Explode and KilledWithRadius, and a neighbour that explodes in
 * turn carries the chain on.
 */
using Kx.Data;
using Mirta;
using Ridgeline.Engine.Physics;
using SoilderPart = BaseAIController.SoilderPart;

public sealed partial class TargetObject
{
    /// <summary>
    /// Negative, so that KilledWithRadius puts each victim's own MaxLife in its place.
    /// </summary>
    private const int FullLife = -1;
    private const int NoScoreIndex = -1;
    private const float BoomReach = 1000f;

    /// <summary>A negative damage takes each victim's whole life, and a negative radius reaches the whole wave.</summary>
    public void KilledWithRadius(int round, int damage, float killRadius, bool isBoom)
    {
        if (damage == 0 || killRadius == 0f)
            return;
        Vector3 centre = ModelCenter.Position;
        foreach (TargetObject other in Registry.FoundTarget(round))
        {
            // Skipping the dead is what ends a chain of explosions: Die sets IsDead before it
            // explodes, so two drums cannot set each other off again and again.
            if (other == this || other.IsDead || !other.m_objShape.IsAlive())
                continue;
            // The edge is outside: with a radius of 5, a target at 4.9 is struck and one at
            // exactly 5 is spared.
            if (killRadius < 0f || Vector3.Distance(centre, other.ModelCenter.Position) < killRadius)
                other.Killed(round, damage < 0 ? other.MaxLife : damage, isBoom, centre, killRadius);
        }
    }

    /// <summary>Takes a blast, on the first collider of the target's list.</summary>
    public ShootResult? Killed(int round, int damage, bool isBoom, Vector3 boomCenter, float boomRange)
    {
        if (!targetCtrl.IsAlive())
            return null;
        (Collider? collider, int score) = targetCtrl.colliders.FirstOrDefault();
        // An empty collider list yields a null collider and score 0, which becomes a hit at the
        // origin with score 1.
        ShootResult result = ResultAt(collider, collider?.Transform.Position ?? Vector3.Zero, score == 0 ? 1 : score);
        ShootData blast = RecordOf(result, round);
        // The record holds at least 1. MultiOnCollider later overwrites hitDamage with the damage
        // it really applies, while baseDamage keeps this value.
        blast.hitDamage = blast.baseDamage = Math.Max(damage, 1);
        (blast.hitBoom, blast.boomCenter, blast.boomRange) = (isBoom, boomCenter, boomRange);
        blast.hitAccuracy = 100f;
        // Forced, so a blast hurts immortal targets as well.
        MultiOnCollider(blast, result, damage, forceDamage: true);
        return result;
    }

    /// <summary>Dies without a shot, as the story or a falling prop demands.</summary>
    public void KilledSelf(Collider? col)
    {
        ShootResult result = ResultAt(col, Vector3.Zero, score: 0);
        // With one life left, a single point of damage is enough, whatever the target had before.
        // MultiOnCollider still ignores the call if the target is not activated.
        m_life = 1;
        MultiOnCollider(RecordOf(result, Registry.GetCurRound()), result, MaxLife, forceDamage: true);
    }

    /// <summary>Strikes every real target and every spreading explosive of the wave, except the one with this <see cref="ID"/>.</summary>
    public void BoomAllTarget(int targetID, int round)
    {
        Vector3 centre = ModelCenter.Position;
        foreach (TargetObject other in Registry.FoundTarget(round))
        {
            if (other.ID == targetID || other.IsDead || !(other.isRealTarget || other.aniPlayer is ExplodSpreadEffect))
                continue;
            // The ray supplies the collider and point of the hit; a target is passed over when it
            // meets nothing within BoomReach.
            if (!PhysicsQuery.CastRay(new(centre, other.ModelCenter.Position - centre), out RayHit hit, BoomReach))
                continue;
            ShootResult result = other.ResultAt(hit.Collider, hit.Point, other.targetCtrl.GetScore(hit.Collider));
            // Any damage of 1 or more now kills. The hit is not forced, so an immortal target
            // survives unless it explodes.
            other.m_life = 1;
            other.MultiOnCollider(RecordOf(result, round), result, GetAttackDamage() * result.hitScore, forceDamage: false);
        }
    }

    public void CreateEffect(string? effectName, Vector3 wpos)
    {
        if (string.IsNullOrEmpty(effectName))
            return;
        if (ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.Normal, effectName), effectName) is not { } instance)
            return;
        // Detached from any parent first, as the effect is placed by a world position.
        instance.Transform.SetParent(null);
        DelayDisable effect = instance.Require<DelayDisable>();
        effect.usePool = true;
        effect.PlayEff(wpos, null, local: false);
    }

    private static ShootData RecordOf(ShootResult result, int round)
    {
        SceneObject? struck = result.hitCollider?.SceneObject;
        // Material and kind of hit are read from the struck object's tag and layer; without a
        // collider both lookups receive null.
        ShootData record = ShootData.GetData(
            Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero, 0f,
            CommonDefines.getMaterial(struck?.Tag), CommonDefines.getHitType(struck?.Layer.Name), round);
        record.listResults.Add(result);
        return record;
    }

    private ShootResult ResultAt(Collider? collider, Vector3 point, int score)
    {
        ShootResult result = ShootResult.GetData(ID, Vector3.Zero, point, 0f, NoScoreIndex, score, collider, Vector3.Zero);
        result.targetObject = this;
        return result;
    }

    /// <summary>A drum shows its own explosion; a soldier's grenade gets one here.</summary>
    private void Explode(int round, Vector3 hitPoint, SoilderPart part)
    {
        if (part == SoilderPart.Grenade)
        {
            targetCtrl.IsOilDrum = true;
            CreateEffect(GlobalConstans.BoomEffect, hitPoint);
        }

        // Takes the whole life of those in range. A BoomRange of 0 harms nobody, and a negative
        // one reaches the whole wave.
        KilledWithRadius(round, FullLife, m_targetData.BoomRange, isBoom: true);
    }
}
