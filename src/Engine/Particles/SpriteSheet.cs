namespace Ridgeline.Engine.Particles;

/// <summary>The sprites side by side in one white texture, each worked out from a formula.</summary>
internal static class SpriteSheet
{
    private const int Cell = 128;
    private const int Count = (int)ParticleShape.Chip;

    public static PixelTexture Texture { get; } = Paint();

    /// <summary>The texture coordinates of a point of a sprite, whose own axes run from -1 to 1.</summary>
    public static Vector2 Uv(ParticleShape shape, float x, float y) => new(((int)shape + (x + 1f) / 2f) / Count, (1f - y) / 2f);

    private static PixelTexture Paint()
    {
        PixelTexture sheet = new(Cell * Count, Cell);
        for (int pixel = 0; pixel < sheet.Width * Cell; pixel++)
        {
            (int row, int column) = Math.DivRem(pixel, sheet.Width);
            Vector2 point = new Vector2(column % Cell + 0.5f - Cell / 2f, Cell / 2f - row - 0.5f) / (Cell / 2f);
            ParticleShape shape = (ParticleShape)(column / Cell);
            float cover = Scalar.Clamp01(Cover(shape, point));
            float light = cover * (shape == ParticleShape.Puff ? 0.95f + 0.05f * Lumps(point * 0.7f) : 1f);
            BitConverter.TryWriteBytes(sheet.Pixels.AsSpan(pixel * 4), new Colour(light, light, light, cover).Packed);
        }

        sheet.MarkChanged();
        return sheet;
    }

    private static float Cover(ParticleShape shape, Vector2 point)
    {
        float radius = point.Length(), angle = MathF.Atan2(point.Y, point.X);
        return shape switch
        {
            ParticleShape.Glow => MathF.Pow(Within(radius, 0f, 0.97f), 1.6f),
            ParticleShape.Puff => Within(radius + 0.11f * Lumps(point), 0.35f, 0.86f),
            ParticleShape.Star => Within(radius, 0.05f, 0.42f + 0.55f * Rays(angle)),
            ParticleShape.Ring => Within(radius, 0.86f, 0.96f) * MathF.Pow(1f - Within(radius, 0.45f, 0.88f), 2f),
            ParticleShape.Flame => Within(MathF.Abs(point.X) / (0.55f - 0.42f * point.Y), 0.25f, 1f) * Within(radius, 0.6f, 0.97f),
            _ => Within(MathF.Abs(point.X), 0.15f, 0.95f),
        };
    }

    /// <summary>1 up to the inner distance, falling smoothly to 0 at the outer.</summary>
    private static float Within(float distance, float inner, float outer) => 1f - Scalar.Smooth(Scalar.Fraction(inner, outer, distance));

    /// <summary>Eight spikes, long and short by turns.</summary>
    private static float Rays(float angle) =>
        MathF.Pow(1f - MathF.Abs(MathF.Sin(4f * angle)), 2f) * (0.72f + 0.28f * MathF.Cos(4f * angle));

    private static float Lumps(Vector2 point) =>
        (MathF.Sin(6f * point.X + 2f * MathF.Sin(4f * point.Y)) + MathF.Sin(7f * point.Y + 2f * MathF.Sin(3f * point.X + 1f))) / 2f;
}
