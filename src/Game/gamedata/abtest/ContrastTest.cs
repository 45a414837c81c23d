namespace kalvo;

/// <summary>The player's A/B group, drawn once for each installed version. Every switch is off until <see cref="Init"/> has run.</summary>
public static partial class ContrastTest
{
    public const string Rand = "Rand";
    public const string CONTRAST_NEW = "CONTRAST_NEW";
    public const int NoGroup = -1;

    private static readonly int[] SharedSwitches =
    [
        AD, OPEN_WIND, WEAPON_AWARD_10_480, Original_Map, No_Stab, WEAPON_LEVEL_UP, OpenVulnerabilityLimit, OpenADInLevel1,
        OperationModelHorizontal, SpecialLevelGuide, OpenMachineGunLv, AdditionalAD,
    ];

    public static readonly List<ContrastTestItem> _testGroupItems =
    [
        new(44, "VERSION_44", [.. SharedSwitches], percent: 50),
        new(45, "VERSION_45", [.. SharedSwitches, ForeverTrial], percent: 50),
    ];

    private static List<int>? _metas;

    public static string CONTRAST_TEST_KEY => App.Version + "_contrast_test";

    public static int testGroupId { get; private set; }

    /// <summary>From 0 to 99, drawn with the group; decides whether this installation falls into a sample.</summary>
    public static int randValue { get; set; }

    /// <summary>The group as the statistics and the SDK are told it: "0" while none is stored.</summary>
    public static string StoredGroupText => Preferences.GetInt(CONTRAST_TEST_KEY).ToText();

    public static List<int> testGroupIds => _testGroupItems.ConvertAll(group => group.id);
    public static List<string> testGroupNames => _testGroupItems.ConvertAll(group => group.name);
    public static int testGroupCount => _testGroupItems.Count;

    /// <summary>Takes the group stored for this version, or draws and stores one.</summary>
    public static void Settle()
    {
        int groupId = Preferences.GetInt(CONTRAST_TEST_KEY, NoGroup);
        if (ValidateGroupId(groupId))
        {
            Preferences.Remove(CONTRAST_NEW);
        }
        else
        {
            groupId = RandomGroupId();
            Preferences.Set(CONTRAST_TEST_KEY, groupId);
            Preferences.Set(CONTRAST_NEW, 1);
        }

        Init(groupId);
    }

    public static bool ValidateGroupId(int groupId) => FindGroup(groupId) is not null;

    /// <summary>Also stores a new sampling value.</summary>
    public static int RandomGroupId()
    {
        int draw = Chance.Range(0, 100);
        Preferences.Set(Rand, Chance.Range(0, 100));
        foreach (ContrastTestItem group in _testGroupItems)
        {
            draw -= group.percent;
            if (draw <= 0)
                return group.id;
        }

        return _testGroupItems[^1].id;
    }

    public static void Init(int groupId)
    {
        testGroupId = groupId;
        if (FindGroup(groupId) is { } group)
        {
            _metas = group.metas;
            AdManager.AdEnable = Has(AD);
        }

        randValue = Preferences.GetInt(Rand);
    }

    public static bool Has(int meta) => _metas?.Contains(meta) ?? false;

    public static string GetGroupName(int contrastGroupId) => _testGroupItems.First(group => group.id == contrastGroupId).name;

    private static ContrastTestItem? FindGroup(int groupId) => _testGroupItems.Find(group => group.id == groupId);
}
