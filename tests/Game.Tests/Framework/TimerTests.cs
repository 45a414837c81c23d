/*
 * Checks countdowns and the calendar helpers against a clock that the tests control. Countdowns
 * are handed to TimerSystemManager or started through their own commands, and report through
 * callbacks or MessageBus into Heard while Host advances the frames. The calendar tests restart
 * the game with a chosen start time and zone, then move WallClock or feed in a server time. Local
 * dates and UTC day numbers are expected to change at different moments.
 */
using Mirta;

namespace Ridgeline.Tests.Framework;

public sealed class TimerTests : FrameworkTest
{
    [Scenario]
    public void ACountdownFollowsCappedRealTimeAndEndsOnceAtTheFirstTickPastItsLength()
    {
        Clock.Scale = 0f;
        Host.FrameSeconds = 3f;
        TimerSystemManager.Instance.AddTimer(7, new CallBackCountDown(2f, 0.01f, Heard.Add, Note("over")));

        // A full three seconds in the first step would end a two-second countdown at once, so the
        // three ticks show the cap. A time scale of zero does not hold it back, and the last two
        // steps add nothing after "over".
        Host.Step(5);

        ExpectHeard("00:00:01", "00:00:00", "00:00:00", "over");
    }

    [Scenario]
    public void ABroadcastingCountdownPausesResumesAndStops()
    {
        Host.FrameSeconds = 1f;
        MessageBus.AddListener<string>("tick", Heard.Add);
        CountDownClass countdown = new(2, 3600.5f, 1f, "tick", "over");
        (Action play, Action pause, Action stop) = (countdown.Play, countdown.Paush, countdown.Stop);
        // The countdown runs during steps 1, 2, 4 and 7, giving one text each. The first shows the
        // full length, a second play does not double the ticks, pausing keeps the remaining time,
        // and play after stop begins again at 01:00:00.
        Action[] commands = [play, play, pause, play, pause, stop, play, stop];

        foreach (Action command in commands)
        {
            command();
            Host.Step();
        }

        ExpectHeard("01:00:00", "00:59:59", "00:59:58", "01:00:00");
    }

    [Scenario]
    public void ASafeCountdownEndsSilentlyWithItsObject()
    {
        SceneObject owner = new("Owner");
        SafeCallBackCountDown countdown = new(1f, 0.1f, (float _) => { }, Note("over")) { executionObject = owner };
        TimerSystemManager.Instance.AddTimer(0, countdown);

        // One step with the owner inactive drops the countdown for good: reactivating the owner
        // does not revive it, and "over" stays unheard for two more seconds.
        owner.SetActive(false);
        Host.Step();
        owner.SetActive(true);
        Host.Run(2f);

        ExpectHeard();
    }

    [Scenario]
    public void ATimerThatRemovesItselfCostsTheNextOneNoFrame()
    {
        CallBackCountDown? first = null;
        // The lambda reads the variable when it is called, by which time it holds the timer. Its
        // typed parameter selects the callback that takes a number instead of text.
        first = new(1f, 0f, (float _) => TimerSystemManager.Instance.RemoveTimer(0, first), null);
        TimerSystemManager.Instance.AddTimer(0, first);
        TimerSystemManager.Instance.AddTimer(0, new CallBackCountDown(1f, 0f, Heard.Add, null));

        // Both timers share id 0, and the first leaves the list during the tick. The second must
        // still be reached in this same step.
        Host.Step();

        ExpectHeard("00:00:01");
    }

    [Scenario]
    public void TodayIsTheLocalDateWhileDayStampsFollowUtc()
    {
        TimeZoneInfo east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East");
        Start(GameOptions with { TimeZone = east, Start = new(2025, 3, 10, 23, 0, 0, TimeSpan.Zero) });
        (long login, int day) = (kalvo.Utils.timestamp, kalvo.Utils.timestampDay);
        Assert.Equal([1741647600, 1741647600], [Kx.Util.Utils.GetCurrentTimeUnix(), kalvo.Utils.mTimestamp(Clock.LocalNow)]);
        Assert.True(kalvo.Utils.IsSameDay(login));

        // 23:00 UTC on the 10th is 07:00 on the 11th in the east zone. Sixteen hours later it is
        // 23:00 there, still the same local date and 3600 s before midnight, but the UTC day has
        // moved on by one.
        Host.WallClock.Advance(TimeSpan.FromHours(16));
        Assert.Equal((true, day + 1, 3600d), (kalvo.Utils.IsSameDay(login), kalvo.Utils.timestampDay, kalvo.Utils.GetNowToNextTime(1, 0)));

        Host.WallClock.Advance(TimeSpan.FromHours(1));
        Assert.False(kalvo.Utils.IsSameDay(login));
    }

    /// <summary>A clock before 1970 or at the calendar's last second, and stamps that no date holds.</summary>
    [Scenario]
    [InlineData(1960, long.MinValue, 0, 0)]
    [InlineData(9999, long.MaxValue, kalvo.Utils.LastTimestamp, kalvo.Utils.LastTimestampDay)]
    [InlineData(9999, -1, kalvo.Utils.LastTimestamp, kalvo.Utils.LastTimestampDay)]
    public void AClockOrStampOutsideTheCalendarCountsAsItsNearerEnd(int year, long stamp, long now, int today)
    {
        TimeZoneInfo east = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "East", "East");
        Start(GameOptions with { Start = new(year, 12, 31, 23, 59, 59, TimeSpan.Zero), TimeZone = east });

        Assert.Equal((now, today), (kalvo.Utils.timestamp, kalvo.Utils.timestampDay));
        DateTime end = kalvo.Utils.GetDateTimeFromTimestamp(stamp);
        // The lower end is the Unix epoch seen from eight hours east, hence 08:00.
        Assert.Equal(stamp < 0 ? new DateTime(1970, 1, 1, 8, 0, 0) : DateTime.MaxValue, end);
        Assert.Equal(year == 9999 && stamp > 0, kalvo.Utils.IsSameDay(stamp));
    }

    [Scenario]
    public void TheServersTimeCountsFromFiveSecondsOfDrift()
    {
        long now = kalvo.Utils.timestamp;

        // A drift of 4.9 s is ignored and so is text that is no date. 13:00:05 at +01:00 is
        // 12:00:05 UTC, exactly five seconds ahead, and is taken over.
        kalvo.Utils.SyncTime("2025-03-10T12:00:04.9");
        kalvo.Utils.SyncTime("soon");
        Assert.Equal(now, kalvo.Utils.timestamp);

        kalvo.Utils.SyncTime("2025-03-10T13:00:05+01:00");
        Assert.Equal(now + 5, kalvo.Utils.timestamp);
    }
}
