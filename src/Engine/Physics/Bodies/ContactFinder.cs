using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ridgeline.Engine.Physics;

/// <summary>Finds where moving bodies touch other colliders, or will within the coming step.</summary>
internal sealed class ContactFinder(Touches touches)
{
    /// <summary>The solver lets things sink in by this much; growing them by as much leaves them on the surface.</summary>
    private const float Skin = 0.01f;

    private readonly ColliderIndex index = ColliderIndex.Current;
    private readonly Caster caster = World.Current.Service<Caster>();
    private readonly List<Collider> restless = [];
    private readonly List<Collider> near = [];
    private readonly List<Convex> pieces = [];
    private readonly Dictionary<Transform, Surroundings> byFamily = [];
    private readonly List<Surroundings> families = [];
    private readonly Stack<Surroundings> spare = [];
    private int steps;

    /// <summary>Meets and sweeps the kinds of piece that contacts are made of, for <see cref="Simulation.WarmUp"/>.</summary>
    public static void WarmUp()
    {
        Convex box = Convex.Box(Vector3.Up * 0.2f, new(0.3f), Quaternion.Identity), capsule = Convex.Capsule(Vector3.Zero, Vector3.Up, 0.2f);
        Convex triangle = Convex.Triangle(0, new(-1f, 0f, -1f), new(0f, 0f, 1f), new(1f, 0f, -1f));
        foreach (Convex shape in (ReadOnlySpan<Convex>)[box, capsule])
        {
            foreach (Convex piece in (ReadOnlySpan<Convex>)[triangle, box])
            {
                Touching(shape, piece, out _, out _);
                shape.Sweep(Vector3.Down, piece.Shifted(Vector3.Down * 2f), out _, out _, out _);
            }
        }
    }

    /// <summary>The points where two pieces overlap, with the direction from the first to the second.</summary>
    private static bool Touching(in Convex shape, in Convex piece, out CollisionManifold points, out JVector towardsOther)
    {
        points = default;
        Convex ownAtOrigin = shape.Shifted(-shape.Centre), pieceAtOrigin = piece.Shifted(-piece.Centre);
        JQuaternion upright = JQuaternion.Identity;
        if (!NarrowPhase.MprEpa(
            ownAtOrigin, pieceAtOrigin, upright, upright, shape.Centre, piece.Centre,
            out JVector onOwn, out JVector onOther, out towardsOther, out _))
        {
            return false;
        }

        points.BuildManifold(ownAtOrigin, pieceAtOrigin, upright, upright, shape.Centre, piece.Centre, onOwn, onOther, towardsOther);
        return true;
    }

    public void Find(List<BodyMotion> motions)
    {
        Bounds region = Bounds.Empty;
        foreach (BodyMotion motion in motions)
            region = region.With(motion.Reach = ReachOf(motion));
        if (region.IsEmpty)
            return;

        steps++;
        index.Find(new(region), LayerSet.All, Mobility.Restless, restless);
        GatherFamilies(motions);
        foreach (BodyMotion motion in motions)
        {
            if (!motion.IsAwake)
                continue;
            Surroundings around = byFamily[motion.Family];
            foreach (Collider own in motion.Colliders)
            {
                if (own.IsSolid)
                    Find(motion, own, around);
            }
        }
    }

    /// <summary>The last resort for something thin that spun past its contacts: its centre never crosses a surface.</summary>
    public void KeepOutOfScenery(BodyMotion motion)
    {
        (Vector3 from, Vector3 to) = motion.LastMove;
        if (!motion.IsAwake || !motion.Colliders.Exists(static own => own.IsSolid))
            return;

        Ray way = new(from, to - from);
        float length = Vector3.Distance(from, to);
        if (byFamily.GetValueOrDefault(motion.Family) is { } around && around.GatheredIn == steps &&
            around.Box.Contains(from) && around.Box.Contains(to))
        {
            if (around.Enter(way, length) is { } met)
                PutBack(motion, met);
            return;
        }

        foreach (RayHit hit in caster.Cast(way, null, length, LayerSet.All, Mobility.Still))
        {
            if (!motion.IsStoppedBy(hit.Collider) || hit.Collider.Body?.Motion is not null)
                continue;
            PutBack(motion, hit);
            return;
        }
    }

