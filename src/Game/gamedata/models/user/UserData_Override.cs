/*
 * Keeps the player's energy, experience and currencies in step with the saved record and announces
 * each change as a message. Init remembers the level and then credits the energy recovered while
 * the game was closed. From there the recovery feeds itself: a finished countdown adds one energy,
 * and OnStrengthChange saves the new amount and opens the next countdown until the energy is full.
 * The On... methods are the way back from the model to the record, so a value changed past them
 * would not be saved.
 */
using kalvo;
using Mirta;
using Mirta.GameData;

/// <summary>Binds the user model to the saved record, the experience table and the hourly recovery of energy.</summary>
public sealed class UserData_Override : UserData
{
    /// <summary>
    /// Serves both as the divisor for time spent away and as the length of a live countdown, so one
    /// energy costs the same wait either way.
    /// </summary>
    private const int RecoverySeconds = GlobalConstans.StrengthRecoveryTime;

    private readonly LobbyCountDown s_timerCountDown = new("MessageName_UpdateStrengthRecoveryTimer", tickSeconds: 1f);
    private int s_levelMax;

    /// <summary>The highest level that the level-up screen need not announce.</summary>
    private int s_level;

    /// <summary>Seconds of the current recovery hour that passed while the game was closed.</summary>
    private int s_offlineTime;

    private static Player Record => Player.instance;

    /// <summary>
    /// Counts the table's rows once and keeps the result; 0 stands for not yet counted.
    /// </summary>
    public override int GetLevelMax()
    {
        if (s_levelMax == 0)
            s_levelMax = DataManager.Instance.csvData.PlayerExp.Count;
        return s_levelMax;
    }

    /// <summary>
    /// A level without a row in the table needs 0 experience.
    /// </summary>
    public override uint GetUpNeedExperience(int level) =>
        (uint)(DataManager.Instance.csvData._PlayerExpByID.GetValueOrDefault(level)?.Exp ?? 0);

    /// <summary>Does nothing while a countdown runs.</summary>
    public void OpenStrengthRecoveryTimer(float timerLength)
    {
        if (s_timerCountDown.IsRunning)
            return;
        // Only the first countdown is shortened: the offline seconds are subtracted here and
        // cleared right after, so that later ones run their full length.
        s_timerCountDown.Open(timerLength - s_offlineTime, () => AddStrength(1, canOverflow: false));
        s_offlineTime = 0;
    }

    public void CloseStrengthRecoveryTimer() => s_timerCountDown.Close();

    /// <summary>Grants the hours that have passed since the energy last changed, and counts down the rest of the current one.</summary>
    public void CheckStrengthRecovery()
    {
        if (IsFullStrength)
            return;
        long changedAt = Record.GetTimeNoLaterThanNow(Player.TimeRecordType.PhysicalRecovery);
        (long hours, long rest) = Math.DivRem(kalvo.Utils.timestamp - changedAt, RecoverySeconds);
        // The remainder matters only if energy is still missing afterwards. With 7 of 10 energy, 2
        // hours and 600 seconds give 9 and a countdown shortened by 600; with 8 of 10 they fill
        // it, and the 600 seconds are dropped.
        s_offlineTime = hours + Strength < StrengthMax ? (int)rest : 0;
        // Without a whole hour the energy does not change, so OnStrengthChange is not there to
        // open the countdown and it is opened here. Otherwise the hours are capped before the
        // cast, since 300 of them would wrap to 44 as an sbyte.
        if (hours == 0)
            OpenStrengthRecoveryTimer(RecoverySeconds);
        else
            AddStrength((sbyte)Math.Min(hours, StrengthMax), canOverflow: false);
    }

    protected override void Init()
    {
        base.Init();
        // Taken before any experience is gained, so that the level already reached is not
        // announced again.
        s_level = Level;
        CheckStrengthRecovery();
    }

    protected override Data_UserInfo_Base CreatData_UserInfo_Base() => new("Player", nationality: default);

    protected override Data_UserInfo_Common CreatData_UserInfo_Common() =>
        new((uint)Record.playerExp, (byte)Record.playerPhysical, GlobalConstans.PlayerMaxPhysical);

    /// <summary>
    /// A negative balance reads as 0, because a cast of -5 to uint would give more than four
    /// billion. Currencies other than these two have no balance in the record.
    /// </summary>
    protected override uint GetCurrencyNumberByType(Type_Currency type) => type switch
    {
        Type_Currency.Money => (uint)Math.Max(Record.dollars, 0),
        Type_Currency.Diamond => (uint)Math.Max(Record.diamonds, 0),
        _ => 0,
    };

    protected override void OnNameChange(string name) => MessageBus.Broadcast("MessageName_OnNameChange");

    protected override void OnNationalityChange(Type_Nationality nationality) => MessageBus.Broadcast("MessageName_OnNationalityChange");

    protected override void OnExperienceChange(
        int level, uint currentExperience, uint currentUpgradeExperience, uint upgradeNeedExperience, uint addExperience)
    {
        MessageBus.Broadcast("MessageName_OnExperienceChange");
        // A gain that crosses several levels, say from 3 to 5, opens the screen once.
        if (s_level < level)
        {
            s_level = level;
            Prompts.Current.Open(UITag.PlayerLevelAni);
        }

        Record.SetPlayerExp(Player.AddWithinLimit(Record.playerExp, addExperience));
    }

    protected override void OnStrengthChange(byte strength)
    {
        MessageBus.Broadcast("MessageName_OnStrengthChange");
        Record.SetPlayerPhysical(strength);
        // Every change of energy restarts the period from which CheckStrengthRecovery counts after
        // the next start.
        Record.physicalRecoveryTime = kalvo.Utils.timestamp;
        if (IsFullStrength)
            CloseStrengthRecoveryTimer();
        else
            OpenStrengthRecoveryTimer(RecoverySeconds);
    }

    protected override void OnStrengthMaxChange(byte strengthMax) => MessageBus.Broadcast("MessageName_OnStrengthMaxChange");

    protected override void OnCurrencyNumberChange(Type_Currency type, uint currencyNumber)
    {
        MessageBus.Broadcast("MessageName_OnCurrencyNumberChange", type);
        if (type == Type_Currency.Diamond)
            Record.SetDiamonds((int)currencyNumber);
        else if (type == Type_Currency.Money)
            Record.SetDollars((int)currencyNumber);
    }
}
