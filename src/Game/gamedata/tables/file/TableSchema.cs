/*
 * Derives table layouts by reflection, so that a row class and its list in TableData are enough to
 * describe a table. All builds one schema for each public list field of TableData, and the reader
 * uses it to turn tags into columns and to create rows. RowsIn and IndexIn reach the list and the
 * dictionary of a given TableData.
 */
using System.Collections;
using System.Reflection;

namespace kalvo;

/// <summary>The layout of one table, taken from its row class. Both reading and writing follow it.</summary>
public sealed class TableSchema
{
    private readonly FieldInfo rowsField;
    private readonly FieldInfo indexField;
    private readonly Dictionary<int, TableColumn> columnsByTag;

    private TableSchema(FieldInfo rowsField)
    {
        this.rowsField = rowsField;
        RowType = rowsField.FieldType.GenericTypeArguments[0];
        // Table 20 gets (10 << 16) + 20 = 655380.
        Tag = TableFormat.Tag(TableValueKind.Row, RowType.GetCustomAttribute<TableAttribute>()!.Index);
        // GetFields promises no order, so sorting by metadata token restores the order of
        // declaration, on which the column numbers in the tags depend.
        Columns = [.. RowType.GetFields().OrderBy(field => field.MetadataToken).Select((field, index) => new TableColumn(field, index))];
        columnsByTag = Columns.ToDictionary(column => column.Tag);
        // A list named Items with the id field ID needs a public dictionary field _ItemsByID;
        // without it, IndexIn fails when called.
        indexField = typeof(TableData).GetField($"_{Name}By{IdColumn.Field.Name}")!;
    }

    /// <summary>In the order of their numbers.</summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. typeof(TableData).GetFields()
            .Where(list => list.FieldType.IsAssignableTo(typeof(IList)))
            .Select(list => new TableSchema(list))
            .OrderBy(table => table.Tag),
    ];

    public string Name => rowsField.Name;
    public Type RowType { get; }
    public int Tag { get; }
    public IReadOnlyList<TableColumn> Columns { get; }
    public TableColumn IdColumn => Columns[0];

    /// <summary>
    /// Throws an InvalidOperationException when no list in TableData holds this row type.
    /// </summary>
    public static TableSchema Of<TRow>() => All.First(table => table.RowType == typeof(TRow));

    public object NewRow() => Activator.CreateInstance(RowType)!;

    /// <summary>
    /// The unboxing cast requires the first column to be an int.
    /// </summary>
    public int IdOf(object row) => (int)IdColumn.Field.GetValue(row)!;

    public TableColumn? FindColumn(int tag) => columnsByTag.GetValueOrDefault(tag);

    public IList RowsIn(TableData tables) => (IList)rowsField.GetValue(tables)!;

    public IDictionary IndexIn(TableData tables) => (IDictionary)indexField.GetValue(tables)!;
}
