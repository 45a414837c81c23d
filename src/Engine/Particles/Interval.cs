namespace Ridgeline.Engine.Particles;

/// <summary>A value drawn anew for each particle. In content: <c>[least, most]</c>, or one number.</summary>
public readonly record struct Interval(float Least, float Most) : IFromData<Interval>
{
    public static Interval FromData(DataNode node) => node.As<Vector2>() is var ends ? new(ends.X, ends.Y) : default;

    public float Draw(RandomSource random) => random.Range(Least, Most);
}
