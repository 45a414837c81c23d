using Mirta;
using Mirta.GameData;

/// <summary>The hub of the meta-game: its models, and what the lobby's screens and the battle hand to each other.</summary>
public sealed partial class DataCentre : SingleDataClass<DataCentre>
{
    private const int GoldenPigDiamonds = 3000;

    // A screen fills one of these and then opens the popup that reads it.
    public FrameSecondDataSouce frameSecondDataSouce = new();
    public GuideNPCDataSouce guideNPCDataSouce = new();
    public CommonReward_Control.Data commonRewardData;
    public WeaponGiftDailyFrame_Control.Data weaponGiftDailyFrameData;
    public CurrencyAddFrame_Control.Data currencyAddFrameData;
    public Loading_Control.Data loadingData;

    private int s_titleState;

    // These five are in place from StartLoad on, which runs before any screen or battle.
    public UserData userData { get; set; } = null!;
    public CurrencyStorageData goldenPigData { get; set; } = null!;
    public AttributeData attributeData { get; set; } = null!;
    public WeaponData weaponData { get; set; } = null!;
    public SelectLevelData selectLevelData { get; set; } = null!;

    /// <summary>Made when its screen opens.</summary>
    public QueueRewardData? queueRewardData { get; set; }

    public int showWeaponID { get; set; }
    public Type_Weapon showWeaponType { get; set; }
    public Type_WeaponPart defaultPartType { get; set; }

    /// <summary>-1 stands for the position of <see cref="showWeaponID"/>.</summary>
    public int showIndexInWeaponList { get; set; }

    /// <summary>0 when none; kept by the weapon model.</summary>
    public int equipmentWeaponID { get; set; }

    /// <summary>Has no weapon yet, and is still within the first levels, for which one is lent.</summary>
    public bool IsBeginner => equipmentWeaponID == 0 && kalvo.Player.instance.s_primaryMaxLevel < GlobalConstans.FirstLoginMaxLevel;

    /// <summary>A weapon was just bought from an offer and has not been presented yet.</summary>
    public bool isNewGetWeapon { get; set; }

    public int chapterId { get; set; }
    public Type_ModelLevel modeLevelType { get; set; }

    /// <summary>A chapter that the map has yet to present; 0 when none.</summary>
    public int unlockNewChapter { get; set; }

    // What the selected level asks.
    public Type_Weapon[] needWeaponTypeArray { get; set; } = [];
    public Data_AttributeValue[]? needAttributeArray { get; set; }
    public Data_AttributeValue[]? recommendAttributeArray { get; set; }
    public int useEnergy { get; set; }

    /// <summary>0 in the lobby with nothing to go back to, 1 with something, 2 at a battle's entrance, pause or settlement.</summary>
    public int titleState
    {
        get => s_titleState;
        set
        {
            if (value == s_titleState)
                return;
            s_titleState = value;
            MessageBus.Broadcast("MessageName_SetTitleBackControl", value);
        }
    }

    public void StartLoad()
    {
        CreatUserData();
        CreatGoldenPigData();
        CreatAttributeData();
        CreatWeaponData();
        CreatSelectLevelData();
    }

    public void CreatUserData() => userData ??= new UserData_Override();

    public void CreatGoldenPigData()
    {
        if (goldenPigData is not null)
            return;
        goldenPigData = new CurrencyStorageData_Override(Type_Currency.Diamond, Type_Currency.AD);
        goldenPigData.AddStorageCurrencyNumber(GoldenPigDiamonds);
    }

    public void CreatAttributeData() => attributeData ??= new AttributeData_Override();

    /// <summary>Needs the attribute and user models.</summary>
    public void CreatWeaponData() => weaponData ??= new WeaponData_Override(attributeData, userData);

    public void CreatSelectLevelData() => selectLevelData ??= new SelectLevelData_Override();

    public void CreatQueueRewardData() => queueRewardData ??= new QueueRewardData_Override(userData);

    public void ClearQueueRewardData() => queueRewardData = null;
}
