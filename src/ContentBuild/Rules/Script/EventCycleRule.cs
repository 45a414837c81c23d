/*
 * Follows the events that each event runs, depth first, and reports those that lead back to
 * themselves.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>No event runs itself, however indirectly.</summary>
public sealed class EventCycleRule : RowRule
{
    protected override IEnumerable<Fault> Faults(TableData tables) => tables.LevelEvent
        .Where(start => Reaches(tables, start, start, []))
        .Select(start => new Fault(start, "this event runs itself"));

    /// <summary>
    /// The set ends the search in a loop that bypasses the goal: with A running B and B running
    /// itself, only B is reported.
    /// </summary>
    private static bool Reaches(TableData tables, LevelEventDefine from, LevelEventDefine goal, HashSet<LevelEventDefine> seen) =>
        from.DoingType == (int)EventAction.Run
        && seen.Add(from)
        && tables._LevelEventByID.Rows(from.Subjects()).Any(next => next == goal || Reaches(tables, next, goal, seen));
}
