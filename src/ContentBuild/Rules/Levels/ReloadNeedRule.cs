using kalvo;
using Mirta.GameData;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A level's entrance takes every attribute for "at least", which for the reload time would ask for a slower weapon.</summary>
public sealed class ReloadNeedRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) => tables.Level
        .Where(level => level.AttributeTypeData.Contains((int)Type_Attribute.Reload))
        .Select(level => new Fault(level, "a level cannot ask for Reload", nameof(level.AttributeTypeData)));
}
