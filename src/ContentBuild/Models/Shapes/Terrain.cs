/*
 * Makes a landscape as a grid of triangles, two to a cell. The fields read the options of the part
 * once; Faces then places the grid points, HeightAt gives each its height and Painted colours each
 * triangle by height, patches and slope. The noise depends only on place and seed, so cells that
 * share a point work out the same position and no gaps open.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>A sheet of triangles over rolling noise, with hills raised and level areas pressed into it.</summary>
internal sealed class Terrain(Part part, Style style)
{
    /// <summary>
    /// The upward part of a unit normal; 0.78 is a slope of about 39 degrees.
    /// </summary>
    private const float SteepNormalY = 0.78f;

    private readonly Vector2 size = part.Scope.Pair(part.Node["terrain"]);
    private readonly float height = part.Number("height", 0f);
    private readonly float wavelength = part.Number("wavelength", 40f);
    private readonly float rim = part.Number("rim", 0f);
    private readonly int seed = (int)part.Number("seed", 0f);
    /// <summary>
    /// A hill is [x, z, radius, height].
    /// </summary>
    private readonly float[][] hills = [.. part.Rows("hills", 4, 4)];
    /// <summary>
    /// A flat is [x, z, width, depth, level], with the width of its blending margin as an optional
    /// sixth number.
    /// </summary>
    private readonly float[][] flats = [.. part.Rows("flats", 5, 6)];

    private readonly (float From, Colour Colour)[] bands = [.. (part.Node.Find("bands")?.Items ?? []).Select(band =>
        band.Items is [var from, var colour]
            ? (part.Scope.Number(from), part.Scope.Colour(colour))
            : throw band.Error("expected [y, colour]"))];

    public IEnumerable<Face> Faces()
    {
        Vector2 cells = part.Pair("cells", new(16f));
        (int columns, int rows) = ((int)cells.X, (int)cells.Y);
        for (int x = 0; x < columns; x++)
        {
            for (int z = 0; z < rows; z++)
            {
                Vector3[] quad = [PointAt(x, z), PointAt(x, z + 1), PointAt(x + 1, z + 1), PointAt(x + 1, z)];
                // Alternates the diagonal from cell to cell like a chessboard, so that the creases
                // do not all run one way. The quad's order makes both triangles face up.
                int first = (x + z) % 2;
                yield return Painted([quad[first], quad[first + 1], quad[first + 2]]);
                yield return Painted([quad[first + 2], quad[(first + 3) % 4], quad[first]]);
            }
        }

        Vector3 PointAt(int x, int z)
        {
            // Points on the border are not shifted, so the sheet keeps its straight edges and
            // exact size.
            bool isEdge = x % columns == 0 || z % rows == 0;
            Vector2 wobble = isEdge ? Vector2.Zero : Noise.At(new(x, 0, z), seed).InCircle * 0.3f;
            Vector2 place = (new Vector2(x, z) + wobble) / new Vector2(columns, rows) * size - size / 2f;
            return new(place.X, HeightAt(place), place.Y);
        }
    }

    private float HeightAt(Vector2 place)
    {
        float noise = Noise.Rolling(place / wavelength, seed);
        float y = noise * height + hills.Sum(hill => hill[3] * Scalar.Smooth(1f - Vector2.Distance(place, new(hill)) / hill[2]));
        Vector2 toEdge = size / 2f - Vector2.Abs(place);
        // The rim draws noise and hills down to 0 at the border. Flats come afterwards and so keep
        // their level even there.
        y *= rim > 0f ? Scalar.Smooth(MathF.Min(toEdge.X, toEdge.Y) / rim) : 1f;
        foreach (float[] flat in flats)
        {
            // The distance to the flat's rectangle, 0 inside it: for a width of 10 round x = 0, a
            // place at x = 8 is 3 outside. Where flats overlap, the later one has the last word.
            float outside = Vector2.Max(Vector2.Abs(place - new Vector2(flat)) - new Vector2(flat[2], flat[3]) / 2f, Vector2.Zero).Length();
            y = float.Lerp(flat[4], y, Scalar.Smooth(outside / (flat.Length > 5 ? flat[5] : wavelength / 2f)));
        }

        return y;
    }

    private Face Painted(Vector3[] corners)
    {
        // Made only for its middle and normal, which the colour depends on.
        Face face = new(corners, style);
        // The last band that starts at or below the middle wins, so bands have to be listed from
        // low to high. Below them all the style's own colour holds.
        Colour colour = bands.LastOrDefault(band => face.Middle.Y >= band.From, (From: 0f, style.Colour)).Colour;
        // The seed differs from those used for the height, so patches do not follow the hills.
        float patchiness = Noise.Rolling(new Vector2(face.Middle.X, face.Middle.Z) * 2f / wavelength, seed + 9);
        colour = Colour.Mix(colour, part.Colour("patches", colour), Scalar.Fraction(0.45f, 0.65f, patchiness));
        // Steepness goes last and overrides bands and patches.
        return new(corners, style with { Colour = face.Normal.Y < SteepNormalY ? part.Colour("steep", colour) : colour });
    }
}
