namespace kalvo;

/// <summary>Numbers as the sources hold them: to a thousandth, and a single one without brackets.</summary>
public static class SourceNumbers
{
    private const float Tolerance = 0.00075f;

    public static string Write(params IReadOnlyList<float> values) =>
        values is [var only] ? Rounded(only) : $"[{string.Join(", ", values.Select(Rounded))}]";

    /// <summary>A single number stands for every axis.</summary>
    public static bool AreSame(IReadOnlyList<float> a, IReadOnlyList<float> b) =>
        Enumerable.Range(0, Math.Max(a.Count, b.Count)).All(axis => MathF.Abs(a[axis % a.Count] - b[axis % b.Count]) < Tolerance);

    /// <summary>What is not a number equals nothing.</summary>
    public static float[] Read(YamlSpan written) =>
        [.. written.OneOrMany.Select(item => Numbers.TryParseFloat(item.Text, out float value) ? value : float.NaN)];

    private static string Rounded(float value) => MathF.Abs(value) < Tolerance ? "0" : value.ToText("0.###");
}
