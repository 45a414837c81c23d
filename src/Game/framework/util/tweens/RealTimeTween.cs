namespace mirta;

/// <summary>A placed tween that runs on real time, so it goes on while the game is paused.</summary>
public abstract class RealTimeTween : Component
{
    public float during;

    /// <summary>Waited out once, before the first run.</summary>
    public float delay;

    public bool playOnAwake;

    protected bool mDoUpdate { get; set; }
    protected bool mReverse { get; private set; }

    private float mLastUpdateTime { get; set; }

    public void Play() => Begin(reverse: false);

    public void PlayReverse() => Begin(reverse: true);

    protected void Begin(bool reverse) => (mDoUpdate, mReverse, mLastUpdateTime) = (true, reverse, Clock.RealTime);

    /// <summary>How far from the start value to the end value the run stands.</summary>
    protected float ShareAt(Curve curve, float elapsed)
    {
        float progress = Scalar.Clamp01(elapsed / during);
        return Scalar.Clamp01(curve.At(mReverse ? 1f - progress : progress));
    }

    protected abstract void ShowStart();

    protected abstract void Advance(float elapsed);

    protected override void CreateStep()
    {
        ShowStart();
        if (playOnAwake)
            Play();
    }

    protected override void FrameStep()
    {
        if (during <= 0f || !mDoUpdate)
            return;
        if (delay > 0f)
        {
            if (Clock.RealTime - mLastUpdateTime <= delay)
                return;
            (mLastUpdateTime, delay) = (Clock.RealTime, 0f);
        }

        Advance(Clock.RealTime - mLastUpdateTime);
    }
}