    private static void PutBack(BodyMotion motion, in RayHit hit)
    {
        motion.Solver.Position = hit.Point + hit.Normal * Skin;
        motion.Solver.Velocity = ((Vector3)motion.Solver.Velocity).OnPlane(hit.Normal);
    }

    private static Convex Grown(Collider collider) => collider.Shape with { Radius = collider.Shape.Radius + Skin };

    private static Bounds ReachOf(BodyMotion motion)
    {
        Bounds reach = Bounds.Empty;
        foreach (Collider own in motion.Colliders)
        {
            if (motion.IsAwake && own.IsSolid)
            {
                Convex grown = Grown(own);
                reach = reach.With(grown.Bounds).With(grown.Shifted(motion.Travel).Bounds);
            }
        }

        return reach;
    }

    /// <summary>
    /// Asks the index once for each rag-doll, or lone body, and each of its colliders then picks from what was found: what the
    /// index gives for a wider probe holds what it gives for a narrower one, in the same order.
    /// </summary>
    private void GatherFamilies(List<BodyMotion> motions)
    {
        foreach (BodyMotion motion in motions)
        {
            if (!motion.IsAwake)
                continue;
            if (!byFamily.TryGetValue(motion.Family, out Surroundings? around))
            {
                byFamily.Add(motion.Family, around = spare.Count > 0 ? spare.Pop() : new());
                families.Add(around);
                around.Family = motion.Family;
            }

            if (around.GatheredIn != steps)
                (around.GatheredIn, around.Reach) = (steps, Bounds.Empty);
            around.Reach = around.Reach.With(motion.Reach);
        }

        for (int place = families.Count - 1; place >= 0; place--)
        {
            Surroundings around = families[place];
            if (around.GatheredIn == steps && !around.Reach.IsEmpty)
            {
                Gather(around);
                continue;
            }

            byFamily.Remove(around.Family!);
            families.RemoveAt(place);
            around.Forget();
            spare.Push(around);
        }
    }

    /// <summary>Notes what the family may meet of what lies near it, and leaves out meshes with no triangle close by.</summary>
    private void Gather(Surroundings around)
    {
        around.Include(around.Reach);
        Probe wide = new(around.Box);

        // The same as a find of the still in the box, with the planted part kept while the box and the planting last.
        index.FindNewcomers(wide, LayerSet.All, near);
        if (!ReferenceEquals(around.Planting, index.Planting))
        {
            index.FindPlanted(wide, around.Planted);
            around.Planting = index.Planting;
        }

        foreach (Collider planted in around.Planted)
        {
            if (planted.TreeSlot is not null && ColliderIndex.Holds(planted, LayerSet.All))
                near.Add(planted);
        }

        // The restless were found running and on a layer in this step already, and nothing has run since that could change it.
        int still = near.Count;
        foreach (Collider other in restless)
        {
            if (wide.Meets(other.Bounds))
                near.Add(other);
        }

        around.Neighbours.Clear();
        for (int place = 0; place < near.Count; place++)
            around.Meet(near[place], place < still, pieces);
    }

    private void Find(BodyMotion motion, Collider own, Surroundings around)
    {
        Convex shape = Grown(own);
        Probe probe = new(shape.Bounds, motion.Travel);
        foreach (Neighbour neighbour in around.Neighbours)
        {
            Collider other = neighbour.Collider;
            if (!probe.Meets(other.Bounds))
                continue;
            if (neighbour.Motion is { } otherMotion)
            {
                MeetBody(new(own, motion), shape, new(other, otherMotion));
                continue;
            }

            if (neighbour.Triangles is { } triangles)
            {
                foreach ((Convex piece, Bounds box) in triangles)
                {
                    if (probe.Meets(box))
                        Meet(new(own, motion), shape, new(other, null), piece, motion.Travel);
                }

                continue;
            }

            other.FindPieces(probe, pieces);
            foreach (Convex piece in pieces)
                Meet(new(own, motion), shape, new(other, null), piece, motion.Travel);
        }
    }

