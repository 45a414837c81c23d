using Mirta;

/// <summary>At most one running countdown, on the timer group that ignores the time scale. Each tick broadcasts "hh:mm:ss".</summary>
internal sealed class LobbyCountDown(string tickMessage, float tickSeconds)
{
    private const int TimerSystemID = (int)GlobalConstans.TimerSystem.NoScale;

    private CallBackCountDown? running;

    public bool IsRunning => running is not null;

    /// <summary>Does nothing while one runs.</summary>
    public void Open(float seconds, Action over)
    {
        if (IsRunning)
            return;
        running = new(seconds, tickSeconds, (string left) => MessageBus.Broadcast(tickMessage, left), () =>
        {
            running = null;
            over();
        });
        TimerSystemManager.Instance.AddTimer(TimerSystemID, running);
    }

    public void Close()
    {
        if (running is not null)
            TimerSystemManager.Instance.RemoveTimer(TimerSystemID, running);
        running = null;
    }
}
