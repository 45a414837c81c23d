using Mirta.Ui;

/// <summary>The toast. It closes itself when its animation has played; a text sent meanwhile is not shown.</summary>
public sealed class Tips_Control : UiScreenController
{
    private static string m_TipsContent = "";

    public override UILayer layer => UILayer.Tip;

    protected override bool p_isMakeFullScreen => false;

    private Common.UI_Tips s_root => (Common.UI_Tips)p_root;

    public static void ShowTips(string content)
    {
        m_TipsContent = content;
        UiMainController.Instance?.OpenController(UITag.Tips, isPush: false);
    }

    protected override void OnEnter()
    {
        s_root.m_title.Text = m_TipsContent;
        s_root.Centre();
    }

    protected override void OnStartAniEnd() => Close();

    protected override void OnExit() => m_TipsContent = "";
}
