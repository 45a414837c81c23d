/// <summary>Jolts a camera about, ever more gently, and then puts it back.</summary>
public sealed class CameraShakeEffect : Component
{
    /// <summary>The largest jolt along each world axis.</summary>
    public Vector3 shakeDir = Vector3.One;

    public float shakeTime = 1f;
    public Camera? mainCamera;

    private float currentTime;
    private float totalTime;
    private Vector3 originPos;
    private bool mShakeUpdate;

    /// <summary>
    /// A call during a shake is ignored; otherwise originPos would be taken from a jolted camera,
    /// and the shake would end in the wrong place.
    /// </summary>
    public void Begin()
    {
        if (mShakeUpdate)
            return;
        currentTime = totalTime = shakeTime;
        mainCamera = mainCamera.IfAlive() ?? Camera.Main;
        originPos = mainCamera?.Transform.LocalPosition ?? Vector3.Zero;
        mShakeUpdate = true;
    }

    /// <summary>
    /// Only empties the timers. The next LateFrameStep sees them at zero and puts the camera back.
    /// </summary>
    public void Stop() => currentTime = totalTime = 0f;

    protected override void LateFrameStep()
    {
        if (!mShakeUpdate || !mainCamera.IsAlive())
            return;
        if (currentTime > 0f && totalTime > 0f)
        {
            Vector3 jolt = new(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            // Each axis gets a random share of shakeDir, scaled by the time left: with a quarter
            // of the time remaining, a jolt reaches at most a quarter of shakeDir.
            mainCamera.Transform.Position += jolt * shakeDir * (currentTime / totalTime);
            currentTime -= Clock.Delta;
            return;
        }

        Stop();
        mainCamera.Transform.LocalPosition = originPos;
        mShakeUpdate = false;
    }
}
