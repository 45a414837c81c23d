using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>An orientation is <c>facing</c> (a yaw, or three angles) or as <c>toward</c> (a point seen from <c>at</c>).</summary>
public static class Pose
{
    public static DataNode Expand(DataNode source, string column) =>
        source.Without("facing", "toward").WithDefault(column, AnglesOf(source));

    /// <summary>Null when the source gives none.</summary>
    public static DataNode? AnglesOf(DataNode source) =>
        source.Entries.LastOrDefault(entry => entry.Key is "facing" or "toward") switch
        {
            ("toward", var point) => point.Holding(AnglesAlong(point.As<Vector3>() - source["at"].As<Vector3>())),
            ("facing", { Kind: DataKind.Scalar } yaw) => yaw.Holding(new Vector3(0, yaw.As<float>(), 0)),
            (_, var angles) => angles,
        };

    /// <summary>Pitch (positive is down) and yaw, in degrees either side of 0.</summary>
    public static Vector3 AnglesAlong(Vector3 direction) => Vector3.RadiansToDegrees(
        new(MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), MathF.Atan2(direction.X, direction.Z), 0));
}
