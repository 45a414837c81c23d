using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The weapon screens list a weapon by its icon, and glide to a viewpoint for each of its parts and one for the whole.</summary>
public sealed class ShowcaseRule : RowRule
{
    private const string ViewpointList = "PointList_H";

    /// <summary>A sixth, for the screens without attribute bars, is optional.</summary>
    private const int Viewpoints = 5;

    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (WeaponDefine weapon in tables.Weapon)
        {
            if (UITool.GetWeaponIconURLByWeaponID(weapon.id) is var icon && !BuiltTrees.HasIcon(icon))
                yield return new(weapon, $"there is no icon {icon}");
            if (BuiltTrees.Find<Template>($"NewWeaponModel/{weapon.srcName}") is { } showcase && ViewpointsOf(showcase) < Viewpoints)
                yield return new(weapon, $"the showcase needs {Viewpoints} children of '{ViewpointList}'", nameof(weapon.srcName));
        }
    }

    private static int ViewpointsOf(DataNode showcase) =>
        ChildrenOf(ChildrenOf(showcase).FirstOrDefault(child => child.Find("name")?.Text == ViewpointList)).Count();

    private static IEnumerable<DataNode> ChildrenOf(DataNode? parent) => parent?.Find("children")?.Items ?? [];
}
