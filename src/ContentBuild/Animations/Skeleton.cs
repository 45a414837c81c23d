/*
 * Solves two-bone limbs analytically for one frame. The public Solve orders the reaches, and the
 * private one finds the middle joint's place by the law of cosines and turns the top, middle and
 * end joints to match. Locate and Aim convert between model space and the local turns held in the
 * frame, which is both input and output, so each step sees the turns written before it.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Models;

namespace Ridgeline.ContentBuild.Animations;

/// <summary>Where a hand or a foot must be, how it is turned, and which way its elbow or knee points (zero: as at rest).</summary>
internal sealed record Reach(string Target, KeyTrack Track, Vector3 Place, Vector3 Turn, Vector3 Bend);

/// <summary>Bends the two joints above a hand or a foot so that it arrives at a place.</summary>
internal sealed class Skeleton(IEnumerable<Joint> rig)
{
    private readonly Dictionary<string, Joint> joints = rig.ToDictionary(joint => joint.Name);

    /// <summary>
    /// False sorts before true, so reaches measured inside another reach's limb come last.
    /// </summary>
    public void Solve(Dictionary<Channel, Vector4> frame, List<Reach> reaches)
    {
        // A hand that holds what the other one carries must wait for that one.
        foreach (Reach reach in reaches.OrderBy(reach => reaches.Any(other => IsWithin(reach.Track.Frame, other.Target))))
            Solve(frame, reach);
    }

    /// <summary>
    /// Undoes the rest orientation of bone and hinge, then applies the new one; the hinge fixes the
    /// roll about the bone.
    /// </summary>
    private static Quaternion Swing(Vector3 restBone, Vector3 restHinge, Vector3 bone, Vector3 hinge) =>
        Quaternion.Looking(bone, hinge) * Quaternion.Conjugate(Quaternion.Looking(restBone, restHinge));

    /// <summary>
    /// Climbs the parents from the name; a root or an unknown joint ends the climb with null.
    /// </summary>
    private bool IsWithin(string? name, string ancestor) =>
        name is not null && (name == ancestor || IsWithin(joints.GetValueOrDefault(name)?.Parent, ancestor));

    private void Solve(Dictionary<Channel, Vector4> frame, Reach reach)
    {
        Joint end = Named(reach.Target), middle = Named(end.Parent), top = Named(middle.Parent);
        (Vector3 origin, Quaternion axes) = Locate(reach.Track.Frame is null ? null : Named(reach.Track.Frame).Name, frame);
        Vector3 upper = middle.Position - top.Position, lower = end.Position - middle.Position;
        // The part of the upper bone that is square to the line from top to end shows where the
        // limb folds. A straight limb has none.
        Vector3 restBend = upper.OnPlane(upper + lower).Unit;
        if (restBend == Vector3.Zero)
            throw reach.Track.Source.Error($"'{middle.Name}' must be slightly bent in the model, to show which way it folds");

        // A place beyond the limb's length is pulled in to it, so the limb straightens toward the
        // place.
        Vector3 span = (origin + axes * reach.Place - Locate(top.Name, frame).Position).LimitedTo(upper.Length() + lower.Length());
        Vector3 bend = (axes * (reach.Bend == Vector3.Zero ? restBend : reach.Bend)).OnPlane(span).Unit;
        // Distance along the span to the point beside the middle joint. Bones of 3 and 4 with a
        // span of 5 give (9 - 16 + 25) / 10 = 1.8, and the joint then lies 2.4 off the line. The
        // lower bound avoids division by zero.
        float along = (upper.LengthSquared() - lower.LengthSquared() + span.LengthSquared()) / (2f * MathF.Max(span.Length(), 1e-4f));
        // The root is held at 0 for a place too near for the bones to fold to.
        Vector3 toMiddle = span.Unit * along + bend * MathF.Sqrt(MathF.Max(upper.LengthSquared() - along * along, 0f));

        Vector3 restHinge = Vector3.Cross(restBend, upper + lower), hinge = Vector3.Cross(bend, span);
        // Runs from the top down, because Aim derives each local turn from the parents' turns
        // already in the frame.
        Aim(top, Swing(upper, restHinge, toMiddle, hinge) * top.Rotation, frame);
        Aim(middle, Swing(lower, restHinge, span - toMiddle, hinge) * middle.Rotation, frame);
        Aim(end, axes * Quaternion.FromEuler(reach.Turn) * end.Rotation, frame);

        Joint Named(string? name) => joints.GetValueOrDefault(name ?? "")
            ?? throw reach.Track.Source.Error(name is null ? "a reach needs two joints above it" : $"the rig has no joint '{name}'");
    }

    /// <summary>Gives the joint that rotation in the model's space.</summary>
    private void Aim(Joint joint, Quaternion rotation, Dictionary<Channel, Vector4> frame)
    {
        Channel turn = new(joint.Name, ChannelKind.Turn);
        // With its old turn gone, Locate returns the joint's untouched rotation, against which the
        // new turn is measured.
        frame.Remove(turn);
        frame[turn] = Quaternion.Normalize(Quaternion.Conjugate(Locate(joint.Name, frame).Rotation) * rotation).AsVector4();
    }

    /// <summary>
    /// Walks up to the root, combining each joint's rest offset with the frame's move and turn. A
    /// missing move counts as zero and a missing turn as identity; scale plays no part.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) Locate(string? name, Dictionary<Channel, Vector4> frame)
    {
        if (name is null)
            return (Vector3.Zero, Quaternion.Identity);
        Joint joint = joints[name];
        (Vector3 position, Quaternion rotation) = joint.Within(joint.Parent is null ? null : joints[joint.Parent]);
        (Vector3 origin, Quaternion axes) = Locate(joint.Parent, frame);
        Vector3 move = frame.GetValueOrDefault(new(name, ChannelKind.Move)).AsVector3();
        Quaternion turn = frame.GetValueOrDefault(new(name, ChannelKind.Turn), Vector4.UnitW).AsQuaternion();
        return (origin + axes * (position + move), axes * rotation * turn);
    }
}
