namespace Ridgeline.Engine.Widgets;

/// <summary>A size as a share of the holder's plus a number of units.</summary>
internal sealed record Extent(Vector2 Share, Vector2 Units) : IFromData<Extent>
{
    public static readonly Extent Whole = new(Vector2.One, Vector2.Zero);

    /// <summary>Each side is a number of units, "fill", a percentage, or a negative number: that much less than the holder.</summary>
    public static Extent FromData(DataNode node)
    {
        IReadOnlyList<DataNode> sides = node.Kind == DataKind.Scalar ? [node, node] : node.Items;
        if (sides.Count != 2)
            throw node.Error("expected a width and a height");
        ((float Share, float Units) x, (float Share, float Units) y) = (Side(sides[0]), Side(sides[1]));
        return new(new(x.Share, y.Share), new(x.Units, y.Units));
    }

    private static (float Share, float Units) Side(DataNode node) => node.Text switch
    {
        "fill" => (1f, 0f),
        [.. var number, '%'] when Numbers.TryParseFloat(number, out float percent) => (percent / 100f, 0f),
        _ => node.As<float>() is var units && units < 0f ? (1f, units) : (0f, units),
    };
}
