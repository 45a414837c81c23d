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
    private const int LastFlashLevel = 10;
    private const int LastDialLevel = 3;

    private readonly Subscriptions subscriptions = new();

    public static bool isHorizontalVersion { get; set; }
    public static bool isGuideVersion { get; set; }
    public static UITips? uiTips { get; set; }

    /// <summary>The weapon that is fired by touching the screen.</summary>
    public static int machineGunId { get; set; } = 1000;

    public static Action? OnItemGetComplete { get; set; }
    public static FrameTask? cor { get; set; }

    /// <summary>Money that is earned but not yet paid. It is in the preferences, so that it survives the process.</summary>
    public static int TempCoins
    {
        get => ReadOrCreate(CoinsKey);
        set => Preferences.Set(CoinsKey, value);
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
    /// the payment reaches are noted first, so that a process ended halfway pays only what is missing at the next start.
    /// </summary>
    public static void HandleTempCurrency()
    {
        if (!HasTempCurrency)
            return;
        UserData user = DataCentre.Instance.userData;
        (int coins, int diamonds) = (TempCoins, TempDiamonds);
        if (NotedPayment(coins, diamonds) is not var (money, gems))
        {
            (money, gems) = (ToolClass.Shift(user.GetCurrencyNumber(Type_Currency.Money), coins),
                ToolClass.Shift(user.GetCurrencyNumber(Type_Currency.Diamond), diamonds));
            Preferences.Set(PaymentKey, string.Join(' ', coins, diamonds, money, gems));
        }

        if (user.GetCurrencyNumber(Type_Currency.Money) != money)
            user.SetCurrencyNumber(Type_Currency.Money, coins);
        if (user.GetCurrencyNumber(Type_Currency.Diamond) != gems)
            user.SetCurrencyNumber(Type_Currency.Diamond, diamonds);
        OnClearCurrency();
    }

    public static void OnClearCurrency()
    {
        TempDiamonds = 0;
        TempCoins = 0;
        Preferences.Remove(PaymentKey);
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
