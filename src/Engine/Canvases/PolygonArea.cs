/*
 * Tests whether a point lies inside a polygon by counting the edges crossed to its right; an odd
 * count means inside.
 */
namespace Ridgeline.Engine.Canvases;

/// <summary>A flat outline in its object's own space.</summary>
public sealed class PolygonArea : Component
{
    public Vector2[] Points { get; set; } = [];

    public bool Contains(Vector2 point)
    {
        bool inside = false;
        for (int index = 0, previous = Points.Length - 1; index < Points.Length; previous = index++)
        {
            (Vector2 a, Vector2 b) = (Points[previous], Points[index]);
            // Level edges fail the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
