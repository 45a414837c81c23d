/*
 * Finds the targets that may flee or take cover, asks the level for points of that kind, and then
 * refuses any point at the origin.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Whoever flees or takes cover has somewhere to run to. The game takes the origin for "nowhere".</summary>
public sealed class DestinationsRule : LevelRule
{
    private const int Flees = 2;

    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        foreach (TargetDataDefine target in tables.TargetsOf(level))
        {
            // Without a brain row the comparisons below are false, so only a message can still
            // make the target flee.
            BrainDefine? brain = tables.GetBrainByID(target.BrainID);
            if (level.escapePointList.Count == 0 && (brain?.ActionAfterScare == Flees || IsToldToFlee(tables, target)))
                yield return new(target, "this target flees, so the level needs 'escapePoints'");
            if (level.AttackPointList.Count == 0 && brain?.FindeAttack > 0)
                yield return new(target, "this target takes cover, so the level needs 'attackPoints'");
        }

        // Both lists are tested together, so several bad points still give one fault.
        if (level.escapePointList.Concat(level.AttackPointList).Any(point => PointTextRule.Parse(point) == Vector3.Zero))
            yield return new(level, "no escape or attack point may be [0, 0, 0]", nameof(level.escapePointList));
    }

    /// <summary>
    /// Compares whole parts between the '#' signs, so target 7 is not found in '17#70'. The message
    /// may belong to any level.
    /// </summary>
    private static bool IsToldToFlee(TableData tables, TargetDataDefine target) =>
        tables.RouteMsg.Any(
            message => message.MsgName == MessageSource.FleeMessage && message.MsgParam.Split('#').Contains(target.ID.ToText()));
}
