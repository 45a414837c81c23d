namespace Ridgeline.Engine.Rendering;

/// <summary>Some of a camera's lamps, in the order of its list, as their places in it.</summary>
public readonly record struct LampSet
{
    private readonly int places;

    private LampSet(int places, int count) => (this.places, Count) = (places, count);

    public int Count { get; }

    /// <summary>The place of the index-th lamp of the set, which must be fewer than <see cref="Count"/>.</summary>
    public int this[int index] => (places >> (4 * index)) & 0xF;

    public LampSet With(int place)
    {
        if (Count == PointLight.MostPerCamera || place is < 0 or > 0xF)
            throw new ArgumentOutOfRangeException(nameof(place), "A set holds at most one camera's lamps.");
        return new(places | (place << (4 * Count)), Count + 1);
    }
}
