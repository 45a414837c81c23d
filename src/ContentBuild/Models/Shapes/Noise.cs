namespace Ridgeline.ContentBuild.Models;

/// <summary>Randomness that depends only on a place, so that faces which share a corner agree about it.</summary>
internal static class Noise
{
    public static RandomSource At(Vector3 point, int seed) => new(
        (long)MathF.Round(point.X * 997f) * 73856093 ^ (long)MathF.Round(point.Y * 997f) * 19349663 ^
        (long)MathF.Round(point.Z * 997f) * 83492791 ^ (long)seed << 20);

    /// <summary>Rolling values from 0 to 1, with a hill about every unit and smaller ones on top.</summary>
    public static float Rolling(Vector2 point, int seed) =>
        (Smooth(point, seed) * 4f + Smooth(point * 2.1f, seed + 1) * 2f + Smooth(point * 4.3f, seed + 2)) / 7f;

    private static float Smooth(Vector2 point, int seed)
    {
        Vector2 cell = new(MathF.Floor(point.X), MathF.Floor(point.Y));
        return float.Lerp(Row(0f), Row(1f), Scalar.Smooth(point.Y - cell.Y));

        float Row(float y) => float.Lerp(
            At(new(cell.X, cell.Y + y, 0f), seed).Value, At(new(cell.X + 1f, cell.Y + y, 0f), seed).Value, Scalar.Smooth(point.X - cell.X));
    }
}
