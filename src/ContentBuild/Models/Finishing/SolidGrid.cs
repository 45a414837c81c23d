/*
 * Sorts the solids among the shapes into cubic cells, so that a question about a point looks only
 * at the solids listed in that point's cell. The constructor fills the cells once; Buries then
 * tells which faces can be dropped, and IsFilled whether a point lies inside matter.
 */
namespace Ridgeline.ContentBuild.Models;

/// <summary>Finds the solids near a point.</summary>
internal sealed class SolidGrid
{
    private const float CellsAcross = 48f;

    private readonly Dictionary<(int, int, int), List<Solid>> cells = [];
    private readonly float cellSize;

    public SolidGrid(IEnumerable<Shape> shapes, Bounds extent)
    {
        // A diagonal of 4.8 gives cells of 0.1; the lower limit keeps CellOf from dividing by
        // zero.
        cellSize = MathF.Max(extent.Size.Length() / CellsAcross, 1e-3f);
        foreach (Solid solid in shapes.Select(Solid.Of).OfType<Solid>())
        {
            ((int X, int Y, int Z) low, (int X, int Y, int Z) high) = (CellOf(solid.Bounds.Min), CellOf(solid.Bounds.Max));
            IEnumerable<(int, int, int)> covered =
                from x in Enumerable.Range(low.X, high.X - low.X + 1)
                from y in Enumerable.Range(low.Y, high.Y - low.Y + 1)
                from z in Enumerable.Range(low.Z, high.Z - low.Z + 1)
                select (x, y, z);
            // Listing a solid in each cell that its box touches is what lets a lookup read a
            // single cell.
            foreach ((int, int, int) cell in covered)
                (cells.TryGetValue(cell, out List<Solid>? known) ? known : cells[cell] = []).Add(solid);
        }
    }

    /// <summary>True when the face lies wholly in or against another solid that moves with it.</summary>
    public bool Buries(Shape shape, Face face)
    {
        // Grows with the face up to 0.002, reached at an area of 0.04.
        float gap = MathF.Min(MathF.Sqrt(face.Area) * 0.01f, 0.002f);
        Vector3 front = face.Middle + face.Normal * gap;
        // The point in front gets no tolerance, so two flush faces looking the same way both stay.
        // Testing the corners covers the whole face because the solid is convex.
        return cells.TryGetValue(CellOf(front), out List<Solid>? near) && near.Exists(solid =>
            solid.Bounds.Contains(front) && !ReferenceEquals(solid.Shape, shape) && solid.Holds(front) &&
            face.Corners.All(corner => corner.Binding == solid.Binding && solid.Holds(corner.Position, gap / 2f)));
    }

    public bool IsFilled(Vector3 point, Binding binding)
    {
        if (!cells.TryGetValue(CellOf(point), out List<Solid>? near))
            return false;
        foreach (Solid solid in near)
        {
            if (solid.Bounds.Contains(point) && solid.Binding == binding && solid.Holds(point))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Floor matters below zero, where a bare cast would put -0.5 and 0.5 in the same cell.
    /// </summary>
    private (int, int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Y / cellSize), (int)MathF.Floor(point.Z / cellSize));
}
