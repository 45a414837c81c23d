/*
 * Builds shapes with round cross-sections. Cylinder, Cone, Sphere and Lathe describe a profile of
 * points, each a radius and a height along the axis, which Spin turns into rings. Tube instead
 * carries a circle along a path, after rounding the path's corners. Both ways end in Hull.Over,
 * which adds walls and caps.
 */
namespace Ridgeline.ContentBuild.Models;

internal static class RoundShapes
{
    public static IEnumerable<Face> Cylinder(Part part, Style style)
    {
        // The numbers are [radius, height] or [bottom radius, height, top radius]. [1, 2] with a
        // bevel of 0.1 has the profile (0.9, -1), (1, -0.9), (1, 0.9), (0.9, 1).
        float[] size = part.Scope.Numbers(part.Node["cylinder"], 2, 3);
        (float bottom, float top, float half, float bevel) = (size[0], size.Length > 2 ? size[2] : size[0], size[1] / 2f, part.Bevel);
        return Spin(part, style, [new(bottom - bevel, -half), new(bottom, bevel - half), new(top, half - bevel), new(top - bevel, half)]);
    }

    public static IEnumerable<Face> Cone(Part part, Style style)
    {
        Vector2 size = part.Scope.Pair(part.Node["cone"]);
        // The upper ring has radius 0, so its points coincide and Face reduces the walls to
        // triangles.
        return Spin(part, style, [new(size.X, -size.Y / 2f), new(0f, size.Y / 2f)]);
    }

    public static IEnumerable<Face> Sphere(Part part, Style style)
    {
        Vector3 radii = part.Scope.Triple(part.Node["sphere"]);
        // Half as many bands as sides, rounded up, but at least three: 8 sides give 4 bands.
        int bands = Math.Max((part.Sides(8) + 1) / 2, 3);
        // The radius at both poles is set to exactly 0, because the sine of a rounded pi is not.
        IEnumerable<Vector2> profile = Enumerable.Range(0, bands + 1)
            .Select(band => new Vector2(band % bands == 0 ? 0f : MathF.Sin(band * MathF.PI / bands), -MathF.Cos(band * MathF.PI / bands)));
        // The radii stretch the finished unit sphere, so they follow x, y and z whatever the axis
        // is.
        return Spin(part, style, [.. profile]).Select(face => face.Moved(point => point * radii));
    }

    public static IEnumerable<Face> Lathe(Part part, Style style) =>
        Spin(part, Hull.Rows(part, "lathe", style, 2, 2).Select(row => (new Vector2(row.Numbers), row.Style)));

    public static IEnumerable<Face> Tube(Part part, Style style)
    {
        float radius = part.Number("radius", 0.05f);
        // Vector4 takes the first four numbers, so a row's own fourth number is its radius and the
        // common one only fills in for rows of three.
        List<(Vector4 Point, Style Style)> path =
            [.. Hull.Rows(part, "tube", style, 3, 4).Select(row => (new Vector4([.. row.Numbers, radius]), row.Style))];
        // A far version skips the first pass. Each pass turns n points into 2n - 2, so 4 points
        // become 6 and then 10.
        for (int pass = part.IsFar ? 1 : 0; pass < part.Number("curve", 0f); pass++)
            path = CutCorners(path);

        Vector2[] circle = Hull.Circle(part.Sides(6));
        Quaternion frame = Quaternion.Looking(Heading(0));
        List<Ring> rings = [];
        foreach ((int index, (Vector4 point, Style rowStyle)) in path.Index())
        {
            // The frame of the previous ring is turned only as far as the new direction asks,
            // which keeps the tube from twisting; the rings therefore have to be made in order.
            // The sum of both headings points midway between the segments.
            frame = Quaternion.Between(frame * Vector3.Forward, Heading(index - 1) + Heading(index)) * frame;
            rings.Add(new([.. circle.Select(spoke => point.AsVector3() + frame * new Vector3(spoke * point.W, 0f))], rowStyle));
        }

        return Hull.Over(rings, part.Flag("open", false));

        // Clamping gives the first and last points the heading of their only segment.
        Vector3 Heading(int segment) => Math.Clamp(segment, 0, path.Count - 2) is var first
            ? (path[first + 1].Point - path[first].Point).AsVector3().Unit
            : default;
    }

    /// <summary>
    /// Replaces each inner point by two, a quarter of the way to either neighbour: 4 between 0 and
    /// 8 becomes 3 and 5. The radius is blended likewise, the style stays that of the corner, and
    /// the ends do not move.
    /// </summary>
    private static List<(Vector4 Point, Style Style)> CutCorners(List<(Vector4 Point, Style Style)> path) =>
    [
        path[0],
        .. Enumerable.Range(1, path.Count - 2).SelectMany(index => new[] { index - 1, index + 1 }
            .Select(neighbour => (Vector4.Lerp(path[index].Point, path[neighbour].Point, 0.25f), path[index].Style))),
        path[^1],
    ];

    private static IEnumerable<Face> Spin(Part part, Style style, Vector2[] profile) => Spin(part, profile.Select(point => (point, style)));

    private static IEnumerable<Face> Spin(Part part, IEnumerable<(Vector2 Point, Style Style)> profile)
    {
        Vector2[] circle = Hull.Circle(part.Sides(8));
        Vector3 axis = part.Direction("axis", Vector3.Up);
        return Hull.Over(
            [.. profile.Select(row => Hull.Across(axis, row.Point.Y, circle.Select(spoke => spoke * row.Point.X), row.Style))],
            part.Flag("open", false));
    }
}
