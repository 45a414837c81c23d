/*
 * Holds the rules for rewarded advertisements and reward weapons: which weapons they unlock, from
 * which level features open, and which weapon sits in which reward slot. The tables depend on the
 * ContrastTest flags, so the same question can have different answers for different test groups.
 * CountDown is the shared step of a cool-down and works on whichever timer is passed by reference.
 */
using kalvo;

public sealed partial class UIManager
{
    /// <summary>The seconds between two rewarded advertisements.</summary>
    public const float AdRewardCountDown = 10f;

    /// <summary>The seconds between two other advertisements.</summary>
    public const float mFT = 5f;

    /// <summary>
    /// One more than the highest slot that LongRewardTrack fills, 47; a higher slot there needs a
    /// larger number here.
    /// </summary>
    private const int LongRewardTrackSlots = 48;
    /// <summary>
    /// The comparison is strict, so IsOpenAdBlock first holds at a highest level of 8.
    /// </summary>
    private const int LastLevelWithoutAdBlock = 7;

    private static float coolingTime;
    private static float AdRewardTime;

    /// <summary>The weapon of each reward slot; 0 is none.</summary>
    public static IReadOnlyList<int> rewardWeaponList { get; private set; } = [];

    public static bool IsAdCountDown { get; set; }
    public static bool IsAdRewardCd { get; set; }

    /// <summary>Told the seconds left in every frame of the cool-down.</summary>
    public static Action<float>? onCoolingToComplete { get; set; }

    /// <inheritdoc cref="onCoolingToComplete"/>
    public static Action<float>? onAdRewardToComplete { get; set; }

    public static float CoolingTime => coolingTime;

    /// <summary>How many rewarded advertisements unlock each weapon.</summary>
    public static Dictionary<int, int> RewardWeaponDic =>
        ContrastTest.IsWeaponLevelUp ? new() { [34] = 5 } : new() { [31] = 5, [17] = 8, [36] = 10, [38] = 15 };

    public static bool IsNewSettleWeapon(int weaponId) => rewardWeaponList.Contains(weaponId);

    public static bool IsOpenAdRewardFun() => RewardWeaponDic.Count > 0 && Player.instance.s_primaryMaxLevel >= 0;

    public static bool IsAdRewardWeapon(int weaponId) => IsOpenAdRewardFun() && RewardWeaponDic.ContainsKey(weaponId);

    /// <summary>
    /// Gives 0 for a weapon that advertisements do not unlock.
    /// </summary>
    public static int GetAdRewardUnlockCount(int weaponId) => RewardWeaponDic.GetValueOrDefault(weaponId);

    public static List<int> GetAdRewardWeaponList() => [];

    public static bool IsOpenAdBlock() => Player.instance.s_primaryMaxLevel > LastLevelWithoutAdBlock;

    public static List<WeaponDefine> GetLuckyDrawList() => [];

    /// <summary>0 while no level is cleared.</summary>
    public static float GetLuckyDrawDollars() => DataManager.Instance.csvData.GetLevelByID(Player.instance.s_primaryMaxLevel) is { } level
        ? level.coinsStar1 + level.coinsStar2 + level.coinsStar3
        : 0f;

    private static int[] RewardWeaponsOfGroup()
    {
        // The flags are tested in order and the first one set wins, so the long track is used only
        // if both earlier flags are off.
        if (ContrastTest.weaponAwardIn10_100)
            return [14, 27, 7, 16, 2, 28, 22, 25, 37];
        if (ContrastTest.weaponAwardIn10_50)
            return [14, 27, 7, 16];
        return ContrastTest.weaponAwardIn10_480 ? LongRewardTrack() : [11, 14, 16, 2, 28, 22];
    }

    private static int[] LongRewardTrack()
    {
        (int Slot, int Weapon)[] always =
        [
            (0, 11), (3, 2), (7, 25), (9, 17), (11, 22), (13, 24), (15, 21), (18, 29), (21, 33), (24, 34), (27, 36), (32, 30), (37, 26),
            (42, 39), (47, 38),
        ];
        int[] slots = new int[LongRewardTrackSlots];
        // With IsOpenTask set, weapons 7 and 16 are left out and slots 1 and 5 keep the 0 of a new
        // array, which means no weapon, as do the other unlisted slots.
        foreach ((int slot, int weapon) in ContrastTest.IsOpenTask ? always : [.. always, (1, 7), (5, 16)])
            slots[slot] = weapon;
        return slots;
    }

    /// <summary>False once the time is up, which also winds it up again.</summary>
    private static bool CountDown(ref float secondsLeft, float fullSeconds, Action<float>? report)
    {
        // Has to be called once a frame, since it takes off one frame's time.
        secondsLeft -= Clock.Delta;
        // Reported before the check, so the last report can be zero or below: with 0.01 left and a
        // frame of 0.02 it is -0.01.
        report?.Invoke(secondsLeft);
        if (secondsLeft > 0f)
            return true;
        // Starts again from the full time; the overshoot is not carried over.
        secondsLeft = fullSeconds;
        return false;
    }
}
