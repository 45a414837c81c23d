using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Columns that ruin play when they are left at 0 or empty are set.</summary>
public sealed class RequiredColumnRule : ColumnRule
{
    protected override bool Concerns(ColumnGuide column) => column.IsRequired;

    protected override IEnumerable<string> Reasons(ColumnGuide column, object[] values, TableData tables)
    {
        if (values is [] or [""])
            yield return "must be given";
        else if (!column.Column.IsList && values is [int and <= 0] or [float and <= 0])
            yield return "must be given, and above 0";
    }
}
