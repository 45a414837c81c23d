namespace Mirta;

/// <summary>Ticks at an interval while it stands in a <see cref="TimerSystem"/>, at most once a frame.</summary>
public abstract class TimerClass(float IntervalTime)
{
    private readonly float s_IntervalTime = IntervalTime;
    private float s_timer = IntervalTime;

    /// <summary>Seconds of its group's time.</summary>
    public float passTime { get; set; }

    /// <summary>False makes the group drop the timer.</summary>
    public abstract bool IsNormalWork { get; }

    public void Update(float updateTime)
    {
        s_timer -= updateTime;
        passTime += updateTime;
        if (s_timer > 0f)
            return;
        s_timer = s_IntervalTime;
        OnUpdate();
    }

    protected abstract void OnUpdate();
}
