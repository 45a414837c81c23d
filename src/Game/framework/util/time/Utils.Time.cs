using System.Globalization;

namespace kalvo;

/// <summary>The clock of the meta-game, time texts and identifiers. Stamps count from 1970 UTC and include the server's offset.</summary>
public static partial class Utils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 24 * SecondsPerHour;

    // The ticks of DateTime.MaxValue and of the epoch, which a constant cannot read from them.
    private const long LastTicks = 3155378975999999999;
    private const long EpochTicks = 621355968000000000;

    private static readonly DateTime _dt19700101 = DateTime.UnixEpoch;
    private static readonly TimeSpan IgnoredDrift = TimeSpan.FromSeconds(5);
    private static TimeSpan _serverlocalTimeSpan;

    /// <summary>The last stamp that a date of the calendar holds: 9999-12-31 23:59:59 UTC.</summary>
    public const long LastTimestamp = (LastTicks - EpochTicks) / TimeSpan.TicksPerSecond;

    /// <summary>The day of <see cref="LastTimestamp"/>.</summary>
    public const int LastTimestampDay = (int)(LastTimestamp / SecondsPerDay);

    /// <summary>
    /// Whole seconds, in 64 bits: 32 would stop at 2038-01-19. A clock before 1970 or past the calendar's end reads as the nearer
    /// end, so that every stamp lies from 0 to <see cref="LastTimestamp"/>.
    /// </summary>
    public static long timestamp => Seconds(SinceEpoch(Clock.UtcNow));

    /// <summary>Whole days, which step at 00:00 UTC; from 0 to <see cref="LastTimestampDay"/>.</summary>
    public static int timestampDay => (int)(timestamp / SecondsPerDay);

    /// <summary>Whether a date of the calendar holds the stamp; stamps read from outside are checked with it before any use.</summary>
    public static bool IsWithinCalendar(long stamp) => stamp is >= 0 and <= LastTimestamp;

    /// <inheritdoc cref="IsWithinCalendar"/>
    public static bool IsDayWithinCalendar(long day) => day is >= 0 and <= LastTimestampDay;

    /// <summary>Until <see cref="timestampDay"/> next steps.</summary>
    public static int SecondsToNextDay => (int)(SecondsPerDay - timestamp % SecondsPerDay);

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public static long mTimestamp(DateTime dateTime)
    {
        TimeSpan zoneOffset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.TimeZone.GetUtcOffset(dateTime);
        return Seconds(SinceEpoch(dateTime) - zoneOffset);
    }

    /// <summary>When this run began.</summary>
    public static long GetLoginTimestamp() => Seconds(SinceEpoch(Player.instance.loginTime));

    public static DateTime GetFirstLoginDateTime() => GetDateTimeFromTimestamp(Player.instance.FirstLoginTime);

    /// <summary>The local time of a stamp; one that no date holds is taken as the nearer end of the calendar.</summary>
    public static DateTime GetDateTimeFromTimestamp(long timestmp)
    {
        DateTime local = Kx.Util.Utils.GetUnixDateTime(timestmp);
        long ticks = Math.Clamp(local.Ticks + _serverlocalTimeSpan.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks);
        return new(ticks, local.Kind);
    }

    /// <summary>Whether the stamp falls on today's local date.</summary>
    public static bool IsSameDay(long firstLoginTime) => GetDateTimeFromTimestamp(firstLoginTime).Date == Clock.LocalNow.Date;

    public static string GetTimeByServerTime(string timeFormat) =>
        Kx.Util.Utils.GetUnixDateTime(timestamp).ToString(timeFormat, CultureInfo.InvariantCulture);

    public static void SyncTime(string serverTimeISO8601)
    {
        if (!DateTimeOffset.TryParse(serverTimeISO8601, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var server))
            return;
        TimeSpan difference = server.UtcDateTime - Clock.UtcNow;
        if (difference.Duration() >= IgnoredDrift)
            _serverlocalTimeSpan = difference;
    }

    /// <summary>Seconds until that local hour, so many days from today; negative when it is past.</summary>
    public static double GetNowToNextTime(int day, int hour)
    {
        DateTime now = Clock.LocalNow;
        return (now.Date.AddDays(day).AddHours(hour) - now).TotalSeconds;
    }

    /// <summary>Below an hour the seconds are always shown.</summary>
    public static string ParseTimeSeconds(int t, bool hasSecond)
    {
        if (t <= 0)
            return "";
        string hoursAndMinutes = $"{TimeSupply0(t / SecondsPerHour)}:{TimeSupply0(t % SecondsPerHour / SecondsPerMinute)}";
        return hasSecond || t < SecondsPerHour ? $"{hoursAndMinutes}:{TimeSupply0(t % SecondsPerMinute)}" : hoursAndMinutes;
    }

    public static string TimeSupply0(int number) => number > 9 ? number.ToText() : $"0{number}";

    private static TimeSpan SinceEpoch(DateTime utc) => utc - _dt19700101 + _serverlocalTimeSpan;

    /// <summary>Whole seconds, truncated toward zero, within the calendar.</summary>
    private static long Seconds(TimeSpan span) => Math.Clamp(span.Ticks / TimeSpan.TicksPerSecond, 0, LastTimestamp);

    /// <summary>The nearest stamp that a date holds.</summary>
    public static long WithinCalendar(long stamp) => Math.Clamp(stamp, 0, LastTimestamp);
}
