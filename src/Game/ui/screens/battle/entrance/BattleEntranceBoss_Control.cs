/*
 * Serves both before and after a boss level, and GlobalState.enterBossLevel tells which. OnEnter
 * reads the chapter's special levels, shows the selected one's texts, then colours and moves the
 * portraits around the current boss. The button closes the screen and, by the same flag, either
 * enters the level or hands over to the mediator's OnGameOver.
 */
using Common;
using kalvo;
using Mirta.GameData;
using Mirta.Ui;

/// <summary>The chapter's row of bosses: picks out the next one before his level, and crosses him out after it.</summary>
public sealed class BattleEntranceBoss_Control : BattleScreen<UI_BattleEntranceBoss>
{
    private const int StartText = 200000;
    private const int LeaveText = 200004;
    private const float SecondsBetweenMoves = 0.3f;

    private List<int> m_ModuleLevelIDs = [];
    private BossEnterItem[] m_BossItems = [];
    private int m_levelID;

    public override UILayer layer => UILayer.Noraml;

    private UI_BtnStartMissionBoss m_startBtn => s_root.m_btn;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_startBtn.Clicked.Add(OnPressStartBtn);
        m_BossItems =
        [
            new(s_root.m_BossImageItem_H), new(s_root.m_BossImageItem_H1), new(s_root.m_BossImageItem_H2),
            new(s_root.m_BossImageItem_H3), new(s_root.m_BossImageItem_H4),
        ];
    }

    protected override void OnEnter()
    {
        // The win screen clears this flag before it opens this one, so a cleared flag means the
        // level is over.
        bool isBeforeLevel = GlobalState.enterBossLevel;
        GlobalState.OpenGuideArrow(m_startBtn, GuideArrowSide.Left, "");
        MessageBus.Broadcast(Showcase.HideEvent);
        m_startBtn.m_title.Text = Global.GetLanguage(isBeforeLevel ? StartText : LeaveText);

        ChapterDefine chapter = Tables.GetChapterByID(Centre.chapterId)!;
        m_ModuleLevelIDs = chapter.SpecialLevelIDs;
        int selectIndex = Centre.selectLevelData.GetModel(Centre.chapterId, Type_ModelLevel.Spec).selectIndex;
        ShowLevel(m_ModuleLevelIDs[selectIndex]);

        // After a win the selection has moved on, by one place or by none, so only the level itself tells who was beaten.
        int current = isBeforeLevel ? selectIndex : m_ModuleLevelIDs.IndexOf(Global.currLevel);
        ShowPortraits(chapter.SepcialImageName, current);
        MakeRoomFor(current, isBeforeLevel);
    }

    protected override void OnExit()
    {
        base.OnExit();
        GlobalState.CloseGuideArrow();
    }

    private void ShowLevel(int levelID)
    {
        m_levelID = levelID;
        LevelDefine level = Tables.GetLevelByID(levelID)!;
        s_root.m_title.Text = Global.GetLanguage(level.LevelTitle);
        s_root.m_text.Text = Global.GetLanguage(level.LevelInfo);
    }

    /// <summary>
    /// Needs a name for each of the five portraits. With beaten at 2, portraits 0 and 1 turn red
    /// and 2 to 4 turn gray.
    /// </summary>
    private void ShowPortraits(List<string> iconNames, int beaten)
    {
        foreach ((int index, BossEnterItem item) in m_BossItems.Index())
        {
            item.Init(iconNames[index]);
            if (index < beaten)
                item.Red();
            else
                item.Gray();
        }
    }

    private void MakeRoomFor(int current, bool isBeforeLevel)
    {
        // Runs from the last portrait down to the current one, so current must be a valid index,
        // not the -1 of a failed search. Before a level with current at 2, portraits 4, 3 and 2
        // get 0.3, 0.6 and 0.9 seconds, and only portrait 2 is flagged as the current one.
        for (int index = m_BossItems.Length - 1; index >= current; index--)
        {
            if (isBeforeLevel)
                m_BossItems[index].Move((m_BossItems.Length - index) * SecondsBetweenMoves, index == current);
            else
                m_BossItems[index].Expand(index == current);
        }
    }

    private void OnPressStartBtn()
    {
        Close();
        if (GlobalState.enterBossLevel)
        {
            GlobalState.EnterLevelAndSetStrength();
            GMS.instance.LogLevelEnterUI_5_Boss(m_levelID);
        }
        else
        {
            Targets?.mediator.OnGameOver();
            GMS.instance.LogLevelFinishUI_1_Boss(m_levelID, "boss continue");
        }
    }
}
