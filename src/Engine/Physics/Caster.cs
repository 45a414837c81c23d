namespace Ridgeline.Engine.Physics;

/// <summary>Carries out queries in buffers that it reuses.</summary>
internal sealed class Caster : WorldService
{
    /// <summary>Stands in for an unlimited distance, which the arithmetic could not hold.</summary>
    private const float Farthest = 20_000f;

    private readonly ColliderIndex index = ColliderIndex.Current;
    private readonly List<Collider> candidates = [];
    private readonly List<Convex> pieces = [];
    private readonly List<RayHit> hits = [];

    public bool HitsTriggers { get; set; } = true;

    /// <summary>
    /// How many colliders and pieces the queries have tested exactly so far: a measure of their work that, unlike a clock, comes
    /// out the same on any machine.
    /// </summary>
    public long Tested { get; private set; }

    /// <summary>Moves a shape, or else a point, along the ray. The hits are nearest first, and valid until the next cast.</summary>
    public List<RayHit> Cast(Ray ray, Convex? shape, float maxDistance, LayerSet? layers, Mobility mobility = Mobility.Any)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero)
            return hits;

        float limit = MathF.Min(maxDistance, Farthest);
        Probe probe = shape is null ? new(ray, limit) : new(shape.Value.Bounds, ray.Direction * limit);
        index.FindNear(probe, layers ?? LayerSet.All, mobility, candidates);
        Tested += candidates.Count;
        foreach (Collider collider in candidates)
        {
            RayHit hit = shape is null ? Enter(collider, ray, limit) : Sweep(collider, shape.Value, ray.Direction * limit, probe);
            if (hit.Distance <= limit)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return hits;
    }

    public bool Nearest(List<RayHit> sorted, out RayHit hit)
    {
        int first = HitsTriggers ? 0 : sorted.FindIndex(static met => !met.Collider.IsTrigger);
        bool isFound = first >= 0 && first < sorted.Count;
        hit = isFound ? sorted[first] : default;
        return isFound;
    }

    /// <summary>The colliders that the shape overlaps, valid until the next query.</summary>
    public List<Collider> Overlap(in Convex shape, LayerSet layers, Mobility mobility = Mobility.Any)
    {
        Probe probe = new(shape.Bounds);
        index.FindNear(probe, layers, mobility, candidates);
        Tested += candidates.Count;
        for (int place = candidates.Count - 1; place >= 0; place--)
        {
            if (!Overlaps(candidates[place], shape, probe))
                candidates.RemoveAt(place);
        }

        return candidates;
    }

    private static RayHit Enter(Collider collider, Ray ray, float limit)
    {
        float distance = collider.Enter(ray, limit, out Vector3 normal);
        return new(collider, ray.At(distance), normal, distance);
    }

    private RayHit Sweep(Collider collider, in Convex shape, Vector3 travel, in Probe probe)
    {
        RayHit nearest = new(collider, default, default, RayTests.Miss);
        collider.FindPieces(probe, pieces);
        Tested += pieces.Count;
        foreach (Convex piece in pieces)
        {
            if (shape.Sweep(travel, piece, out float fraction, out Vector3 point, out Vector3 normal) &&
                fraction * travel.Length() < nearest.Distance)
            {
                nearest = new(collider, point, normal, fraction * travel.Length());
            }
        }

        return nearest;
    }

    private bool Overlaps(Collider collider, in Convex shape, in Probe probe)
    {
        collider.FindPieces(probe, pieces);
        Tested += pieces.Count;
        bool hasOwnAxes = shape.TriangleIndex is null;
        foreach (Convex piece in pieces)
        {
            if ((!hasOwnAxes || piece.TriangleIndex is null || !shape.IsApartFrom(piece)) && shape.Overlaps(piece))
                return true;
        }

        return false;
    }
}
