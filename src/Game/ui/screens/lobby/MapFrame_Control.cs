/*
 * Runs the chapter map from its opening to the entry into a level. Init builds the helpers and
 * sets the clicks; OnEnter subscribes, registers the weapon and enters the chapter list, whose
 * selection event fills the card. The arrows only ask the list for another index, and the list
 * answers through ChapetUnlockCall and ChapetSelectCall, which redraw the lock, the arrows and the
 * titles. EnterGame then relies on the energy cost and the grade that the card left behind. OnExit
 * undoes what OnEnter and OnStartAniEnd set up.
 */
using kalvo;
using MainInterface;
using Mirta.GameData;
using Mirta.Ui;
using static kalvo.Player;
using static UITool;
using GlobalConstans = Mirta.GlobalConstans;

/// <summary>The chapter map, from which every level is entered. This file: the chapters, the guides and the way in.</summary>
public sealed partial class MapFrame_Control : UiScreenController
{
    private const int FreeDiamonds = 20;
    private const int LockedText = 1012;
    private const int MapTipTitleText = 6012;
    private const int MapTipText = 6013;
    private const int FreeDiamondsText = 200067;

    private readonly Subscriptions subscriptions = new();
    private ChapterList s_chapterList = null!;
    private HaggleEntry s_haggleBtn = null!;
    private ButtonSparkle s_effectShow = null!;
    /// <summary>
    /// The camera this screen itself switched off, or null. One that was already disabled is not
    /// recorded, so OnExit does not switch it on.
    /// </summary>
    private Camera? s_hiddenRoom;

    public override UILayer layer => UILayer.Noraml;

    private static DataCentre Centre => DataCentre.Instance;
    private static SelectLevelData Levels => Centre.selectLevelData;

    private UI_MapFrame s_root => (UI_MapFrame)p_root;
    private UI_MapChapterBtn s_leftArrow => s_root.m_chapter_bg.m_arrow_l;
    private UI_MapChapterBtn s_rightArrow => s_root.m_chapter_bg.m_arrow_r;
    private TextWidget s_titleText => s_root.m_chapter_bg.m_title;
    private TextWidget s_titleDescribeText => s_root.m_chapter_bg.m_title_describe;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_chapterList = new(s_root.m_map_list) { chapetUnlockCall = ChapetUnlockCall, chapetSelectCall = ChapetSelectCall };
        s_haggleBtn = new(s_root.m_haggle_2, s_root.m_haggle);
        s_effectShow = new(s_root.m_n61.m_effect);
        s_root.m_n61.m_title.Text = Global.GetLanguage(FreeDiamondsText);

