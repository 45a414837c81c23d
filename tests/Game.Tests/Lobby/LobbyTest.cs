/*
 * Brings the whole game to its main menu for the lobby tests and offers the clicks, waits and
 * lookups they share. ArriveAtMenu must come first: it creates the Bot through which Run, Hands
 * and Screens work, writes a player record, starts the session and, once the menu answers, swaps
 * in the test's chapters. Because that swap edits the live tables and replaces
 * Hub.selectLevelData, a test's own changes to either belong after ArriveAtMenu.
 */
using Google.Protobuf;
using kalvo;
using kalvo.data;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Engine.Widgets;
using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;
using static Mirta.Ui.GlobalConstans;
using SavedRecord = kalvo.data.PlayerInfo;

namespace Ridgeline.Tests.Lobby;

/// <summary>
/// The whole game at its main menu, played with the mouse. The shipped chapters give way to three of the test's own, made of the
/// first three levels, and those ask nothing of a weapon until a test says so.
/// </summary>
public abstract class LobbyTest : GameTest
{
    protected const int Plain = 44;
    /// <summary>
    /// In this group an armed player's play button on the map leads to UI_MapAttributesFrame first,
    /// and the level starts from there.
    /// </summary>
    protected const int Briefed = 45;
    protected const int FirstRifle = 11;

    private static readonly int[] LevelIds = [1, 2, 3];

    protected Bot Bot { get; private set; } = null!;
    protected Playthrough Run => Bot.Run;
    protected Hands Hands => Bot.Hands;
    protected ScreenDriver Screens => Bot.Screens;

    protected static DataCentre Hub => DataCentre.Instance;
    protected static UserData User => Hub.userData;
    protected static TableData Tables => DataManager.Instance.csvData;
    protected static IEnumerable<LevelDefine> Levels => LevelIds.Select(id => Tables.GetLevelByID(id)!);
    protected static bool HasSetOff => GlobalDataSource.Instance.IsInLevel;

    /// <summary>
    /// IsType wants the exact type, so a screen that is not there fails here and not later as a
    /// null reference.
    /// </summary>
    protected static TView View<TView>() where TView : Widget => Assert.IsType<TView>(ScreenDriver.Find<TView>());

    protected static bool IsOpen(UITag screen) => ScreenDriver.IsOpen(screen);

    /// <summary>
    /// AddStrength takes a change, and the cast to sbyte holds only differences from -128 to 127.
    /// </summary>
    protected static void SetEnergy(int energy) => User.AddStrength((sbyte)(energy - User.Strength), canOverflow: false);

    /// <param name="cleared">Primary levels. Whoever has cleared all three holds the first rifle, unless not armed.</param>
    protected void ArriveAtMenu(int group, int cleared = 3, HeadlessHost.Options? options = null, bool isArmed = true)
    {
        Bot = new(Start(options ?? GameOptions));
        AbGroup.Choose(group);
        string recordPath = Path.Combine(Folders.Data, Player.FileName);
        // A record already in the folder is kept, and then cleared and isArmed have no effect. It
        // has to be written before the session starts, which reads it.
        if (!File.Exists(recordPath))
            File.WriteAllBytes(recordPath, RecordAfter(cleared, isArmed).ToByteArray());

        Run.Session.Start();
        // While the menu does not exist the comparison with true gives false, so the wait goes on.
        Run.WaitUntil(() => ScreenDriver.Find<UI_MainInterface>()?.m_BtnPlay.CanBePressed == true, "the main menu");
        UseOwnChapters();
    }

    /// <summary>Passes over the weapon screen that lies between.</summary>
    protected UI_MapFrame OpenMap()
    {
        UiMainController.Root.OpenController(UITag.MapFrame, isPush: true);
        Hands.React();
        return View<UI_MapFrame>();
    }

    protected void Click(Widget button) => Assert.True(Screens.TryClick(button), $"{button} is out of reach.");

    protected void PressEscape()
    {
        Hands.React();
        Hands.Tap(Key.Escape);
    }

    protected void Watch(Widget advertisementButton, bool skips = false)
    {
        Click(advertisementButton);
        SitThroughAdvertisement(skips);
    }

    protected void SitThroughAdvertisement(bool skips)
    {
        // Both waits are needed: before the advertisement begins the session is not suspended
        // either, so waiting only for its end would succeed at once.
        Run.WaitUntil(() => Run.Session.IsSuspended, "the advertisement");
        if (skips)
            Hands.Tap(Key.Escape);
        Run.WaitUntil(() => !Run.Session.IsSuspended, "the advertisement's end");
        Run.Wait(0.1f);
    }

    private static SavedRecord RecordAfter(int cleared, bool isArmed)
    {
        SavedRecord record = new()
        {
            FirstLogin = true,
            PlayerPhysical = Mirta.GlobalConstans.PlayerMaxPhysical,
            ChapterPlayStateDic = { [1] = new ChapterProgress { ModuleProgress = { [(int)Type_ModelLevel.Primary] = cleared } } },
            CountRecordDic = { [(int)Player.RecordType.GuideTip03] = 1 },
        };
        // With the default of three cleared levels the rifle is owned and equipped. With cleared
        // at 1 the player has no weapon, whatever isArmed says.
        if (isArmed && cleared == LevelIds.Length)
            record.WeaponUpdateInfo[FirstRifle] = new() { WeaponID = FirstRifle, State = (int)Type_WeaponGetState.Equipment };
        return record;
    }

    private static void UseOwnChapters()
    {
        // Chapters 1 to 3 all get the same levels: 1 to 3 as Primary, 1 and 2 as Daily, 2 as
        // Wanted and 3 as Special. A row is added only where the table lacks the id.
        foreach (int id in Enumerable.Range(1, 3))
        {
            if (Tables.GetChapterByID(id) is null)
                Tables.Add(TableSchema.All.Single(table => table.RowType == typeof(ChapterDefine)), new ChapterDefine { ID = id });
            ChapterDefine chapter = Tables.GetChapterByID(id)!;

            // Any three texts that differ will do for names.
            (chapter.ChapterName, chapter.ChapterInfo) = (1001 + id, 1000);
            (chapter.PrimaryLevelIDs, chapter.MachinegunLevelIDs, chapter.PistolLevelIDs) = ([.. LevelIds], [], []);
            (chapter.DailyLevelIDs, chapter.GuideDailyOrder) = ([1, 2], [1]);
            (chapter.WantedLevelIDs, chapter.GuideWantedOrder) = ([2], [1]);
            (chapter.SpecialLevelIDs, chapter.GuideSpecialOrder) = ([3], [3]);
        }

        // Empty requirements let any weapon into the levels; a test that needs one sets it on the
        // row afterwards.
        foreach (LevelDefine level in Levels)
            (level.fittedWeapon, level.AttributeTypeData, level.AttributeValueData, level.NoEntryAttributeValueData) = ([], [], [], []);
        // A new object, so that chapters are built from the rows as they now stand.
        Hub.selectLevelData = new SelectLevelData_Override();
    }
}
