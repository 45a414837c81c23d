namespace Mirta;

/// <summary>Rides with the projectile and circles it, for the fast part of its flight.</summary>
public sealed class CameraAnimationMode10 : CameraAnimationModeBase
{
    public ArrowObject ao = null!;
    public Transform lookTarget = null!;

    /// <summary>Metres ahead of the projectile.</summary>
    public float startOffset;

    /// <inheritdoc cref="startOffset"/>
    public float endOffset;

    /// <summary>Radians a second.</summary>
    public float rotateSpeed = 5f;

    public float rotateRadius = 0.05f;
    public bool clockwise;

    /// <summary>Radians from straight above.</summary>
    public float startAngle;

    public override float totalTime => ao.GetNearBulletTime();

    protected override void CreateVirtualCamera()
    {
        Transform root = CreateRoot("CameraAnimationMode10");
        Use(new FollowCameraAnimationControl(
            root, lookTarget, startOffset, endOffset, totalTime, showCamera.FieldOfView, rotateSpeed, rotateRadius, clockwise, startAngle));
        ao.DelayOpenLastTailEffect();
    }
}
