/*
 * Solves for where a ray enters a box, capsule or triangle, counted in lengths of the ray's
 * direction. Miss is infinity, so a real hit wins any minimum, which lets Capsule combine its side
 * with two end balls from Round. Box can leave a normal set on a miss, so check the distance
 * first.
 */
namespace Ridgeline.Engine.Physics;

/// <summary>Exact distances along a ray to where it enters a shape. A ray that starts inside does not enter.</summary>
internal static class RayTests
{
    public const float Miss = float.PositiveInfinity;

    public static float Box(Ray ray, in Convex box, out Vector3 normal)
    {
        normal = default;
        float entry = float.NegativeInfinity, exit = float.PositiveInfinity;
        foreach (Vector3 halfAxis in (ReadOnlySpan<Vector3>)[box.A, box.B, box.C])
        {
            float half = halfAxis.Length();
            Vector3 axis = halfAxis / half;
            float offset = Vector3.Dot(box.Centre - ray.Origin, axis), rate = Vector3.Dot(ray.Direction, axis);
            // A ray parallel to these two faces never crosses them, so it misses or leaves the
            // interval as it was.
            if (rate == 0f)
            {
                if (MathF.Abs(offset) > half)
                    return Miss;
                continue;
            }

            // Offset 5, rate 1 and half 1 put the ray between these faces from 4 to 6; the latest
            // entry of the three axes names the face hit.
            float middle = offset / rate, depth = half / MathF.Abs(rate);
            if (middle - depth > entry)
                (entry, normal) = (middle - depth, rate > 0f ? -axis : axis);
            exit = MathF.Min(exit, middle + depth);
        }

        return entry >= 0f && entry <= exit ? entry : Miss;
    }

    public static float Capsule(Ray ray, in Convex capsule, out Vector3 normal)
    {
        normal = default;
        Vector3 start = ray.Origin - capsule.Centre;
        if (FromCore(start, capsule.A).Length() < capsule.Radius)
            return Miss;

        // Flattened along its axis, an endless cylinder becomes a circle, and the distance still
        // counts along the full ray.
        float side = Round(start.OnPlane(capsule.A), ray.Direction.OnPlane(capsule.A), capsule.Radius);
        // The dot product carries A's length, hence the square. A sphere's A is zero, so its side
        // is dropped and the end balls decide.
        if (side != Miss && MathF.Abs(Vector3.Dot(start + ray.Direction * side, capsule.A)) >= capsule.A.LengthSquared())
            side = Miss;
        float top = Round(start - capsule.A, ray.Direction, capsule.Radius);
        float bottom = Round(start + capsule.A, ray.Direction, capsule.Radius);
        float distance = MathF.Min(side, MathF.Min(top, bottom));
        if (distance != Miss)
            normal = FromCore(start + ray.Direction * distance, capsule.A).Unit;
        return distance;
    }

    /// <summary>Only the front is hit. The result counts lengths of <paramref name="direction"/>.</summary>
    public static float Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        // Neighbours overlap by this share, so that no ray slips through the seam between them.
        const float Seam = 1e-5f;
        Vector3 front = Vector3.Cross(b - a, c - a);
        // Zero or less means edge-on or from behind; returning then also keeps the division below
        // defined.
        float facing = -Vector3.Dot(direction, front);
        if (facing <= 0f)
            return Miss;

        float distance = Vector3.Dot(origin - a, front) / facing;
        Vector3 onPlane = origin - a + direction * distance;
        float towardsB = Vector3.Dot(Vector3.Cross(onPlane, c - a), front) / front.LengthSquared();
        float towardsC = Vector3.Dot(Vector3.Cross(b - a, onPlane), front) / front.LengthSquared();
        return distance >= 0f && towardsB >= -Seam && towardsC >= -Seam && towardsB + towardsC <= 1f + Seam ? distance : Miss;
    }

    private static Vector3 FromCore(Vector3 point, Vector3 halfAxis) => point - point.Along(halfAxis).LimitedTo(halfAxis.Length());

    /// <summary>A ball round the origin. Working from the closest approach keeps a head exact at two kilometres.</summary>
    private static float Round(Vector3 start, Vector3 direction, float radius)
    {
        float rate = direction.LengthSquared();
        // A ray along the capsule's axis flattens to almost nothing and can only meet the ends.
        if (rate < 1e-12f)
            return Miss;
        float closest = -Vector3.Dot(start, direction) / rate;
        // Start (-10, 4, 0), direction (1, 0, 0) and radius 5 give closest 10, depth 25 - 16 = 9
        // and entry 10 - 3 = 7.
        float depth = radius * radius - (start + direction * closest).LengthSquared();
        return depth >= 0f && closest - MathF.Sqrt(depth / rate) is >= 0f and var entry ? entry : Miss;
    }
}
