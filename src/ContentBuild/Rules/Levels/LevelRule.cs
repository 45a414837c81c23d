using kalvo;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A rule that each level keeps on its own.</summary>
public abstract class LevelRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) => tables.Level.SelectMany(level => Faults(tables, level));

    protected abstract IEnumerable<Fault> Faults(TableData tables, LevelDefine level);
}
