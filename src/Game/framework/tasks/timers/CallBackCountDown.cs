/// <summary>Reports the remaining time at every tick, and ends at the first tick past its length.</summary>
public class CallBackCountDown : Mirta.TimerClass
{
    private readonly Action<float>? s_timerChangeCallback;
    private readonly Action<string>? s_timerChangeCallback_String;
    private readonly Action? s_overCallback;
    private bool s_isover;

    /// <summary>Reports seconds, which are negative at the last tick.</summary>
    public CallBackCountDown(float timeLength, float IntervalTime, Action<float>? onTick, Action? onOver) : base(IntervalTime) =>
        (this.timeLength, s_timerChangeCallback, s_overCallback) = (timeLength, onTick, onOver);

    /// <summary>Reports hh:mm:ss, rounded up.</summary>
    public CallBackCountDown(float timeLength, float IntervalTime, Action<string>? onTick, Action? onOver) : base(IntervalTime) =>
        (this.timeLength, s_timerChangeCallback_String, s_overCallback) = (timeLength, onTick, onOver);

    public float timeLength { get; set; }

    public override bool IsNormalWork => !s_isover;

    protected override void OnUpdate()
    {
        float remaining = timeLength - passTime;
        s_isover = timeLength < passTime;
        s_timerChangeCallback?.Invoke(remaining);
        s_timerChangeCallback_String?.Invoke(mirta.Utils.FormatSecondToHour((int)MathF.Ceiling(remaining)));
        if (s_isover)
            s_overCallback?.Invoke();
    }
}
