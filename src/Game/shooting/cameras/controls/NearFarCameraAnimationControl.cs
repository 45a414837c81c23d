/*
 * Shifts the follow offset in two timed stages, from s_startPos to s_nearEndPos and then to
 * s_farEndPos, with one timer that restarts in between. IsOneStage tells Update which stage is
 * running.
 */
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Closes in on a target and draws back again; with <c>body</c> it only stands and watches.</summary>
public sealed class NearFarCameraAnimationControl : CameraAnimationControlBase
{
    /// <summary>
    /// Null when Watch gives no offset; Update then merely counts time.
    /// </summary>
    private readonly FollowOffset? s_cameraTransposer;
    private readonly Vector3 s_startPos;
    private readonly Vector3 s_nearEndPos;
    private readonly Vector3 s_farEndPos;
    private readonly float s_nearStageTime;
    private readonly float s_farStageTime;
    private float timer;
    private bool IsOneStage = true;

    public NearFarCameraAnimationControl(
        Transform parentRoot,
        Transform? lookTarget,
        Vector3 startPos,
        Vector3 nearEndPos,
        Vector3 farEndPos,
        float nearStageTime,
        float farStageTime,
        float fov,
        bool body)
        : base("NearFarCamera", parentRoot, fov)
    {
        (s_startPos, s_nearEndPos, s_farEndPos) = (startPos, nearEndPos, farEndPos);
        (s_nearStageTime, s_farStageTime) = (nearStageTime, farStageTime);
        s_cameraTransposer = Watch(lookTarget, startPos, stands: body);
    }

    public override void Start() => timer = 0f;

    public override void Update(float deltaTime)
    {
        timer += deltaTime;
        // With s_nearStageTime 0 this fails at once, so there is no division by zero and the far
        // stage, if it has a length, starts directly.
        if (IsOneStage && timer < s_nearStageTime)
        {
            s_cameraTransposer?.Offset = Vector3.Mix(s_startPos, s_nearEndPos, timer / s_nearStageTime);
        }
        else if (s_farStageTime > 0f)
        {
            // The restart drops any overshoot, so the far stage opens exactly on s_nearEndPos.
            // Without a far stage this is not reached, and the camera keeps its last near offset.
            if (IsOneStage)
                (timer, IsOneStage) = (0f, false);
            s_cameraTransposer?.Offset = Vector3.Mix(s_nearEndPos, s_farEndPos, timer / s_farStageTime);
        }
    }
}
