/*
 * Checks the trigger, the action and the named rows of every event, whether or not a level uses
 * it.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>Events use triggers that the game fires and actions that it can finish, on rows that exist.</summary>
public sealed class EventRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (LevelEventDefine levelEvent in tables.LevelEvent)
        {
            // A cast from int to an enum accepts any number, so the value has to be looked up
            // among the defined ones.
            if (!Enum.IsDefined((EventTrigger)levelEvent.TrigerCondition))
                yield return new(levelEvent, $"trigger {levelEvent.TrigerCondition} never fires", nameof(levelEvent.TrigerCondition));
            if (!Enum.IsDefined((EventAction)levelEvent.DoingType))
                yield return new(levelEvent, "an event needs 'open', 'movie', 'send' or 'run'", nameof(levelEvent.DoingType));
            else if (!levelEvent.Subjects().All(id => SubjectExists(tables, (EventAction)levelEvent.DoingType, id)))
                yield return new(levelEvent, "this names a row that does not exist", nameof(levelEvent.DoingParam));
        }
    }

    /// <summary>
    /// Run falls to the last arm; undefined actions were reported before they could get here.
    /// </summary>
    private static bool SubjectExists(TableData tables, EventAction action, int id) => action switch
    {
        EventAction.Open => tables._TargetDataByID.ContainsKey(id),
        EventAction.Movie => tables._StoryMovieCameraByID.ContainsKey(id),
        EventAction.Send => tables._RouteMsgByID.ContainsKey(id),
        _ => tables._LevelEventByID.ContainsKey(id),
    };
}
