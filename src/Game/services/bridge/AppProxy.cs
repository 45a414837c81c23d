/*
 * Receives the SDK's notifications and passes each one, with its arguments unchanged, to the
 * Trigger method of EventAgent that has the matching name. Invoker.InitVelora creates the object
 * and hands it to the SDK. EventAgent puts the notification in Daemon's queue, and the event is
 * raised in a later frame step, so a method here returns before any subscriber has run. The method
 * names, and the order and types of their parameters, are a contract with the SDK: a renamed
 * method still compiles but is no longer found.
 */
namespace com.velora.android;

/// <summary>The SDK's way back into the game. It calls these by name, on any thread.</summary>
public sealed class AppProxy
{
    /// <summary>The interface that the SDK knows this object by.</summary>
    public const string JavaInterface = "com.velora.IAppProxy";

    /// <summary>
    /// Ends in VeloraAdsProvider.OnNetworkInitialized, which makes IsSdkInitialized true.
    /// </summary>
    public void triggerNetworkInitialized() => EventAgent.TriggerNetworkInitialized();

    /// <summary>
    /// The three texts have one type, so a swapped pair would compile and reach subscribers in the
    /// wrong places.
    /// </summary>
    public void triggerAdImpression(string network, string placement, string adformat) =>
        EventAgent.TriggerAdImpression(network, placement, adformat);

    /// <summary>
    /// The revenue is in the currency named by currencyCode and is not converted on the way.
    /// </summary>
    public void triggerAdRevenue(
        string network, string placement, string adformat, string precisionType, string currencyCode, double revenue) =>
        EventAgent.TriggerAdRevenue(network, placement, adformat, precisionType, currencyCode, revenue);

    /// <summary>
    /// The size is in pixels, whereas the margins of ShowMediumRectangle in the provider are in dp.
    /// </summary>
    public void triggerBannerLoaded(string network, string placement, int pixelWidth, int pixelHeight) =>
        EventAgent.TriggerBannerLoaded(network, placement, pixelWidth, pixelHeight);

    /// <summary>
    /// The error travels as plain text; nothing on the way to the subscribers interprets it.
    /// </summary>
    public void triggerBannerFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerBannerFailedToLoad(network, placement, error);

    public void triggerBannerOpened(string network, string placement) => EventAgent.TriggerBannerOpened(network, placement);

    public void triggerBannerClicked(string network, string placement) => EventAgent.TriggerBannerClicked(network, placement);

    public void triggerBannerClosed(string network, string placement) => EventAgent.TriggerBannerClosed(network, placement);

    /// <summary>
    /// A load is only news. The provider asks IsInterstitialAdReady when it wants to know the
    /// state.
    /// </summary>
    public void triggerInterstitialAdLoaded(string network, string placement) => EventAgent.TriggerInterstitialAdLoaded(network, placement);

    public void triggerInterstitialAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerInterstitialAdFailedToLoad(network, placement, error);

    public void triggerInterstitialAdShowed(string network, string placement) => EventAgent.TriggerInterstitialAdShowed(network, placement);

    /// <summary>
    /// Counts as an end of the advertisement: the provider runs the waiting close callback, just as
    /// it does after a dismissal, so the game can go on.
    /// </summary>
    public void triggerInterstitialAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerInterstitialAdFailedToShow(network, placement, error);

    public void triggerInterstitialAdClicked(string network, string placement) =>
        EventAgent.TriggerInterstitialAdClicked(network, placement);

    /// <summary>
    /// The provider notes the closing time and then runs the close callback.
    /// </summary>
    public void triggerInterstitialAdDismissed(string network, string placement) =>
        EventAgent.TriggerInterstitialAdDismissed(network, placement);

    public void triggerRewardedAdLoaded(string network, string placement) => EventAgent.TriggerRewardedAdLoaded(network, placement);

    public void triggerRewardedAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerRewardedAdFailedToLoad(network, placement, error);

    public void triggerRewardedAdShowed(string network, string placement) => EventAgent.TriggerRewardedAdShowed(network, placement);

