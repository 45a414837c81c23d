/*
 * Maps each screen tag to the interface package and component that its view is built from.
 * UiMainController.CreateView looks a tag up in GetLoadDataByUITag and hands the pair to
 * WidgetPackages, while CreatUISubControllerClass picks the behaviour for the same tag. A new
 * screen therefore needs a tag, an entry in this table and a controller there. The lookups hold no
 * state, and a value they don't know gives an empty answer, not an exception.
 */
namespace Mirta.Ui;

/// <summary>The interface packages, and which component each screen is built on.</summary>
public static class GlobalConstans
{
    public const string CommonPck = "Common";
    public const string MainInterfacePck = "MainInterface";
    public const string BattlePck = "Battle";
    public const string LoadingPck = "Loading";
    public const string TimeLimitedActivitiesPck = "TimeLimitedActivities";
    public const string DefaultFont = "Teko";
    /// <summary>
    /// Loaded by UiMainController.AsyncLoadSound and played as the stage's button sound.
    /// </summary>
    public const string DefaultSound = "Common_kxzgt8a";

    /// <summary>
    /// The members share the names of the constants above but are numbers; GetPackageNameByType
    /// turns one into the package's name.
    /// </summary>
    public enum UIPackType : byte { CommonPck, MainInterfacePck, BattlePck, LoadingPck, TimeLimitedActivitiesPck }

    /// <summary>
    /// The numbers are written out, so a member can be moved or added without changing the others:
    /// Notice stands last as 40, and 37 is not taken. GuideArrow, BattleItemGuide and
    /// SerpentineAdComponent have a view below but no controller in UiMainController, so CreateView
    /// can build them, while OpenController throws for them.
    /// </summary>
    public enum UITag : ushort
    {
        MainUI = 0,
        Main_Title = 1,
        EquipWeaponFrame = 2,
        MainWeaponUpgrade = 3,
        MainWeaponFrame = 4,
        MainWeaponChoice = 5,
        MapFrame = 6,
        SettleMentComplete = 7,
        SettleMentFail = 8,
        BattleFrame = 9,
        BattleSightFrame = 10,
        BattleEntranceBoss = 11,
        BattleEntrancePrimary = 12,
        MapAttributesFrameAni = 13,
        FrameSecondAni = 14,
        Evaluation = 15,
        PlayerLevelAni = 16,
        Options = 17,
        BattlePause = 18,
        Tips = 19,
        Loading = 20,
        VirtualLoading = 21,
        StoryAni = 22,
        StoryTransitionAni = 23,
        BattleGuide = 24,
        Mask = 25,
        PowerPurchasing = 26,
        GetWeapon = 27,
        GuideArrow = 28,
        GuideNPC = 29,
        BattleItemGuide = 30,
        GiftPointer = 31,
        CommonReward = 32,
        WeaponGiftDailyFrame = 33,
        WeaponHaggleFrame = 34,
        GuideNPCFrame = 35,
        CurrencyAddFrame = 36,
        SerpentineAdFrame = 38,
        SerpentineAdComponent = 39,
        Notice = 40,
    }

    public static string GetPackageNameByType(UIPackType type) => type switch
    {
        UIPackType.CommonPck => CommonPck,
        UIPackType.MainInterfacePck => MainInterfacePck,
        UIPackType.BattlePck => BattlePck,
        UIPackType.LoadingPck => LoadingPck,
        UIPackType.TimeLimitedActivitiesPck => TimeLimitedActivitiesPck,
        _ => "",
    };

    /// <summary>
    /// The component's name is not always the tag's: Main_Title is built from MainTitle, GuideNPC
    /// from GuideNPCAni, and Loading and VirtualLoading share one component. A controller casts its
    /// view to the class of that component, so change both together. An unlisted tag gives the
    /// default value, whose two names are null, and CreateView then throws.
    /// </summary>
    public static LoadData GetLoadDataByUITag(UITag uITag) => uITag switch
    {
        UITag.MainUI => new(MainInterfacePck, "MainInterface"),
        UITag.Main_Title => new(CommonPck, "MainTitle"),
        UITag.EquipWeaponFrame => new(MainInterfacePck, "EquipWeaponFrame"),
        UITag.MainWeaponUpgrade => new(MainInterfacePck, "MainWeaponUpgrade"),
        UITag.MainWeaponFrame => new(MainInterfacePck, "MainWeaponFrame"),
        UITag.MainWeaponChoice => new(MainInterfacePck, "MainWeaponChoice"),
        UITag.MapFrame => new(MainInterfacePck, "MapFrame"),
        UITag.SettleMentComplete => new(BattlePck, "SettleMentComplete"),
        UITag.SettleMentFail => new(BattlePck, "SettleMentFail"),
        UITag.BattleFrame => new(BattlePck, "BattleFrame"),
        UITag.BattleSightFrame => new(BattlePck, "BattleSightFrame"),
        UITag.BattleEntranceBoss => new(CommonPck, "BattleEntranceBoss"),
        UITag.BattleEntrancePrimary => new(BattlePck, "BattleEntrancePrimary"),
        UITag.MapAttributesFrameAni => new(MainInterfacePck, "MapAttributesFrameAni"),
        UITag.FrameSecondAni => new(CommonPck, "FrameSecondAni"),
        UITag.Evaluation => new(MainInterfacePck, "Evaluation"),
        UITag.PlayerLevelAni => new(BattlePck, "PlayerLevelAni"),
        UITag.Options => new(CommonPck, "Options"),
        UITag.BattlePause => new(BattlePck, "BattlePause"),
        UITag.Tips => new(CommonPck, "Tips"),
        UITag.Notice => new(CommonPck, "Notice"),
        UITag.Loading => new(LoadingPck, "Loading"),
        UITag.VirtualLoading => new(LoadingPck, "Loading"),
        UITag.StoryAni => new(BattlePck, "StoryAni"),
        UITag.StoryTransitionAni => new(BattlePck, "StoryTransitionAni"),
        UITag.BattleGuide => new(BattlePck, "BattleGuide"),
        UITag.Mask => new(CommonPck, "Mask"),
        UITag.PowerPurchasing => new(CommonPck, "PowerPurchasing"),
        UITag.GetWeapon => new(MainInterfacePck, "GetWeapon"),
        UITag.GuideArrow => new(CommonPck, "GuideArrow"),
        UITag.GuideNPC => new(CommonPck, "GuideNPCAni"),
        UITag.BattleItemGuide => new(BattlePck, "BattleItemGuide"),
        UITag.GiftPointer => new(TimeLimitedActivitiesPck, "GiftPointer"),
        UITag.CommonReward => new(CommonPck, "CommonReward"),
        UITag.WeaponGiftDailyFrame => new(TimeLimitedActivitiesPck, "WeaponGiftDailyFrame"),
        UITag.WeaponHaggleFrame => new(TimeLimitedActivitiesPck, "WeaponHaggleFrame"),
        UITag.GuideNPCFrame => new(CommonPck, "GuideNPCFrameAni"),
        UITag.CurrencyAddFrame => new(CommonPck, "CurrencyAddFrame"),
        UITag.SerpentineAdFrame => new(TimeLimitedActivitiesPck, "SerpentineAdFrame"),
        UITag.SerpentineAdComponent => new(TimeLimitedActivitiesPck, "SerpentineAdComponent"),
        _ => default,
    };

    /// <summary>
    /// Both names are nullable because the default value stands for "no view". CreateView takes the
    /// pair apart by position, package first.
    /// </summary>
    public readonly record struct LoadData(string? pkgName, string? resName);
}
