namespace kalvo;

public sealed partial class AdManager
{
    private const int NoAdText = 60012;
    private const int StillLoadingText = 60017;
    private const float WatchdogSeconds = 3f;

    private bool s_isRewardADing;
    private FrameTask? s_rewardCor;

    public bool HasLoadedRewardedAd => adProvider?.HasLoadedRewardedAd() ?? false;

    /// <summary>Masks the screen until the callback learns whether the reward was earned. A second request gets no answer.</summary>
    public void LoadAndShowRewardedAd(Action<bool>? overCallback)
    {
        if (s_isRewardADing)
        {
            Prompts.Current.Toast(StillLoadingText);
            return;
        }

        s_isRewardADing = true;
        Prompts.Current.Open(UITag.Mask);
        StartWatchdog(overCallback);
        if (IsInitialized)
            LoadAndShowRewardedAd((success, _, _) => EndFlow(success, overCallback), WatchdogSeconds);
    }

    /// <summary>The provider's own flow: no mask, no watchdog and no toasts.</summary>
    public void LoadAndShowRewardedAd(Action<bool, string, int>? rewardCallback, float timeout) =>
        adProvider?.LoadAndShowRewardedAd(rewardCallback, timeout);

    /// <summary>Ends a pending flow without answering whoever asked.</summary>
    public void CancelRewardedAdState()
    {
        if (s_isRewardADing)
            GiveUp(overCallback: null);
    }

    public void CancelRewardedAdLoadAndPlay() => adProvider?.CancelRewardedAdLoadAndPlay();

    public void LoadRewardedAd() => adProvider?.LoadRewardedAd();

    // Without the SDK only the watchdog ends the flow, and the request may come from the pause screen, where game time stands still.
    private void StartWatchdog(Action<bool>? overCallback) => s_rewardCor = IsInitialized
        ? Game.DelayedCall(() => GiveUp(overCallback), WatchdogSeconds)
        : Game.DelayedCall_Realtime(() => GiveUp(overCallback), WatchdogSeconds);

    private void GiveUp(Action<bool>? overCallback)
    {
        CancelRewardedAdLoadAndPlay();
        EndFlow(success: false, overCallback);
    }

    private void EndFlow(bool success, Action<bool>? overCallback)
    {
        Game.CancelCall(s_rewardCor);
        s_rewardCor = null;
        s_isRewardADing = false;
        Prompts.Current.Close(UITag.Mask);
        if (!success)
            Prompts.Current.Toast(NoAdText);
        overCallback?.Invoke(success);
    }
}
