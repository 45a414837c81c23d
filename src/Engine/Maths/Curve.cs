/*
 * Finds the two keys around a time and joins them with a cubic whose slope at each key comes from
 * the neighbouring segments, so adjoining pieces meet without a kink.
 */
namespace Ridgeline.Engine.Maths;

/// <summary>A smooth curve through (time, value) keys that never overshoots them. In content: <c>[[0, 0], [1, 5]]</c>.</summary>
public sealed class Curve(params Vector2[] keys) : IFromData<Curve>
{
    public static Curve FromData(DataNode node)
    {
        Vector2[] points = node.As<Vector2[]>();
        // Equal times are refused too, because At divides by the span between keys. Only this path
        // checks; the constructor's callers must pass ascending times.
        bool ascends = points.Zip(points.Skip(1)).All(pair => pair.First.X < pair.Second.X);
        return ascends ? new(points) : throw node.Error("the times of a curve must ascend");
    }

    /// <summary>Outside the keys it holds the nearest one's value.</summary>
    public float At(float time)
    {
        if (keys.Length == 0)
            return 0f;
        int next = 0;
        while (next < keys.Length && keys[next].X <= time)
            next++;
        // A single key always ends here, so the slopes below can count on two keys or more.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Y;

        Vector2 a = keys[next - 1], b = keys[next];
        float span = b.X - a.X, t = (time - a.X) / span;
        float bend = t * (1f - t) * ((1f - t) * SlopeAt(next - 1) - t * SlopeAt(next)) * span;
        return float.Lerp(a.Y, b.Y, Scalar.Smooth(t)) + bend;
    }

    private float SlopeAt(int key)
    {
        float before = SegmentSlope(Math.Max(key - 1, 0)), after = SegmentSlope(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the gentler side: 1 and 3 give 1.5, not 2. At a peak, a dip
        // or a flat segment the slope is 0, which prevents overshoot. An end key sees its one
        // segment twice and takes that slope.
        return before * after <= 0f ? 0f : 2f * before * after / (before + after);
    }

    private float SegmentSlope(int first) => (keys[first + 1].Y - keys[first].Y) / (keys[first + 1].X - keys[first].X);
}