    /// <summary>Both bodies may find each other; the older collider always counts as the first, so they share one touch.</summary>
    private void MeetBody(TouchSide finder, in Convex grown, TouchSide found)
    {
        bool isFirst = finder.Collider.Id < found.Collider.Id;
        if (!found.Motion!.IsStoppedBy(finder.Collider) || (!isFirst && found.Motion.IsAwake))
            return;
        Vector3 travel = finder.Motion!.Travel - found.Motion.Travel;
        if (isFirst)
            Meet(finder, grown, found, found.Collider.Shape, travel);
        else
            Meet(found, Grown(found.Collider), finder, finder.Collider.Shape, -travel);
    }

    /// <summary>
    /// Metres. Pieces that lie this far apart along an axis are left to themselves: the general search of a touch could do no more
    /// than find that they are apart, at many times the cost.
    /// </summary>
    private const float Gap = 0.002f;

    /// <summary>
    /// Whether the shape, all along its travel, keeps clear of the piece along an axis: for a triangle its plane and its edges, for
    /// another piece the line between the centres and the axes of either.
    /// </summary>
    private static bool IsApart(in Convex shape, in Convex piece, Vector3 travel)
    {
        Vector3 offset = shape.Centre - piece.Centre;
        if (piece.TriangleIndex is not null)
        {
            Vector3 front = piece.Front, a = piece.A, b = piece.B, c = piece.C;
            return IsApartAlong(front, shape, piece, offset, travel) ||
                IsApartAlong(Vector3.Cross(front, b - a), shape, piece, offset, travel) ||
                IsApartAlong(Vector3.Cross(front, c - b), shape, piece, offset, travel) ||
                IsApartAlong(Vector3.Cross(front, a - c), shape, piece, offset, travel);
        }

        return IsApartAlong(offset, shape, piece, offset, travel) ||
            IsApartAlong(piece.A, shape, piece, offset, travel) || IsApartAlong(piece.B, shape, piece, offset, travel) ||
            IsApartAlong(piece.C, shape, piece, offset, travel) || IsApartAlong(shape.A, shape, piece, offset, travel) ||
            IsApartAlong(shape.B, shape, piece, offset, travel) || IsApartAlong(shape.C, shape, piece, offset, travel);
    }

    /// <summary>
    /// Compares the spans of the two along the axis, which need not be of unit length, measured from the piece's centre. A
    /// triangle spans its corners; anything else its half axes and its radius either way.
    /// </summary>
    private static bool IsApartAlong(Vector3 axis, in Convex shape, in Convex piece, Vector3 offset, Vector3 travel)
    {
        float length = axis.Length();
        if (length < 1e-6f)
            return false;
        float centre = Vector3.Dot(offset, axis), moved = Vector3.Dot(travel, axis);
        float extent = MathF.Abs(Vector3.Dot(shape.A, axis)) + MathF.Abs(Vector3.Dot(shape.B, axis)) +
            MathF.Abs(Vector3.Dot(shape.C, axis)) + (shape.Radius + Gap) * length;
        float a = Vector3.Dot(piece.A, axis), b = Vector3.Dot(piece.B, axis), c = Vector3.Dot(piece.C, axis);
        float reach = MathF.Abs(a) + MathF.Abs(b) + MathF.Abs(c) + piece.Radius * length;
        (float low, float high) = piece.TriangleIndex is not null
            ? (MathF.Min(a, MathF.Min(b, c)), MathF.Max(a, MathF.Max(b, c)))
            : (-reach, reach);
        return centre + MathF.Min(moved, 0f) - extent > high || centre + MathF.Max(moved, 0f) + extent < low;
    }

    /// <summary>The shape is that of the first side, grown by the skin.</summary>
    private void Meet(TouchSide own, in Convex shape, TouchSide other, in Convex piece, Vector3 travel)
    {
        bool isBehind = piece.TriangleIndex is not null && Vector3.Dot(shape.Centre - piece.Centre, piece.Front) <= 0f;
        if (isBehind || IsApart(shape, piece, travel))
            return;

        int part = piece.TriangleIndex ?? 0;
        if (Touching(shape, piece, out CollisionManifold points, out JVector towardsOther))
        {
            for (int point = 0; point < points.Count; point++)
                touches.Add(own, other, part, points.ManifoldA[point], points.ManifoldB[point], towardsOther);
        }
        else if (travel.Length() > Skin &&
            shape.Sweep(travel, piece, out float fraction, out Vector3 point, out Vector3 normal) && fraction > 0f)
        {
            touches.Add(own, other, part, point - travel * fraction, point, -normal.Unit);
        }
    }
}
