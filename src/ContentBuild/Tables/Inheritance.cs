using System.Collections.Immutable;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>
/// <c>like</c> starts from one or more named sources. Own values win and lists are replaced, but a map is laid over the
/// inherited value: <c>brain: {patrol: true}</c> keeps the rest of the inherited brain.
/// </summary>
public static class Inheritance
{
    public const string Key = "like";

    public static DataNode Flatten(DataNode source, Func<DataNode, DataNode> find) => Flatten(source, find, []);

    public static DataNode Overlay(DataNode inherited, DataNode own)
    {
        if (own.Kind != DataKind.Map || own.Find(Key) is not null || inherited.IsEmpty || inherited.Kind == DataKind.List)
            return own;
        if (inherited.Kind == DataKind.Scalar)
            return own.With(Key, inherited);
        return DataNode.Map(own.File, own.Line,
        [
            .. inherited.Entries.Where(entry => own.Find(entry.Key) is null),
            .. own.Entries.Select(entry => inherited.Find(entry.Key) is { } old ? new(entry.Key, Overlay(old, entry.Value)) : entry),
        ]);
    }

    private static DataNode Flatten(DataNode source, Func<DataNode, DataNode> find, ImmutableList<string> open)
    {
        DataNode inherited = source.Emptied();
        foreach (DataNode name in source.Each(Key))
        {
            if (open.Contains(name.Text))
                throw name.Error($"'{name.Text}' is like itself");
            inherited = Overlay(inherited, Flatten(find(name), find, open.Add(name.Text)));
        }

        return Overlay(inherited, source.Without(Key));
    }
}
