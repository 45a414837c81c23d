namespace Ridgeline.Engine.Particles;

/// <summary>Colours spread evenly from 0 to 1. In content: a list of colours, or one.</summary>
public sealed class Gradient(params Colour[] stops) : IFromData<Gradient>
{
    public static readonly Gradient White = new(Colour.White);

    public static Gradient FromData(DataNode node) =>
        node.As<Colour[]>() is { Length: > 0 } stops ? new(stops) : throw node.Error("a gradient needs a colour");

    public Colour At(float fraction)
    {
        float place = Scalar.Clamp01(fraction) * (stops.Length - 1);
        int before = (int)place;
        return Colour.Mix(stops[before], stops[Math.Min(before + 1, stops.Length - 1)], place - before);
    }
}
