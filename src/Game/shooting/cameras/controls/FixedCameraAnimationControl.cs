/*
 * Sets a virtual camera's pose once, in the constructor, and leaves any later turning to the aim
 * that follow switches on.
 */
namespace Mirta;

/// <summary>Stands still. With <c>follow</c> it turns after its target.</summary>
public sealed class FixedCameraAnimationControl : CameraAnimationControlBase
{
    public FixedCameraAnimationControl(
        Transform parentRoot,
        Transform? lookTarget,
        Func<Vector3>? startPosFunc,
        Func<Vector3>? startRotationFunc,
        float stageTime,
        float fov,
        bool follow)
        : base("FixedCamera", parentRoot, fov)
    {
        // A missing or destroyed target is skipped, which leaves just the pose from the callbacks.
        if (follow && lookTarget.IsAlive())
        {
            virtualCamera.Follow = lookTarget;
            AimAt(lookTarget);
        }

        if (startPosFunc is not null)
            CameraTransform.Position = startPosFunc();
        if (startRotationFunc is not null)
            CameraTransform.Euler = startRotationFunc();
    }
}
