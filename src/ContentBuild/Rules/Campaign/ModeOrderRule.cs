using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Each mode with levels opens within its chapter, and none during the three levels that a new player plays in a row.</summary>
public sealed class ModeOrderRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) =>
        from chapter in tables.Chapter
        from mode in LevelMode.All
        where mode.OrderColumn is not null && mode.LevelsIn(chapter).Count > 0
        let order = mode.OrderIn(chapter)
        let earliest = chapter.ID == 1 ? Mirta.GlobalConstans.FirstLoginMaxLevel : 0
        let latest = chapter.PrimaryLevelIDs.Count
        where order.Count == 0 || order.Any(cleared => cleared < earliest || cleared > latest)
        select new Fault(chapter, $"'{mode.Word}After' must be given, from {earliest} to {latest}", mode.OrderColumn!);
}
