using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>Makes rows, hands out their ids and knows their names. A level has a scope of its own inside the shared one.</summary>
public sealed class RowScope(TableSet tables, int firstId, int lastId, RowScope? outer = null)
{
    private readonly Dictionary<(TableSchema, string), NamedRow> names = [];
    private int idsGiven;

    public TableData Data => tables.Data;

    /// <summary>The <see cref="LevelState"/> of each movie that can be skipped, by the id of its event.</summary>
    public Dictionary<int, DataNode> MovieOutcomes { get; } = [];

    public RowScope Inner(int first, int last) => new(tables, first, last, this);

    /// <summary>Unique across the tables, so a companion row can always share it.</summary>
    public int NewId(DataNode source) =>
        firstId + idsGiven <= lastId ? firstId + idsGiven++ : throw source.Error($"there are over {idsGiven} rows here");

    /// <summary>A key that is a number is the row's id; any other key is a name.</summary>
    public List<NamedRow> DeclareAll(TableSchema table, DataNode? rows) =>
        [.. (rows?.Entries ?? []).Select(entry => Declare(table, entry.Key, entry.Value))];

    public object Add(NamedRow row) => Add(row.Table, row.Id, row.Source);

    public TRow Add<TRow>(int id, DataNode source) => (TRow)Add(TableSchema.Of<TRow>(), id, source);

    /// <summary>A reference is an id, a name, or a whole row written in place.</summary>
    public int Resolve(TableSchema table, DataNode reference)
    {
        if (reference.Kind == DataKind.Scalar)
        {
            if (Numbers.TryParseInt(reference.Text, out int id))
                return id;
            if (table != TableSchema.Of<LanguageDefine>() || Find(table, reference.Text) is not null)
                return Named(table, reference).Id;
        }

        return table.IdOf(Add(table, NewId(reference), reference));
    }

    public int Resolve<TRow>(DataNode reference) => Resolve(TableSchema.Of<TRow>(), reference);

    /// <summary>What a reference stands for, with all that it inherits, for a caller that makes its own variant of the row.</summary>
    public DataNode SourceOf<TRow>(DataNode reference) =>
        Flatten(TableSchema.Of<TRow>(), reference.Kind == DataKind.Scalar ? reference.Under(Inheritance.Key) : reference);

    private NamedRow Declare(TableSchema table, string key, DataNode source)
    {
        NamedRow row = new(table, Numbers.TryParseInt(key, out int id) ? id : NewId(source), source);
        if (names.TryAdd((table, key), row))
            return row;
        DataNode earlier = names[(table, key)].Source;
        throw source.Error($"{table.Name} '{key}' is already written at {earlier.File}({earlier.Line})");
    }

    private object Add(TableSchema table, int id, DataNode source)
    {
        DataNode columns = TableGuide.Of(table).Expand(Flatten(table, source), id, this);
        (object row, DataNode bound) = RowBinder.Bind(table, id, columns, this);
        tables.Add(table, row, bound);
        return row;
    }

    private DataNode Flatten(TableSchema table, DataNode source)
    {
        TableGuide guide = TableGuide.Of(table);
        return Inheritance.Flatten(guide.AsColumns(source), name => guide.AsColumns(Named(table, name).Source));
    }

    private NamedRow Named(TableSchema table, DataNode name) =>
        Find(table, name.Text) ?? throw name.Error($"there is no {table.Name} named '{name.Text}'");

    private NamedRow? Find(TableSchema table, string name) => names.GetValueOrDefault((table, name)) ?? outer?.Find(table, name);
}
