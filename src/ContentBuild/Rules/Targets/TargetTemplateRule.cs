using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A target's template exists, in every skin that can be drawn.</summary>
public sealed class TargetTemplateRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from target in tables.TargetData
        from name in target.TemplateNames()
        where Asset.Find<Template>(name) is null
        select new Fault(target, $"there is no template '{name}'", nameof(target.ResourceName));
}
