/*
 * Walks the tables, the columns that Concerns accepts and their rows, and turns the reasons a
 * derived rule gives into faults.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A rule that holds for every column whose guide asks for it.</summary>
public abstract class ColumnRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from table in TableSchema.All
        from column in TableGuide.Of(table).Columns.Where(Concerns)
        from row in table.RowsIn(tables).Cast<object>()
        from reason in Reasons(column, [.. column.Column.ValuesIn(row)], tables)
        select new Fault(row, $"{table.Name}.{column.Name}{(column.Alias is null ? "" : $" ('{column.Alias}')")} {reason}", column.Name);

    protected abstract bool Concerns(ColumnGuide column);

    /// <summary>
    /// A reason continues a sentence that starts with table and column, so it begins with a verb,
    /// as in "needs 3 values".
    /// </summary>
    protected abstract IEnumerable<string> Reasons(ColumnGuide column, object[] values, TableData tables);
}
