using kalvo;

namespace Ridgeline.ContentBuild.Tables;

/// <summary>How the rows of one table may be written: defaults, short column names and shorthands.</summary>
public sealed class TableGuide
{
    private static readonly Dictionary<TableSchema, TableGuide> Guides = DescribeAll();

    private TableGuide(TableSchema table)
    {
        Table = table;
        NewRow = table.NewRow;
        Columns = [.. table.Columns.Skip(1).Select(column => new ColumnGuide(column))];
    }

    /// <summary>Rewrites a row's source into plain columns, making any rows that it holds in passing.</summary>
    public delegate DataNode Shorthand(DataNode source, int id, RowScope scope);

    public TableSchema Table { get; }

    /// <summary>All but the id, which is never written as a column.</summary>
    public IReadOnlyList<ColumnGuide> Columns { get; }

    public Func<object> NewRow { get; set; }
    public Shorthand Expand { get; set; } = (source, _, _) => source;

    /// <summary>The key that a row written as a bare value or list stands for.</summary>
    public string? MainKey { get; set; }

    public static TableGuide Of(TableSchema table) => Guides[table];

    public ColumnGuide Column(string name, string? alias = null)
    {
        ColumnGuide column = Columns.Single(column => column.Name == name);
        column.Alias = alias;
        return column;
    }

    /// <summary>By its exact name, else by its alias, else by its name in any case.</summary>
    public ColumnGuide? Find(string key) =>
        Columns.FirstOrDefault(column => column.Name == key)
        ?? Columns.FirstOrDefault(column => column.Alias == key)
        ?? Columns.FirstOrDefault(column => column.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    public DataNode AsColumns(DataNode source) => source.Kind == DataKind.Map || MainKey is null ? source : source.Under(MainKey);

    private static Dictionary<TableSchema, TableGuide> DescribeAll()
    {
        Dictionary<TableSchema, TableGuide> guides = TableSchema.All.ToDictionary(table => table, table => new TableGuide(table));
        foreach ((string name, Action<TableGuide> describe) in LevelGuides.All.Concat(TargetGuides.All).Concat(GeneralGuides.All))
            describe(guides.Values.Single(guide => guide.Table.Name == name));
        return guides;
    }
}
