namespace Ridgeline.ContentBuild.Models;

/// <summary>The names and the random numbers that one copy of one part can use in its formulas.</summary>
internal sealed class Scope(Palette palette, long seed, Scope? outer = null)
{
    private readonly Dictionary<string, Value> values = [];

    public Palette Palette => palette;
    public RandomSource Random { get; } = new(seed);

    /// <summary>Its random numbers depend only on the way down to it, so near and far detail draw the same ones.</summary>
    public Scope Inner(int index) => new(palette, SeedFor(index), this);

    /// <summary>For a used model, which sees none of its user's names.</summary>
    public Scope Apart() => new(palette, SeedFor(-1));

    public void Set(string name, Value value) => values[name] = value;

    public Value? Lookup(string name) => values.TryGetValue(name, out Value value) ? value : outer?.Lookup(name);

    public Value Evaluate(DataNode node) => new Formula(node.Text, this).Evaluate();

    /// <summary>The text as it is written, unless it is a name in scope or calls a function.</summary>
    public string Words(DataNode node) => Lookup(node.Text) is not null || node.Text.Contains('(') ? Evaluate(node).ToString() : node.Text;

    public float Number(DataNode node) => Evaluate(node) is { IsNumber: true, Number: var number } && float.IsFinite(number)
        ? number
        : throw node.Error($"'{node.Text}' does not give a number");

    public Colour Colour(DataNode node) => Evaluate(node) is var value && palette.Find(value) is { } colour
        ? colour
        : throw node.Error($"'{value}' is neither in a palette nor a colour such as FFB020");

    public float[] Numbers(DataNode node, int least, int most)
    {
        float[] numbers = node.Kind == DataKind.Scalar ? [Number(node)] : [.. node.Items.Select(Number)];
        return numbers.Length >= least && numbers.Length <= most
            ? numbers
            : throw node.Error(least == most ? $"expected {least} numbers" : $"expected {least} to {most} numbers");
    }

    /// <summary>One number fills both axes.</summary>
    public Vector2 Pair(DataNode node) => node.Kind == DataKind.Scalar ? new(Number(node)) : new(Numbers(node, 2, 2));

    /// <summary>One number fills all axes.</summary>
    public Vector3 Triple(DataNode node) => node.Kind == DataKind.Scalar ? new(Number(node)) : new(Numbers(node, 3, 3));

    private long SeedFor(int index) => new RandomSource(seed * 7919 + index).Range(0, int.MaxValue);
}
