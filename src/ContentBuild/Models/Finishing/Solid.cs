/*
 * Describes a convex shape by the planes of its shell, so that testing a point takes one signed
 * distance for each plane. Of decides which shapes qualify, and SolidGrid asks Holds about the
 * results.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>The inside of a closed, opaque, convex shape that moves as one piece.</summary>
internal sealed record Solid(Shape Shape, Binding Binding, Bounds Bounds, Plane[] Planes)
{
    private const int MostFaces = 130;

    /// <summary>Null for any other shape.</summary>
    public static Solid? Of(Shape shape)
    {
        Corner[] corners = [.. shape.Shell.SelectMany(face => face.Corners).Distinct()];
        if (shape.Shell.Length is 0 or > MostFaces || shape.Shell.Any(face => face.Style.Colour.A < 1f) ||
            corners.Any(corner => corner.Binding != corners[0].Binding))
        {
            return null;
        }

        Bounds bounds = corners.Aggregate(Bounds.Empty, (all, corner) => all.With(corner.Position));
        // Normals point outwards, so a positive distance means outside.
        Plane[] planes = [.. shape.Shell.Select(face => new Plane(face.Normal, -Vector3.Dot(face.Normal, face.Middle)))];
        Solid solid = new(shape, corners[0].Binding, bounds, planes);
        float tolerance = bounds.Size.Length() * 1e-3f;
        // Convexity is tested by the solid itself: in a dented shape some corner lies in front of
        // some plane. The tolerance, a thousandth of the diagonal, absorbs rounding.
        return corners.All(corner => solid.Holds(corner.Position, tolerance)) ? solid : null;
    }

    public bool Holds(Vector3 point, float tolerance = 0f)
    {
        foreach (Plane plane in Planes)
        {
            if (Plane.DotCoordinate(plane, point) > tolerance)
                return false;
        }

        return true;
    }
}
