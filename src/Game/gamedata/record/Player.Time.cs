namespace kalvo;

public sealed partial class Player
{
    private const int DaySeconds = 86400;
    private const int FirstOnlineMilestoneSeconds = 900;
    private const int SecondOnlineMilestoneSeconds = 1500;

    /// <summary>Keys of the record's time stamps, stored in the file. <see cref="DayLog"/> holds days, the others seconds.</summary>
    public enum TimeRecordType { FirstLogin, PhysicalRecovery, DayLog, WeaponHaggle, QueueActivity }

    /// <summary>When this run began, in UTC.</summary>
    public DateTime loginTime { get; set; }

    public long FirstLoginTime => GetTime(TimeRecordType.FirstLogin);
    public bool IsFirstLogin => _info.FirstLogin;
    public bool IsSecondDayLogin => _info.SecondDayLogin;

    /// <summary>Seconds over all runs, not only those of the first day.</summary>
    public int firstDayOnlineTime => _info.FirstDayOnlineTime;

    public bool IsLogOnline15 => _info.LogOnline15;
    public bool IsLogOnline20 => _info.LogOnline20;

    /// <summary>When the energy last changed.</summary>
    public long physicalRecoveryTime
    {
        get => GetTime(TimeRecordType.PhysicalRecovery);
        set => SetTime(TimeRecordType.PhysicalRecovery, value);
    }

    private long SecondsSinceFirstLogin => Utils.timestamp - FirstLoginTime;

    public long GetTime(TimeRecordType type) => _info.TimeDic.GetValueOrDefault((int)type);

    /// <summary>The stamp as <see cref="NoLaterThanNow"/> reads it, stored so if it was later.</summary>
    public long GetTimeNoLaterThanNow(TimeRecordType type)
    {
        long stamp = GetTime(type);
        long read = NoLaterThanNow(type, stamp);
        if (read != stamp)
            SetTime(type, read);
        return read;
    }

    /// <summary>
    /// A stamp later than now was stored while the clock ran ahead, and reads as now: a clock set back must cost and grant nothing,
    /// and the time since counts from here.
    /// </summary>
    private static long NoLaterThanNow(TimeRecordType type, long stamp) => Math.Min(stamp, Now(type));

    /// <summary>In days for <see cref="TimeRecordType.DayLog"/>, in seconds for the others.</summary>
    private static long Now(TimeRecordType type) => type == TimeRecordType.DayLog ? Utils.timestampDay : Utils.timestamp;

    public void SetTime(TimeRecordType type, long timeStamp) => Change(info => info.TimeDic[(int)type] = timeStamp);

    public void OnFirstLogin()
    {
        _info.FirstLogin = false;
        SetTime(TimeRecordType.FirstLogin, Utils.timestamp);
    }

    public void OnSecondDayLogin() => Change(info => info.SecondDayLogin = true);

    public void OnLogOnline15() => Change(info => info.LogOnline15 = true);

    public void OnLogOnline20() => Change(info => info.LogOnline20 = true);

    /// <summary>
    /// Stores and saves the online seconds of earlier runs plus this one's, and reports at most one first-day milestone. The sum
    /// stops at the most the field holds, some 68 years, rather than wrapping round to a negative number.
    /// </summary>
    public void UpdateFirstDayTime(int preOnlineTime, int onlineTime)
    {
        _info.FirstDayOnlineTime = AddWithinLimit(preOnlineTime, onlineTime);
        SaveInfo();
        if (IsFirstLoginPass24() || firstDayOnlineTime <= FirstOnlineMilestoneSeconds)
            return;
        if (!IsLogOnline15)
        {
            GMS.instance.LogFirstDayOnline_15();
            OnLogOnline15();
        }
        else if (firstDayOnlineTime > SecondOnlineMilestoneSeconds && !IsLogOnline20)
        {
            GMS.instance.LogFirstDayOnline_20();
            OnLogOnline20();
        }
    }

    public bool IsFirstLoginPass24() => IsPastDay(1);

    public bool IsIn24Hours() => IsOnDay(1);

    /// <summary>The second day only.</summary>
    public bool IsIn48Hours() => IsOnDay(2);

    /// <summary>The third day only.</summary>
    public bool IsIn72Hours() => IsOnDay(3);

    public bool IsOut72Hours() => IsPastDay(3);

    /// <summary>The seventh day only.</summary>
    public bool IsIn7Day() => IsOnDay(7);

    public bool IsIn0_7Day() => !IsPastDay(7);

    private bool IsPastDay(int day) => SecondsSinceFirstLogin > day * DaySeconds;

    private bool IsOnDay(int day) => IsPastDay(day - 1) && !IsPastDay(day);
}
