/*
 * Treats a ball as a capsule whose two ends coincide, so it shares the capsule's ray test; setting
 * the centre or radius goes through Reshape.
 */
namespace Ridgeline.Engine.Physics;

/// <summary>Stays round under an uneven scale, by taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override float Enter(Ray ray, float limit, out Vector3 normal) => RayTests.Capsule(ray, Shape, out normal);

    private protected override Convex Measure()
    {
        Vector3 centre = Transform.PointToWorld(Centre), scale = Vector3.Abs(Transform.Scale);
        // Scale (1, -3, 2) with radius 0.5 gives 1.5.
        return Convex.Capsule(centre, centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
