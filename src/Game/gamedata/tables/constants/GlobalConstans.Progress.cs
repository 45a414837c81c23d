/*
 * Numbers that govern energy, rewards, the levels at which features open, and offers, along with
 * two flags that change during play. The flags are static, so they start as false in a new process
 * and are shared by the whole game.
 */
namespace Mirta;

public static partial class GlobalConstans
{
    /// <summary>A weapon that is earned by watching advertisements.</summary>
    public readonly record struct ADRewardDataStruct(int weaponID, byte needCount);

    /// <summary>
    /// It is also the limit used when the record is read: WideAmounts replaces a stored energy too
    /// large for 32 bits, such as 2^40, with this value, so raising it raises that result.
    /// </summary>
    public const int PlayerMaxPhysical = 10;
    public const int StrengthRecoveryTime = 3600;
    public const int PhysicalRecoverySeconds = 300;
    public const int BuyStrengthCost = 150;
    /// <summary>
    /// An sbyte holds at most 127, so a larger count needs a wider type here and in the code that
    /// receives it.
    /// </summary>
    public const sbyte BuyStrengthCount = 10;
    public const sbyte AdBuyStrengthCount = 3;
    public const int adGiveGold = 500;
    public const int HeadShotMoneyReward = 20;
    public const byte BulletValue = 10;

    public const int GuideLevelID = 1;
    public const int BattleGuideLevel = 1;
    public const int GuideSignLevel = 5;
    public const int FirstLoginMaxLevel = 3;
    public const int OneChapterLevelCount = 20;
    public const int OpenRecommendlevel = 20;
    public const int PopOpenLevel = 10;
    public const int freeADEntranceOpenLevel = 10;
    public const int UpdateUIHandLevel = 10;
    public const int ShowFovOperationTipMaxLevel = 10;
    public const int openLevel = 5;
    public const int openLevel_Haggle = 10;
    public const int openLevel_Queue = 10;
    /// <summary>
    /// The array can be changed through this field although it is read-only, as that protects only
    /// the reference. Readers share the one array and must not sort or edit it.
    /// </summary>
    public static readonly int[] showSpaceLevel = [3, 5];
    public static readonly int[] showSpaceLevel_Haggle = [5];
    public static readonly int[] EvaluatePopUplevels = [7, 25, 50, 100];

    public static readonly float[] discountArray = [0.5f, 0.3f, 0.1f];
    /// <summary>
    /// Has as many entries as discountArray, and they pair by index: 0.5 with 0.4, 0.3 with 0.2 and
    /// 0.1 with 0. Add to or reorder both together.
    /// </summary>
    public static readonly float[] discountNeedTimeScaleArray = [0.4f, 0.2f, 0];
    public const int haggleDuration = 600;
    public const int haggleTotal = 3;
    public const int queueActivityDuration = 600;
    public const int diamondBase = 20;
    public const int diamondReward = 20;
    public const int moneyMult = 2;
    public const int moneyMin = 1000;

    public const int NormalGun = 11;
    public const int AttemptGun_FirstGame = 17;
    public const int AttemptGunPartLevel_FirstGame = 0;
    public const int GunPartLevel_Max = 100;
    public const float ReloadBulletTime = 2;
    /// <summary>
    /// Weapon 31 is also VersionUpgradeAdapter.ver101046RepWeapon, but the two numbers are written
    /// separately, so changing one does not change the other. The count is a byte and cannot exceed
    /// 255.
    /// </summary>
    public static readonly ADRewardDataStruct[] AdRewardDataArray = [new(weaponID: 31, needCount: 5)];

    public static List<int>? RewardWeaponList { get; }

    /// <summary>The pending haggle offer has opened by itself, which it does only once.</summary>
    public static bool isShowAutoHaggle { get; set; }

    public static bool isShowAutoSerpentine { get; set; }
}
