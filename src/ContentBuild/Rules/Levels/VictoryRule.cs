using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The first goal, which decides the victory, is about kills, and no goal asks for more kills than there are.</summary>
public sealed class VictoryRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        TargetDataDefine[] real = [.. tables.TargetsOf(level).Where(target => target.IsRealTarget > 0)];
        foreach ((int index, Goal goal) in Goal.AllOf(level).Index())
        {
            string column = $"StarCondition{index + 1}";
            int? possible = goal.CanCount is { } counts ? real.Count(counts) : null;
            if (index == 0 && possible is null)
                yield return new(level, "the first goal must be 'kill' or 'head'", column);
            else if (goal.Count > possible || (goal.Count < 1 && possible is not null))
                yield return new(level, $"this goal asks for {goal.Count} kills of {possible} real targets", column);
        }
    }
}
