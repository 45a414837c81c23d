using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Only daily and pistol levels run a clock, and their display shows a kill count and then the time.</summary>
public sealed class ClockRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        Goal[] goals = Goal.AllOf(level);
        bool? isTimed = tables.ModeOf(level)?.IsTimed;
        if (isTimed is true && goals is not [{ Kind: GoalKind.Kill }, { Kind: GoalKind.Time, Count: > 0 }, _])
            yield return new(level, "the goals of a daily or pistol level begin with 'kill' and 'time'", nameof(level.StarCondition1));
        if (isTimed is false && goals.Any(goal => goal.Kind == GoalKind.Time))
            yield return new(level, "only daily and pistol levels run a clock", nameof(level.StarCondition1));
    }
}
