/// <summary>Sends a scanning front outward from its object for a while.</summary>
public sealed class ScanEffectController : Component
{
    /// <summary>A shape of radius 1 that shows the front.</summary>
    public Transform? scanFront;

    public float velocity = 5f;
    public float scanDuring = 2f;

    private static bool mIsScanning;

    private float scanTimeDelta;

    public float mDis { get; private set; }

    public static void BeginScan() => mIsScanning = true;

    protected override void StartStep() => mIsScanning = false;

    protected override void FrameStep()
    {
        if (mIsScanning)
        {
            mDis += Clock.Delta * velocity;
            scanTimeDelta += Clock.Delta;
        }

        if (scanTimeDelta > scanDuring)
            (mIsScanning, mDis, scanTimeDelta) = (false, 0f, 0f);
        if (InputState.Current.IsHeld(Key.A))
            BeginScan();
        scanFront.IfAlive()?.LocalScale = new(mDis);
    }
}
