/*
 * Builds the faces of shapes made from flat outlines. Box, Extrusion and Loft each turn their
 * options into a row of rings, all with the same number of points, and Hull.Over joins these with
 * walls and caps. Panel makes a single face instead. Outline, Section and Inset supply the
 * two-dimensional point loops.
 */
namespace Ridgeline.ContentBuild.Models;

internal static class AngularShapes
{
    public static IEnumerable<Face> Box(Part part, Style style)
    {
        Vector3 half = part.Scope.Triple(part.Node["box"]) / 2f;
        Vector2 taper = part.Pair("taper", Vector2.One), lean = part.Pair("lean", Vector2.Zero);
        // The cap at 0.98 of the smallest half size keeps the inset end outlines from shrinking to
        // nothing: half sizes of 1 with a bevel of 2 give 0.98.
        float bevel = MathF.Min(part.Bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Hull.Over(
            [Level(-half.Y, bevel), Level(bevel - half.Y, 0f), Level(half.Y - bevel, 0f), Level(half.Y, bevel)], isOpen: false);

        // The end levels are inset by the bevel with uncut corners, the middle ones are full size
        // with cut corners. The outline has eight points either way, so the rings match. Taper and
        // lean grow from none at the bottom to their full value at the top.
        Ring Level(float y, float inset)
        {
            float height = Scalar.Fraction(-half.Y, half.Y, y);
            Vector2[] outline = Hull.Rectangle(new(half.X - inset, half.Z - inset), bevel - inset);
            return Hull.Across(
                Vector3.Up, y, outline.Select(point => point * Vector2.Lerp(Vector2.One, taper, height) + lean * height), style);
        }
    }

    public static IEnumerable<Face> Extrusion(Part part, Style style)
    {
        Vector2[] outline = Outline(part, "extrude");
        Vector2[] inner = Inset(outline, part.Bevel);
        Vector3 axis = part.Direction("axis", Vector3.Forward);
        // With a depth of 2 and a bevel of 0.1 the levels lie at -1, -0.9, 0.9 and 1, the outer
        // two inset.
        float half = part.Scope.Number(part.Node["depth"]) / 2f;
        (float Along, Vector2[] Outline)[] levels =
            [(-half, inner), (part.Bevel - half, outline), (half - part.Bevel, outline), (half, inner)];
        return Hull.Over([.. levels.Select(level => Hull.Across(axis, level.Along, level.Outline, style))], part.Flag("open", false));
    }

    public static IEnumerable<Face> Loft(Part part, Style style)
    {
        Vector2[] section = Section(part);
        Vector3 axis = part.Direction("axis", Vector3.Up);
        return Hull.Over([.. Hull.Rows(part, "loft", style, 3, 5).Select(row => RingOf(row.Numbers, row.Style))], part.Flag("open", false));

        // A row is [along, width, height, shift, shift]. The shifts may be left out and then count
        // as 0.
        Ring RingOf(float[] row, Style rowStyle)
        {
            Vector2 size = new(row[1], row[2]), shift = new(row.ElementAtOrDefault(3), row.ElementAtOrDefault(4));
            return Hull.Across(axis, row[0], section.Select(point => point * size + shift), rowStyle);
        }
    }

    /// <summary>A rectangle or an outline that faces +z, or a polygon in space that faces whoever sees it run clockwise.</summary>
    public static IEnumerable<Face> Panel(Part part, Style style)
    {
        DataNode node = part.Node["panel"];
        // The first item decides the form: a list of three numbers means corners in space, another
        // list means a flat outline, and anything else is read as width and height.
        bool hasCorners = node is { Kind: DataKind.List, Items: [{ Kind: DataKind.List }, ..] };
        if (hasCorners && node.Items[0].Items.Count == 3)
            return [new(node.Items.Select(part.Scope.Triple), style)];
        Vector2[] outline = hasCorners ? Outline(part, "panel") : Hull.Rectangle(part.Scope.Pair(node) / 2f, 0f);
        Face face = new(outline.Select(point => new Vector3(point, 0f)), style);
        return [face.Normal.Z < 0f ? face.Flipped() : face];
    }

    private static Vector2[] Outline(Part part, string key) => part.Node[key].Items is { Count: >= 3 } corners
        ? [.. corners.Select(part.Scope.Pair)]
        : throw part.Node[key].Error("an outline needs three corners or more");

    /// <summary>One unit wide and high.</summary>
    private static Vector2[] Section(Part part)
    {
        if (part.Node.Find("section") is { } section)
            return section.Kind == DataKind.List ? Outline(part, "section") : Hull.Rectangle(new(0.5f), part.Scope.Number(section));
        // Dividing by the extent makes the polygon span one unit each way: four sides have corners
        // at ±0.707, an extent of 1.414, and so end at ±0.5.
        Vector2[] circle = Hull.Circle(part.Sides(8));
        Vector2 size = circle.Aggregate(Vector2.Max) - circle.Aggregate(Vector2.Min);
        return [.. circle.Select(point => point / size)];
    }

    private static Vector2[] Inset(Vector2[] outline, float distance)
    {
        // The sign tells which way the outline runs, so that a positive distance moves inwards for
        // either direction.
        float inward = MathF.Sign(new Face(outline.Select(point => new Vector3(point, 0f)), Style.Plain).Normal.Z) * distance;
        return [.. outline.Select((point, index) =>
        {
            Vector2 before = (point - outline[(index + outline.Length - 1) % outline.Length]).Unit;
            Vector2 after = (outline[(index + 1) % outline.Length] - point).Unit;
            // At a square corner the directions (1, 0) and (0, 1) give a mitre of (1, 1), which
            // moves both edges by the full distance. The floor of 0.4 limits the spike at sharp
            // corners and avoids dividing by zero where the outline doubles back.
            Vector2 mitre = (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.4f);
            return point + new Vector2(-mitre.Y, mitre.X) * inward;
        })];
    }
}
