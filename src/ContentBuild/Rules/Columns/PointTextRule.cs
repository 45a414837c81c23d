using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A point kept as text has three numbers; the game would take anything else for the origin.</summary>
public sealed class PointTextRule : ColumnRule
{
    public static Vector3? Parse(string text) =>
        text.Split(',') is { Length: 3 } parts && parts.All(part => Numbers.TryParseFloat(part, out _))
            ? new Vector3([.. parts.Select(Numbers.ParseFloat)])
            : null;

    protected override bool Concerns(ColumnGuide column) => column.IsPoint;

    protected override IEnumerable<string> Reasons(ColumnGuide column, object[] values, TableData tables) =>
        values.Cast<string>().Where(text => Parse(text) is null).Select(text => $"holds '{text}', which is not a point [x, y, z]");
}
