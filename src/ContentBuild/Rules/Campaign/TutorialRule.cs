using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The tutorial leads the player to a guide sign, and waits for the reticle to rest on an enemy.</summary>
public sealed class TutorialRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        if (tables.GetLevelByID(Mirta.GlobalConstans.GuideLevelID) is { } level && !tables.TargetsOf(level).Any(CanBeLedTo))
            yield return new(level, "the tutorial needs a real target with a 'sign' and a collider on 'Enemy'");
    }

    private static bool CanBeLedTo(TargetDataDefine target) =>
        target is { IsRealTarget: > 0, GuideSign: > 0 } && target.HasColliderOn("Enemy");
}
