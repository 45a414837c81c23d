using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The tutorial leads the player to a guide sign.</summary>
public sealed class TutorialRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        if (tables.GetLevelByID(Mirta.GlobalConstans.GuideLevelID) is { } level && !tables.TargetsOf(level).Any(HasSign))
            yield return new(level, "the tutorial needs a real target with a 'sign'");
    }

    private static bool HasSign(TargetDataDefine target) => target is { IsRealTarget: > 0, GuideSign: > 0 };
}
