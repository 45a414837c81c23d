/*
 * Checks, wave by wave, the camp of each target with a brain and the route that its RouteType
 * leads to.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>A target with a brain has a camp and a route of its own that starts where it stands.</summary>
public sealed class MoverRule : LevelRule
{
    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        foreach (RoundTargetDefine wave in tables.WavesOf(level))
        {
            // Made anew for each wave, so movers in different waves may share a route type.
            HashSet<int> routeTypes = [];
            foreach (TargetDataDefine mover in tables.TargetsOf(wave).Where(target => target.BrainID != 0))
            {
                RoutePointDefine? start = tables.PointsOf(tables.RouteOf(wave, mover)).FirstOrDefault();
                if (tables.CampOf(mover) == Camp.None)
                    yield return new(mover, "a target with a brain needs a 'side' with a camp");
                // The second mover with a type is reported, not the first. A missing route gives a
                // null start, which fails as well. Positions must match number for number, without
                // tolerance.
                if (!routeTypes.Add(mover.RouteType) || start?.PointPos.SequenceEqual(mover.Position) is not true)
                    yield return new(mover, "a target with a brain needs a route of its own that starts where it stands");
            }
        }
    }
}
