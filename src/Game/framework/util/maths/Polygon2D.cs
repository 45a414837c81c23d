namespace Kx.Util;

public class Polygon2D(Vector2[] vertices)
{
    private readonly Vector2[] _verticles = vertices;

    public Vector2[] Vects => _verticles;

    /// <summary>Counts the edges to the left of the point, so a left edge is outside and a right edge inside.</summary>
    public bool PointInPolygon(Vector2 point)
    {
        bool inside = false;
        for (int index = 0, previous = _verticles.Length - 1; index < _verticles.Length; previous = index++)
        {
            (Vector2 from, Vector2 to) = (_verticles[index], _verticles[previous]);
            bool straddles = (point.Y > from.Y) != (point.Y > to.Y);
            if (straddles && point.X > from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X))
                inside = !inside;
        }

        return inside;
    }
}
