using Common;
using kalvo;
using Mirta.Ui;
using Ridgeline.Engine.Tweens;

/// <summary>What the win and the fail screen share: the way back to the title music, and the button of the haggle offer.</summary>
public abstract class SettlementScreen<TView> : BattleScreen<TView> where TView : Panel
{
    private const float SecondsBeforeMusic = 4f;

    private Tween? pendingMusic;

    public override UILayer layer => UILayer.Noraml;

    protected abstract UI_HaggleEnter s_haggleBtn { get; }

    /// <summary>Page 1 shows the button.</summary>
    protected abstract PageController HagglePages { get; }

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        s_haggleBtn.Clicked.Add(ClickHaggle);
    }

    protected static void OpenOffer(UITag offer)
    {
        UITool.LoadPack(UIPackType.TimeLimitedActivitiesPck);
        Screens.OpenController(offer, isPush: false);
    }

    protected override void OnEnter()
    {
        pendingMusic = Tween.Delay(SecondsBeforeMusic, GlobalState.PlayMainBGMusic);
        Screens.SetAllLayerAcitve(true);
        Centre.titleState = TitleState.Options;
        Listeners.Add<string>("UpdateTimer_WeaponHaggle", timeLeft => s_haggleBtn.m_title.Text = timeLeft);
        Listeners.Add("CloseHaggleIcon", () => HagglePages.Page = 0);
    }

    protected override void OnExit()
    {
        base.OnExit();
        pendingMusic?.Cancel();
    }

    /// <summary>Shows the button while an offer runs. Each offer also opens by itself, once.</summary>
    protected void ShowHaggle()
    {
        bool isRunning = Player.instance.GetCountByRecordType(Player.RecordType.WeaponHaggleID) != 0;
        HagglePages.Page = isRunning ? 1 : 0;
        if (!isRunning || Mirta.GlobalConstans.isShowAutoHaggle)
            return;
        ClickHaggle();
        Mirta.GlobalConstans.isShowAutoHaggle = true;
    }

    private static void ClickHaggle() => OpenOffer(UITag.WeaponHaggleFrame);
}
