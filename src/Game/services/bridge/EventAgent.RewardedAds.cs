/*
 * Carries the notifications for rewarded advertisements and rewarded interstitials from the SDK's
 * thread to the main thread. A Trigger method queues a lambda through Deliver, and a later frame
 * step raises the event with the same arguments. The two kinds have separate events, so a result
 * of one cannot settle a request for the other. The order within the shared queue matters: a
 * reward and a dismissal of one advertisement are raised in the order in which the SDK reported
 * them, and VeloraAdsProvider lets the first decide.
 */
namespace com.velora;

public static partial class EventAgent
{
    /// <summary>
    /// Network, placement, as in the other events with two texts.
    /// </summary>
    public static event Action<string, string>? onRewardedAdLoaded;
    /// <summary>
    /// Network, placement, error.
    /// </summary>
    public static event Action<string, string, string>? onRewardedAdFailedToLoad;
    public static event Action<string, string>? onRewardedAdShowed;
    public static event Action<string, string, string>? onRewardedAdFailedToShow;
    public static event Action<string, string>? onRewardedAdClicked;
    /// <summary>
    /// Says only that the advertisement has gone. Whether it earned anything is known from
    /// onRewardedAdEarnedReward alone.
    /// </summary>
    public static event Action<string, string>? onRewardedAdDismissed;
    /// <summary>
    /// Network, placement, reward type, amount.
    /// </summary>
    public static event Action<string, string, string, int>? onRewardedAdEarnedReward;
    public static event Action<string, string>? onRewardedInterstitialAdLoaded;
    public static event Action<string, string, string>? onRewardedInterstitialAdFailedToLoad;
    public static event Action<string, string>? onRewardedInterstitialAdShowed;
    public static event Action<string, string, string>? onRewardedInterstitialAdFailedToShow;
    public static event Action<string, string>? onRewardedInterstitialAdClicked;
    public static event Action<string, string>? onRewardedInterstitialAdDismissed;
    /// <summary>
    /// Same order as onRewardedAdEarnedReward, so one handler shape fits both.
    /// </summary>
    public static event Action<string, string, string, int>? onRewardedInterstitialAdEarnedReward;

    /// <summary>
    /// Does not start a show. LoadAndShowRewardedAd finds a finished load by asking
    /// IsRewardedAdReady while it waits.
    /// </summary>
    public static void TriggerRewardedAdLoaded(string network, string placement) =>
        Deliver(() => onRewardedAdLoaded?.Invoke(network, placement));

    public static void TriggerRewardedAdFailedToLoad(string network, string placement, string error) =>
        Deliver(() => onRewardedAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerRewardedAdShowed(string network, string placement) =>
        Deliver(() => onRewardedAdShowed?.Invoke(network, placement));

    /// <summary>
    /// Without this notification a caller of a failed show would wait for a result that no
    /// dismissal brings.
    /// </summary>
    public static void TriggerRewardedAdFailedToShow(string network, string placement, string error) =>
        Deliver(() => onRewardedAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerRewardedAdClicked(string network, string placement) =>
        Deliver(() => onRewardedAdClicked?.Invoke(network, placement));

    /// <summary>
    /// Raised at the earliest in the frame after a reward that was queued before it, since one
    /// action runs in a frame.
    /// </summary>
    public static void TriggerRewardedAdDismissed(string network, string placement) =>
        Deliver(() => onRewardedAdDismissed?.Invoke(network, placement));

    /// <summary>
    /// For "coin" and 5, the lambda holds both values until its frame, then passes them on after
    /// network and placement.
    /// </summary>
    public static void TriggerRewardedAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        Deliver(() => onRewardedAdEarnedReward?.Invoke(network, placement, rewardType, amount));

    public static void TriggerRewardedInterstitialAdLoaded(string network, string placement) =>
        Deliver(() => onRewardedInterstitialAdLoaded?.Invoke(network, placement));

    public static void TriggerRewardedInterstitialAdFailedToLoad(string network, string placement, string error) =>
        Deliver(() => onRewardedInterstitialAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerRewardedInterstitialAdShowed(string network, string placement) =>
        Deliver(() => onRewardedInterstitialAdShowed?.Invoke(network, placement));

    /// <summary>
    /// VeloraAdsProvider answers this and the dismissal in the same way, with false for
    /// OnFakeRwdAdReward.
    /// </summary>
    public static void TriggerRewardedInterstitialAdFailedToShow(string network, string placement, string error) =>
        Deliver(() => onRewardedInterstitialAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerRewardedInterstitialAdClicked(string network, string placement) =>
        Deliver(() => onRewardedInterstitialAdClicked?.Invoke(network, placement));

    public static void TriggerRewardedInterstitialAdDismissed(string network, string placement) =>
        Deliver(() => onRewardedInterstitialAdDismissed?.Invoke(network, placement));

    /// <summary>
    /// Delivers the type and amount even though VeloraAdsProvider ignores them; other subscribers
    /// can use them.
    /// </summary>
    public static void TriggerRewardedInterstitialAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        Deliver(() => onRewardedInterstitialAdEarnedReward?.Invoke(network, placement, rewardType, amount));
}
