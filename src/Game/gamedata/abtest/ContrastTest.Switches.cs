/*
 * Names the numbers of the A/B switches and gives game code boolean properties to ask about them.
 * A group's metas list holds the numbers that are on in it; Init picks that list, and Has looks a
 * number up in it. The lookup happens on each read, so a property follows the group last found by
 * Init and should not be cached before that has run.
 */
namespace kalvo;

public static partial class ContrastTest
{
    /// <summary>
    /// Init reads this one itself and copies the answer to AdManager.AdEnable. The numbers in this
    /// block have to stay distinct, because Has compares nothing else: two switches sharing a
    /// number would go on and off together.
    /// </summary>
    public const int AD = 1;
    public const int OVERWRITE_CFG = 3;
    public const int CS_WEAPON_AWARD_10_90 = 4;
    public const int LIMIT_BULLETS = 5;
    public const int OPEN_WIND = 6;
    public const int ADD_GAMEMATE = 7;
    public const int OPEN_TREASURE_BOX = 8;
    public const int ADD_DUNGEON_EXPEDITION = 9;
    public const int WEAPON_AWARD_10_50 = 10;
    public const int WEAPON_AWARD_10_100 = 12;
    public const int LOTTERY_10 = 13;
    public const int OPEN_RANKING = 14;
    public const int No_Stab = 15;
    public const int Original_Map = 16;
    public const int Old_Banner = 17;
    public const int WEAPON_LEVEL_UP = 18;
    public const int WEAPON_AWARD_10_480 = 19;
    public const int USE_LEVEL_ITEM = 20;
    public const int OVERWRITE_V2 = 21;
    public const int ScreenWorldJoystick = 22;
    public const int OpenVulnerabilityLimit = 23;
    public const int OpenADInLevel1 = 24;
    public const int OpenTask = 25;
    public const int LevelFailUpgrade = 26;
    public const int OperationModeNew = 27;
    public const int OperationModeNew2 = 28;
    public const int OperationModelHorizontal = 29;
    public const int SpecialLevelGuide = 30;
    public const int OpenMachineGunLv = 31;
    public const int AdditionalAD = 32;
    /// <summary>
    /// The one switch that differs between the two listed groups: 45 has it and 44 does not.
    /// </summary>
    public const int ForeverTrial = 33;

    /// <summary>
    /// Neither listed group holds this number, so it reads false in both; adding OVERWRITE_CFG to a
    /// group's list turns it on there.
    /// </summary>
    public static bool overwriteCfg => Has(OVERWRITE_CFG);
    public static bool IsLimitBullet => Has(LIMIT_BULLETS);
    /// <summary>
    /// Comes from SharedSwitches, so it is on in both listed groups, yet still false before Init.
    /// </summary>
    public static bool OpenWind => Has(OPEN_WIND);
    public static bool AddGameMate => Has(ADD_GAMEMATE);
    public static bool openTreasureBox => Has(ADD_GAMEMATE);
    public static bool AddDungeonExpedition => Has(ADD_DUNGEON_EXPEDITION);
    public static bool weaponAwardIn10_50 => Has(WEAPON_AWARD_10_50);
    public static bool weaponAwardIn10_100 => Has(WEAPON_AWARD_10_100);
    public static bool AddLottery10 => Has(LOTTERY_10);
    public static bool IsOpenRanking => Has(OPEN_RANKING);
    public static bool IsNoStab => Has(No_Stab);
    public static bool IsOriginalMap => Has(Original_Map);
    public static bool IsOldBanner => Has(Old_Banner);
    public static bool IsWeaponLevelUp => Has(WEAPON_LEVEL_UP);
    public static bool weaponAwardIn10_480 => Has(WEAPON_AWARD_10_480);
    public static bool IsUseLevelItem => Has(USE_LEVEL_ITEM);
    public static bool IsV2 => Has(OVERWRITE_V2);
    public static bool IsOpenVulnerabilityLimit => Has(OpenVulnerabilityLimit);
    public static bool IsOpenADInLevel1 => Has(OpenADInLevel1);
    public static bool IsOpenTask => Has(OpenTask);
    public static bool IsLevelFailUpgrade => Has(LevelFailUpgrade);
    public static bool IsOperationModeNew => Has(OperationModeNew);
    public static bool IsOperationModeNew2 => Has(OperationModeNew2);
    public static bool IsOperationModelHorizontal => Has(OperationModelHorizontal);
    public static bool IsSpecialLevelGuide => Has(SpecialLevelGuide);
    public static bool IsOpenMachineGunLv => Has(OpenMachineGunLv);
    public static bool IsAdditionalAD => Has(AdditionalAD);
    public static bool IsForeverTrial => Has(ForeverTrial);

    // Off in every group.
    public static bool autoShoot => false;
    /// <summary>
    /// A fixed value rather than a lookup through Has, as with the properties below, so no entry in
    /// a group's list can turn it on.
    /// </summary>
    public static bool crossHairShoot => false;
    public static bool touchScreenShoot => false;
    public static bool touchBtnShoot => false;
    public static bool hengTouchBtnShoot => false;
    public static bool persistentBanner => false;
    public static bool IsRemoveCurrency => false;
    public static bool level20OpenCS => false;
    public static bool level30OpenCS => false;
    public static bool isHttpGMS => false;
    public static bool insertGatlin => false;
}
