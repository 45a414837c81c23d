/*
 * Builds a virtual camera that keeps lookTarget in view. With body false it follows the target,
 * and Update slides its offset from startPos to endPos. With body true it stands at the world
 * position startPos, and Update only counts time.
 */
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Watches a target from a fixed place or, with <c>body</c> false, from an offset that moves in a line.</summary>
public sealed class AroundCameraAnimationControl : CameraAnimationControlBase
{
    /// <summary>
    /// Null when the camera stands, which turns the assignment in Update into nothing.
    /// </summary>
    private readonly FollowOffset? s_cameraTransposer;
    private readonly Vector3 s_startPos;
    private readonly Vector3 s_endPos;
    private readonly float s_stageTime;
    private float timer;

    public AroundCameraAnimationControl(
        Transform parentRoot, Transform lookTarget, Vector3 startPos, Vector3 endPos, float stageTime, float fov, bool body)
        : base("AroundVirtualCamera", parentRoot, fov)
    {
        (s_startPos, s_endPos, s_stageTime) = (startPos, endPos, stageTime);
        s_cameraTransposer = Watch(lookTarget, startPos, stands: body);
    }

    public override void Start() => timer = 0f;

    public override void Update(float deltaTime)
    {
        timer += deltaTime;
        // With a stageTime of 2, a timer of 0.5 gives a quarter of the way.
        s_cameraTransposer?.Offset = Vector3.Mix(s_startPos, s_endPos, timer / s_stageTime);
    }
}
