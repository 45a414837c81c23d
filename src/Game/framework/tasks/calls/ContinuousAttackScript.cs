/// <summary>Calls back a number of times at an interval, the first time at once, and then destroys its object.</summary>
public sealed class ContinuousAttackScript : Component
{
    private byte maxCount;
    private byte s_currentCount;
    private float intervalTime;
    private float s_timer;
    private bool isApplyTimeScale;
    private Action? callAction;

    public void SetData(byte maxCount, float intervalTime, bool isApplyTimeScale, Action? callAction) =>
        (this.maxCount, this.intervalTime, this.isApplyTimeScale, this.callAction) = (maxCount, intervalTime, isApplyTimeScale, callAction);

    /// <summary>
    /// Also sets the time scale flag to true, so a call after SetData overrides the flag passed
    /// there.
    /// </summary>
    public void ResetData() => (s_currentCount, s_timer, isApplyTimeScale) = (0, 0f, true);

    /// <summary>
    /// The count is checked first, so the object goes on the step after the last call, without
    /// waiting another interval. With maxCount 0 it goes at the first step and nothing is called.
    /// The timer starts at 0, which makes the first call immediate.
    /// </summary>
    public void Work(float deltaTime)
    {
        if (s_currentCount >= maxCount)
        {
            SceneObject.Destroy();
            return;
        }

        s_timer -= deltaTime;
        if (s_timer > 0f)
            return;
        s_currentCount++;
        s_timer = intervalTime;
        callAction?.Invoke();
    }

    protected override void FrameStep() => Work(isApplyTimeScale ? Clock.Delta : Clock.RealDelta);
}
