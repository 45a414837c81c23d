namespace Ridgeline.Desktop.Graphics;

/// <summary>Rows of triangles across clip space, in cells as near square on the picture as may be.</summary>
internal static class BareGrid
{
    private static readonly uint Grey = new Colour(0.6f, 0.6f, 0.6f).Packed;

    /// <summary>Each row stretches its cells across the whole width, so only an odd count leaves a gap: half of the last cell.</summary>
    /// <param name="aspect">The picture's width over its height.</param>
    public static Mesh Make(int triangles, float aspect)
    {
        int cells = Math.Max((triangles + 1) / 2, 1);
        int rows = Math.Clamp((int)MathF.Round(MathF.Sqrt(cells / aspect)), 1, cells);
        List<Vertex> vertices = [];
        int[] indices = new int[3 * triangles];
        int made = 0;
        for (int row = 0; row < rows; row++)
        {
            int columns = cells * (row + 1) / rows - cells * row / rows;
            int first = vertices.Count;
            for (int edge = 0; edge <= 1; edge++)
            {
                for (int column = 0; column <= columns; column++)
                    vertices.Add(Corner(column / (float)columns, (row + edge) / (float)rows));
            }

            for (int cell = 0; cell < columns; cell++)
            {
                (int low, int high) = (first + cell, first + columns + 1 + cell);
                ReadOnlySpan<int> both = [low, low + 1, high + 1, low, high + 1, high];
                int taken = Math.Min(6, indices.Length - made);
                both[..taken].CopyTo(indices.AsSpan(made));
                made += taken;
            }
        }

        return new(vertices.ToArray(), indices) { IsForDrawingOnly = true };
    }

    private static Vertex Corner(float across, float up) =>
        new() { Position = new(2f * across - 1f, 2f * up - 1f, 0.5f), Normal = -Vector3.UnitZ, Colour = Grey };
}
