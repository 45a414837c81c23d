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

        int still = near.Count;
        ColliderIndex.Scan(restless, wide, LayerSet.All, near);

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

    /// <summary>The shape is that of the first side, grown by the skin.</summary>
    private void Meet(TouchSide own, in Convex shape, TouchSide other, in Convex piece, Vector3 travel)
    {
        bool isBehind = piece.TriangleIndex is not null && Vector3.Dot(shape.Centre - piece.Centre, piece.Front) <= 0f;
        if (isBehind)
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
