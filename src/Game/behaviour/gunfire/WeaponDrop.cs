/*
 * Keeps a held weapon out of the physics until Drop schedules two delayed calls: Fall frees the
 * body and pushes it, Vanish freezes it again and deactivates the object. With the default delays
 * they run 0.1 and 3.1 seconds after Drop. DestroyStep cancels them, since they would otherwise
 * act on a destroyed weapon.
 */
using Ridgeline.Engine.Physics;

/// <summary>A hand weapon that falls when it is let go, and is gone a little later.</summary>
public sealed class WeaponDrop : Component
{
    public float dropForceRatio = 1f;
    public float dropDelay = 0.1f;
    public float closeRigiDelay = 3f;

    private RigidBody rigid = null!;
    private Collider col = null!;
    private FrameTask? cor;
    private FrameTask? cor2;

    public void Drop(Vector3 dropDirection)
    {
        cor = kalvo.Game.DelayedCall(() => Fall(dropDirection), dropDelay);
        cor2 = kalvo.Game.DelayedCall(Vanish, dropDelay + closeRigiDelay);
    }

    public void ResetState() => rigid.IsKinematic = true;

    protected override void CreateStep()
    {
        rigid = Require<RigidBody>();
        col = Require<Collider>();
        SetLoose(false);
    }

    protected override void DestroyStep()
    {
        kalvo.Game.CancelCall(cor);
        kalvo.Game.CancelCall(cor2);
    }

    private void Fall(Vector3 direction)
    {
        // The body has to be loose first, because a kinematic body does not react to an impulse.
        SetLoose(true);
        rigid.AddForce(direction * dropForceRatio, ForceKind.Impulse);
    }

    private void Vanish()
    {
        SetLoose(false);
        SceneObject.SetActive(false);
    }

    private void SetLoose(bool isLoose)
    {
        rigid.UseGravity = isLoose;
        rigid.IsKinematic = !isLoose;
        col.Enabled = isLoose;
    }
}
