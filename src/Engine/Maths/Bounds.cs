/*
 * Stores a box as two corners, so that growing, overlap and clamping are plain minimum and maximum
 * operations, with nothingness written as inverted corners that the first point or box added
 * replaces.
 */
namespace Ridgeline.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start value when gathering points.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));
    public static readonly Bounds Everywhere = new(new(float.MinValue), new(float.MaxValue));

    /// <summary>
    /// One axis is enough, because Empty is inverted on all three and Intersect never returns a box
    /// inverted on only some.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Intersect(Bounds other)
    {
        Bounds common = new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));
        // Boxes that only touch still meet: 0 to 1 and 1 to 2 share a flat box at 1.
        return Vector3.LessThanOrEqualAll(common.Min, common.Max) ? common : Empty;
    }

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>From the point to the nearest point within; 0 inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        Vector3 size = Size;
        // The rows of the matrix show where each axis lands; their absolute values, scaled by the
        // size, add up to the full reach without visiting eight corners. A unit cube turned 45°
        // about z becomes about 1.41 wide in x and y.
        return Around(
            Vector3.Transform(Centre, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X + Vector3.Abs(matrix.Y.AsVector3()) * size.Y +
            Vector3.Abs(matrix.Z.AsVector3()) * size.Z);
    }
}
