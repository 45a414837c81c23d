using kalvo;
using Mirta;
using Ridgeline.Engine.Characters;
using Ridgeline.Engine.Physics;

public sealed partial class TargetAIController
{
    private const float GroundSearchHeight = 100f;

    /// <summary>Bends the body at a hit. It hides the name of the reaction, which is still reached through the base class.</summary>
    public new HitReaction? hit;

    /// <summary>Takes the zones that do no damage off the target.</summary>
    public void RemoveCollider()
    {
        List<TargetColliderEntity> zones = targetObj?.targetCtrl.colliders ?? [];
        foreach (SceneObject zone in zones.Where(zone => zone.score <= 0).Select(zone => zone.collider?.SceneObject).OfType<SceneObject>())
        {
            if (zone.Layer == GlobalConstans.JvJiaoLayer)
                zone.Add<DeathLaterTriggerScript>();
            else
                zone.SetActive(false);
        }
        zones.RemoveAll(zone => zone.score <= 0);
    }

    public static IEnumerator<Wait> GroundBloodEffect2(Transform part, float checkInterval, LayerSet groundLayer) =>
        Blood.AwaitGround(part, checkInterval, groundLayer, ground => Blood.Stain(ground.Point, ground.Normal));

    protected override void DoHit(ShootResult? sr, ShootData data)
    {
        // An immortal target loses no life, so his body must not either.
        if (targetObj?.mImmortal != true)
            personCtrl.TakeDamage(data.hitDamage);
        if (personCtrl.Speed == MovementSpeed.Running)
            personCtrl.Speed = MovementSpeed.Sprinting;
        if (sr?.hitCollider is not { } collider || IsZero(sr.hitDirection))
            return;
        hit?.Hit(collider, sr.hitDirection, sr.hitRealPos);
        Blood.Spray(collider, sr.hitRealPos, sr.hitDirection);
    }

    protected override void DoDeathEffect(ShootResult? sr)
    {
        if (sr?.hitCollider is not { } collider || IsZero(sr.hitDirection) || !BattleDataSource.Instance.isShowDeathEffect)
            return;
        Blood.Spray(collider, sr.hitRealPos, sr.hitDirection);
        Vector3 reach = Vector3.Up * GroundSearchHeight;
        LayerSet floors = LayerSet.Of(GlobalConstans.groundLayer);
        if (PhysicsQuery.CastLine(Transform.Position + reach, Transform.Position - reach, out RayHit ground, floors))
            Blood.Stain(ground.Point, ground.Normal);
    }
}
