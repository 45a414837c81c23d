namespace Mirta;

/// <summary>Moves along a path round the projectile for the whole flight, and sets off the hit effects.</summary>
public sealed class CameraAnimationMode16 : CameraAnimationModeBase
{
    public Transform lookTarget = null!;

    /// <summary>Offsets along the projectile's axes.</summary>
    public Vector3[] pathPointArray = [];

    public float stageTime;

    /// <summary>How long the shot shakes the camera before the projectile appears.</summary>
    public float bulletDelay;

    public Quaternion localUpdateTargetRotate = Quaternion.Identity;
    public List<string>? hitEffectName;

    /// <summary>Seconds before the stage ends.</summary>
    public float hitEffectTriggerTime;

    public override float totalTime => stageTime + p_delayedTime;

    public override void ResetUpdateTarget() => updateTarget.IfAlive()?.Rotation = localUpdateTargetRotate;

    protected override void CreateVirtualCamera()
    {
        s_currentControl = new FollowCameraAnimationControl_DIYPath(
            Transform, stageTime, showCamera.FieldOfView, lookTarget, pathPointArray, bulletDelay, hitEffectName, hitEffectTriggerTime);
        s_currentControl.Start();
    }
}
