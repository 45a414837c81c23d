/*
 * Exercises the loading bar, toasts, guide messages, storage notices, the title's state and the
 * grading of weapon attributes. The constructor starts a game, puts the shipped tables in use and
 * then initialises the UI, and the tests open screens through the shared Root or through helpers
 * such as Tips_Control and StorageNotices. Several write their input into DataCentre.Instance,
 * which the screens read, so that data has to be set before the screen is opened.
 */
using Mirta.GameData;
using Mirta.Ui;
using Ridgeline.Engine.Widgets;
using static Mirta.Ui.GlobalConstans;
using Grade = UITool.LevelAttributeStandardState;

namespace Ridgeline.Tests.Screens;

public sealed class CommonScreenTests : GameTest
{
    public CommonScreenTests()
    {
        Start(GameOptions);
        TestTables.UseShipped();
        UITool.InitUI();
    }

    private static UIBaseController<Panel> Root => UiMainController.Root;

    /// <summary>
    /// Null covers three cases: no notice controller, a root of another type, and a notice that is
    /// not on screen.
    /// </summary>
    private static string? ShownNotice() =>
        Root.GetController(UITag.Notice)?.p_root is Common.UI_Notice { IsOnScreen: true } notice ? notice.m_title.Text : null;

    [Scenario]
    public void TheLoadingBarReleasesAHeldSceneOnceAndOnlyNearTheEndOfItsTime()
    {
        int releases = 0;
        DataCentre.Instance.loadingData.overAction = () => releases++;
        UITool.LoadPack(UIPackType.LoadingPck);
        Root.OpenController(UITag.Loading, isPush: false);
        // With the game clock stopped the bar must still advance. At a progress of 0.9 nothing is
        // released by 3.7 s; once 4.3 s have passed and the progress has reached 1, exactly one
        // release has happened.
        Clock.Scale = 0f;

        MessageBus.Broadcast("LoadingProgress", 0.9f);
        Host.Run(3.7f);
        Assert.Equal(0, releases);
        Host.Run(0.6f);
        MessageBus.Broadcast("LoadingProgress", 1f);
        Assert.Equal(1, releases);

        // Closing has to give back both the package and the listener, and the two steps leave time
        // for that.
        Root.CloseController(UITag.Loading);
        Host.Step(2);
        Assert.False(WidgetPackages.IsLoaded(LoadingPck) || MessageBus.HasListeners("LoadingProgress"));
    }

    [Scenario]
    public void AToastStaysVisibleOverHiddenLayersShowsOnlyItsFirstTextAndClosesItself()
    {
        Root.SetAllLayerAcitve(false);
        Tips_Control.ShowTips("first");
        Tips_Control.ShowTips("second");

        Common.UI_Tips toast = (Common.UI_Tips)Root.GetController(UITag.Tips)!.p_root;
        Assert.Equal((true, "first"), (toast.IsOnScreen, toast.m_title.Text));
        Assert.True(Host.RunUntil(() => !Root.IsOpen(UITag.Tips), 5f));
    }

    [Scenario]
    public void AGuideMessageActsOnTheRecordItOpenedWithNotOneWrittenSince()
    {
        List<string> heard = [];
        DataCentre.Instance.guideNPCDataSouce = new() { title = "guide", content = "read this", clickCallback = () => heard.Add("guide") };
        Root.OpenController(UITag.GuideNPC, isPush: false);
        Assert.True(Host.RunUntil(() => Root.IsOpen(UITag.GuideNPC)));
        Common.UI_GuideNPC guide = ((Common.UI_GuideNPCAni)Root.GetController(UITag.GuideNPC)!.p_root).m_frame;

        // Overwrites the shared record while the first message is open. The click must still run
        // the first callback, and the title must not change.
        DataCentre.Instance.guideNPCDataSouce = new() { title = "question", content = "really?", clickCallback = () => heard.Add("question") };
        guide.m_btn_continue.Click();
        Assert.Equal(("guide", "guide"), (string.Join(' ', heard), guide.m_title.Text));
    }

