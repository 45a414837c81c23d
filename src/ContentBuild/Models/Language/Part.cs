/*
 * Reads a part's keys by evaluating their formulas in the scope of this copy. A fallback serves
 * only for an absent key: one that is present but gives no usable value throws through Scope.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>One copy of an entry in a model's source, whose values are formulas.</summary>
internal sealed record Part(DataNode Node, Scope Scope)
{
    /// <summary>
    /// Looks outwards through the enclosing scopes; where none sets the name, the part counts as
    /// near.
    /// </summary>
    public bool IsFar => Scope.Lookup("far")?.IsTrue == true;

    /// <summary>Far detail has none.</summary>
    public float Bevel => IsFar ? 0f : Number("bevel", 0f);

    public bool Has(string key) => Node.Find(key) is not null;

    public float Number(string key, float fallback) => Node.Find(key) is { } node ? Scope.Number(node) : fallback;

    public bool Flag(string key, bool fallback) => Node.Find(key) is { } node ? Scope.Evaluate(node).IsTrue : fallback;

    public Vector2 Pair(string key, Vector2 fallback) => Node.Find(key) is { } node ? Scope.Pair(node) : fallback;

    public Vector3 Triple(string key, Vector3 fallback) => Node.Find(key) is { } node ? Scope.Triple(node) : fallback;

    public Colour Colour(string key, Colour fallback) => Node.Find(key) is { } node ? Scope.Colour(node) : fallback;

    /// <summary>
    /// An absent key gives no rows, while a row with too few or too many numbers throws.
    /// </summary>
    public IEnumerable<float[]> Rows(string key, int least, int most) =>
        Node.Find(key)?.Items.Select(row => Scope.Numbers(row, least, most)) ?? [];

    /// <summary>Far detail has about half as many.</summary>
    public int Sides(int fallback)
    {
        int sides = Math.Max((int)Number("sides", fallback), 3);
        // Far detail turns 12 sides into 6 and 6 into 4, while 5 or fewer stay. Dividing before
        // doubling keeps the result even.
        return IsFar && sides > 5 ? Math.Max(sides / 4 * 2, 4) : sides;
    }

    /// <summary>The directions that a key gives, such as <c>x</c> or <c>[-y, z]</c>.</summary>
    public Vector3[] Directions(string key) =>
        Node.Find(key) is { } node ? [.. node.As<DataNode[]>().Select(Direction)] : [];

    public Vector3 Direction(string key, Vector3 fallback) => Node.Find(key) is { } node ? Direction(node) : fallback;

    private static Vector3 Direction(DataNode node) => node.Text.TrimStart('-') switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        _ => throw node.Error($"'{node.Text}' is not one of x, y, z, -x, -y, -z"),
    } * (node.Text.StartsWith('-') ? -1f : 1f);
}
