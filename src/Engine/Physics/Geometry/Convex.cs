using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ridgeline.Engine.Physics;

/// <summary>
/// A convex piece in world space, grown by a radius. A, B and C are the half axes of a box, so a capsule has one and a sphere
/// none; in a triangle they lead from the centre to the corners.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Vector3 A, Vector3 B, Vector3 C, float Radius) : ISupportMappable
{
    /// <summary>The number of a triangle within its mesh; null for any other shape.</summary>
    public int? TriangleIndex { get; private init; }

    /// <summary>Points out of a triangle's front.</summary>
    public Vector3 Front => Vector3.Cross(B - A, C - A);

    public Bounds Bounds => Bounds.Around(Centre, 2f * (Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius)));

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) => new(
        centre, rotation * Vector3.Right * halfSize.X, rotation * Vector3.Up * halfSize.Y, rotation * Vector3.Forward * halfSize.Z, 0f);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2f, (to - from) / 2f, default, default, radius);

    public static Convex Triangle(int index, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 centre = (a + b + c) / 3f;
        return new(centre, a - centre, b - centre, c - centre, 0f) { TriangleIndex = index };
    }

    public Convex Shifted(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>
    /// Whether one of this piece's own axes parts it from a triangle: a cheap test that turns most of the triangles near a box away
    /// before the full one. Never true for a triangle that touches it.
    /// </summary>
    public bool IsApartFrom(in Convex triangle)
    {
        Vector3 toTriangle = triangle.Centre - Centre;
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[A, B, C])
        {
            // Measured in lengths of the axis, which is why the reach is its length squared.
            float length = axis.Length(), reach = length * (length + Radius) * (1f + 1e-4f) + 1e-6f;
            float a = Vector3.Dot(toTriangle + triangle.A, axis), b = Vector3.Dot(toTriangle + triangle.B, axis);
            float c = Vector3.Dot(toTriangle + triangle.C, axis);
            if (MathF.Min(a, MathF.Min(b, c)) > reach || MathF.Max(a, MathF.Max(b, c)) < -reach)
                return true;
        }

        return false;
    }

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(Shifted(-Centre), other.Shifted(-other.Centre), JQuaternion.Identity, other.Centre - Centre);

    /// <summary>
    /// Where this piece, moved along a line, first touches another. One that overlaps from the start is met at fraction 0, at this
    /// piece's centre. The normal points away from the other piece.
    /// </summary>
    public bool Sweep(Vector3 travel, in Convex other, out float fraction, out Vector3 point, out Vector3 normal)
    {
        bool meets = NarrowPhase.Sweep(
            Shifted(-Centre), other.Shifted(-other.Centre), JQuaternion.Identity, other.Centre - Centre, -travel,
            out JVector onThis, out _, out JVector towardsOther, out fraction);
        point = fraction > 0f ? Centre + travel * fraction + (Vector3)onThis : Centre;
        normal = fraction > 0f ? -(Vector3)towardsOther : -travel.Unit;
        return meets && fraction <= 1f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float a = Vector3.Dot(A, towards), b = Vector3.Dot(B, towards), c = Vector3.Dot(C, towards);
        Vector3 corner = TriangleIndex is null
            ? (a < 0f ? -A : A) + (b < 0f ? -B : B) + (c < 0f ? -C : C)
            : a >= b && a >= c ? A : b >= c ? B : C;
        float length = towards.Length();
        result = Centre + corner + (length > 0f ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Centre;
}
