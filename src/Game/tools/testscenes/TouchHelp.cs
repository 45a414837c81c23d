/// <summary>A turntable: a drag spins the figure about the world's up axis, and it settles back to a slow turn.</summary>
public sealed class TouchHelp : Component
{
    private const float SpeedStep = 10f;
    private const float FastestSpeed = 130f;
    private const float IdleSpeed = 8f;

    /// <summary>Degrees a second.</summary>
    public float tempSpeed = IdleSpeed;

    /// <summary>Of the last drag: −1 to the right, +1 to the left, 0 before any.</summary>
    public int touchDiversion;

    public bool autoRotate = true;
    /// <summary>
    /// Stops both dragging and the idle turn, while autoRotate governs only the turn without a
    /// touch.
    /// </summary>
    public bool canRotate = true;
    public float autoMutilper = 0.01f;

    protected override void PhysicsStep()
    {
        if (!canRotate)
            return;
        if (InputState.Current.FirstPointingTouch is { } touch)
            Steer(touch);
        else if (autoRotate)
            Settle();
    }

    private void Steer(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Moved when touch.Delta.X > 0f:
                touchDiversion = -1;
                // The limit is tested before the step is added: 8 goes to 18, 28 and so on, 128
                // goes to 138, and the next step sets 130. The left drag mirrors this with
                // negative speeds.
                tempSpeed = tempSpeed < FastestSpeed ? tempSpeed + SpeedStep : FastestSpeed;
                break;
            case TouchPhase.Moved when touch.Delta.X < 0f:
                touchDiversion = 1;
                tempSpeed = tempSpeed > -FastestSpeed ? tempSpeed - SpeedStep : -FastestSpeed;
                break;
            case TouchPhase.Moved:
                break;
            case TouchPhase.Stationary:
                // A finger held still brakes the turn by 1 a step, so a speed of 8 reaches 0 in
                // eight steps.
                tempSpeed = tempSpeed == 0f ? -1f : Scalar.MoveTowards(tempSpeed, 0f, 1f);
                break;
            // In the other phases the figure is not turned at all for that step.
            default:
                return;
        }

        Turn();
    }

    private void Settle()
    {
        // Settles in the direction of the last drag: after one to the right, 100 falls to 8 in 92
        // steps. Before any drag the speed is left as it is.
        if (touchDiversion != 0)
            tempSpeed = Scalar.MoveTowards(tempSpeed, touchDiversion < 0 ? IdleSpeed : -IdleSpeed, 1f);
        Turn();
    }

    private void Turn() => Transform.Rotation = Quaternion.Around(Vector3.Up, -Clock.Delta * tempSpeed) * Transform.Rotation;
}
