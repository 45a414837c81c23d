namespace Ridgeline.Engine.Physics;

/// <summary>Moves an upright capsule by hand: it slides along whatever is solid and is pushed by nothing.</summary>
public sealed class CharacterMover : Component
{
    private const float Gap = 0.02f;
    private const float FlattestWall = 0.7f;
    private const int MostSlides = 3;

    public Vector3 Centre { get; set; } = Vector3.Up;
    public float Height { get; set; } = 2f;
    public float Radius { get; set; } = 0.4f;

    /// <summary>The last move touched something below.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        IsGrounded = false;
        for (int slide = 0; slide < MostSlides && motion.Unit != Vector3.Zero; slide++)
        {
            if (FirstObstacle(motion) is not { } hit)
            {
                Transform.Position += motion;
                return;
            }

            // Stopping short keeps it clear of a second surface that it would have met at the same moment.
            Vector3 travelled = motion.Unit * MathF.Max(hit.Distance - Gap / 2f, 0f);
            Transform.Position += travelled + hit.Normal * Gap / 4f;
            IsGrounded |= hit.Normal.Y > FlattestWall;
            motion = (motion - travelled).OnPlane(hit.Normal);
        }
    }

    /// <summary>The capsule is a little slimmer than it claims, so that standing on the ground is no overlap.</summary>
    private RayHit? FirstObstacle(Vector3 motion)
    {
        Vector3 centre = Transform.PointToWorld(Centre), halfCore = Vector3.Up * MathF.Max(Height / 2f - Radius, 0f);
        Convex capsule = Convex.Capsule(centre - halfCore, centre + halfCore, Radius - Gap / 2f);
        foreach (RayHit hit in PhysicsQuery.Sweep(capsule, motion, motion.Length(), LayerSet.All))
        {
            if (hit is { Distance: > 0f, Collider.IsTrigger: false } && !hit.Collider.Transform.IsWithin(Transform))
                return hit;
        }

        return null;
    }
}
