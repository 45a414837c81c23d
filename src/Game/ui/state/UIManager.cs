using System.Globalization;
using kalvo;
using Mirta.GameData;
using Mirta.GameData.Tool;

/// <summary>
/// Holds rewards until they are paid, and the state that the older panels share. One instance lives from the start onward:
/// it is what enters the first level.
/// </summary>
public sealed partial class UIManager : Component
{
    public const int defaultRifltId = 1;
    public const int defaultShotGunId = 23;
    public const int minLevelFlag = 4;

    private const string EnterLevelEvent = "ENTER_LEVEL";
    private const string CoinsKey = "TEMP_COINS";
    private const string DiamondsKey = "TEMP_DIAMONDS";
    private const string ArmedWeaponKey = "ARMED_WEAPON";
    private const string DateKey = "CURRDATATIME";
    private const string PaymentKey = "TEMP_PAYMENT";
    private const string WinsKey = "TEMP_WINS";
    private const int LastFlashLevel = 10;
    private const int LastDialLevel = 3;

    /// <summary>No level pays diamonds.</summary>
    private const int MostDiamondsOneLevelPays = 0;

    private readonly Subscriptions subscriptions = new();

    public static bool isHorizontalVersion { get; set; }
    public static bool isGuideVersion { get; set; }
    public static UITips? uiTips { get; set; }

    /// <summary>The weapon that is fired by touching the screen.</summary>
    public static int machineGunId { get; set; } = 1000;

    public static Action? OnItemGetComplete { get; set; }
    public static FrameTask? cor { get; set; }

    /// <summary>
    /// Money that is earned but not yet paid. It is in the preferences, so that it survives the process. A new amount forgets, in the
    /// same write, the note of any payment begun before, which would otherwise be taken for this one.
    /// </summary>
    public static int TempCoins
    {
        get => ReadOrCreate(CoinsKey);
        set
        {
            using (Preferences.HoldWrites())
            {
                Preferences.Remove(PaymentKey);
                Preferences.Set(CoinsKey, value);
            }
        }
    }

    public static int TempDiamonds
    {
        get => ReadOrCreate(DiamondsKey);
        set => Preferences.Set(DiamondsKey, value);
    }

    public static bool HasTempCurrency => TempCoins != 0 || TempDiamonds != 0;

    /// <summary>The weapon to return to after a temporary one, or 0.</summary>
    public static int CurrUseWeapon
    {
        get => ReadOrCreate(ArmedWeaponKey);
        set => Preferences.Set(ArmedWeaponKey, value);
    }

    public static string CurrDateTime
    {
        get
        {
            string today = Clock.LocalNow.Date.ToString(CultureInfo.InvariantCulture);
            if (Preferences.GetText(DateKey) != today)
                Preferences.Set(DateKey, today);
            return today;
        }
    }

    /// <summary>Starts afresh each day.</summary>
    public static int RewardExhibitionCount
    {
        get => Preferences.GetInt(CurrDateTime);
        set => Preferences.Set(CurrDateTime, value);
    }

    /// <summary>
    /// Pays through the user model, which keeps its own copy of the balances and would overwrite the record's. The balances that
    /// the payment reaches are noted first, so that a process ended halfway pays only what is missing at the next start. What is
    /// held stays held until the record that holds the payment is on disk: a payment that the disk refused is taken back, and the
    /// next call tries it again.
    /// </summary>
    public static void HandleTempCurrency()
    {
        if (!HasTempCurrency)
            return;
        int coins = Accepted(CoinsKey, TempCoins, MostHeld(DataManager.Instance.csvData));
        int diamonds = Accepted(DiamondsKey, TempDiamonds, MostDiamondsOneLevelPays);
        UserData user = DataCentre.Instance.userData;
        if (NotedPayment(coins, diamonds) is not var (money, gems))
        {
            (money, gems) = (Reached(user, Type_Currency.Money, coins), Reached(user, Type_Currency.Diamond, diamonds));
            Preferences.Set(PaymentKey, string.Join(' ', coins, diamonds, money, gems));
        }

        (uint Money, uint Diamonds) before = Balances(user);
        using (Player.instance.HoldSaves())
        {
            if (user.GetCurrencyNumber(Type_Currency.Money) != money)
                user.SetCurrencyNumber(Type_Currency.Money, coins);
            if (user.GetCurrencyNumber(Type_Currency.Diamond) != gems)
                user.SetCurrencyNumber(Type_Currency.Diamond, diamonds);
        }

        // Balances that already stood at the noted ones were paid by an earlier process, and so are on disk.
        if (Balances(user) != before && !Player.instance.IsSaved)
            TakeBack(user, before);
        else
            OnClearCurrency();
    }

    /// <summary>
    /// Holds a win's reward on top of whatever an earlier payment that the disk refused still holds, which it gives back. The wins
    /// held are counted with it, in the same write, since each may pay as much as one level can.
    /// </summary>
    public static int HoldReward(int reward)
    {
        HandleTempCurrency();
        int carried = TempCoins;
        using (Preferences.HoldWrites())
        {
            Preferences.Set(WinsKey, carried > 0 ? Math.Max(Preferences.GetInt(WinsKey, 1), 1) + 1 : 1);
            TempCoins = (int)Math.Min((long)carried + reward, int.MaxValue);
        }

        return carried;
    }

