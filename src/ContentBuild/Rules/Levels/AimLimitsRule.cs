/*
 * Works out how far the player must turn from the starting direction to aim at real targets, and
 * reports turns outside the limits of the level's shape. Faults checks the limits themselves
 * first, then tests the turns that TurnsFor picks by the target's behaviour.
 */
using kalvo;
using Ridgeline.ContentBuild.Levels;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>The player can turn to every real target, wherever it ends up on its route.</summary>
public sealed class AimLimitsRule : LevelRule
{
    private const float WidestTurn = 120;

    protected override IEnumerable<Fault> Faults(TableData tables, LevelDefine level)
    {
        // HumanHorizontalFreeArea holds the pitch limits and HumanVerticalFreeArea the yaw limits,
        // whatever their names suggest. A level without a shape, or without two limits in both, is
        // skipped.
        if (tables.ShapeOf(level) is not { HumanHorizontalFreeArea: [_, _] pitch, HumanVerticalFreeArea: [_, _] yaw } shape)
            yield break;
        if (pitch[0] >= pitch[1] || yaw[0] >= yaw[1] || pitch.Concat(yaw).Any(limit => MathF.Abs(limit) > WidestTurn))
            yield return new(shape, $"'pitch' and 'yaw' are [lower, upper], within {WidestTurn}°", nameof(shape.HumanVerticalFreeArea));

        foreach (Engagement engagement in Engagement.AllIn(tables, level).Where(engagement => engagement.Target.IsRealTarget > 0))
        {
            foreach (Vector3 turn in TurnsFor(tables, engagement).Where(turn => !IsWithin(turn.X, pitch) || !IsWithin(turn.Y, yaw)).Take(1))
                yield return new(engagement.Target, $"aiming here takes pitch {turn.X:F0} and yaw {turn.Y:F0}, outside the limits");
        }
    }

    private static bool IsWithin(float angle, List<float> limits) => angle >= limits[0] && angle <= limits[1];

    /// <summary>A target may start out of sight and walk in, and one on patrol need only pass through the view.</summary>
    private static IEnumerable<Vector3> TurnsFor(TableData tables, Engagement engagement)
    {
        // IEEERemainder brings the difference into -180 to 180, to suit limits on both sides of 0:
        // direction 350 less facing 10 is 340, which becomes -20.
        IEnumerable<Vector3> turns = engagement.Places
            .Select(place => Pose.AnglesAlong(place - engagement.Stand) - engagement.Facing)
            .Select(turn => new Vector3(MathF.IEEERemainder(turn.X, 360), MathF.IEEERemainder(turn.Y, 360), 0));
        // Without a brain all places count, on patrol the one with the smallest turn, and
        // otherwise the last place.
        return tables.GetBrainByID(engagement.Target.BrainID) switch
        {
            null => turns,
            { IsPatrol: > 0 } => [turns.MinBy(turn => turn.Length())],
            _ => turns.TakeLast(1),
        };
    }
}
