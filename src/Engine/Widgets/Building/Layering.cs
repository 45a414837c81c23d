namespace Ridgeline.Engine.Widgets;

internal static class Layering
{
    /// <summary>Maps merge key by key, and any other upper value replaces the lower.</summary>
    public static DataNode Over(DataNode lower, DataNode upper)
    {
        if (lower.Kind != DataKind.Map || upper.Kind != DataKind.Map)
            return upper;
        // One list, changed in place: a new map for each key made a screen's first opening cost milliseconds.
        List<KeyValuePair<string, DataNode>> merged = [.. lower.Entries];
        foreach ((string key, DataNode value) in upper.Entries)
        {
            KeyValuePair<string, DataNode> entry = new(key, lower.Find(key) is { } beneath ? Over(beneath, value) : value);
            bool replaced = false;
            for (int index = 0; index < merged.Count; index++)
            {
                if (merged[index].Key == key)
                    (merged[index], replaced) = (entry, true);
            }

            if (!replaced)
                merged.Add(entry);
        }

        return DataNode.Map(upper.File, upper.Line, merged);
    }

    public static IReadOnlyList<KeyValuePair<string, DataNode>> EntriesOf(this DataNode node, string key) => node.Find(key)?.Entries ?? [];
}
