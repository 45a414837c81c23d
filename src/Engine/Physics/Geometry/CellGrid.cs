using System.Runtime.InteropServices;

namespace Ridgeline.Engine.Physics;

/// <summary>
/// Seen from above, the numbered items that reach each cell of a grid, each by the boxes of its footprint. A probe that covers a
/// few cells finds what it meets among the items listed there, in the order of their rank, instead of walking down a tree.
/// </summary>
internal sealed class CellGrid
{
    /// <summary>A probe that covers more cells than this, such as a long shot across the field, is better off in the tree.</summary>
    private const int MostCellsSearched = 4;

    private readonly int[] rank;
    private readonly int columns, rows;
    private readonly Vector2 corner, cellsPerMetre;

    /// <summary>Where each cell's list begins in <see cref="listed"/>, which holds every list, each in the order of rank.</summary>
    private readonly int[] starts;

    private readonly int[] listed;

    /// <summary>The search in which each item was last looked at, so that one that spans cells is tried once.</summary>
    private readonly int[] looked;

    private int search;

    /// <param name="extent">The cells lie over this; beyond it, the edge cells stand in.</param>
    /// <param name="cellsAlong">How many cells there are either way.</param>
    /// <param name="rank">For each item, its place in the order in which finds give them.</param>
    /// <param name="footprints">For each item, boxes that together hold all of it that a probe can meet.</param>
    public CellGrid(Bounds extent, int cellsAlong, int[] rank, List<Bounds>[] footprints)
    {
        this.rank = rank;
        looked = new int[rank.Length];
        Vector3 size = extent.IsEmpty ? Vector3.Zero : extent.Size;
        (columns, rows) = (size.X > 0f ? cellsAlong : 1, size.Z > 0f ? cellsAlong : 1);
        corner = extent.IsEmpty ? Vector2.Zero : new(extent.Min.X, extent.Min.Z);
        cellsPerMetre = new(size.X > 0f ? columns / size.X : 0f, size.Z > 0f ? rows / size.Z : 0f);

        int[] ranked = [.. Enumerable.Range(0, rank.Length)];
        Array.Sort(ranked, (a, b) => rank[a].CompareTo(rank[b]));
        starts = new int[columns * rows + 1];
        listed = [];
        List(ranked, footprints, isCounting: true);
        for (int cell = 0; cell < columns * rows; cell++)
            starts[cell + 1] += starts[cell];
        listed = new int[starts[^1]];
        List(ranked, footprints, isCounting: false);
    }

    /// <summary>
    /// Replaces the list's contents with the items that are listed where the probe goes and whose boxes it meets; false when the
    /// probe is too wide for the grid.
    /// </summary>
    public bool TryFind(in Probe probe, Bounds[] boxes, List<int> found)
    {
        (int left, int right, int near, int far) = CellsOf(probe.Outline);
        if ((right - left + 1) * (far - near + 1) > MostCellsSearched)
            return false;

        found.Clear();
        search++;
        for (int row = near; row <= far; row++)
        {
            for (int column = left; column <= right; column++)
            {
                int cell = row * columns + column;
                foreach (int item in listed.AsSpan(starts[cell], starts[cell + 1] - starts[cell]))
                {
                    if (looked[item] == search)
                        continue;
                    looked[item] = search;
                    if (probe.Meets(boxes[item]))
                        found.Add(item);
                }
            }
        }

        if (left != right || near != far)
            PutInRank(CollectionsMarshal.AsSpan(found));
        return true;
    }

    /// <summary>Counts each item once in each cell that its boxes reach, or else fills the lists, in the order of rank.</summary>
    private void List(int[] ranked, List<Bounds>[] footprints, bool isCounting)
    {
        int[] lastListed = new int[columns * rows];
        Array.Fill(lastListed, -1);
        int[] filled = isCounting ? [] : starts[..^1];
        foreach (int item in ranked)
        {
            foreach (Bounds box in footprints[item])
            {
                (int left, int right, int near, int far) = CellsOf(box);
                for (int row = near; row <= far; row++)
                {
                    for (int cell = row * columns + left; cell <= row * columns + right; cell++)
                    {
                        if (lastListed[cell] == item)
                            continue;
                        lastListed[cell] = item;
                        if (isCounting)
                            starts[cell + 1]++;
                        else
                            listed[filled[cell]++] = item;
                    }
                }
            }
        }
    }

    /// <summary>Few are found at once, so a plain insertion does.</summary>
    private void PutInRank(Span<int> found)
    {
        for (int next = 1; next < found.Length; next++)
        {
            int item = found[next], place = next;
            for (; place > 0 && rank[found[place - 1]] > rank[item]; place--)
                found[place] = found[place - 1];
            found[place] = item;
        }
    }

    /// <summary>Rounding down at both ends keeps the cells of boxes that touch in common.</summary>
    private (int Left, int Right, int Near, int Far) CellsOf(in Bounds box) =>
        (Cell(box.Min.X, corner.X, cellsPerMetre.X, columns), Cell(box.Max.X, corner.X, cellsPerMetre.X, columns),
            Cell(box.Min.Z, corner.Y, cellsPerMetre.Y, rows), Cell(box.Max.Z, corner.Y, cellsPerMetre.Y, rows));

    /// <summary>Clamps before it converts, so that a point far off, or a box that is empty, still lands on an edge cell.</summary>
    private static int Cell(float at, float start, float perMetre, int count) =>
        (int)Math.Clamp(MathF.Floor((at - start) * perMetre), 0f, count - 1f);
}
