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

    public void Find(List<BodyMotion> motions)
    {
        Bounds region = Bounds.Empty;
        foreach (BodyMotion motion in motions)
            region = region.With(ReachOf(motion));
        if (region.IsEmpty)
            return;

        index.Find(new(region), LayerSet.All, Mobility.Restless, restless);
        foreach (BodyMotion motion in motions)
        {
            foreach (Collider own in motion.Colliders)
            {
                if (motion.IsAwake && own.IsSolid)
                    Find(motion, own);
            }
        }
    }

    /// <summary>The last resort for something thin that spun past its contacts: its centre never crosses a surface.</summary>
    public void KeepOutOfScenery(BodyMotion motion)
    {
        (Vector3 from, Vector3 to) = motion.LastMove;
        if (!motion.IsAwake || !motion.Colliders.Exists(static own => own.IsSolid))
            return;
        foreach (RayHit hit in caster.Cast(new(from, to - from), null, Vector3.Distance(from, to), LayerSet.All, Mobility.Still))
        {
            if (!motion.IsStoppedBy(hit.Collider) || hit.Collider.Body?.Motion is not null)
                continue;
            motion.Solver.Position = hit.Point + hit.Normal * Skin;
            motion.Solver.Velocity = ((Vector3)motion.Solver.Velocity).OnPlane(hit.Normal);
            return;
        }
    }

    private static Convex Grown(Collider collider) => collider.Shape with { Radius = collider.Shape.Radius + Skin };

    private static Bounds ReachOf(BodyMotion motion)
    {
        Bounds reach = Bounds.Empty;
        foreach (Collider own in motion.Colliders)
        {
            if (motion.IsAwake && own.IsSolid)
                reach = reach.With(Grown(own).Bounds).With(Grown(own).Shifted(motion.Travel).Bounds);
        }

        return reach;
    }

    private void Find(BodyMotion motion, Collider own)
    {
        Probe probe = new(Grown(own).Bounds, motion.Travel);
        index.Find(probe, LayerSet.All, Mobility.Still, near);
        ColliderIndex.Scan(restless, probe, LayerSet.All, near);
        foreach (Collider other in near)
        {
            if (!motion.IsStoppedBy(other))
                continue;
            if (other.Body?.Motion is { } otherMotion)
            {
                MeetBody(new(own, motion), new(other, otherMotion));
                continue;
            }

            other.FindPieces(probe, pieces);
            foreach (Convex piece in pieces)
                Meet(new(own, motion), new(other, null), piece, motion.Travel);
        }
    }

    /// <summary>Both bodies may find each other; the older collider always counts as the first, so they share one touch.</summary>
    private void MeetBody(TouchSide finder, TouchSide found)
    {
        bool isFirst = finder.Collider.Id < found.Collider.Id;
        if (!found.Motion!.IsStoppedBy(finder.Collider) || (!isFirst && found.Motion.IsAwake))
            return;
        (TouchSide first, TouchSide second) = isFirst ? (finder, found) : (found, finder);
        Meet(first, second, second.Collider.Shape, first.Motion!.Travel - second.Motion!.Travel);
    }

    private void Meet(TouchSide own, TouchSide other, in Convex piece, Vector3 travel)
    {
        Convex shape = Grown(own.Collider);
        bool isBehind = piece.TriangleIndex is not null && Vector3.Dot(shape.Centre - piece.Centre, piece.Front) <= 0f;
        if (isBehind)
            return;

        int part = piece.TriangleIndex ?? 0;
        Convex ownAtOrigin = shape.Shifted(-shape.Centre), pieceAtOrigin = piece.Shifted(-piece.Centre);
        JQuaternion upright = JQuaternion.Identity;
        if (NarrowPhase.MprEpa(
            ownAtOrigin, pieceAtOrigin, upright, upright, shape.Centre, piece.Centre,
            out JVector onOwn, out JVector onOther, out JVector towardsOther, out _))
        {
            CollisionManifold points = default;
            points.BuildManifold(ownAtOrigin, pieceAtOrigin, upright, upright, shape.Centre, piece.Centre, onOwn, onOther, towardsOther);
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
