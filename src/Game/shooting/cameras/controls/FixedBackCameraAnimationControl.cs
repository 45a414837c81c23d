/*
 * Moves a virtual camera through phases timed by updateTimer. Until stopCameraTime, Update slides
 * the follow offset from s_startPos to m_middlePos while the aim stays on the look target. The
 * first update after that calls Stop, which cuts the camera loose and fixes s_endPos. The camera
 * then rests for cameraShakeTime and glides towards that point until s_stageTime. Near the end
 * Clock.Scale is set back to 1.
 */
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Rides with the projectile while it watches the target, stops for the impact, then glides after the projectile.</summary>
public sealed class FixedBackCameraAnimationControl : CameraAnimationControlBase
{
    private const float StopBeforeImpact = 0.2f;

    /// <summary>For this long at the end, game time runs at its full speed again.</summary>
    private const float FullSpeedSeconds = 0.5f;

    private readonly FollowOffset s_cameraTransposer;
    /// <summary>
    /// Holds the follow target, not the look target; Stop measures the glide's end from it.
    /// </summary>
    private readonly Transform look;
    private readonly Vector3 s_startPos;
    private readonly Vector3 m_middlePos;
    private readonly float s_stageTime;
    private readonly float cameraBackLen;
    private readonly float stopCameraTime;
    private readonly float cameraShakeTime;
    private Vector3 s_endPos;
    private float updateTimer;

    public FixedBackCameraAnimationControl(
        Transform parentRoot,
        Transform lookTarget,
        Transform followTarget,
        Func<Vector3>? startPosFunc,
        Func<Vector3>? startRotationFunc,
        float stageTime,
        float fov)
        : base("FixedCamera", parentRoot, fov)
    {
        kalvo.CameraAniamtion_LastFireDefine row = LevelShow;
        (cameraBackLen, cameraShakeTime) = (row.ThirdCameraBackLen, row.ThirdCameraShakeTime);
        // A row time of 1.5 ends the ride at 1.3.
        stopCameraTime = row.LookTargetFarFromTime - StopBeforeImpact;
        (look, s_stageTime) = (followTarget, stageTime);
        if (startPosFunc is not null)
        {
            CameraTransform.Position = startPosFunc();
            // Offsets are relative to the follow target; without startPosFunc both stay zero.
            s_startPos = CameraTransform.Position - followTarget.Position;
            // The rotation is cleared before DirectionToWorld, so the middle offset does not
            // depend on how the target was turned locally.
            followTarget.LocalRotation = Quaternion.Identity;
            m_middlePos = s_startPos + followTarget.DirectionToWorld(mirta.Utils.GetVector3(row.ThirdCameraMiddlePos));
        }

        if (startRotationFunc is not null)
            CameraTransform.Euler = startRotationFunc();
        virtualCamera.SceneObject.Add<ShakeListener>();
        s_cameraTransposer = Follow(followTarget, OffsetAxes.World, s_startPos);
        AimAt(lookTarget);
    }

    public override void Update(float deltaTime)
    {
        updateTimer += deltaTime;
        if (updateTimer <= stopCameraTime)
        {
            s_cameraTransposer.Offset = Vector3.Mix(s_startPos, m_middlePos, updateTimer / stopCameraTime);
            return;
        }

        float glideStart = stopCameraTime + cameraShakeTime;
        float glided = Scalar.Fraction(glideStart, s_stageTime, updateTimer);
        // A LookAt that is still set means Stop has not run yet. The glide mixes from the current
        // position, so fractions 0.1 and 0.2 shrink a remaining 10 metres to 9, then 7.2.
        if (virtualCamera.LookAt is not null)
            Stop();
        else if (updateTimer > glideStart)
            CameraTransform.Position = Vector3.Mix(CameraTransform.Position, s_endPos, glided);
        if (updateTimer >= s_stageTime - FullSpeedSeconds)
            Clock.Scale = 1f;
    }

    private void Stop()
    {
        (virtualCamera.Follow, virtualCamera.LookAt) = (null, null);
        virtualCamera.Require<LookAtAim>().DestroyNow();
        s_endPos = SoilderUtils.GetPosOutLine(CameraTransform.Position, look.Position, cameraBackLen);
    }
}
