using Mirta;
using Mirta.Ui;

/// <summary>A screen whose bar fills over four seconds of real time.</summary>
public abstract class LoadingBarScreen : UiDelayedScreenController
{
    private const float Seconds = 4f;
    private const float Tick = 0.1f;
    private const int TimerGroup = 3;

    private CallBackCountDown? s_timer;

    public override UILayer layer => UILayer.Noraml;

    /// <summary>The share of the four seconds that has passed.</summary>
    protected float s_timerValue { get; private set; }

    private Loading.UI_Loading s_root => (Loading.UI_Loading)p_root;

    protected void CreatTimer()
    {
        ClearTimer();
        s_timer = new(Seconds, Tick, (float remaining) => Advance(1f - remaining / Seconds), () => Advance(1f));
        TimerSystemManager.Instance.AddTimer(TimerGroup, s_timer);
    }

    protected void ShowProgress(float share) => s_root.m_bar.Value = share * ProgressBar.Maximum;

    protected abstract void UpdateProgress();

    protected override void OnExit() => ClearTimer();

    private void ClearTimer()
    {
        TimerSystemManager.Instance.RemoveTimer(TimerGroup, s_timer);
        (s_timer, s_timerValue) = (null, 0f);
    }

    private void Advance(float share)
    {
        // The last tick also ends the countdown, and may have closed the screen before that second callback.
        if (s_timer is null)
            return;
        s_timerValue = MathF.Min(share, 1f);
        UpdateProgress();
    }
}
