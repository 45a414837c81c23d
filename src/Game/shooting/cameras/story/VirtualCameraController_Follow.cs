using kalvo;
using Ridgeline.Engine.Cameras;

/// <summary>Follows a target at an offset that drifts along a line for as long as the camera is shown.</summary>
public sealed class VirtualCameraController_Follow : VirtualCameraController_Base
{
    private FollowOffset s_cameraTransposer = null!;

    public override void Init(StoryMovieCameraDefine cameraData)
    {
        base.Init(cameraData);
        s_cameraTransposer = virtualCamera.SceneObject.Add<FollowOffset>(body => (body.Axes, body.Offset) = (OffsetAxes.World, mStartPos));
    }

    public override void Watch(Transform target)
    {
        base.Watch(target);
        virtualCamera.Follow = target;
    }

    protected override void MoveTo(float fraction) => s_cameraTransposer.Offset = Vector3.Lerp(mStartPos, mEndPos, fraction);
}
