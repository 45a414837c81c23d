/*
 * Turns a hit into damage and its consequences. Shots and blasts alike go through MultiOnCollider,
 * which finds the body part, works out the damage, lets HandleDamage and Hit take the life, and
 * ends in Flinch or Die. IsDeadAfterAttack foretells the outcome with the same helpers, DamageOn
 * and ExplodesWhenHitOn, so a change to the damage rules belongs in those.
 */
using kalvo;
using Mirta;
using Ridgeline.Engine.Physics;
using SoilderPart = BaseAIController.SoilderPart;

public sealed partial class TargetObject
{
    private const int HeadDamageFactor = 2;

    private TargetEffectConfigureDefine? Sounds => Tables.GetTargetEffectConfigureByID(m_targetData.ID);

    /// <summary>The power of the player's weapon. Callers multiply it by the score of the zone that was hit.</summary>
    public int GetAttackDamage() => CacheDataClass.GetWeiLi();

    /// <summary>
    /// A DamageReceiver has precedence over a PersonPart. A missing or destroyed collider, or one
    /// with neither, gives None.
    /// </summary>
    public SoilderPart GetSoilderPartByCollider(Collider? col) =>
        col.IsAlive() ? col.Get<DamageReceiver>()?.part ?? col.Get<PersonPart>()?.part ?? SoilderPart.None : SoilderPart.None;

    /// <summary>Whether the player's bullet would kill the target through this collider.</summary>
    public bool IsDeadAfterAttack(Collider? col)
    {
        SoilderPart part = GetSoilderPartByCollider(col);
        // With a power of 10 and a zone score of 3, a head hit counts 60, which kills a target
        // with up to 60 life.
        return ExplodesWhenHitOn(part) || DamageOn(part, GetAttackDamage() * targetCtrl.GetScore(col)) >= m_life;
    }

    /// <summary>Applies one hit of any kind. Unless it is forced, it does not hurt an immortal target.</summary>
    public void MultiOnCollider(ShootData obj, ShootResult sr, int attackValue, bool forceDamage)
    {
        // A negative score is dropped here, but a score of 0 goes through, as KilledSelf needs.
        if (ShootMediator.isMatch || !IsActivated || sr.hitScore < 0)
            return;
        SoilderPart part = GetSoilderPartByCollider(sr.hitCollider);
        int damage = attackValue;
        if (ExplodesWhenHitOn(part))
            (damage, m_life) = (MaxLife, 0);
        // Damage below 1 is neither doubled nor reported, yet the hit still counts and the target
        // still reacts.
        if (damage >= 1)
        {
            damage = DamageOn(part, damage);
            ReportHit(part);
        }

        obj.hitDamage = damage;
        HandleDamage(sr, damage, part, forceDamage);
        hitTargetCount++;
        if (m_life > 0)
            Flinch(obj, sr);
        else
            Die(obj, sr, part);
    }

    public void HandleDamage(ShootResult sr, int attackValue, SoilderPart part, bool forceDamage)
    {
        // Keeps the zone's score, since a kill later overwrites hitScore with the target's value.
        sr.hitRatio = sr.hitScore;
        Hit(attackValue, forceDamage);
    }

    public void Hit(int hitValue, bool forceDamage)
    {
        if (mImmortal && !forceDamage)
            return;
        m_life -= hitValue;
        // Life is already reduced by now; only the life display and its message depend on these
        // two.
        if (!hpManger.IsAlive() || !aiCtrl.IsAlive())
            return;
        aiCtrl.SignOffset();
        hpManger.OnAttacked(m_life);
        // Sends the share of life lost: 2 left of 8 gives 0.75. A MaxLife of 0 gives 1 instead of
        // a division by zero.
        MessageBus.Broadcast("UpdateTargetLife", 1f - (MaxLife == 0 ? 0f : (float)m_life / MaxLife));
    }

    private static int DamageOn(SoilderPart part, int damage) => part == SoilderPart.Head ? damage * HeadDamageFactor : damage;

    private bool ExplodesWhenHitOn(SoilderPart part) => part == SoilderPart.Grenade || targetCtrl.IsOilDrum;

    private void ReportHit(SoilderPart part)
    {
        int level = GlobalDataSource.Instance.currentLevelID;
        if (part == SoilderPart.Head)
            GMS.instance.HitVulnerability(targetCtrl.SceneObject.Name, level);
        else
            GMS.instance.HitNormal(targetCtrl.SceneObject.Name, level);
    }

    private void Flinch(ShootData data, ShootResult sr)
    {
        // The life passed on is what remains after this hit, and it is above 0 here.
        PlayAnimation(TargetObjAniState.hit, sr.hitDirection.XY, sr, data, m_life);
        AudioManager.PlayAudio(Sounds?.hitSoundPath, targetCtrl.SceneObject);
    }
}