        s_leftArrow.m_down.Clicked.Set(PreviousChapter);
        s_rightArrow.m_down.Clicked.Set(NextChapter);
        Card.m_BtnPlay.Clicked.Set(EnterGame);
        s_root.m_n61.Clicked.Set(PlayAd);
    }

    protected override void OnEnter()
    {
        // This has to precede the list's OnEnter, since a selection raised while the list is
        // entered would otherwise find no listener and leave the card unfilled.
        subscriptions.Add<int, Type_ModelLevel>(ChapterList.SelectModelEvent, SelecModel);
        s_haggleBtn.AddListener();

        // Entering the list builds the first card, which grades this weapon.
        RegisterWeaponInUse();
        // The list counts from 0, so chapter 3 opens at index 2.
        s_chapterList.OnEnter(Levels.chapterCount, Centre.chapterId - 1);
        PresentNewChapter();
        s_effectShow.Show();
        s_haggleBtn.Refresh();
    }

    protected override void OnStartAniEnd()
    {
        // Once the map has come in it covers the whole screen, and the room behind it would be drawn for nothing.
        if (Camera.Main is { Enabled: true } room)
            (s_hiddenRoom, room.Enabled) = (room, false);
        if (Player.instance.IsFirstTime(RecordType.GuideTip03))
            GlobalDataSource.Instance.OpenGuide_Tip(Global.GetLanguage(MapTipTitleText), Global.GetLanguage(MapTipText));
    }

    protected override void OnExit()
    {
        // The field is still null if the screen closes before its opening animation ends, and the
        // camera may have been destroyed since, so both are ruled out before it is enabled.
        if (s_hiddenRoom.IsAlive())
            s_hiddenRoom.Enabled = true;
        s_hiddenRoom = null;
        subscriptions.Clear();
        s_haggleBtn.RemoveListener();
        GlobalDataSource.Instance.CloseGuideArrow();
        s_chapterList.OnExit();
        s_attributeList.ReturnAllToPool();
        s_effectShow.Remove();
    }

    private static void Open(UITag popup) => UiMainController.Root.OpenController(popup, isPush: false);

    private static ChapterDefine? ChapterRow(int chapterId) => DataManager.Instance.csvData.GetChapterByID(chapterId);

    /// <summary>True once in the life of a record.</summary>
    private static void RegisterWeaponInUse()
    {
        // A beginner gets a trial weapon, with this one level passed for all four of its level
        // arguments. Anyone else has the equipped weapon registered by its id.
        const int level = GlobalConstans.AttemptGunPartLevel_FirstGame;
        if (Centre.IsBeginner)
            CreatTrialWeapon(GlobalConstans.AttemptGun_FirstGame, level, level, level, level);
        else
            WeaponAttributeData.instance.RegisteredWeaponInfo(Centre.equipmentWeaponID);
    }

    /// <summary>
    /// The reward and its log entry are handed over as a callback, so neither happens at the click
    /// itself.
    /// </summary>
    private static void PlayAd() => AfterAdvertisement(() =>
    {
        GetADReward();
        GMS.instance.LogRewardedAd(RewardedAdType.RewardDiamond);
    });

    private static void GetADReward() => GrantAndShow(Type_Currency.Diamond, FreeDiamonds);

    private void EnterGame()
    {
        GMS.instance.LogEnergyClickLevelBtn(Global.currLevel);
        // When true, even a weapon graded Recommend goes through the check. Daily levels and an
        // equipped weapon id of 0 are exempt from this.
        bool alwaysChecks = ContrastTest.IsForeverTrial && Centre.equipmentWeaponID != 0 && Centre.modeLevelType != Type_ModelLevel.Daily;
        // Energy is tested before the grade, so a player short of it sees the refill and not the
        // check. With a cost of 5, a strength of 4 opens the refill and 5 passes. After that, only
        // a Recommend grade without alwaysChecks enters directly.
        if (Centre.userData.Strength < Centre.useEnergy)
        {
            GMS.instance.LogEnergyEnterLevel();
            Open(UITag.PowerPurchasing);
        }
        else if (s_levelAttributeStandardState == LevelAttributeStandardState.Recommend && !alwaysChecks)
        {
            GlobalDataSource.Instance.BeforeEnterLevel();
            GMS.instance.LogLevelEnterUI_5(Global.currLevel, fill: true);
        }
        else
        {
            Open(UITag.MapAttributesFrameAni);
            GMS.instance.LogLevelEnterUI_1(Global.currLevel);
        }
    }

    private void PreviousChapter() => SelectChapter(s_chapterList.selectIndex - 1);

    private void NextChapter() => SelectChapter(s_chapterList.selectIndex + 1);

    private void SelectChapter(int index)
    {
        // An index outside the list is ignored, so the arrows can ask for one step further without
        // a test of their own. With 5 chapters, -1 and 5 do nothing.
        if (index >= 0 && index < Levels.chapterCount)
            s_chapterList.ResetListSelectIndex(index);
    }

    private void CheckArrowState()
    {
        s_leftArrow.m_Not_Click.Page = s_chapterList.selectIndex <= 0 ? 1 : 0;
        s_rightArrow.m_Not_Click.Page = s_chapterList.selectIndex >= Levels.chapterCount - 1 ? 1 : 0;
    }

    private void ChapetUnlockCall(bool isUnlocked)
    {
        s_root.m_lock.Page = isUnlocked ? 0 : 1;

        // Ids count from 1, so the selected index is the id of the chapter before.
        if (ChapterRow(s_chapterList.selectIndex) is { } before)
            s_root.m_content_lock.m_mission_content.Text = FilledText(LockedText, Global.GetLanguage(before.ChapterName));
    }

    private void ChapetSelectCall(int index)
    {
        // The arrows depend on the list's index alone, so they are updated even when the chapter
        // has no row and the titles stay unchanged.
        CheckArrowState();
        if (ChapterRow(index + 1) is not { } chapter)
            return;
        s_titleText.Text = Global.GetLanguage(chapter.ChapterName);
        s_titleDescribeText.Text = Global.GetLanguage(chapter.ChapterInfo);
    }

    private void PresentNewChapter()
    {
        // 0 means that no chapter waits to be presented. NextNpcTips is both the condition and the
        // id of the text: below 1 the chapter has no message, and unlockNewChapter then keeps its
        // value.
        if (Centre.unlockNewChapter == 0 || ChapterRow(Centre.unlockNewChapter) is not { NextNpcTips: >= 1 } chapter)
            return;
        string name = Global.GetLanguage(chapter.ChapterName);
        OpenGuide(name, FilledText(chapter.NextNpcTips, name));
    }

    private void OpenGuide(string title, string content)
    {
        // The popup's content is stored before the popup opens. Its callback leads to
        // GoToNewChapter, which closes it again.
        Centre.guideNPCDataSouce = new() { title = title, content = content, clickCallback = GoToNewChapter };
        Open(UITag.GuideNPC);
    }

    private void GoToNewChapter()
    {
        UiMainController.Root.CloseController(UITag.GuideNPC);
        // The scroll has to read the chapter before the reset, or it would be sent to index -1.
        // The reset keeps the same chapter from being presented at the next entry.
        s_chapterList.ScrollToViewAni(Centre.unlockNewChapter - 1);
        Centre.unlockNewChapter = 0;
    }
}
