namespace Ridgeline.Engine.Physics;

/// <summary>A box along the axes, moved in a straight line: the rough outline of any query.</summary>
internal readonly struct Probe(Vector3 origin, Vector3 travel, Vector3 halfSize)
{
    /// <summary>Keeps flat boxes and grazing lines from being lost to rounding.</summary>
    private const float Slack = 1e-3f;

    private readonly Vector3 reach = halfSize + new Vector3(Slack);
    private readonly Vector3 perTravel = Vector3.Clamp(Vector3.One / travel, new(-1e20f), new(1e20f));

    /// <summary>The corners of the outline, which turns most boxes away at less cost than the exact test.</summary>
    private readonly Vector3 low = Vector3.Min(origin, origin + travel) - halfSize - new Vector3(Slack),
        high = Vector3.Max(origin, origin + travel) + halfSize + new Vector3(Slack);

    public Probe(Bounds bounds, Vector3 travel = default) : this(bounds.Centre, travel, bounds.Size / 2f)
    {
    }

    public Probe(Ray ray, float distance) : this(ray.Origin, ray.Direction * distance, Vector3.Zero)
    {
    }

    /// <summary>The box along the axes that holds the whole way, at least as large as anything that <see cref="Meets"/> counts.</summary>
    public Bounds Outline => new(low, high);

    public bool Meets(in Bounds bounds)
    {
        if (!Vector3.LessThanOrEqualAll(bounds.Min, high) || !Vector3.LessThanOrEqualAll(low, bounds.Max))
            return false;
        Vector3 toMin = (bounds.Min - reach - origin) * perTravel, toMax = (bounds.Max + reach - origin) * perTravel;
        Vector3 entry = Vector3.MinNative(toMin, toMax), exit = Vector3.MaxNative(toMin, toMax);
        float lastEntry = float.MaxNative(float.MaxNative(entry.X, entry.Y), float.MaxNative(entry.Z, 0f));
        return lastEntry <= float.MinNative(float.MinNative(exit.X, exit.Y), float.MinNative(exit.Z, 1f));
    }

    public Probe Transformed(in Matrix4x4 matrix) =>
        new(new Bounds(origin - halfSize, origin + halfSize).Transformed(matrix), Vector3.TransformNormal(travel, matrix));
}
