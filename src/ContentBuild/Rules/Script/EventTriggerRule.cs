/*
 * Walks a level's events in their listed order, remembering which pairs of trigger and cause are
 * already taken.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Every event of a level can fire: its wave or target is there, and no later event takes its trigger.</summary>
public sealed class EventTriggerRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        HashSet<(EventTrigger, int)> taken = [];
        foreach (LevelEventDefine levelEvent in tables._LevelEventByID.Rows(level.LevelEvents))
        {
            EventTrigger trigger = (EventTrigger)levelEvent.TrigerCondition;
            // Won gets the single cause 0, so that two such events in one level collide like any
            // others.
            int[] causes = trigger == EventTrigger.Won ? [0] : [.. levelEvent.Causes()];
            if (causes.Except(PossibleCauses(tables, level, trigger)).Any())
                yield return new(levelEvent, "this waits for a wave or target that the level does not have");
            else if (trigger != EventTrigger.AllDead && !causes.All(cause => taken.Add((trigger, cause))))
                yield return new(levelEvent, "only the last event with a trigger fires: write both actions in one event");
        }
    }

    private static IEnumerable<int> PossibleCauses(TableData tables, LevelDefine level, EventTrigger trigger) =>
        trigger is EventTrigger.Won or EventTrigger.BeforeWave or EventTrigger.AtWave
            ? Enumerable.Range(0, Math.Max(level.MaxWave, 1))
            : tables.TargetsOf(level).Select(target => target.ID);
}
