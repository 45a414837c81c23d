namespace Ridgeline.ContentBuild.Sounds;

/// <summary>A frequency that glides through its stops, which are spread evenly over a tone. In content: a list, or one number.</summary>
internal sealed class Sweep(params float[] stops) : IFromData<Sweep>
{
    public static Sweep FromData(DataNode node) => node.As<float[]>() is { Length: > 0 } stops && stops.Min() > 0f
        ? new(stops)
        : throw node.Error("expected frequencies above 0");

    public float At(float fraction)
    {
        float place = fraction * (stops.Length - 1);
        int before = (int)place;
        return before + 1 < stops.Length ? stops[before] * MathF.Pow(stops[before + 1] / stops[before], place - before) : stops[^1];
    }
}
