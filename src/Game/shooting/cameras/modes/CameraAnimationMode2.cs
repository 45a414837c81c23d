namespace Mirta;

/// <summary>Stands beside the muzzle and watches the projectile leave.</summary>
public sealed class CameraAnimationMode2 : CameraAnimationModeBase
{
    public Transform lookTarget = null!;

    /// <summary>From the projectile towards the show camera, on top of the offsets.</summary>
    public float distance;

    public Vector3 startOffset;
    public Vector3 endOffset;
    public float stageTime;

    public override float totalTime => stageTime + p_delayedTime;

    protected override void CreateVirtualCamera()
    {
        Vector3 origin = lookTarget.Position + (showCamera.Transform.Position - lookTarget.Position).Unit * distance;
        Transform root = CreateRoot("CameraAnimation_Mode2");
        Use(new AroundCameraAnimationControl(
            root, lookTarget, origin + startOffset, origin + endOffset, stageTime, showCamera.FieldOfView, body: true));
    }
}
