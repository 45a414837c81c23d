using Ridgeline.Engine.Physics;

namespace Mirta;

/// <summary>Waits beside the target for the projectile to arrive.</summary>
public sealed class CameraAnimationMode14 : CameraAnimationModeBase
{
    private const float WallClearance = 0.3f;

    public ArrowObject ao = null!;
    public Transform lookTarget = null!;
    public Transform hitTarget = null!;

    /// <summary>The camera's offset from the target, along the world's axes.</summary>
    public Vector3 lookPos;

    public override float totalTime => ao.GetFarFromBulletTime();

    public Vector3 GetWorldPos(Vector3 offset) => lookTarget.DirectionToWorld(offset);

    protected override void CreateVirtualCamera()
    {
        Transform root = CreateRoot("CameraAnimation_Mode14");
        UseInSequence(root, new FixedCameraAnimationControl(
            root, hitTarget, GetCameraPos, GetCameraEulerAngle, totalTime, showCamera.FieldOfView, follow: false));
    }

    /// <summary>Stops short of scenery that would hide the target.</summary>
    private Vector3 GetCameraPos()
    {
        Vector3 wanted = hitTarget.Position + lookPos;
        LayerSet scenery = LayerSet.Of(GlobalConstans.groundLayer, GlobalConstans.WallLayer, GlobalConstans.BlockLayer);
        bool isHidden = PhysicsQuery.CastLine(hitTarget.Position, wanted, out RayHit wall, scenery);
        return isHidden ? wall.Point + wall.Normal * WallClearance : wanted;
    }

    private Vector3 GetCameraEulerAngle() => Quaternion.Looking(hitTarget.Position - GetCameraPos()).Euler;
}
