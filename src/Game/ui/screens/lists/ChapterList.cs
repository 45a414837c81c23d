/*
 * Fills a scrolling list of chapter maps and keeps the chosen chapter and mode in DataCentre.
 * OnRenderItem fills a map's entrances and gives each a click handler; scrolling selects the first
 * map in view, and OnObjChange then clicks the entrance at that chapter's selectIndex. The click
 * stores the choice and broadcasts SelectModelEvent. The list holds one highlighted entrance and
 * one daily countdown at most, and closes the countdown on exit.
 */
using kalvo;
using MainInterface;
using Mirta;
using Mirta.GameData;

/// <summary>One map for each chapter, with the entrances to its modes. The chapter that is scrolled to becomes the selected one.</summary>
public sealed class ChapterList : VirtualListBase<UI_MapLevel>
{
    /// <summary>Broadcast with the chapter's id and the mode.</summary>
    public const string SelectModelEvent = "MessageName_SelectModel";

    private const int DailyTimerSystem = (int)GlobalConstans.TimerSystem.NoScale;

    private UI_MapLevelEnter? s_selectModelUI;
    private CallBackCountDown? s_dailyDownGun;

    public ChapterList(ListWidget list) : base(list) =>
        list.Scrolled.Add(() => SetSelectIndex(list.FirstInView, ItemInView(list.FirstInView), isReset: false));

    /// <summary>What an entrance shows beneath its name, as the pages of its <c>m_level</c>.</summary>
    private enum Footer { None, ProgressBar, BossBar, Countdown }

    /// <summary>Hears first whether the newly selected chapter is unlocked.</summary>
    public Action<bool>? chapetUnlockCall { get; set; }

    /// <summary>Hears the newly selected chapter's index.</summary>
    public Action<int>? chapetSelectCall { get; set; }

    private static DataCentre Centre => DataCentre.Instance;

    /// <summary>Has the map show the chosen level afresh.</summary>
    public static void AnnounceSelection() => MessageBus.Broadcast(SelectModelEvent, Centre.chapterId, Centre.modeLevelType);

    protected override string GetListItemResource(int index) => UI_MapLevel.URL;

    protected override UI_MapLevel GetItem(int index, Panel view) => (UI_MapLevel)view;

    protected override void OnRenderItem(int index, UI_MapLevel item)
    {
        // Chapter ids start at 1 and list indexes at 0, so the first map is chapter 1.
        Data_Chapter chapter = Centre.selectLevelData.GetChapterById(index + 1);
        bool isLocked = Player.instance.unlockChapterId < chapter.id;
        // The region pages repeat: with 4 pages, index 5 shows page 1.
        item.m_region.Page = index % item.m_region.Pages.Count;
        item.m_lock.Page = isLocked ? 1 : 0;
        if (isLocked)
            return;
        foreach (Data_SelectModel mode in chapter.selectModelArray)
            ShowEntrance(EntranceOf(item, mode.type), chapter.id, mode);
    }

    protected override void OnObjChange(int index, UI_MapLevel item, bool isSelect)
    {
        if (!isSelect)
            return;
        Data_Chapter chapter = Centre.selectLevelData.GetChapterById(index + 1);
        // Both callbacks run for an inactive chapter too, but nothing more does, so the earlier
        // choice in DataCentre stands.
        chapetUnlockCall?.Invoke(chapter.isActive);
        chapetSelectCall?.Invoke(index);
        if (!chapter.isActive)
            return;
        foreach (Data_SelectModel mode in chapter.selectModelArray)
        {
            if (mode.type == Type_ModelLevel.Daily)
                ShowModelUI_Daily(item.m_daily);
        }

        // Goes through the handler that ShowEntrance has set, so scrolling and tapping take the
        // same path. The map must have been rendered before, and selectIndex must lie within
        // selectModelArray.
        EntranceOf(item, chapter.selectModelArray[chapter.selectIndex].type).m_btn.Click();
    }

    protected override void OnOnExit() => CloseTimer();

    private static UI_MapLevelEnter EntranceOf(UI_MapLevel map, Type_ModelLevel mode) => mode switch
    {
        Type_ModelLevel.Primary => map.m_level,
        Type_ModelLevel.Spec => map.m_spec,
        Type_ModelLevel.Daily => map.m_daily,
        Type_ModelLevel.Wanted => map.m_wanted,
        Type_ModelLevel.Multiple => map.m_multiple,
        Type_ModelLevel.Gift => map.m_noob_gift,
        _ => map.m_pistol_gift,
    };

    private static void ShowModelUI_Primary(UI_MapLevelEnter entrance, Data_SelectModel mode)
    {
        ShowProgress(entrance, Footer.ProgressBar, mode);
        // Progress 3 of 12 fills a quarter of the bar. Max keeps a length of 0 from dividing by
        // zero.
        entrance.m_primary_bar.Value = ProgressBar.Maximum * mode.progress / Math.Max((int)mode.length, 1);
    }

