/// <summary>Offers to revive the player for an advertisement.</summary>
public sealed class ReliveAdController : AdWaitingPanel
{
    public CanvasButton mBtnRelive = null!, btnClose = null!;
    public CanvasText countDown = null!;
    public int countDownTime = 10;
    public bool isUpdate;

    private float mLastUpdate;

    /// <summary>
    /// Success just closes the panel, while failure leaves by the same path as the close button.
    /// The base's watchdog does not call this answer itself; it only makes the button usable again.
    /// </summary>
    public void PlayMotivationalAds() => RequestAd(mBtnRelive, WatchdogSeconds, success =>
    {
        if (success)
            CloseUI();
        else
            OnClose();
    });

    public void OnClose()
    {
        kalvo.AdManager.instance.CancelRewardedAdLoadAndPlay();
        Clock.Scale = 1f;
        CloseUI();
    }

    protected override void CreateStep()
    {
        mBtnRelive.Clicked += PlayMotivationalAds;
        btnClose.Clicked += OnClose;
        goLoading.SetActive(false);
    }

    protected override void FrameStep()
    {
        // Measured in real time, so Clock.Scale does not slow it. From 10 the text goes 9, 8 and
        // on to 0, where it stops without closing the panel.
        if (isUpdate && countDownTime > 0 && Clock.RealTime - mLastUpdate > 1f)
            (mLastUpdate, countDown.Text) = (Clock.RealTime, (--countDownTime).ToText());
    }
}
