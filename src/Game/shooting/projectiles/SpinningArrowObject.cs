/// <summary>A projectile that turns about its line of flight until it has struck.</summary>
public abstract class SpinningArrowObject : ArrowObject
{
    private const float DegreesPerSecond = 40f;

    private Transform? m_RotateObj;
    private Vector3 rotateVec;
    private bool isUpdateRotate;

    public void PlayArrowFlight()
    {
        // Without a cameraTrackObj the first child turns instead, so such a projectile needs at
        // least one child.
        m_RotateObj = cameraTrackObj?.Transform ?? Transform.Children[0];
        rotateVec = m_RotateObj.LocalEuler;
        isUpdateRotate = true;
    }

    public void StopArrowRotate() => isUpdateRotate = false;

    public override void PlayHitAction(ShootData? data)
    {
        // The base call may return early for want of a hit or target; the spin stops either way.
        base.PlayHitAction(data);
        StopArrowRotate();
    }

    protected override void FrameStep()
    {
        if (!isUpdateRotate)
            return;
        // At a speed scale of 0.25 this gives 10 degrees a second of real time.
        rotateVec.Z += DegreesPerSecond * s_moveSpeedScale * Clock.RealDelta;
        m_RotateObj?.LocalEuler = rotateVec;
    }
}
