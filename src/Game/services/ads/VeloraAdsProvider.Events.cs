/*
 * Routes the SDK's events to whoever asked for an advertisement. The constructor calls Subscribe;
 * a show request later leaves its callback in a field, and the handlers turn a dismissal, a
 * failure to show or an earned reward into a call of an End method, which empties that field and
 * reports the result. EventAgent raises these events on the main thread, so callbacks started by
 * them run there too. Ends of interstitials and rewarded advertisements that were on screen also
 * renew the closing time in AdManager.
 */
using com.velora;

namespace kalvo;

// The first event that ends an advertisement decides its result. Its callback is forgotten before it runs, because it may ask
// for the next advertisement.
public sealed partial class VeloraAdsProvider
{
    /// <summary>
    /// Null while no close callback is waiting. ShowInterstitialAd fills it before it asks the SDK
    /// to show.
    /// </summary>
    private Action? OnInterstitialAdClose;
    /// <summary>
    /// Takes whether the reward was earned, its type and its amount. ShowIfLoaded fills it when the
    /// wait for a load is over, so a wait cancelled before then never stores its callback.
    /// </summary>
    private Action<bool, string, int>? OnRewardedAdReward;

    /// <summary>Receives the result of the next rewarded interstitial.</summary>
    public Action<bool>? OnFakeRwdAdReward { get; set; }

    private static void NoteClosingTime() => AdManager.LastAdClosedTime = Utils.timestamp;

    /// <summary>
    /// The events are static and keep this provider alive through its handlers. A second call would
    /// add each handler again and run it twice for one event.
    /// </summary>
    private void Subscribe()
    {
        EventAgent.onNetworkInitialized += OnNetworkInitialized;
        EventAgent.onBannerFailedToLoad += OnBannerAdFailedToLoad;
        EventAgent.onBannerLoaded += OnBannerAdLoaded;
        EventAgent.onInterstitialAdFailedToShow += OnInterstitialAdFailedToShow;
        EventAgent.onInterstitialAdDismissed += OnInterstitialAdDismissed;
        EventAgent.onInterstitialAdLoaded += onInterstitialAdLoaded;
        EventAgent.onInterstitialAdFailedToLoad += onInterstitialAdFailedToLoad;
        EventAgent.onRewardedAdFailedToShow += OnRewardedAdFailedToShow;
        EventAgent.onRewardedAdDismissed += OnRewardedAdDismissed;
        EventAgent.onRewardedAdEarnedReward += OnRewardedAdEarnedReward;
        EventAgent.onRewardedAdLoaded += onRewardedAdLoaded;
        EventAgent.onRewardedAdFailedToLoad += onRewardedAdFailedToLoad;
        EventAgent.onRewardedInterstitialAdFailedToShow += OnRewardedInterstitialAdFailedToShow;
        EventAgent.onRewardedInterstitialAdDismissed += OnRewardedInterstitialAdDismissed;
        EventAgent.onRewardedInterstitialAdEarnedReward += OnRewardedInterstitialAdEarnedReward;
    }

    /// <summary>
    /// IsSdkInitialized turns true here, when the SDK reports back, and not when InitSdk returns.
    /// </summary>
    private void OnNetworkInitialized() => isInited = true;

    /// <summary>
    /// CreateBanner enables the rectangle along with the banner. Each banner load hides the
    /// rectangle, so a screen that wants it must call ShowMediumRectangle.
    /// </summary>
    private void OnBannerAdLoaded(string network, string placement, int pixelWidth, int pixelHeight) => HideMediumRectangle();

    private void OnInterstitialAdFailedToShow(string network, string placement, string error) => EndInterstitial();

    private void OnInterstitialAdDismissed(string network, string placement)
    {
        NoteClosingTime();
        EndInterstitial();
    }

    private void OnRewardedAdFailedToShow(string network, string placement, string error) => EndRewardedAd(earned: false);

    private void OnRewardedAdDismissed(string network, string placement)
    {
        NoteClosingTime();
        EndRewardedAd(earned: false);
    }

    /// <summary>
    /// For a reward of type "coin" and amount 5 the callback gets true, "coin", 5. A dismissal that
    /// follows finds no callback and only renews the closing time.
    /// </summary>
    private void OnRewardedAdEarnedReward(string network, string placement, string rewardType, int amount)
    {
        NoteClosingTime();
        EndRewardedAd(earned: true, rewardType, amount);
    }

    private void OnRewardedInterstitialAdFailedToShow(string network, string placement, string error) => EndRewardedInterstitial(false);

    private void OnRewardedInterstitialAdDismissed(string network, string placement) => EndRewardedInterstitial(false);

    private void OnRewardedInterstitialAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        EndRewardedInterstitial(true);

    /// <summary>
    /// Exchange hands back the old callback and leaves null in one step, so a second ending event
    /// invokes nothing.
    /// </summary>
    private void EndInterstitial() => Interlocked.Exchange(ref OnInterstitialAdClose, null)?.Invoke();

    /// <summary>
    /// A failure or an early dismissal reports false with the default empty type and amount 0.
    /// </summary>
    private void EndRewardedAd(bool earned, string rewardType = "", int amount = 0) =>
        Interlocked.Exchange(ref OnRewardedAdReward, null)?.Invoke(earned, rewardType, amount);

    /// <summary>
    /// A property cannot be passed by ref to Interlocked.Exchange. The tuple reads the old callback
    /// before it writes null, which gives the same order on one thread.
    /// </summary>
    private void EndRewardedInterstitial(bool earned)
    {
        (Action<bool>? callback, OnFakeRwdAdReward) = (OnFakeRwdAdReward, null);
        callback?.Invoke(earned);
    }

    // The SDK retries its loads itself, and readiness is asked for when it matters, so these five need no reaction.
    private void OnBannerAdFailedToLoad(string network, string placement, string error) { }

    private void onInterstitialAdLoaded(string network, string placement) { }

    private void onInterstitialAdFailedToLoad(string network, string placement, string error) { }

    private void onRewardedAdLoaded(string network, string placement) { }

    private void onRewardedAdFailedToLoad(string network, string placement, string error) { }
}
