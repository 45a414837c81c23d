namespace Ridgeline.Engine.Physics;

/// <summary>
/// Asks what lies along a line, as things stand at the moment of the call. A ray ignores a collider that it starts inside. The
/// queries that end in All include triggers, give one hit per collider, nearest first, and return how many they wrote.
/// </summary>
public static class PhysicsQuery
{
    /// <summary>Whether the queries for the nearest hit stop at triggers.</summary>
    public static bool HitsTriggers
    {
        get => Caster.HitsTriggers;
        set => Caster.HitsTriggers = value;
    }

    private static Caster Caster => World.Current.Service<Caster>();

    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, LayerSet? layers = null) =>
        Caster.Nearest(Caster.Cast(ray, null, maxDistance, layers), out hit);

    public static bool CastLine(Vector3 from, Vector3 to, out RayHit hit, LayerSet? layers = null) =>
        CastRay(new(from, to - from), out hit, Vector3.Distance(from, to), layers);

    public static int CastRayAll(Ray ray, Span<RayHit> hits, float maxDistance = float.MaxValue, LayerSet? layers = null) =>
        Fill(hits, Caster.Cast(ray, null, maxDistance, layers));

    /// <summary>The two points are the centres of the capsule's ends. What it overlaps at the start is hit at distance 0.</summary>
    public static int CastCapsuleAll(
        Vector3 first, Vector3 second, float radius, Vector3 direction, Span<RayHit> hits, float maxDistance, LayerSet? layers = null) =>
        Fill(hits, Sweep(Convex.Capsule(first, second, radius), direction, maxDistance, layers));

    /// <summary>The box starts centred on the ray's origin and ignores what it overlaps there. Any half extent may be 0.</summary>
    public static bool CastBox(
        Ray ray, Vector3 halfExtents, Quaternion rotation, out RayHit hit, float maxDistance, LayerSet? layers = null)
    {
        List<RayHit> hits = Sweep(Convex.Box(ray.Origin, halfExtents, rotation), ray.Direction, maxDistance, layers);
        hits.RemoveAll(static met => met.Distance == 0f);
        return Caster.Nearest(hits, out hit);
    }

    /// <summary>What the box overlaps at the start is hit at distance 0.</summary>
    public static RayHit[] CastBoxAll(Ray ray, Vector3 halfExtents, Quaternion rotation, float maxDistance, LayerSet? layers = null) =>
        [.. Sweep(Convex.Box(ray.Origin, halfExtents, rotation), ray.Direction, maxDistance, layers)];

    internal static List<RayHit> Sweep(Convex shape, Vector3 direction, float maxDistance, LayerSet? layers) =>
        Caster.Cast(new(shape.Centre, direction), shape, maxDistance, layers);

    private static int Fill(Span<RayHit> buffer, List<RayHit> hits)
    {
        int count = Math.Min(buffer.Length, hits.Count);
        for (int index = 0; index < count; index++)
            buffer[index] = hits[index];
        return count;
    }
}
