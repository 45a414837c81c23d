namespace Ridgeline.ContentBuild.Tables;

/// <summary>The named pieces in one folder, from which sources start. They are not rows themselves.</summary>
public sealed class Presets
{
    private readonly Dictionary<string, DataNode> byName = [];
    private readonly string folder;

    public Presets(ContentContext context, string top, string below)
    {
        folder = $"{top}/{below}/";
        foreach (SourceFile file in context.Sources(top).Where(Holds))
            context.Try(() => Add(file.Data));
    }

    public bool Holds(SourceFile file) => file.Path.StartsWith(folder, StringComparison.Ordinal);

    /// <summary>Lays the source over the presets that it names under the key.</summary>
    public DataNode Apply(DataNode source, string key) =>
        Inheritance.Flatten(source.Find(key) is { } names ? source.Without(key).With(Inheritance.Key, names) : source, Find);

    private DataNode Find(DataNode name) =>
        byName.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no '{name.Text}' in {folder}");

    private void Add(DataNode presets)
    {
        foreach ((string name, DataNode preset) in presets.Entries)
        {
            if (!byName.TryAdd(name, preset))
                throw preset.Error($"'{name}' is already written at {byName[name].File}({byName[name].Line})");
        }
    }
}
