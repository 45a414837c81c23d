/*
 * Turns a text into faces, one flat or raised bar for each stroke. Faces works out the scale and
 * the place of every letter, Strokes reads the letter's lines from the glyph table, Thicken makes
 * each line a four-cornered outline and Raise gives it depth. Up to the scaling in Faces, lengths
 * are in grid units.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>Block capitals, centred on the origin and read from the +z side.</summary>
internal static class Lettering
{
    private const float GridHeight = 6f;
    private const float GridWidth = 4f;
    /// <summary>
    /// From the start of one letter to the start of the next: with the grid 4 wide and the default
    /// weight of 1.1, the gap between letters is 5.9 - 4 - 1.1 = 0.8.
    /// </summary>
    private const float Advance = 5.9f;

    /// <summary>Strokes through the points of a grid of 0..4 by 0..6, two digits to a point.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "000516364540 0242",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        ['0'] = "100105163645413010",
        ['1'] = "152620 1030",
        ['2'] = "0516364544010040",
        ['3'] = "05163645443342413010 1001 2333",
        ['4'] = "060242 3630",
        ['5'] = "460604344341301001",
        ['6'] = "36160501103041423303",
        ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233",
        ['9'] = "10304145361605041343",
        ['-'] = "1333",
        ['+'] = "0343 2125",
        ['.'] = "2020",
        [':'] = "2121 2424",
        ['!'] = "2622 2020",
        ['\''] = "2625",
        ['/'] = "1036",
        ['>'] = "0343 254321",
        ['<'] = "4303 250321",
        ['&'] = "40141526353402011020 2042",
        [' '] = "",
    };

    public static IEnumerable<Face> Faces(Part part, Style style)
    {
        DataNode node = part.Node["text"];
        string text = part.Scope.Words(node).ToUpperInvariant();
        float weight = part.Number("weight", 1.1f), depth = part.Number("depth", 0f);
        // The outermost grid lines of "AB" are 5.9 + 4 = 9.9 apart.
        float span = (text.Length - 1) * Advance + GridWidth;
        // Strokes stick out by half their weight on both sides, hence the added weight. The
        // smaller scale wins so that the text fits both limits; without a width the height
        // decides. A height of 1 with a weight of 1.1 gives 1 / 7.1, about 0.14 for a grid unit.
        float unit = MathF.Min(part.Number("height", 1f) / (GridHeight + weight), part.Number("width", float.MaxValue) / (span + weight));
        // The origin centres the whole text. Negating x makes it read from the +z side and also
        // turns the clockwise outline of Thicken anticlockwise, so that a flat stroke faces +z;
        // the two have to change together.
        return from letter in text.Index()
               from stroke in Strokes(letter.Item, node)
               let origin = new Vector2(letter.Index * Advance - span / 2f, -GridHeight / 2f)
               let outline = Thicken(stroke.From + origin, stroke.To + origin, weight).Select(point => point * new Vector2(-unit, unit))
               from face in Raise([.. outline], depth, style with { Jitter = 0f, Stroke = weight * unit })
               select face;
    }

    /// <summary>
    /// "0006 4046" becomes a stroke from (0, 0) to (0, 6) and one from (4, 0) to (4, 6), and a line
    /// of n points gives n - 1 strokes. The empty glyph of a space gives none, yet the letter still
    /// takes up its advance. A repeated point such as "2020" gives a stroke without length, which
    /// Thicken makes a dot.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Strokes(char letter, DataNode where) =>
        (Glyphs.GetValueOrDefault(letter) ?? throw where.Error($"there is no letter '{letter}'"))
        .Split(' ')
        .Select(line => line.Chunk(2).Select(digits => new Vector2(digits[0] - '0', digits[1] - '0')).ToArray())
        .SelectMany(points => points.Zip(points.Skip(1)));

    private static Vector2[] Thicken(Vector2 from, Vector2 to, float weight)
    {
        // A dot has no direction of its own, so it takes the x axis. Both vectors are half the
        // weight long.
        Vector2 along = (from == to ? Vector2.UnitX : (to - from).Unit) * weight / 2f;
        Vector2 across = new(-along.Y, along.X);

        // Only dots and full stems end square; other strokes end just where they close a corner of 45 degrees.
        along *= from == to || Vector2.Distance(from, to) == GridHeight ? 1f : 0.42f;
        return [from - along + across, to + along + across, to + along - across, from - along - across];
    }

    /// <summary>
    /// A raised stroke is a closed solid between two equal rings, and Hull.Over settles which way
    /// its faces point.
    /// </summary>
    private static IEnumerable<Face> Raise(Vector2[] outline, float depth, Style style) => depth > 0f
        ? Hull.Over([Hull.Across(Vector3.Forward, 0f, outline, style), Hull.Across(Vector3.Forward, depth, outline, style)], isOpen: false)
        : [new Face(outline.Select(point => new Vector3(point, 0f)), style)];
}
