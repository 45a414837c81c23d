/*
 * Steers a virtual camera by rewriting its follow offset: Update advances timer, and OffsetAt
 * turns the time into a point on a spiral around the target. The view direction is copied from the
 * target once, at construction. After stageTime the offset stays where it is.
 */
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Faces the way a target flies, and spirals along its axis.</summary>
public sealed class FollowCameraAnimationControl : CameraAnimationControlBase
{
    private const float NearPlane = 0.01f;

    private readonly FollowOffset s_cameraTransposer;
    private readonly float rotateSpeed;
    private readonly float rotateRadius;
    private readonly int clockwise;
    private readonly float startAngle;
    private readonly float startOffset;
    private readonly float endOffset;
    private readonly float stageTime;
    private float timer;

    public FollowCameraAnimationControl(
        Transform parentRoot,
        Transform lookTarget,
        float startOffset,
        float endOffset,
        float stageTime,
        float fov,
        float rotateSpeed,
        float rotateRadius,
        bool clockwise,
        float startAngle)
        : base("VirtualCamera", parentRoot, fov)
    {
        (this.startOffset, this.endOffset, this.stageTime) = (startOffset, endOffset, stageTime);
        (this.rotateSpeed, this.rotateRadius, this.startAngle) = (rotateSpeed, rotateRadius, startAngle);
        this.clockwise = clockwise ? 1 : -1;
        CameraTransform.Forward = lookTarget.Forward;
        virtualCamera.Near = NearPlane;
        // OffsetAt reads the fields set above, so this call has to come after them.
        s_cameraTransposer = Follow(lookTarget, OffsetAxes.TargetAtStart, OffsetAt(0f));
    }

    public override void Start() => timer = 0f;

    public override void Update(float deltaTime)
    {
        // Tested before the addition, so the last offset may lie a little past stageTime: 0.99
        // plus 0.02 gives 1.01.
        if (timer >= stageTime)
            return;
        timer += deltaTime;
        s_cameraTransposer.Offset = OffsetAt(timer);
    }

    private Vector3 OffsetAt(float seconds)
    {
        (float sin, float cos) = MathF.SinCos(startAngle + seconds * rotateSpeed * clockwise);
        // With startAngle 0, speed 5 and radius 0.05, time 0 gives (0, 0.05, startOffset); 0.2
        // seconds later the angle is 1 radian, or -1 when not clockwise.
        return new(rotateRadius * sin, rotateRadius * cos, Scalar.Mix(startOffset, endOffset, seconds / stageTime));
    }
}
