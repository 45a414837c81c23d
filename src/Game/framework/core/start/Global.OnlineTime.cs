using kalvo;

public sealed partial class Global
{
    private const int SaveSeconds = 5;
    private const int ReportSeconds = 30;

    private float lastUpdateTime;
    private float lastUpdateTime2;
    private int preOnlineTime;

    /// <summary>This run's online time, and the wall clock when it was last counted.</summary>
    private TimeSpan onlineThisRun;
    private DateTime lastCounted;

    /// <summary>Online time counts from the lobby entry on.</summary>
    public static bool recordOnlineTime { get; set; }

    protected override void FrameStep()
    {
        if (!recordOnlineTime)
            return;
        // Also in a fight: a process killed in one keeps the time played up to its last five seconds.
        if (HasPassed(SaveSeconds, ref lastUpdateTime))
            Player.instance.UpdateFirstDayTime(preOnlineTime, CountOnlineSeconds());

        if (!Player.instance.IsOut72Hours() && HasPassed(ReportSeconds, ref lastUpdateTime2))
            GMS.instance.LogGameTime(ReportSeconds);
    }

    /// <summary>When so many real seconds have passed since the mark, the mark moves to now.</summary>
    private static bool HasPassed(int seconds, ref float mark)
    {
        if (Clock.RealTime - mark < seconds)
            return false;
        mark = Clock.RealTime;
        return true;
    }

    private void BeginOnlineTime()
    {
        lastUpdateTime = Clock.RealTime;
        preOnlineTime = Player.instance.firstDayOnlineTime;
        Player.instance.loginTime = lastCounted = Clock.UtcNow;
    }

    /// <summary>
    /// The whole seconds of this run, counted on the wall clock since the login. A clock set back while the game runs adds nothing
    /// for that step, and keeps what was counted before it.
    /// </summary>
    private int CountOnlineSeconds()
    {
        DateTime now = Clock.UtcNow;
        if (now > lastCounted)
            onlineThisRun += now - lastCounted;
        lastCounted = now;
        return (int)onlineThisRun.TotalSeconds;
    }
}
