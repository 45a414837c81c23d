using kalvo;

public sealed partial class Global
{
    private const int SaveSeconds = 5;
    private const int ReportSeconds = 30;

    private float lastUpdateTime;
    private float lastUpdateTime2;
    private int preOnlineTime;

    /// <summary>The real time, on the monotonic clock, at which this run's online time began.</summary>
    private double onlineSince;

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
        onlineSince = Clock.MonotonicSeconds;
        preOnlineTime = Player.instance.firstDayOnlineTime;
        Player.instance.loginTime = Clock.UtcNow;
    }

    /// <summary>
    /// The whole seconds that this run has lasted, advertisements included, on the monotonic clock: the wall clock moved either way,
    /// by hand or by a time server, neither adds to them nor takes from them.
    /// </summary>
    private int CountOnlineSeconds() => (int)Math.Clamp(Clock.MonotonicSeconds - onlineSince, 0, int.MaxValue);
}
