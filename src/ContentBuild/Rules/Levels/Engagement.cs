using kalvo;
using Ridgeline.ContentBuild.Levels;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Rules;

/// <summary>One target as seen from where the player stands during its wave.</summary>
/// <param name="Facing">The stand's Euler angles.</param>
/// <param name="Places">Where the target is put, and every point that it walks to.</param>
public sealed record Engagement(TargetDataDefine Target, Vector3 Stand, Vector3 Facing, IReadOnlyList<Vector3> Places)
{
    /// <summary>The corners of the area in which a pistol level scatters its wooden men.</summary>
    private static readonly Vector3[] PistolRange = [new(-15, 0, 25), new(15, 0, 25), new(-15, 0, 91), new(15, 0, 91)];

    public static IEnumerable<Engagement> AllIn(TableData tables, LevelDefine level)
    {
        Vector3 stand = new(level.posX, level.posY, level.posZ);
        Vector3 facing = new(level.rotX, level.rotY, level.rotZ);
        bool isPistolLevel = tables.ModeOf(level) == LevelMode.Pistol;
        foreach (RoundTargetDefine wave in tables.WavesOf(level))
        {
            foreach (RoutePointDefine step in tables.PointsOf(tables.GetRoutePathByID(wave.PlayerRouteID)))
                (stand, facing) = (VectorOf(step.PointPos), step.PlayerRotateType == 0 ? facing : VectorOf(step.PlayerRotateAngle));
            foreach (TargetDataDefine target in tables.TargetsOf(wave))
            {
                Vector3[] places = isPistolLevel && target.IsWoodenMan() ? RangeFor(target) : Walked(tables, wave, target);
                yield return new(target, stand, facing, places);
            }
        }
    }

    private static Vector3[] RangeFor(TargetDataDefine target) =>
        [.. PistolRange.Select(corner => corner with { Y = VectorOf(target.Position).Y })];

    private static Vector3[] Walked(TableData tables, RoundTargetDefine wave, TargetDataDefine target) =>
        [VectorOf(target.Position), .. tables.PointsOf(tables.RouteOf(wave, target)).Select(point => VectorOf(point.PointPos))];

    private static Vector3 VectorOf(List<float> values) => mirta.Utils.GetVector3(values);
}
