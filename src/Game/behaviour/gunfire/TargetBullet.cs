/*
 * Shoot casts one ray from the muzzle and turns the result into a flight time; FrameStep then
 * moves the bullet until that time is up, applies any damage and returns it to the pool. The
 * flight is for show: what the ray struck takes the damage even if it has moved since, and nothing
 * met on the way counts. TargetGun gives its tracers a damage of 0, so they cast no ray and fly
 * for missFlyingTime.
 */
using Kx.Data;
using Mirta;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Physics;

/// <summary>A pooled bullet fired by a target. What it hits is settled as it leaves the muzzle; it never hurts the player.</summary>
public sealed class TargetBullet : Component
{
    private const string EffectContainer = "Object Container";

    public float maxDistance = 1000f;
    public float missFlyingTime = 1f;
    public LayerSet hitLayer;
    public TrailRenderer? bulletEffect;

    private bool m_IsHit;
    private RayHit m_HitInfo;
    private float m_FlyingTIme;
    private bool m_IsFlying;
    private float m_FlyingDuration;
    private Vector3 m_FlyDir;
    private float m_Speed;
    private int m_Damage;

    public void Shoot(Vector3 muzzlePosition, Vector3 direction, float speed, int damage)
    {
        (m_FlyDir, m_Speed, m_Damage) = (direction, speed, damage);
        m_IsHit = damage > 0 && PhysicsQuery.CastRay(new(muzzlePosition, direction), out m_HitInfo, maxDistance, hitLayer);
        // A hit 25 m away at a speed of 10 lands after 2.5 s; a miss at that speed flies 10 m in
        // its 1 s.
        m_FlyingTIme = m_IsHit ? m_HitInfo.Distance / speed : missFlyingTime;
        Transform.Position = muzzlePosition;
        m_FlyingDuration = 0f;
        // Comes after the move to the muzzle, so the trail does not start from where the pooled
        // bullet last lay.
        SetFlying(true);
    }

    public void ShowHitEffect()
    {
        // The tag of the struck object names both the pool and the effect's prefab, so a surface
        // without such a prefab shows nothing.
        if (m_HitInfo.Collider.IfAlive()?.SceneObject.Tag is not { } surface ||
            ObjectPool.Instance?.Pop(new(ObjectPool.PoolType.Normal, surface), GlobalConstans.EFFECT_PATH + surface) is not { } instance)
            return;
        DelayDisable effect = instance.Require<DelayDisable>();
        effect.usePool = true;
        instance.Transform.SetParent((SceneObject.Find(EffectContainer) ?? new(EffectContainer)).Transform);
        instance.Transform.SetPose(m_HitInfo.Point, Quaternion.Looking(m_HitInfo.Normal));
        effect.PlayEffOnly(needAutoStop: true);
    }

    /// <summary>
    /// A bullet fresh from its template stays still, without a trail, until Shoot.
    /// </summary>
    protected override void CreateStep() => SetFlying(false);

    protected override void FrameStep()
    {
        if (!m_IsFlying)
            return;
        m_FlyingDuration += Clock.Delta;
        Transform.Position += m_FlyDir * m_Speed * Clock.Delta;
        if (m_FlyingDuration <= m_FlyingTIme)
            return;
        if (m_IsHit)
            ApplyDamage();
        SetFlying(false);
        ObjectPool.Instance?.Push(SceneObject);
    }

    protected override void DestroyStep() => SetFlying(false);

    private void SetFlying(bool isFlying)
    {
        m_IsFlying = isFlying;
        bulletEffect?.Enabled = isFlying;
    }

    private void ApplyDamage()
    {
        // The pool outlives the field, so what was hit may be gone by now.
        if (m_HitInfo.Collider.IfAlive()?.SceneObject is not { } struck || struck.GetUpward<TargetData>() is not { } data ||
            TargetManager.Instance(null) is not { } targets)
            return;
        // The target is sought in the round under way at impact, not the one in which the shot was
        // fired.
        int round = targets.GetCurRound();
        if (targets.FoundTargetByTargetID(round, data.targetDataID, false) is not { mImmortal: false } target)
            return;

        // Material and hit type come from the struck part's own tag and layer, not from the object
        // that holds TargetData.
        ShootData shot = ShootData.GetData(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero, 0f,
            CommonDefines.getMaterial(struck.Tag), CommonDefines.getHitType(struck.Layer.Name), round);
        ShootResult result = ShootResult.GetData(target.ID, Vector3.Zero, m_HitInfo.Point, 0f, -1, 0, m_HitInfo.Collider, Vector3.Zero);
        result.targetObject = target;
        shot.listResults.Add(result);
        target.MultiOnCollider(shot, result, m_Damage, forceDamage: false);
    }
}
