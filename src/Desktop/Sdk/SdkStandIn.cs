/*
 * Answers the game's calls to the native SDK by method name and reports back through the proxy
 * that initVelora hands over; before that call, events are dropped. A rewarded advertisement is
 * announced, handed to the suspend callback as a card, and finished in OnCardClosed when the card
 * reports how it ended. Card holds the one in progress and blocks a second.
 */
using com.velora;
using com.velora.android;
using Ridgeline.Desktop.Session;

namespace Ridgeline.Desktop.Sdk;

/// <summary>
/// Takes the place of the phone's SDK. A rewarded advertisement is a card that counts down, statistics go to a file, no other
/// kind of advertisement is ever ready, and uploads are discarded.
/// </summary>
public sealed class SdkStandIn(StatisticsFile statistics, Action<ISuspension> suspend) : INativePlatform
{
    private const string Network = "desktop";
    private const string Placement = "rewarded";

    private AppProxy? game;

    public AdFault Fault { get; set; }
    public float AdSeconds { get; set; } = 5f;

    /// <summary>The advertisement that is showing, or about to.</summary>
    public AdCard? Card { get; private set; }

    public object Activity => this;

    /// <summary>
    /// FailsToShow still counts as ready, so that the failure comes only when the game asks for the
    /// show.
    /// </summary>
    private bool IsReady => Fault is AdFault.None or AdFault.FailsToShow;

    public object? ReadStatic(string className, string field) => (className, field) is (Invoker.BuildClass, "DEVICE") ? "DESKTOP" : null;

    public object? CallStatic(string className, string method, object?[] arguments)
    {
        // Exact names must come before the prefix patterns: isRewardedAdReady would otherwise get
        // the plain false of the other "is" calls. Unmatched names do nothing and return null.
        switch (method)
        {
            case "initVelora":
                // Single throws unless exactly one proxy is among the arguments.
                game = arguments.OfType<AppProxy>().Single();
                break;
            case "setRewardedAdEnable" when Fault != AdFault.NotInitialised:
                game?.triggerNetworkInitialized();
                game?.triggerUserIdAvailable("desktop-player");
                break;
            case "isRewardedAdReady":
                return IsReady;
            case "showRewardedAd":
                ShowRewardedAd();
                break;
            case "showInterstitialAd":
                game?.triggerInterstitialAdFailedToShow(Network, "interstitial", "not ready");
                break;
            case "showRewardedInterstitialAd":
                game?.triggerRewardedInterstitialAdFailedToShow(Network, "rewarded interstitial", "not ready");
                break;
            case "showOpenAd":
                game?.triggerOpenAdFailedToShow(Network, "open", "not ready");
                break;
            case ['l', 'o', 'g', ..]:
                statistics.Append(method, arguments);
                break;
            case ['i', 's', ..]:
                return false;
        }

        return null;
    }

    private void ShowRewardedAd()
    {
        if (Fault != AdFault.None || Card is not null)
        {
            game?.triggerRewardedAdFailedToShow(Network, Placement, "no advertisement to show");
            return;
        }

        game?.triggerRewardedAdShowed(Network, Placement);
        // Card is set before suspend runs, so a further request is refused even while this card
        // waits for its turn.
        suspend(Card = new(AdSeconds, OnCardClosed));
    }

    private void OnCardClosed(bool wasWatched)
    {
        // Cleared before the events, so a handler that asks for another advertisement is not
        // refused because of this one. The reward precedes the dismissal, and a skipped card
        // brings only the dismissal.
        Card = null;
        if (wasWatched)
            game?.triggerRewardedAdEarnedReward(Network, Placement, "reward", 1);
        game?.triggerRewardedAdDismissed(Network, Placement);
    }
}
