using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Lists that the game reads at fixed positions are whole.</summary>
public sealed class ListLengthRule : ColumnRule
{
    protected override bool Concerns(ColumnGuide column) => column.Length > 0;

    protected override IEnumerable<string> Reasons(ColumnGuide column, object[] values, TableData tables)
    {
        if (values.Length > 0 && values.Length != column.Length)
            yield return $"needs {column.Length} values";
    }
}
