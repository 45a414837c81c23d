/// <summary>Orbits a camera round a target: the right mouse button turns it, and the wheel brings it nearer.</summary>
public sealed class TestCamera : Component
{
    private const float LowestPitch = 10f;
    private const float HighestPitch = 90f;

    public Transform controlCamera = null!;
    public Transform lookTarget = null!;
    public float pointerSensitivity = 5f;
    public float damper = 2f;

    /// <summary>Degrees.</summary>
    public Vector3 targetAngles, currentAngles;

    public float targetDistance, currentDistance = 10f;

    /// <summary>Seconds of one damping step, whatever the frame's length.</summary>
    public float deltaTime = 0.02f;

    protected override void StartStep()
    {
        // Target and current values start equal, so the camera does not drift before the first
        // input.
        targetAngles = currentAngles = Transform.Euler;
        targetDistance = currentDistance = Vector3.Distance(lookTarget.Position, controlCamera.Position);
    }

    protected override void LateFrameStep()
    {
        InputState input = InputState.Current;
        if (input.IsHeld(Key.MouseRight))
        {
            // The yaw is left unwrapped, so going from 350 to 370 eases through 20 degrees and not
            // back through 340.
            targetAngles.Y += input.Axis(InputAxes.MouseX) * pointerSensitivity;
            targetAngles.X = Scalar.Clamp(targetAngles.X - input.Axis(InputAxes.MouseY) * pointerSensitivity, LowestPitch, HighestPitch);
        }

        targetDistance -= input.Axis(InputAxes.MouseScrollWheel) * pointerSensitivity;
        // With the defaults 2 × 0.02 gives 0.04: each frame closes 4% of the remaining gap, so a
        // gap of 10 becomes 9.6, then 9.216. More frames a second therefore settle it sooner.
        float share = Scalar.Clamp01(damper * deltaTime);
        currentAngles = Vector3.Lerp(currentAngles, targetAngles, share);
        currentDistance = float.Lerp(currentDistance, targetDistance, share);
        // The rotation must be set before the position, which is measured back from the target
        // along the camera's new forward direction.
        controlCamera.Rotation = Quaternion.FromEuler(currentAngles);
        controlCamera.Position = lookTarget.Position - controlCamera.Forward * currentDistance;
    }
}
