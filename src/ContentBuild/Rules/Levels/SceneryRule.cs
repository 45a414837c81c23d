/*
 * Loads each scene that levels use and casts lines through its physics to test the places that
 * Engagement lists for every target. Levels are grouped by scene, so a scene is loaded once for
 * its whole group. Within a level, each ground-bound target is tested for ground under its places
 * and, if it must be shot, for a clear line from the player's stand.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.Engine.Physics;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>
/// In the level's scene, whoever walks has ground under every point of the route, and whoever must be shot is in sight somewhere on it.
/// The level's obstacles are not placed.
/// </summary>
public sealed class SceneryRule : RowRule
{
    private const float FrameSeconds = 0.02f;

    // Metres.
    private const float GroundTolerance = 0.45f;
    private const float ChestHeight = 1.2f;
    private const float HeadHeight = 1.65f;

    private static readonly LayerSet Scenery = LayerSet.Of("Ground", "Wall", "Block");

    protected override IEnumerable<Fault> Faults(TableData tables)
    {
        foreach (IGrouping<string?, LevelDefine> levels in tables.Level.GroupBy(level => tables.ShapeOf(level)?.ResourceName))
        {
            // Levels without a scene, or whose scene has not been built, are passed over without a
            // fault.
            if (!TryLoad(levels.Key))
                continue;
            // The casts ask the world as it stands now, so a group's faults must be drawn before
            // the next scene loads.
            foreach (Fault fault in levels.SelectMany(level => Faults(tables, level)))
                yield return fault;
        }
    }

    private static bool TryLoad(string? scene)
    {
        if (scene is null || BuiltTrees.Find<SceneFile>(scene) is null)
            return false;
        SceneLoad load = Scene.Load(scene);
        // Loading advances only as frames run, and a cast before its end could miss scenery.
        while (!load.IsDone)
            World.Current.RunFrame(FrameSeconds);
        return true;
    }

    private static IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        // One explosive target anywhere in the level lifts the sight test for all of its targets.
        bool hasBlasts = tables.TargetsOf(level).Any(target => target.BoomRange > 0);
        foreach (Engagement engagement in Engagement.AllIn(tables, level).Where(engagement => engagement.Target.KeepsToTheGround()))
        {
            TargetDataDefine target = engagement.Target;
            // Stops at the first place without ground, so a misplaced route gives one fault per
            // target and wave, not one per point.
            foreach (Vector3 place in engagement.Places.Where(place => !HasGround(place)).Take(1))
                yield return new(target, $"there is no ground at [{place.X.ToText()}, {place.Y.ToText()}, {place.Z.ToText()}]");
            if (target.IsRealTarget > 0 && !hasBlasts && !IsEverSeen(engagement) && !tables.IsNamedInAMessage(target))
                yield return new(target, "scenery hides this target wherever it goes, and no blast or message brings it out");
        }
    }

    private static bool HasGround(Vector3 place) =>
        PhysicsQuery.CastLine(place + Vector3.Up * GroundTolerance, place + Vector3.Down * GroundTolerance, out _, Scenery);

    /// <summary>
    /// Pairs each place with the next and the last with itself: A, B, C gives AB, BC, CC. A target
    /// with a single place thus still gets one leg. One unblocked line to chest or head is enough.
    /// </summary>
    private static bool IsEverSeen(Engagement engagement) => engagement.Places
        .Zip(engagement.Places.Skip(1).Append(engagement.Places[^1]))
        .SelectMany(leg => EveryMetre(leg.First, leg.Second))
        .SelectMany(place => (Vector3[])[place + Vector3.Up * ChestHeight, place + Vector3.Up * HeadHeight])
        .Any(point => !PhysicsQuery.CastLine(engagement.Stand, point, out _, Scenery));

    private static IEnumerable<Vector3> EveryMetre(Vector3 from, Vector3 to)
    {
        // A leg of 2.5 m gives 3 steps, at 0, 1/3 and 2/3 of the way, so gaps stay under a metre.
        // The end is left out because the next leg starts there.
        int steps = (int)Vector3.Distance(from, to) + 1;
        return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }
}
