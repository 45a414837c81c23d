/*
 * Builds the small game world that derived tests run in, and gives them helpers to drive and
 * inspect it. The constructor starts the game, puts in the recording prompts and bridge, then
 * fills a new table set with levels of experience, weapons and two chapters. A test usually passes
 * a saved record to StartFrom, listens with Hear, moves time with PlaySeconds, and compares the
 * live state behind Hub, User and Record with what OnDisk parses from the file.
 */
using com.velora;
using Google.Protobuf;
using kalvo;
using Mirta.GameData;
using Ridgeline.Tests.Services;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Tests.GameData;

/// <summary>A world with a small campaign of its own, no screens, and a bridge that notes its calls.</summary>
public abstract class MetaGameTest : GameTest
{
    protected const int Hour = 3600;
    protected const int Rifle = 7;
    protected const int Carbine = 8;
    protected const int Pistol = 9;
    protected const int Hidden = 10;
    protected const int Damage = 101;
    protected const int Zoom = 102;
    protected const int Clip = 103;

    protected MetaGameTest()
    {
        Start(GameOptions);
        Prompts.Current = Shown;
        NativeLink.Current.Platform = Bridge;
        // The new table set must be in place before the rows go in, since AddRows adds to whatever
        // csvData holds at that moment.
        DataManager.Instance.csvData = new();
        // Exp is the cost of leaving a level, so levels begin at totals of 0, 100, 300 and 600: a
        // total of 310 is level 3 with 10 gained.
        AddRows(
            new PlayerExpDefine { ID = 1, Exp = 100 },
            new PlayerExpDefine { ID = 2, Exp = 200 },
            new PlayerExpDefine { ID = 3, Exp = 300 },
            new PlayerExpDefine { ID = 4, Exp = 400 });
        AddWeapons();
        AddChapter(1);
        AddChapter(2);
    }

    protected static DataCentre Hub => DataCentre.Instance;
    protected static UserData User => Hub.userData;
    protected static Player Record => Player.instance;
    protected static long Now => kalvo.Utils.timestamp;
    protected static string RecordPath => Path.Combine(Folders.Data, "player.bin");

    /// <summary>The record as the next start would find it.</summary>
    protected static SavedRecord OnDisk => SavedRecord.Parser.ParseFrom(File.ReadAllBytes(RecordPath));

    protected RecordedPrompts Shown { get; } = new();
    protected RecordedBridge Bridge { get; } = new();

    /// <summary>
    /// The file is written before StartLoad, which takes its values from there. Records may break
    /// the rules on purpose, to see them corrected by the load.
    /// </summary>
    protected static void StartFrom(SavedRecord saved)
    {
        File.WriteAllBytes(RecordPath, saved.ToByteArray());
        Hub.StartLoad();
    }

    /// <summary>
    /// Finds the table by the exact type of the row; a type with no table, or with two, makes
    /// Single throw.
    /// </summary>
    protected static void AddRows(params object[] rows)
    {
        foreach (object row in rows)
            DataManager.Instance.csvData.Add(TableSchema.All.Single(table => table.RowType == row.GetType()), row);
    }

    /// <summary>Gives the list that each broadcast of these names, which take no argument, is added to.</summary>
    protected static List<string> Hear(params string[] names)
    {
        List<string> heard = [];
        foreach (string name in names)
            MessageBus.AddListener(name, () => heard.Add(name));
        return heard;
    }

    /// <summary>
    /// Keeps the arguments in order of arrival. Call it before the action under test, as earlier
    /// broadcasts are not heard.
    /// </summary>
    protected static List<T> Hear<T>(string name)
    {
        List<T> heard = [];
        MessageBus.AddListener<T>(name, heard.Add);
        return heard;
    }

    protected void PlaySeconds(int seconds)
    {
        Host.FrameSeconds = 0.5f;
        Host.Run(seconds);
    }

    /// <summary>
    /// An attribute level is an index into ValueList, so Damage ends at 3, Zoom and Clip at 1.
    /// </summary>
    private static void AddWeapons() => AddRows(
        new WeaponPropertyDefine
        {
            ID = Damage,
            ValueList = [10, 20, 40, 80],
            CostCoinList = [100, 200, 300, 400],
            CostDiamondList = [1, 2, 3, 4],
        },
        new WeaponPropertyDefine { ID = Zoom, propertyType = 2, ValueList = [4, 6], CostCoinList = [50, 60], CostDiamondList = [0, 0] },
        new WeaponPropertyDefine { ID = Clip, propertyType = 3, ValueList = [5, 6], CostCoinList = [70, 0], CostDiamondList = [0, 0] },
        Weapon(Pistol, Type_Weapon.Pistol, order: 2, proportion: 0.5f),
        Weapon(Rifle, Type_Weapon.Sniper, order: 1, proportion: 1f),
        Weapon(Carbine, Type_Weapon.Sniper, order: 1, proportion: 0.75f),
        new WeaponDefine { id = Hidden });

    private static WeaponDefine Weapon(int id, Type_Weapon type, int order, float proportion) => new()
    {
        id = id,
        isCommon = 1,
        weaponType = (int)type,
        orderNum = order,
        price = 1000,
        BuyCostDiamond = id == Pistol ? 0 : 40,
        actualProportion = proportion,
        muzzleProperties = [Damage, Zoom],
        magazineProperties = [Clip],
    };

    /// <summary>Three primary levels, bosses after the second and third, and a wanted level after the first.</summary>
    private static void AddChapter(int id)
    {
        // Chapter 1 gets levels 10 to 15: 10 to 12 primary, 13 and 14 special, 15 wanted.
        int[] levels = [.. Enumerable.Range(id * 10, 6)];
        AddRows(new ChapterDefine
        {
            ID = id,
            PrimaryLevelIDs = [.. levels[..3]],
            SpecialLevelIDs = [.. levels[3..5]],
            GuideSpecialOrder = [2, 3],
            WantedLevelIDs = [levels[5]],
            GuideWantedOrder = [1],
        });
        // Spread into the array, so that AddRows sees six rows and not one sequence.
        AddRows([.. levels.Select(level => new LevelDefine
        {
            ID = level,
            RewardMoney = level == levels[5] ? 0 : 500,
            BaseCoins = 50,
            RewardExp = 30,
            AttributeTypeData = [(int)Type_Attribute.Range],
            AttributeValueData = [6],
            NoEntryAttributeValueData = [4],
        })]);
    }
}
