/*
 * Runs two timed offers, the weapon haggle and the reward queue. Opening one stores its state and
 * time stamp in Player, then starts a countdown that is given the matching Stop method. Stopping
 * closes the countdown, resets the stored state and broadcasts that the icon should close.
 * InitGlobalTimer rebuilds the countdowns from the stored stamps.
 */
using kalvo;
using Mirta;
using static kalvo.Player;

// An offer runs while its time stamp is stored, so it survives a restart within its time.
public sealed partial class DataCentre
{
    private const float OfferTickSeconds = 0.5f;

    private readonly LobbyCountDown s_weaponHaggleCountDown = new("UpdateTimer_WeaponHaggle", OfferTickSeconds);
    private readonly LobbyCountDown s_serpentineCountDown = new("UpdateTimer_Serpentine", OfferTickSeconds);

    /// <summary>Resumes the stored offers, and ends those whose time is up.</summary>
    public void InitGlobalTimer()
    {
        // With no offer stored this still calls the Stop method, so the records are reset and the
        // close message goes out.
        Resume(TimeRecordType.WeaponHaggle, GlobalConstans.haggleDuration, OpenWeaponHaggleTimer, StopWeaponHaggle);
        Resume(TimeRecordType.QueueActivity, GlobalConstans.queueActivityDuration, OpenSerpentineTimer, StopSerpentine);
    }

    public void OpenWeaponHaggle(int weaponID)
    {
        // DistributionHaggleWeaponID gives 0 when no weapon can be offered.
        if (weaponID == 0)
            return;
        // ResetDailyWeaponID reads this record to keep the haggled weapon from also being the
        // daily one.
        Player.instance.SetCountByRecordType(RecordType.WeaponHaggleID, weaponID);
        Player.instance.SetTime(TimeRecordType.WeaponHaggle, kalvo.Utils.timestamp);
        OpenWeaponHaggleTimer(GlobalConstans.haggleDuration);
        GlobalConstans.isShowAutoHaggle = false;
    }

    public void OpenWeaponHaggleTimer(float timerLength) => s_weaponHaggleCountDown.Open(timerLength, StopWeaponHaggle);

    public void StopWeaponHaggle()
    {
        s_weaponHaggleCountDown.Close();
        Player record = Player.instance;
        record.SetCountByRecordType(RecordType.WeaponHaggleID, 0);
        record.SetTime(TimeRecordType.WeaponHaggle, 0);
        record.SetCountByRecordType(RecordType.WeaponHaggleCount, 0);
        record.SetCountByRecordType(RecordType.WeaponHaggleCurrencyType, 0);
        record.SetCountByRecordType(RecordType.WeaponHaggleValue, 0);
        MessageBus.Broadcast("CloseHaggleIcon");
    }

    /// <summary>Opens the offer of the reward queue.</summary>
    public void OpenSerpentine()
    {
        Player.instance.SetCountByRecordType(RecordType.QueueActivityProgress, 0);
        Player.instance.SetTime(TimeRecordType.QueueActivity, kalvo.Utils.timestamp);
        OpenSerpentineTimer(GlobalConstans.queueActivityDuration);
        GlobalConstans.isShowAutoSerpentine = false;
    }

    public void OpenSerpentineTimer(float timerLength) => s_serpentineCountDown.Open(timerLength, StopSerpentine);

    public void StopSerpentine()
    {
        s_serpentineCountDown.Close();
        // Tells a closed queue from one just opened, whose progress is 0.
        Player.instance.SetCountByRecordType(RecordType.QueueActivityProgress, -1);
        Player.instance.SetTime(TimeRecordType.QueueActivity, 0);
        MessageBus.Broadcast("CloseSerpentineIcon");
    }

    /// <summary>An offer started after now was started while the clock ran ahead, and counts as started now.</summary>
    private static void Resume(TimeRecordType offer, int duration, Action<float> openTimer, Action stop)
    {
        long openedAt = Player.instance.GetTimeNoLaterThanNow(offer);
        long elapsed = kalvo.Utils.timestamp - openedAt;
        // For a duration of 3600, a stamp 600 old leaves 3000 to run; at exactly 3600 the offer
        // ends, so a timer is opened only with time left.
        if (openedAt <= 0 || elapsed >= duration)
            stop();
        else
            openTimer(duration - elapsed);
    }
}
