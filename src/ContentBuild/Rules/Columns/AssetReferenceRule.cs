/*
 * Turns the names in a column into asset paths and reports those that cannot be read.
 */
using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Every template, scene and sound that a column names exists.</summary>
public sealed class AssetReferenceRule : ColumnRule
{
    protected override bool Concerns(ColumnGuide column) => column.AssetPaths.Count > 0;

    /// <summary>
    /// Except drops the empty name and also repeats, so a name listed twice is reported once per
    /// missing path.
    /// </summary>
    protected override IEnumerable<string> Reasons(ColumnGuide column, object[] values, TableData tables) =>
        from name in values.Cast<string>().Except([""])
        from path in column.AssetPaths.Select(pathOf => pathOf(name))
        where Asset.Files.Read(path) is null
        select $"needs '{path}', which does not exist";
}
