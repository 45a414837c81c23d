namespace Ridgeline.Desktop.Graphics;

/// <summary>A square of billowing noise that repeats without a seam.</summary>
internal static class CloudPattern
{
    public const int Size = 256;

    private const int Octaves = 5;
    private const int CoarsestCells = 5;

    /// <summary>For each texel, the cloud's thickness from 0 to 1 and the same without its fine detail, which shades it.</summary>
    public static Vector2[] Make()
    {
        Vector2[] texels = new Vector2[Size * Size];
        for (int index = 0; index < texels.Length; index++)
        {
            Vector2 place = new Vector2(index % Size, index / Size) / Size;
            texels[index] = new(0.5f);
            for (int octave = 0; octave < Octaves; octave++)
            {
                float layer = Noise(place, CoarsestCells << octave) * 0.62f * MathF.Pow(0.52f, octave);
                texels[index] += new Vector2(layer, octave < 3 ? layer : 0f);
            }
        }

        return texels;
    }

    /// <summary>Smooth, and from -0.5 to 0.5.</summary>
    private static float Noise(Vector2 place, int cells)
    {
        Vector2 scaled = place * cells;
        (int x, int y) = ((int)scaled.X, (int)scaled.Y);
        (float across, float down) = (Scalar.Smooth(scaled.X - x), Scalar.Smooth(scaled.Y - y));
        return Scalar.Mix(Scalar.Mix(At(x, y), At(x + 1, y), across), Scalar.Mix(At(x, y + 1), At(x + 1, y + 1), across), down);

        float At(int column, int row)
        {
            uint hash = (uint)(column % cells + 131 * (row % cells) + 7919 * cells) * 0x9E3779B1u;
            hash = (hash ^ hash >> 15) * 0x85EBCA6Bu;
            return (hash ^ hash >> 13) / (float)uint.MaxValue - 0.5f;
        }
    }
}