    /// <summary>
    /// Ends the request without a reward, so a caller that waits for a result gets false.
    /// </summary>
    public void triggerRewardedAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerRewardedAdFailedToShow(network, placement, error);

    public void triggerRewardedAdClicked(string network, string placement) => EventAgent.TriggerRewardedAdClicked(network, placement);

    /// <summary>
    /// May come after an earned reward for the same advertisement. The queue keeps the order of the
    /// calls, so the provider sees the reward first if the SDK reported it first.
    /// </summary>
    public void triggerRewardedAdDismissed(string network, string placement) => EventAgent.TriggerRewardedAdDismissed(network, placement);

    /// <summary>
    /// The type and the amount reach the game's reward callback as the SDK gave them, with no check
    /// of their range here.
    /// </summary>
    public void triggerRewardedAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        EventAgent.TriggerRewardedAdEarnedReward(network, placement, rewardType, amount);

    public void triggerRewardedInterstitialAdLoaded(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdLoaded(network, placement);

    public void triggerRewardedInterstitialAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerRewardedInterstitialAdFailedToLoad(network, placement, error);

    public void triggerRewardedInterstitialAdShowed(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdShowed(network, placement);

    /// <summary>
    /// The rewarded interstitial has its own callback, OnFakeRwdAdReward, so this does not end a
    /// rewarded advertisement that is waiting.
    /// </summary>
    public void triggerRewardedInterstitialAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerRewardedInterstitialAdFailedToShow(network, placement, error);

    public void triggerRewardedInterstitialAdClicked(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdClicked(network, placement);

    public void triggerRewardedInterstitialAdDismissed(string network, string placement) =>
        EventAgent.TriggerRewardedInterstitialAdDismissed(network, placement);

    /// <summary>
    /// The provider passes on only that the reward was earned; the type and the amount stop there.
    /// </summary>
    public void triggerRewardedInterstitialAdEarnedReward(string network, string placement, string rewardType, int amount) =>
        EventAgent.TriggerRewardedInterstitialAdEarnedReward(network, placement, rewardType, amount);

    /// <summary>
    /// The open advertisement follows the same route as the other kinds, but VeloraAdsProvider
    /// attaches no handler to its events.
    /// </summary>
    public void triggerOpenAdLoaded(string network, string placement) => EventAgent.TriggerOpenAdLoaded(network, placement);

    public void triggerOpenAdFailedToLoad(string network, string placement, string error) =>
        EventAgent.TriggerOpenAdFailedToLoad(network, placement, error);

    public void triggerOpenAdShowed(string network, string placement) => EventAgent.TriggerOpenAdShowed(network, placement);

    public void triggerOpenAdFailedToShow(string network, string placement, string error) =>
        EventAgent.TriggerOpenAdFailedToShow(network, placement, error);

    public void triggerOpenAdClicked(string network, string placement) => EventAgent.TriggerOpenAdClicked(network, placement);

    public void triggerOpenAdDismissed(string network, string placement) => EventAgent.TriggerOpenAdDismissed(network, placement);

    /// <summary>
    /// The text is handed on unparsed, so a subscriber has to read it and to cope with malformed
    /// content.
    /// </summary>
    public void triggerRemoteConfigFetched(string cfg) => EventAgent.TriggerRemoteConfigFetched(cfg);

    public void triggerUserIdAvailable(string userId) => EventAgent.TriggerUserIdAvailable(userId);

    /// <summary>
    /// Seven texts in a row: the compiler cannot notice a changed order, so keep it equal in this
    /// method, in TriggerMediaSourceTracked and in the event.
    /// </summary>
    public void triggerMediaSourceTracked(
        string mediaSource, string campaignId, string campaignName,
        string adGroupId, string adGroupName, string creativeId, string creativeName) =>
        EventAgent.TriggerMediaSourceTracked(mediaSource, campaignId, campaignName, adGroupId, adGroupName, creativeId, creativeName);
}
