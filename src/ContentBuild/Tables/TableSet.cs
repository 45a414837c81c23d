using kalvo;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.ContentBuild.Weapons;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>Every row that the sources give, and where each was written.</summary>
public sealed class TableSet
{
    private const int FirstSharedId = 100_001;
    private const int LastSharedId = 999_999;

    private readonly Dictionary<object, DataNode> sources = [];

    public TableData Data { get; } = new();

    public bool IsEmpty => sources.Count == 0;

    public static TableSet Of(ContentContext context) => context.Shared(Read);

    /// <param name="source">Keyed by the columns' own names.</param>
    public void Add(TableSchema table, object row, DataNode source)
    {
        int id = table.IdOf(row);
        if (table.IndexIn(Data)[id] is { } earlier)
            throw source.Error($"{table.Name} {id} is already written at {sources[earlier].File}({sources[earlier].Line})");
        Data.Add(table, row);
        sources.Add(row, source);
    }

    /// <summary>Where the column was set, or else where the row was.</summary>
    public DataNode SourceOf(object row, string column = "") => sources[row].Find(column) ?? sources[row];

    private static TableSet Read(ContentContext context)
    {
        TableSet tables = new();
        RowScope shared = new(tables, FirstSharedId, LastSharedId);
        PlainTables.Read(context, shared);
        WeaponSource.ReadAll(context, shared);
        LevelSource.ReadAll(context, shared);
        return tables;
    }
}
