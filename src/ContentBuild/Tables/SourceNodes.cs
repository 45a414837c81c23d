using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>For rewriting a source into plain columns. A new value takes the file and line of the node that it came from.</summary>
public static class SourceNodes
{
    extension(DataNode node)
    {
        public DataNode Holding(string text) => DataNode.Scalar(node.File, node.Line, text);

        public DataNode Holding(int number) => node.Holding(number.ToText());

        public DataNode Holding(float number) => node.Holding(number.ToText("R"));

        public DataNode Holding(IEnumerable<DataNode> items) => DataNode.List(node.File, node.Line, items);

        public DataNode Holding(IEnumerable<int> numbers) => node.Holding(numbers.Select(number => node.Holding(number)));

        public DataNode Holding(IEnumerable<float> numbers) => node.Holding(numbers.Select(number => node.Holding(number)));

        public DataNode Holding(Vector3 vector) => node.Holding(new[] { vector.X, vector.Y, vector.Z });

        public DataNode Emptied() => DataNode.Map(node.File, node.Line, []);

        public DataNode Under(string key) => node.Emptied().With(key, node);

        /// <summary>Puts the entry first, so that whatever the author wrote for the same column wins.</summary>
        public DataNode WithDefault(string key, DataNode? value) =>
            value is null || node.Find(key) is not null ? node : DataNode.Map(node.File, node.Line, [new(key, value), .. node.Entries]);

        public IReadOnlyList<DataNode> OneOrMany() => node.Kind == DataKind.List || node.IsEmpty ? node.Items : [node];

        public IReadOnlyList<DataNode> Each(string key) => node.Find(key)?.OneOrMany() ?? [];

        public DataNode Only(params string[] keys) =>
            DataNode.Map(node.File, node.Line, node.Entries.Where(entry => keys.Contains(entry.Key)));

        /// <summary>Whether the source gives the column, under any of its names.</summary>
        public bool Sets<TRow>(string column) =>
            node.Entries.Any(entry => TableGuide.Of(TableSchema.Of<TRow>()).Find(entry.Key)?.Name == column);

        public int IndexAmong(IReadOnlyList<string> words)
        {
            int index = words.ToList().FindIndex(word => word.Length > 0 && word.Equals(node.Text, StringComparison.OrdinalIgnoreCase));
            return index >= 0 ? index : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", words.Except([""]))}");
        }

        /// <summary>Parts the entries that only a companion table knows from the rest.</summary>
        public (DataNode Main, DataNode Companion) Split<TMain, TCompanion>()
        {
            TableGuide main = TableGuide.Of(TableSchema.Of<TMain>());
            TableGuide companion = TableGuide.Of(TableSchema.Of<TCompanion>());
            var parts = node.Entries.ToLookup(entry => main.Find(entry.Key) is null && companion.Find(entry.Key) is not null);
            return (DataNode.Map(node.File, node.Line, parts[false]), DataNode.Map(node.File, node.Line, parts[true]));
        }
    }
}
