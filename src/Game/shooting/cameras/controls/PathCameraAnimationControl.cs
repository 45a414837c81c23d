/*
 * Builds a two-point path, a cart on it and a camera that follows the cart and aims at the target.
 * Start sets the cart going, and Update merely moves the path's end, so the cart's progress comes
 * from its own speed.
 */
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Watches a target from a cart that runs to a point which may move.</summary>
public sealed class PathCameraAnimationControl : CameraAnimationControlBase
{
    private readonly PathCart s_dollyCart;
    private readonly SmoothPath s_smoothPath;
    private readonly float s_stageTime;
    private readonly Func<Vector3> s_getEndPos;

    public PathCameraAnimationControl(
        Transform parentRoot, Transform lookTarget, Func<Vector3> getStartPos, Func<Vector3> getEndPos, float stageTime, float fov)
        : base("PathVirtualCamera", parentRoot, fov)
    {
        (s_stageTime, s_getEndPos) = (stageTime, getEndPos);
        s_smoothPath = new SceneObject("SmoothPath").Add<SmoothPath>(path => path.Waypoints = [getStartPos(), getEndPos()]);
        s_smoothPath.Transform.SetParent(parentRoot);
        s_dollyCart = new SceneObject("DollyCart", parentRoot).Add<PathCart>(cart => cart.Path = s_smoothPath);
        s_dollyCart.Transform.Position = s_smoothPath.Waypoints[0];
        virtualCamera.Follow = s_dollyCart.Transform;
        virtualCamera.SceneObject.Add<TrackedPath>(body => (body.Path, body.KeepsUpWithTarget) = (s_smoothPath, true));
        AimAt(lookTarget);
    }

    /// <summary>
    /// The path has one segment, so positions 0 to 1 span it; a stage of 2 seconds gives speed 0.5.
    /// </summary>
    public override void Start() => (s_dollyCart.Position, s_dollyCart.Speed) = (0f, 1f / s_stageTime);

    /// <summary>
    /// Index 1 is the end point; the start was read once, in the constructor.
    /// </summary>
    public override void Update(float deltaTime) => s_smoothPath.Waypoints[1] = s_getEndPos();
}
