/*
 * Runs a CallBackCountDown in a shared timer group and turns its ticks and its end into
 * broadcasts. Play adds a fresh timer or, after a pause, sets the group's scale back to 1; Paush
 * sets that scale to 0. Stop removes the timer and returns to None, from where Play starts again
 * at full length.
 */
using Mirta;

/// <summary>A countdown that broadcasts its text and its end. Pausing it pauses its whole timer group.</summary>
public sealed class CountDownClass(int timerSystemID, float timerLength, float intervalTime, string updateEventType, string overEventType)
{
    private State s_state;
    private CallBackCountDown? s_timerCountDown;

    public enum State { None, Play, Paush }

    public float TimerLength { get; } = timerLength;
    public int TimerSystemID { get; } = timerSystemID;
    public float IntervalTime { get; } = intervalTime;
    public string UpdateEventType { get; } = updateEventType;
    public string OverEventType { get; } = overEventType;

    public void Play()
    {
        if (s_state == State.None)
        {
            s_timerCountDown = new(TimerLength, IntervalTime, BroadcastTime, BroadcastEnd);
            TimerSystemManager.Instance.AddTimer(TimerSystemID, s_timerCountDown);
        }
        else if (s_state == State.Paush)
        {
            TimerSystemManager.Instance.SetTimerSystemTimeScale(TimerSystemID, 1f);
        }

        s_state = State.Play;
    }

    public void Paush()
    {
        // Only a playing countdown may stop the group's time, so a call before Play leaves the
        // other timers running.
        if (s_state != State.Play)
            return;
        TimerSystemManager.Instance.SetTimerSystemTimeScale(TimerSystemID, 0f);
        s_state = State.Paush;
    }

    /// <summary>Paused or not: a paused one left in its group would tick on for whatever next resumes the group.</summary>
    public void Stop()
    {
        if (s_state == State.None)
            return;
        // The scale belongs to the group, so without this its other timers would stay frozen after
        // the paused one is gone.
        if (s_state == State.Paush)
            TimerSystemManager.Instance.SetTimerSystemTimeScale(TimerSystemID, 1f);
        TimerSystemManager.Instance.RemoveTimer(TimerSystemID, s_timerCountDown);
        s_timerCountDown = null;
        s_state = State.None;
    }

    private void BroadcastTime(string text) => MessageBus.Broadcast(UpdateEventType, text);

    private void BroadcastEnd()
    {
        // The group drops the timer by itself, as IsNormalWork is already false here.
        s_timerCountDown = null;
        MessageBus.Broadcast(OverEventType);
    }
}
