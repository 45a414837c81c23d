/*
 * Looks up a column's ids in the table it targets and reports the missing ones.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Every row that a column names exists.</summary>
public sealed class RowReferenceRule : ColumnRule
{
    protected override bool Concerns(ColumnGuide column) => column.Target is not null;

    /// <summary>
    /// A 0 in a single-value column counts as unset and passes, but in a list it must exist as a
    /// row.
    /// </summary>
    protected override IEnumerable<string> Reasons(ColumnGuide column, object[] values, TableData tables) =>
        from id in values.Cast<int>()
        where (id != 0 || column.Column.IsList) && !column.Target!.IndexIn(tables).Contains(id)
        select $"names {column.Target!.Name} {id}, which does not exist";
}
