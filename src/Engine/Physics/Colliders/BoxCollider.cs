/*
 * Setting the centre or size drops the measured box, which the next ray or query rebuilds from the
 * transform.
 */
namespace Ridgeline.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override float Enter(Ray ray, float limit, out Vector3 normal) => RayTests.Box(ray, Shape, out normal);

    private protected override Convex Measure() => MeasureBox(Centre, Size);
}
