using System.Runtime.CompilerServices;

namespace Ridgeline.Engine.Physics;

/// <summary>A mesh's triangles, indexed when first searched and shared by all its colliders.</summary>
internal sealed class TriangleSet
{
    private static readonly ConditionalWeakTable<Mesh, TriangleSet> Known = [];

    /// <summary>The map's rows and columns; a column is one bit of a row.</summary>
    private const int Cells = 64;

    private readonly Mesh mesh;
    private readonly BoxTree tree;
    private readonly Bounds[] boxes;

    /// <summary>
    /// For the small probes that make up most searches, such as a walker feeling for the ground: the triangles listed where the
    /// probe goes, in the tree's order, instead of a walk down the tree.
    /// </summary>
    private readonly CellGrid? grid;
    private readonly List<int> found = [];

    /// <summary>
    /// Seen from above, the cells that some triangle's box reaches. A field's surface spans the field but has its triangles in a few
    /// places, so most probes are turned away here without a walk down the tree.
    /// </summary>
    private readonly ulong[] map = new ulong[Cells];

    private readonly Bounds extent = Bounds.Empty;
    private readonly Vector2 cellsPerMetre;

    private TriangleSet(Mesh mesh)
    {
        this.mesh = mesh;
        boxes = new Bounds[mesh.Indices.Length / 3];
        for (int index = 0; index < boxes.Length; index++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = this[index];
            boxes[index] = new Bounds(a, a).With(b).With(c);
            extent = extent.With(boxes[index]);
        }

        tree = new(boxes);
        if (boxes.Length == 0)
            return;
        Vector3 size = extent.Size;
        cellsPerMetre = new(size.X > 0f ? Cells / size.X : 0f, size.Z > 0f ? Cells / size.Z : 0f);
        foreach (Bounds box in boxes)
        {
            (int left, int right, int near, int far) = CellsOf(box);
            for (int row = near; row <= far; row++)
                map[row] |= Columns(left, right);
        }

        List<Bounds>[] footprints = Array.ConvertAll(boxes, static box => new List<Bounds> { box });
        grid = new(extent, Cells, tree.Order(boxes.Length), footprints);
    }

    public (Vector3 A, Vector3 B, Vector3 C) this[int index]
    {
        get
        {
            ReadOnlySpan<Vertex> vertices = mesh.Vertices.Span;
            ReadOnlySpan<int> corners = mesh.Indices.Span.Slice(3 * index, 3);
            return (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
        }
    }

    public static TriangleSet Of(Mesh mesh) => Known.GetValue(mesh, static unknown => new(unknown));

    /// <summary>The list is valid until the next search.</summary>
    public List<int> Near(in Probe probe)
    {
        if (!IsMapped(probe.Outline))
            found.Clear();
        else if (grid is null || !grid.TryFind(probe, boxes, found))
            tree.Find(probe, found);
        return found;
    }

    /// <summary>
    /// Adds boxes, in the mesh's space, that hold every triangle: a row of the map's cells, from floor to roof, for each run of cells
    /// that some triangle reaches.
    /// </summary>
    public void AddFootprint(List<Bounds> boxes)
    {
        if (extent.IsEmpty)
            return;

        // Widened a little, so that no rounding leaves an edge outside.
        Vector3 cell = extent.Size / Cells, margin = new(1e-3f + 1e-5f * extent.Size.Length());
        for (int row = 0; row < Cells; row++)
        {
            for (ulong rest = map[row]; rest != 0;)
            {
                int left = BitOperations.TrailingZeroCount(rest);
                int right = left + BitOperations.TrailingZeroCount(~(rest >> left)) - 1;
                rest &= right == Cells - 1 ? 0 : ulong.MaxValue << (right + 1);
                Vector3 min = extent.Min + new Vector3(left * cell.X, 0f, row * cell.Z);
                Vector3 max = new(extent.Min.X + (right + 1) * cell.X, extent.Max.Y, extent.Min.Z + (row + 1) * cell.Z);
                boxes.Add(new(min - margin, max + margin));
            }
        }
    }

    private static ulong Columns(int left, int right) => (ulong.MaxValue >> (Cells - 1 - right)) & (ulong.MaxValue << left);

    private bool IsMapped(in Bounds outline)
    {
        if (extent.IsEmpty)
            return false;
        (int left, int right, int near, int far) = CellsOf(outline);
        ulong columns = Columns(left, right);
        for (int row = near; row <= far; row++)
        {
            if ((map[row] & columns) != 0)
                return true;
        }

        return false;
    }

    /// <summary>Rounding down at both ends keeps the cells of boxes that touch in common. Beyond the map, the edge cells stand in.</summary>
    private (int Left, int Right, int Near, int Far) CellsOf(in Bounds box) =>
        (Cell(box.Min.X, extent.Min.X, cellsPerMetre.X), Cell(box.Max.X, extent.Min.X, cellsPerMetre.X),
            Cell(box.Min.Z, extent.Min.Z, cellsPerMetre.Y), Cell(box.Max.Z, extent.Min.Z, cellsPerMetre.Y));

    private static int Cell(float at, float start, float perMetre) => Math.Clamp((int)MathF.Floor((at - start) * perMetre), 0, Cells - 1);
}
