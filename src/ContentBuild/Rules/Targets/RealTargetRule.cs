using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A wave counts as cleared once its enemy movers and wooden men are dead, so nothing else may be a real target.</summary>
public sealed class RealTargetRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from target in tables.TargetData
        where target.IsRealTarget > 0 && !(target.BrainID != 0 && tables.CampOf(target) == Camp.Enemy) && !target.IsWoodenMan()
        select new Fault(target, "only enemies with a brain and wooden men are real targets", nameof(target.IsRealTarget));
}
