/*
 * Hands a clip-driven prop over to physics. Both a hit and a death run FallDownEffect and differ
 * only in the time they return. That method stops the clips, enables the extra colliders, then
 * releases the bodies.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

/// <summary>Stands, or moves by its clips, until a hit lets its bodies tumble.</summary>
public sealed class ExplodSpreadEffect : AnimationPlayer
{
    private const float HitSeconds = 10f;
    private const float PushForce = 10f;
    private const float PushHeight = 10f;
    private const float PushRadius = 5f;

    public Collider[] ExtraCollider = [];
    public RigidBody[] ExtraBody = [];
    public ClipPlayer[] Anims = [];
    public float defaultExplosionForce = 300f;

    public override float hit(ShootResult sr, ShootData data, int life, Vector2 direction)
    {
        FallDownEffect();
        return HitSeconds;
    }

    public override float death(ShootResult sr, ShootData data)
    {
        FallDownEffect();
        return deathHideDelay;
    }

    public void FallDownEffect()
    {
        // Both arrays must be filled; otherwise the clips go on playing and nothing falls.
        if (ExtraBody.Length == 0 || ExtraCollider.Length == 0)
            return;
        // Clips stop first, so that they do not go on posing parts that physics is about to move.
        Get<ClipPlayer>()?.Stop();
        Array.ForEach(Anims, EngineAnimUtility.SafeStop);
        Array.ForEach(ExtraCollider, static collider => collider.Enabled = true);
        Array.ForEach(ExtraBody, Debris.Release);
        // The pattern needs two bodies or more, and only the first is pushed; a lone body is
        // released without a push.
        if (ExtraBody is [var first, _, ..])
            first.AddExplosionForce(PushForce, first.Transform.Position + Vector3.Up * PushHeight, PushRadius);
    }
}
