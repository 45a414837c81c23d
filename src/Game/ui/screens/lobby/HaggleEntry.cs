using Common;
using kalvo;

/// <summary>The icon of the running haggle offer, with its countdown.</summary>
public sealed class HaggleEntry
{
    private readonly Subscriptions subscriptions = new();
    private readonly UI_HaggleEnter button;
    private readonly PageController shown;

    /// <param name="shown">Shows the button on its second page.</param>
    public HaggleEntry(Widget button, PageController shown)
    {
        (this.button, this.shown) = ((UI_HaggleEnter)button, shown);
        button.Clicked.Set(ClickHaggle);
    }

    public static bool IsOffered => Player.instance.GetCountByRecordType(Player.RecordType.WeaponHaggleID) != 0;

    public static void ClickHaggle()
    {
        UITool.LoadPack(UIPackType.TimeLimitedActivitiesPck);
        UiMainController.Root.OpenController(UITag.WeaponHaggleFrame, isPush: false);
    }

    /// <summary>Each offer opens by itself once, on the first screen that asks.</summary>
    public static void OpenIfNew()
    {
        if (!IsOffered || Mirta.GlobalConstans.isShowAutoHaggle)
            return;
        ClickHaggle();
        Mirta.GlobalConstans.isShowAutoHaggle = true;
    }

    public void Refresh() => shown.Page = IsOffered ? 1 : 0;

    public void AddListener()
    {
        subscriptions.Add<string>("UpdateTimer_WeaponHaggle", UpdateTime);
        subscriptions.Add("CloseHaggleIcon", CloseHaggleIcon);
    }

    public void RemoveListener() => subscriptions.Clear();

    private void UpdateTime(string timeLeft) => button.m_title.Text = timeLeft;

    private void CloseHaggleIcon() => shown.Page = 0;
}
