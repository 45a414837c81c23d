using kalvo;

/// <summary>A panel whose button waits for a rewarded advertisement, and gives up after five seconds of game time.</summary>
public abstract class AdWaitingPanel : OlderPanel
{
    protected const float WatchdogSeconds = 5f;

    public SceneObject goLoading = null!;
    public SceneObject goPlay = null!;

    protected FrameTask? cor { get; private set; }

    protected static void ShowNoAdsTip() => UIManager.uiTips.IfAlive()?.PlayAnimation(UITips.TipType.NoAds);

    /// <summary>Does nothing while the SDK is not ready or a request is running. The button works again before the answer.</summary>
    protected void RequestAd(CanvasButton button, float timeout, Action<bool> answer)
    {
        if (!AdManager.IsInitialized || goLoading.IsActiveSelf)
            return;
        ShowWaiting(button, true);
        cor = After(WatchdogSeconds, () =>
        {
            AdManager.instance.CancelRewardedAdLoadAndPlay();
            ShowWaiting(button, false);
            ShowNoAdsTip();
        });
        AdManager.instance.LoadAndShowRewardedAd((success, _, _) =>
        {
            kalvo.Game.CancelCall(cor);
            ShowWaiting(button, false);
            if (!success)
                ShowNoAdsTip();
            answer(success);
        }, timeout);
    }

    protected void ShowWaiting(CanvasButton button, bool waiting)
    {
        Show(waiting, goLoading);
        Show(!waiting, goPlay);
        button.Interactable = !waiting;
    }
}