    [Scenario]
    public void StorageNoticesShowOneAtATimeAboveToastsAndHiddenLayersEachUntilThePlayerActs()
    {
        Root.SetAllLayerAcitve(false);
        // The repeat shares its kind with a notice not yet dismissed, so it is dropped: after the
        // first comes the second, and then none.
        StorageNotices.Tell("unsaved", "first");
        StorageNotices.Tell("unsaved", "the same kind again");
        StorageNotices.Tell("record", "second");

        Host.Step();
        Tips_Control.ShowTips("a toast");
        Assert.True(Root.IsOpen(UITag.Tips));
        // Neither half a minute, a moved pointer nor a turned wheel dismisses the notice. A key
        // does, and so does a tap.
        Host.Run(30f);
        InputState.Current.PointerMoved(new(40f, 40f));
        InputState.Current.WheelTurned(1f);
        Host.Run(1f);
        Assert.Equal("first", ShownNotice());

        InputState.Current.KeyChanged(Key.Space, down: true);
        Assert.True(Host.RunUntil(() => ShownNotice() == "second", 5f));
        Host.Run(30f);
        Assert.Equal("second", ShownNotice());

        InputState.Current.FingerDown(0, new(100f, 100f));
        InputState.Current.FingerUp(0);
        Assert.True(Host.RunUntil(() => !Root.IsOpen(UITag.Notice), 5f));
    }

    [Scenario]
    public void AStorageNoticeKeepsToTheMiddleOfTheTopEdgeAsTheWindowChangesSize()
    {
        Screen.Size = new(1280, 720);
        StorageNotices.Tell("unsaved", "first");
        Assert.True(Host.RunUntil(() => ShownNotice() == "first"));
        Widget notice = Root.GetController(UITag.Notice)!.p_root;

        foreach (Vector2 size in (Vector2[])[new(1920, 1200), new(720, 1280), new(800, 450), new(1280, 720)])
        {
            Screen.Size = size;
            Host.Step();
            Vector2 stage = WidgetStage.Current.Root.Size;
            // Position is the left end of the top edge, so half the width is added to reach its
            // middle, which belongs 28 below the top of the stage.
            Vector2 middleOfTop = notice.Position + new Vector2(notice.Width / 2f, 0f);
            Assert.True(Vector2.Distance(new(stage.X / 2f, 28f), middleOfTop) < 0.5f, $"at {size} the notice's top is at {middleOfTop}");
        }
    }

    /// <summary>
    /// An ordinary title turns to Back while something is on the stack and to TopLevel when the
    /// stack is cleared; Options stays through both.
    /// </summary>
    [Scenario]
    [InlineData(TitleState.TopLevel, TitleState.Back, TitleState.TopLevel)]
    [InlineData(TitleState.Options, TitleState.Options, TitleState.Options)]
    public void TheTitleFollowsTheBackStackUnlessItShowsOptions(int before, int pushed, int cleared)
    {
        DataCentre.Instance.titleState = before;

        Root.AddControllerStack(UITag.MapFrame);
        Assert.Equal(pushed, DataCentre.Instance.titleState);
        Root.ClearControllerStack();
        Assert.Equal(cleared, DataCentre.Instance.titleState);
    }

    /// <summary>
    /// Hurt improves upward: against 100 and 200, 99 fails, 100 just passes and 200 earns the best
    /// grade. Reload runs the other way: against 3 and 2, 3.1 fails, 3 just passes and 1 beats the
    /// advice.
    /// </summary>
    [Scenario]
    [InlineData(Type_Attribute.Hurt, 100f, 200f, 99f, 100f, 200f)]
    [InlineData(Type_Attribute.Reload, 3f, 2f, 3.1f, 3f, 1f)]
    public void AShorterReloadGradesAsBetter(Type_Attribute type, float need, float advice, float tooWeak, float barely, float good)
    {
        DataCentre.Instance.needAttributeArray = [new(type, need)];
        DataCentre.Instance.recommendAttributeArray = [new(type, advice)];
        List<Grade> grades = [];

        foreach (float value in new[] { tooWeak, barely, good })
            UITool.AttributeComparison([new(type, value)], (_, grade) => grades.Add(grade));

        Assert.Equal([Grade.None, Grade.Reluctantly, Grade.Recommend], grades);
    }

    [Scenario]
    public void HavingNoWeaponSumsToZerosAndCannotBeUpgraded()
    {
        // The default argument holds no weapon, and the result must still have its six sums, each
        // zero.
        Assert.Equal(new float[6], UITool.GetWeaponIntegrationAttribute(default).Select(sum => sum.value));
        Assert.False(UITool.isCanUpdate(0, [], out _));
    }
}
