/*
 * Holds a flat polygon, each corner with its binding, and splits it into triangles. The
 * constructor drops repeated corners and works out the normal, area and middle; Flipped, Moved and
 * Transformed go through it again, so these values are derived afresh. Corner order decides the
 * front: corners run anticlockwise about the normal. Triangles fans out from the first corner of a
 * convex face and cuts ears off others, both judged by Side.
 */
namespace Ridgeline.ContentBuild.Models;

internal readonly record struct Corner(Vector3 Position, Binding Binding);

/// <summary>A polygon of a shape. Its front is the side that its normal points to.</summary>
internal sealed class Face
{
    public Face(IEnumerable<Corner> corners, Style style)
    {
        Corner[] all = [.. corners];
        // Drops a corner within 1e-6 of the next one, as the limit is a squared distance. Shapes
        // rely on this: a quad that meets the tip of a cone becomes a triangle, and a face shrunk
        // to a point keeps no corners.
        Corners = [.. all.Where((corner, index) =>
            Vector3.DistanceSquared(corner.Position, all[(index + 1) % all.Length].Position) > 1e-12f)];
        Style = style;
        Vector3 doubledArea = Vector3.Zero;
        for (int index = 0; index < Corners.Length; index++)
        {
            // Each cross product is twice the area of a triangle from corner 0, with a direction,
            // so parts outside a concave outline cancel. A unit square adds 1 + 1, which gives an
            // area of 1.
            doubledArea += Vector3.Cross(this[index] - this[0], this[index + 1] - this[0]);
            Middle += this[index] / Corners.Length;
        }

        Area = doubledArea.Length() / 2f;
        Normal = Area > 0f ? doubledArea / (2f * Area) : Vector3.Zero;
    }

    public Face(IEnumerable<Vector3> points, Style style) : this(points.Select(point => new Corner(point, style.Binding)), style)
    {
    }

    public Corner[] Corners { get; }
    public Style Style { get; }
    public Vector3 Normal { get; }
    public Vector3 Middle { get; }
    public float Area { get; }

    /// <summary>A corner's position; the index wraps round.</summary>
    public Vector3 this[int index] => Corners[index % Corners.Length].Position;

    public Face Flipped() => new(Enumerable.Reverse(Corners), Style);

    public Face Moved(Func<Vector3, Vector3> move) =>
        new(Corners.Select(corner => corner with { Position = move(corner.Position) }), Style);

    /// <summary>The front stays the front under a mirroring matrix.</summary>
    public Face Transformed(Matrix4x4 matrix)
    {
        Face moved = Moved(point => Vector3.Transform(point, matrix));
        // Mirroring reverses the way the corners run, so they are reversed again.
        return matrix.GetDeterminant() < 0f ? moved.Flipped() : moved;
    }

    /// <summary>Corner indexes. The polygon need not be convex.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles() =>
        IsConvex() ? Enumerable.Range(1, Corners.Length - 2).Select(corner => (0, corner, corner + 1)) : Ears();

    /// <summary>
    /// Three corners in a straight line also count as not convex, which sends the face to Ears. A
    /// face without area ends there too, since its normal is zero.
    /// </summary>
    private bool IsConvex()
    {
        for (int corner = 0; corner < Corners.Length; corner++)
        {
            if (Side(corner, corner + 1, this[corner + 2], Normal) <= 0f)
                return false;
        }

        return Corners.Length >= 3;
    }

    private IEnumerable<(int A, int B, int C)> Ears()
    {
        List<int> left = [.. Enumerable.Range(0, Corners.Length)];
        while (left.Count >= 3)
        {
            // If no corner qualifies, FirstOrDefault gives place 0 and that corner is cut anyway,
            // so the loop ends after two triangles fewer than there are corners.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(EarAt(place), left));
            yield return EarAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) EarAt(int place) => (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);
    }

    /// <summary>
    /// Points on an edge count as covered. The triangle has to run anticlockwise as seen from the
    /// side that seenFrom points to.
    /// </summary>
    public bool Covers((int A, int B, int C) triangle, Vector3 point, Vector3 seenFrom) =>
        Side(triangle.A, triangle.B, point, seenFrom) >= 0f &&
        Side(triangle.B, triangle.C, point, seenFrom) >= 0f &&
        Side(triangle.C, triangle.A, point, seenFrom) >= 0f;

    /// <summary>
    /// An ear is a corner that turns outwards with no other remaining corner inside. Corners at the
    /// same position as one of its own are passed over, or an outline that touches itself would
    /// block its own ears.
    /// </summary>
    private bool IsEar((int A, int B, int C) ear, List<int> left) => Side(ear.A, ear.B, this[ear.C], Normal) > 0f &&
        !left.Any(other => this[other] != this[ear.A] && this[other] != this[ear.B] && this[other] != this[ear.C] &&
            Covers(ear, this[other], Normal));

    /// <summary>
    /// Positive where the point lies left of the edge, seen with seenFrom pointing at the viewer,
    /// and zero on its line.
    /// </summary>
    private float Side(int from, int to, Vector3 point, Vector3 seenFrom) =>
        Vector3.Dot(Vector3.Cross(this[to] - this[from], point - this[from]), seenFrom);
}
