namespace Ridgeline.Engine.Assets;

public enum DataKind : byte { Scalar, List, Map }

/// <summary>A piece of a content source that remembers its file and line. An empty scalar serves as an empty list or map.</summary>
public sealed class DataNode
{
    /// <summary>
    /// Levels of nesting that a stored node may have. Content needs a few dozen at most; a file nested deeper was changed by hand,
    /// and reading it one level a call would exhaust the stack.
    /// </summary>
    public const int DeepestNesting = 256;

    private readonly string text;
    private readonly IReadOnlyList<DataNode> items;
    private readonly IReadOnlyList<KeyValuePair<string, DataNode>> entries;

    private DataNode(string file, int line, DataKind kind, string text, IReadOnlyList<DataNode> items,
        IReadOnlyList<KeyValuePair<string, DataNode>> entries)
    {
        (File, Line, Kind) = (file, line, kind);
        (this.text, this.items, this.entries) = (text, items, entries);
    }

    public string File { get; }
    public int Line { get; }
    public DataKind Kind { get; }
    public bool IsEmpty => Kind == DataKind.Scalar && text.Length == 0;

    public string Text => Kind == DataKind.Scalar ? text : throw Error("expected a single value");
    public IReadOnlyList<DataNode> Items => Kind == DataKind.List || IsEmpty ? items : throw Error("expected a list");

    /// <summary>In the order written.</summary>
    public IReadOnlyList<KeyValuePair<string, DataNode>> Entries =>
        Kind == DataKind.Map || IsEmpty ? entries : throw Error("expected names with values");

    public DataNode this[string key] => Find(key) ?? throw Error($"'{key}' is missing");

    public static DataNode Scalar(string file, int line, string text) => new(file, line, DataKind.Scalar, text, [], []);

    public static DataNode List(string file, int line, IEnumerable<DataNode> items) => new(file, line, DataKind.List, "", [.. items], []);

    public static DataNode Map(string file, int line, IEnumerable<KeyValuePair<string, DataNode>> entries) =>
        new(file, line, DataKind.Map, "", [], [.. entries]);

    /// <summary>Throws <see cref="InvalidDataException"/> for a node nested deeper than <see cref="DeepestNesting"/>.</summary>
    public static DataNode Read(BinaryReader reader) => Read(reader, "", 0);

    public DataNode? Find(string key)
    {
        for (int index = 0; index < Entries.Count; index++)
        {
            if (entries[index].Key == key)
                return entries[index].Value;
        }

        return null;
    }

    /// <summary>The single values under that key, at any depth.</summary>
    public IEnumerable<string> ValuesOf(string key)
    {
        foreach (KeyValuePair<string, DataNode> entry in entries)
        {
            if (entry.Key == key && entry.Value.Kind == DataKind.Scalar)
                yield return entry.Value.text;
            foreach (string value in entry.Value.ValuesOf(key))
                yield return value;
        }

        foreach (DataNode item in items)
        {
            foreach (string value in item.ValuesOf(key))
                yield return value;
        }
    }

    /// <summary>Converts by the rules of <see cref="DataBinder"/>.</summary>
    public T As<T>() => (T)DataBinder.Plain.Convert(this, typeof(T))!;

    public T Get<T>(string key, T fallback) => Find(key) is { } found ? found.As<T>() : fallback;

    /// <summary>A copy of this map with the entry replaced, or added at the end.</summary>
    public DataNode With(string key, DataNode value) => Find(key) is null
        ? Map(File, Line, [.. Entries, new(key, value)])
        : Map(File, Line, Entries.Select(entry => entry.Key == key ? new(key, value) : entry));

    public DataNode Without(params string[] keys) => Map(File, Line, Entries.Where(entry => !keys.Contains(entry.Key)));

    /// <summary>Refuses any other key, which catches misspellings.</summary>
    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach ((string key, DataNode value) in Entries)
        {
            if (!keys.Contains(key))
                throw value.Error($"'{key}' is not one of {string.Join(", ", keys!)}");
        }
    }

    public ContentException Error(string reason) => new(File, Line, reason);

    /// <summary>Throws <see cref="ContentException"/> for a node nested deeper than <see cref="DeepestNesting"/>, which could not be read.</summary>
    public void Write(BinaryWriter writer) => Write(writer, "", 0);

    private static DataNode Read(BinaryReader reader, string parentFile, int depth)
    {
        if (depth > DeepestNesting)
            throw new InvalidDataException($"A node is nested deeper than {DeepestNesting} levels.");
        string file = reader.ReadString() is { Length: > 0 } own ? own : parentFile;
        int line = reader.Read7BitEncodedInt();
        DataKind kind = (DataKind)reader.ReadByte();
        if (kind == DataKind.Scalar)
            return Scalar(file, line, reader.ReadString());
        IEnumerable<int> each = Enumerable.Range(0, reader.Read7BitEncodedInt());
        return kind == DataKind.List
            ? List(file, line, each.Select(_ => Read(reader, file, depth + 1)))
            : Map(file, line, each.Select(_ => KeyValuePair.Create(reader.ReadString(), Read(reader, file, depth + 1))));
    }

    private void Write(BinaryWriter writer, string parentFile, int depth)
    {
        if (depth > DeepestNesting)
            throw Error($"nests deeper than {DeepestNesting} levels");
        writer.Write(File == parentFile ? "" : File);
        writer.Write7BitEncodedInt(Line);
        writer.Write((byte)Kind);
        if (Kind == DataKind.Scalar)
            writer.Write(text);
        else
            writer.Write7BitEncodedInt(items.Count + entries.Count);

        foreach (DataNode item in items)
            item.Write(writer, File, depth + 1);
        foreach ((string key, DataNode value) in entries)
        {
            writer.Write(key);
            value.Write(writer, File, depth + 1);
        }
    }
}
