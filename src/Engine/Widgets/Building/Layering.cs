namespace Ridgeline.Engine.Widgets;

internal static class Layering
{
    /// <summary>Maps merge key by key, and any other upper value replaces the lower.</summary>
    public static DataNode Over(DataNode lower, DataNode upper)
    {
        if (lower.Kind != DataKind.Map || upper.Kind != DataKind.Map)
            return upper;
        DataNode merged = DataNode.Map(upper.File, upper.Line, lower.Entries);
        foreach ((string key, DataNode value) in upper.Entries)
            merged = merged.With(key, lower.Find(key) is { } beneath ? Over(beneath, value) : value);
        return merged;
    }

    public static IReadOnlyList<KeyValuePair<string, DataNode>> EntriesOf(this DataNode node, string key) => node.Find(key)?.Entries ?? [];
}
