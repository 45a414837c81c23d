namespace Ridgeline.ContentBuild.Models;

/// <summary>A loop of points round a shape. Its style holds for its corners and for the faces up to the next ring.</summary>
internal sealed record Ring(Vector3[] Points, Style Style)
{
    public Corner this[int index] => new(Points[index % Points.Length], Style.Binding);

    public IEnumerable<Corner> Corners => Points.Select(point => new Corner(point, Style.Binding));
}

/// <summary>Stretches faces over a row of rings: the construction behind every solid shape.</summary>
internal static class Hull
{
    public static IEnumerable<Face> Over(IReadOnlyList<Ring> rings, bool isOpen)
    {
        List<Face> walls = [];
        foreach ((Ring from, Ring to) in rings.Zip(rings.Skip(1)))
            walls.AddRange(from.Points.Select((_, index) =>
                new Face([from[index], from[index + 1], to[index + 1], to[index]], from.Style)));

        Face[] caps = [new(rings[0].Corners.Reverse(), rings[0].Style), new(rings[^1].Corners, rings[^1].Style)];
        bool isInsideOut = walls.Concat(caps).Sum(face => Vector3.Dot(face.Middle - caps[0].Middle, face.Normal) * face.Area) < 0f;
        bool endsMeet = rings[0].Points.SequenceEqual(rings[^1].Points);
        return (isOpen || endsMeet ? walls : walls.Concat(caps)).Select(face => isInsideOut ? face.Flipped() : face);
    }

    /// <summary>Of radius 1, with a flat side at the bottom.</summary>
    public static Vector2[] Circle(int sides) => [.. Enumerable.Range(0, sides)
        .Select(index => MathF.SinCos((index + 0.5f) * MathF.Tau / sides))
        .Select(turn => new Vector2(turn.Sin, -turn.Cos))];

    /// <summary>A rectangle round the origin with its corners cut off.</summary>
    public static Vector2[] Rectangle(Vector2 half, float cut) =>
    [
        new(half.X - cut, -half.Y), new(half.X, cut - half.Y), new(half.X, half.Y - cut), new(half.X - cut, half.Y),
        new(cut - half.X, half.Y), new(-half.X, half.Y - cut), new(-half.X, cut - half.Y), new(cut - half.X, -half.Y),
    ];

    /// <summary>Lays an outline across an axis: it is (x, z) across y, (x, y) across z and (z, y) across x.</summary>
    public static Ring Across(Vector3 axis, float along, IEnumerable<Vector2> outline, Style style) => new(
        [.. outline.Select(point => axis * along + axis switch
        {
            { X: not 0f } => new Vector3(0f, point.Y, point.X),
            { Y: not 0f } => new Vector3(point.X, 0f, point.Y),
            _ => new Vector3(point, 0f),
        })],
        style);

    /// <summary>Of a lathe, a loft or a tube. <c>{is: [...], colour: c, joint: j}</c> changes the style from that row on.</summary>
    public static List<(float[] Numbers, Style Style)> Rows(Part part, string key, Style style, int least, int most)
    {
        List<(float[], Style)> rows = [];
        foreach (DataNode row in part.Node[key].Items)
        {
            if (row.Kind == DataKind.Map)
            {
                row.AllowOnly(["is", "if", .. Style.Keys]);
                if (!(part with { Node = row }).Flag("if", true))
                    continue;
                style = style.With(part with { Node = row });
            }

            rows.Add((part.Scope.Numbers(row.Kind == DataKind.Map ? row["is"] : row, least, most), style));
        }

        return rows.Count >= 2 ? rows : throw part.Node.Error($"a {key} needs two rows or more");
    }
}