    /// <summary>Empties the holding area and its note in one write, so that no process ends between them.</summary>
    public static void OnClearCurrency()
    {
        using (Preferences.HoldWrites())
        {
            TempDiamonds = 0;
            TempCoins = 0;
            Preferences.Remove(WinsKey);
        }
    }

    /// <summary>
    /// The most money that one level can hold: its first-win reward (or the repeat reward, when that is more), a head shot on
    /// each of its targets, and all of it doubled by the advertisement.
    /// </summary>
    public static int MostOneLevelPays(TableData tables) => tables.Level.Select(level =>
    {
        long targets = Enumerable.Range(0, Math.Max(level.MaxWave, 0))
            .Sum(round => (long)(tables.GetRoundTargetByID(level.ID * 100 + round)?.TargetIDs.Count ?? 0));
        long reward = Math.Max(level.RewardMoney, level.BaseCoins) + (targets * Mirta.GlobalConstans.HeadShotMoneyReward);
        return (int)Math.Clamp(reward * 2, 0, int.MaxValue);
    }).DefaultIfEmpty(0).Max();

    /// <summary>
    /// As much as one level pays for each win held, and no more wins than the tables have levels: a disk that refuses for that long
    /// has been told to the player many times over.
    /// </summary>
    private static int MostHeld(TableData tables) =>
        (int)Math.Min((long)MostOneLevelPays(tables) * Math.Clamp(Preferences.GetInt(WinsKey, 1), 1, Math.Max(tables.Level.Count, 1)), int.MaxValue);

    /// <summary>An amount that no level can pay is refused, and its key emptied, so that it can never lower a balance.</summary>
    private static int Accepted(string key, int amount, int most)
    {
        if (amount >= 0 && amount <= most)
            return amount;
        Log.Warning($"The held \"{key}\" of {amount} was refused: the wins held pay from 0 to {most}.");
        Preferences.Set(key, 0);
        return 0;
    }

    /// <summary>The balance after the payment, which stops where the record's field does.</summary>
    private static uint Reached(UserData user, Type_Currency currency, int amount) =>
        (uint)Math.Min(user.GetCurrencyNumber(currency) + (long)amount, int.MaxValue);

    private static (uint Money, uint Diamonds) Balances(UserData user) =>
        (user.GetCurrencyNumber(Type_Currency.Money), user.GetCurrencyNumber(Type_Currency.Diamond));

    /// <summary>The disk holds none of this payment, so its note can go too: the next attempt notes its own.</summary>
    private static void TakeBack(UserData user, (uint Money, uint Diamonds) before)
    {
        Preferences.Remove(PaymentKey);
        using (Player.instance.HoldSaves())
        {
            user.SetCurrencyNumber(Type_Currency.Money, (int)(before.Money - (long)user.GetCurrencyNumber(Type_Currency.Money)));
            user.SetCurrencyNumber(Type_Currency.Diamond, (int)(before.Diamonds - (long)user.GetCurrencyNumber(Type_Currency.Diamond)));
        }
    }

    /// <summary>The balances of a payment of these amounts that was begun and not finished.</summary>
    private static (uint Money, uint Diamonds)? NotedPayment(int coins, int diamonds) =>
        Preferences.GetText(PaymentKey).Split(' ') is [var paidCoins, var paidDiamonds, var money, var gems]
        && paidCoins == $"{coins}" && paidDiamonds == $"{diamonds}"
        && uint.TryParse(money, CultureInfo.InvariantCulture, out uint reached) && uint.TryParse(gems, CultureInfo.InvariantCulture, out uint gained)
            ? (reached, gained)
            : null;

    public static bool openTargetFlash(int lv) => isGuideVersion && lv <= LastFlashLevel;

    public static bool showPrepareProgress(int lv) => isGuideVersion && lv <= LastDialLevel;

    public static void OnItemsGetComplete()
    {
        OnItemGetComplete?.Invoke();
        OnItemGetComplete = null;
    }

    public static void CancelCurrDelayedCall()
    {
        kalvo.Game.CancelCall(cor);
        cor = null;
    }

    public static GameMateDefine? GetGameMateBySkillType(Global.MateSkillType type) =>
        ContrastTest.AddGameMate ? DataManager.Instance.csvData.GameMate.Find(mate => mate.mateSkillType == (int)type) : null;

    protected override void CreateStep() => subscriptions.Add<int>(EnterLevelEvent, OnEnterLevel);

    protected override void StartStep()
    {
        rewardWeaponList = RewardWeaponsOfGroup();
        AdRewardTime = AdRewardCountDown;
        coolingTime = mFT;
    }

    protected override void FrameStep()
    {
        if (IsAdCountDown)
            IsAdCountDown = CountDown(ref coolingTime, mFT, onCoolingToComplete);
        if (IsAdRewardCd)
            IsAdRewardCd = CountDown(ref AdRewardTime, AdRewardCountDown, onAdRewardToComplete);
    }

    protected override void DestroyStep() => subscriptions.Clear();

    private static void OnEnterLevel(int stageId)
    {
        Global.currLevel = stageId;
        GlobalDataSource.Instance.BeforeEnterLevel();
    }

    private static int ReadOrCreate(string key)
    {
        if (!Preferences.Has(key))
            Preferences.Set(key, 0);
        return Preferences.GetInt(key);
    }
}
