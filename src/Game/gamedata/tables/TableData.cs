using System.Collections;
using System.Runtime.CompilerServices;

namespace kalvo;

/// <summary>All read-only configuration: for each table its rows in file order, and the same rows by id.</summary>
public sealed partial class TableData
{
    private static readonly Dictionary<int, TableSchema> TablesByTag = TableSchema.All.ToDictionary(table => table.Tag);

    public readonly TableLog TableLogger = new();

    public string GetBuildID() => TableFormat.BuildID;

    /// <summary>Reads the body of the file, which follows its header.</summary>
    public void Deserialize(TableFileReader reader)
    {
        while (reader.ReadTag() is var tag and not TableFormat.EndTag)
        {
            if (TablesByTag.TryGetValue(tag, out TableSchema? table))
                Add(table, reader.ReadRow(table));
            else if (tag == TableFormat.Tag(TableValueKind.Row, TableFormat.ReservedTable))
                reader.SkipRow();
        }
    }

    public void Add(TableSchema table, object row)
    {
        IDictionary index = table.IndexIn(this);
        int id = table.IdOf(row);
        if (index.Contains(id))
            throw new InvalidDataException($"{table.Name} has two rows with the id {id.ToText()}");
        index.Add(id, row);
        table.RowsIn(this).Add(row);
    }

    public void Clear()
    {
        foreach (TableSchema table in TableSchema.All)
        {
            table.RowsIn(this).Clear();
            table.IndexIn(this).Clear();
        }
    }

    private TRow? Find<TRow>(Dictionary<int, TRow> index, int id, TRow? fallback, [CallerMemberName] string lookup = "") where TRow : class
    {
        TRow? row = index.GetValueOrDefault(id) ?? fallback;
        // A lookup's name ends in that of its id column, "ID" or "id".
        if (row is null && TableLogger.Targets.Count > 0)
            TableLogger.Error($"{lookup} failed, {lookup[^2..]}: {id.ToText()}");
        return row;
    }
}
