namespace Ridgeline.Engine.Scenes;

/// <summary>A named group of objects that cameras and physics queries can select. A name gets its number on first use.</summary>
public readonly record struct Layer : IFromData<Layer>
{
    private const int Capacity = 64;
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public string Name => Names[Index];

    internal int Index { get; }

    public static implicit operator Layer(string name) => Named(name);

    public static Layer Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var index)
                return new(index);
            if (Names.Count == Capacity)
                throw new InvalidOperationException($"No room for the layer '{name}'.");
            Names.Add(name);
            return new(Names.Count - 1);
        }
    }

    public static Layer FromData(DataNode node) => Named(node.Text);

    public override string ToString() => Name;
}
