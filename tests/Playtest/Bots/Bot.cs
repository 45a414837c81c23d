using Battle;
using kalvo;
using MainInterface;
using Mirta.GameData;

namespace Ridgeline.Playtest.Bots;

/// <summary>
/// A player: knows the way from the start into a level, through it and out again. It may look at anything, but only has hands.
/// </summary>
public sealed class Bot
{
    private const float ScrollSeconds = 1f;

    public Bot(HeadlessHost host)
    {
        Run = new(host);
        Hands = new(Run);
        Screens = new(Run, Hands);
        Marksman = new(Run, Hands);
        Shopper = new(Run, Hands, Screens);
    }

    public Playthrough Run { get; }
    public Hands Hands { get; }
    public ScreenDriver Screens { get; }
    public Marksman Marksman { get; }
    public Shopper Shopper { get; }

    /// <summary>
    /// Starts the game and gets to a level's intro. The opening levels follow one another with a lent weapon, so they are played
    /// from an empty record; any other is entered from the map, with a record prepared for it.
    /// </summary>
    public void StartAt(int levelId)
    {
        TableData tables = TableArchive.Unpack(Asset.Files);
        LevelPlace place = LevelPlace.Find(tables, levelId) ?? throw new PlaytestException($"No chapter has a level {levelId}.");
        if (!place.IsOpeningLevel)
            PreparedRecord.For(tables, place).Save(Path.Combine(Folders.Data, Player.FileName));
        Run.Session.Start();

        if (!place.IsOpeningLevel)
        {
            Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
            Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
            EnterFromMap(place);
        }

        for (int earlier = 0; place.IsOpeningLevel && earlier < place.Index; earlier++)
        {
            WinLevel();
            Continue();
        }

        Screens.WaitFor<UI_BattleEntrancePrimary>();
    }

    /// <summary>On the map: turns to the level's chapter, and chooses its mode and the level.</summary>
    public void ChooseOnMap(LevelPlace place)
    {
        UI_MapFrame map = Screens.WaitFor<UI_MapFrame>();
        Run.WaitUntil(() => !Screens.DismissPopup() && DataCentre.Instance.unlockNewChapter == 0, "the welcome to a new chapter");
        Run.Wait(ScrollSeconds);
        for (int shown = DataCentre.Instance.chapterId; shown != place.Chapter.ID; shown += Math.Sign(place.Chapter.ID - shown))
            Screens.Click<UI_MapFrame>(_ => shown < place.Chapter.ID ? map.m_chapter_bg.m_arrow_r : map.m_chapter_bg.m_arrow_l);
        Run.WaitUntil(() => DataCentre.Instance.modeLevelType == place.Mode || TryChooseMode(map, place.Mode), $"the mode {place.Mode}");
        for (int index = SelectedIndex(place); index != place.Index; index += Math.Sign(place.Index - index))
            Screens.Click<UI_MapContent>(card => index < place.Index ? card.m_level_arrow_r : card.m_level_arrow_l);
    }

    public void EnterFromMap(LevelPlace place)
    {
        ChooseOnMap(place);
        Run.Mark("map");
        Screens.Click<UI_MapContent>(card => card.m_BtnPlay);
        if (ScreenDriver.IsOpen(UITag.MapAttributesFrameAni))
            Screens.Click<UI_MapAttributesFrame>(briefing => briefing.m_btn_play);
        if (place.Mode == Type_ModelLevel.Spec)
            Screens.Click<Common.UI_BattleEntranceBoss>(gate => gate.m_btn);
    }

    /// <summary>Leaves the intro, and waits until the player has the weapon in hand.</summary>
    public void BeginLevel()
    {
        Screens.WaitFor<UI_BattleEntrancePrimary>();
        Run.Wait(1f);
        Run.Mark("intro");
        Screens.Click<UI_BattleEntrancePrimary>(intro => intro.m_btn);
        Run.WaitUntil(() => Marksman.HasControl || Marksman.IsMatchOver, "control of the weapon", 90f);
        Hands.React();
        Run.Mark("begin");
    }

    /// <summary>From the intro to the win screen.</summary>
    public void WinLevel()
    {
        BeginLevel();
        Marksman.Fight();
        if (!AwaitSettlement())
            throw Run.Failure($"Level {Global.currLevel} was lost: {Global.GetLanguage(StarConditionManager.Instance.failedReason)}");
    }

    /// <summary>True for the win screen and false for the fail screen.</summary>
    public bool AwaitSettlement()
    {
        Run.WaitUntil(() => ScreenDriver.IsOpen(UITag.SettleMentComplete) ||
            ScreenDriver.IsOpen(UITag.SettleMentFail), "the settlement", 60f);
        Run.Wait(2f);
        Run.Mark("settlement");
        return ScreenDriver.IsOpen(UITag.SettleMentComplete);
    }

    /// <summary>Leaves the win screen.</summary>
    public void Continue()
    {
        Screens.Click<UI_SettleMentComplete>(win => win.m_btn_short.m_down, win => win.m_btn.m_down);
        Run.WaitUntil(() => !ScreenDriver.IsOpen(UITag.SettleMentComplete), "the win screen to close");
    }

    /// <summary>Every try costs a point of energy, and a point comes back in every hour that the game runs.</summary>
    public void AwaitEnergy() => Run.WaitUntil(
        () => DataCentre.Instance.userData.Strength > 0, "a point of energy", Mirta.GlobalConstans.StrengthRecoveryTime + 60f);

    private static int SelectedIndex(LevelPlace place) =>
        DataCentre.Instance.selectLevelData.GetModel(place.Chapter.ID, place.Mode).selectIndex;

    private bool TryChooseMode(UI_MapFrame map, Type_ModelLevel mode) => !Screens.DismissPopup() && map.Descendants()
        .OfType<UI_MapLevelEnter>()
        .Where(marker => marker.m_title.Text == UITool.GetModelNameByType(mode))
        .Any(marker => Screens.TryClick(marker.m_btn));
}
