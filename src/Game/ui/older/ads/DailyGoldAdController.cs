/// <summary>The strip of daily gold. Its advertisement button waits on an offer that is switched off.</summary>
public sealed class DailyGoldAdController : AdWaitingPanel
{
    public static readonly Colour yellowCol = Colour.FromBytes(255, 198, 0);
    public static readonly Colour blackCol = Colour.FromBytes(41, 54, 89);

    public CanvasButton btnAd = null!, btnClose = null!;
    public DailyGoldItemCtrl[] itemCtrls = [];
    public CanvasSlider? slider;

    /// <summary>The strip keeps the days its template shows, since the offer pays nothing.</summary>
    public void RefreshDailyGold() { }

    public void Show() { }

    public void PlayAds()
    {
        if (mirta.CSAdManager.Instance.CanPlayTodayGoldAD())
            RequestAd(btnAd, WatchdogSeconds, static _ => { });
    }

    protected override void StartStep()
    {
        btnAd.Clicked += PlayAds;
        btnClose.Clicked += CloseUI;
        ShowWaiting(btnAd, false);
    }
}