    private static void ShowModelUI_Spec(UI_MapLevelEnter entrance, Data_SelectModel mode)
    {
        ShowProgress(entrance, Footer.BossBar, mode);
        // Both counts serve directly as page numbers: 2 of 5 shows page 2 of the bar and page 5 of
        // the bosses.
        entrance.m_boss_bar.m_bar.Page = mode.progress;
        entrance.m_boss_bar.m_bosses.Page = mode.length;
    }

    private static void ShowModelUI_Wanted(UI_MapLevelEnter entrance, Data_SelectModel mode) => ShowProgress(entrance, Footer.None, mode);

    private static void ShowModelUI_Multiple(UI_MapLevelEnter entrance, Data_SelectModel mode) => ShowProgress(entrance, Footer.None, mode);

    private static void ShowModelUI_Gift(UI_MapLevelEnter entrance) => entrance.m_level.Page = (int)Footer.Countdown;

    private static void ShowProgress(UI_MapLevelEnter entrance, Footer footer, Data_SelectModel mode)
    {
        entrance.m_level.Page = (int)footer;
        // A length of 0 also counts as complete, but ShowEntrance hides such an entrance.
        entrance.m_complete.Page = mode.progress >= mode.length ? 1 : 0;
    }

    /// <summary>
    /// Daily has no case here: its footer depends on the countdown, which ShowModelUI_Daily sets up
    /// for the selected map only.
    /// </summary>
    private static void ShowFooter(UI_MapLevelEnter entrance, Data_SelectModel mode)
    {
        switch (mode.type)
        {
            case Type_ModelLevel.Primary:
                ShowModelUI_Primary(entrance, mode);
                break;
            case Type_ModelLevel.Spec:
                ShowModelUI_Spec(entrance, mode);
                break;
            case Type_ModelLevel.Wanted:
                ShowModelUI_Wanted(entrance, mode);
                break;
            case Type_ModelLevel.Multiple:
                ShowModelUI_Multiple(entrance, mode);
                break;
            case Type_ModelLevel.Gift:
                ShowModelUI_Gift(entrance);
                break;
        }
    }

    private void ShowEntrance(UI_MapLevelEnter entrance, int chapterId, Data_SelectModel mode)
    {
        ShowFooter(entrance, mode);
        entrance.m_choice.Page = 0;
        entrance.m_title.Text = UITool.GetModelNameByType(mode.type);
        entrance.m_icon_play.Address = UITool.GetModelIconURLByType(mode.type);
        entrance.Visible = mode is { isActive: true, length: > 0 };
        // Set replaces the handler of an earlier rendering, which would still select the chapter
        // shown then.
        entrance.m_btn.Clicked.Set(() =>
        {
            SwitchModel(entrance);
            (Centre.chapterId, Centre.modeLevelType) = (chapterId, mode.type);
            // Reads both values back from DataCentre, so they have to be stored first.
            AnnounceSelection();
        });
    }

    private void SwitchModel(UI_MapLevelEnter entrance)
    {
        // The old highlight goes first: if the same entrance is clicked again, the reverse order
        // would leave it unmarked.
        s_selectModelUI?.m_choice.Page = 0;
        s_selectModelUI = entrance;
        entrance.m_choice.Page = 1;
    }

    private void ShowModelUI_Daily(UI_MapLevelEnter entrance)
    {
        // Ends the countdown of the map selected before, so that one timer at most runs.
        CloseTimer();
        bool isOpen = GlobalDataSource.Instance.IsCanPlayDailyLevel();
        entrance.m_level.Page = (int)(isOpen ? Footer.None : Footer.Countdown);
        if (isOpen)
            return;

        int seconds = kalvo.Utils.SecondsToNextDay;
        ShowTimeLeft(seconds);
        // When the time is up the daily check runs again, and either shows the mode as open or
        // starts a new countdown. The broadcast comes after it, so listeners refresh too.
        s_dailyDownGun = new(seconds, IntervalTime: 1f, ShowTimeLeft, () =>
        {
            ShowModelUI_Daily(entrance);
            AnnounceSelection();
        });
        TimerSystemManager.Instance.AddTimer(DailyTimerSystem, s_dailyDownGun);

        void ShowTimeLeft(float left) => entrance.m_countdown.Text = UITool.TimeFormatHM(left);
    }

    /// <summary>
    /// Clears the field as well, so a call without a running timer, or a second call, does nothing.
    /// </summary>
    private void CloseTimer()
    {
        if (s_dailyDownGun is not null)
            TimerSystemManager.Instance.RemoveTimer(DailyTimerSystem, s_dailyDownGun);
        s_dailyDownGun = null;
    }
}
