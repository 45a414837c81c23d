using Ridgeline.Engine.Physics;

namespace Ridgeline.Engine.Characters;

/// <summary>Bends the struck limb away from a hit for a moment, on top of the animation, which must pose that limb.</summary>
public sealed class HitReaction : Component
{
    private Transform? limb;
    private Vector3 axis;
    private float age;

    public float Degrees { get; set; } = 22f;
    public float Seconds { get; set; } = 0.5f;

    public void Hit(Collider struck, Vector3 force, Vector3 point)
    {
        Transform bone = struck.Body?.Transform ?? struck.Transform;
        (limb, axis, age) = (bone, Vector3.Cross(point - bone.Position, force).Unit, 0f);
    }

    protected override void LateFrameStep()
    {
        age += Clock.Delta;
        if (!limb.IsAlive() || axis == Vector3.Zero || age >= Seconds)
            return;

        // The root makes it snap out and ease back.
        float share = MathF.Sin(MathF.Sqrt(age / Seconds) * MathF.PI);
        limb.Rotation = Quaternion.Around(axis, Degrees * share) * limb.Rotation;
    }
}
