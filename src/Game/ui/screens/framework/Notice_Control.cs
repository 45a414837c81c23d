using Mirta.Ui;

/// <summary>
/// Tells the player, one sentence at a time, of a problem with their saved files. It sits above the toast and takes no touches, so
/// that play goes on beneath it, and it stays until the player acts once it has appeared: the first key, mouse button or touch
/// closes it, and still does what it does beneath.
/// </summary>
public sealed class Notice_Control : UiScreenController
{
    private const float TopMargin = 28f;

    private static string m_NoticeContent = "";

    private bool isShown;

    public override UILayer layer => UILayer.Notice;

    protected override bool p_isMakeFullScreen => false;

    private Common.UI_Notice s_root => (Common.UI_Notice)p_root;

    /// <summary>Shows the oldest waiting sentence once the one before it has gone, and once the interface can show it.</summary>
    public static void ShowWaiting()
    {
        if (UiMainController.Instance is not { } root || root.IsOpen(UITag.Notice) || !WidgetPackages.IsLoaded(GlobalConstans.CommonPck)
            || !StorageNotices.TryTake(out string sentence))
            return;
        m_NoticeContent = sentence;
        root.OpenController(UITag.Notice, isPush: false);
    }

    protected override void OnEnter()
    {
        s_root.m_title.Text = m_NoticeContent;
        s_root.Pin(new(0.5f, 0f), new(0f, TopMargin));
    }

    public override void OnFrame()
    {
        if (isShown && InputState.Current.HasActed)
        {
            isShown = false;
            Close();
        }
    }

    protected override void OnStartAniEnd() => isShown = true;
}
