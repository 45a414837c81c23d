using kalvo;
using Ridgeline.ContentBuild.Tables;

namespace Ridgeline.ContentBuild.Levels;

/// <summary>A story camera is written as a pose, and <c>to</c> the pose it ends in; what that leaves out stays as it began.</summary>
public static class CameraSource
{
    public static DataNode Expand(DataNode camera, int id, RowScope scope)
    {
        DataNode to = camera.Find("to") ?? camera.Emptied();
        to = to.Kind == DataKind.List ? to.Under("at") : to;
        to.AllowOnly("at", "facing", "toward");
        DataNode end = Inheritance.Overlay(camera.Only("at", "facing", "toward"), to);
        return Pose.Expand(camera.Without("to"), nameof(StoryMovieCameraDefine.BeginRotate))
            .WithDefault(nameof(StoryMovieCameraDefine.EndPos), end.Find("at"))
            .WithDefault(nameof(StoryMovieCameraDefine.EndRotate), NearestTurn(Pose.AnglesOf(camera), Pose.AnglesOf(end)))
            .WithDefault(nameof(StoryMovieCameraDefine.LookAtType), camera.Find("watch")?.Holding(1));
    }

    /// <summary>Keeps a camera that pans across due south from going the long way round.</summary>
    private static DataNode? NearestTurn(DataNode? begin, DataNode? end)
    {
        if (begin is null || end is null)
            return end;
        (Vector3 from, Vector3 to) = (begin.As<Vector3>(), end.As<Vector3>());
        return end.Holding(to with { Y = from.Y + MathF.IEEERemainder(to.Y - from.Y, 360) });
    }
}
