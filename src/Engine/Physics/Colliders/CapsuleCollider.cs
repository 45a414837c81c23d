/*
 * Measures a capsule as a core segment plus a radius, anew on demand after a property or the
 * transform changes.
 */
namespace Ridgeline.Engine.Physics;

public enum CapsuleAxis { X, Y, Z }

public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    internal override float Enter(Ray ray, float limit, out Vector3 normal) => RayTests.Capsule(ray, Shape, out normal);

    private protected override Convex Measure()
    {
        int along = (int)Axis;
        Vector3 scale = Vector3.Abs(Transform.Scale);
        // The larger cross scale wins: along Y, scale (1, 2, 3) turns radius 0.5 into 1.5.
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // There, height 2 leaves a half core of 0.5; a radius beyond half the height leaves a
        // sphere.
        Vector3 halfCore = Vector3.Zero.WithElement(along, MathF.Max(Height * scale[along] / 2f - radius, 0f));
        return new(Transform.PointToWorld(Centre), Transform.Rotation * halfCore, default, default, radius);
    }
}
