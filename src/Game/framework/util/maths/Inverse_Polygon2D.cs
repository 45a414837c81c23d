namespace Kx.Util;

public sealed class Inverse_Polygon2D(Vector2[] vertices) : Polygon2D(vertices)
{
    /// <summary>Mirrors the vertices from left to right.</summary>
    public static Inverse_Polygon2D create(Vector2[] vertices) => new([.. vertices.Select(vertex => vertex with { X = -vertex.X })]);
}
