/*
 * Carries the notifications for banners, interstitials and open advertisements from the SDK's
 * thread to the game. Each Trigger method wraps its arguments in a lambda and gives it to Deliver,
 * which queues it in Daemon; a later frame step runs it and raises the event. The subscribers are
 * looked up at that moment and not when the method is called, and with none the notification is
 * dropped. Daemon runs one queued action a frame, so three notifications that arrive together are
 * raised over three frames, in their order of arrival.
 */
namespace com.velora;

public static partial class EventAgent
{
    /// <summary>
    /// Network, placement, then width and height in pixels.
    /// </summary>
    public static event Action<string, string, int, int>? onBannerLoaded;
    /// <summary>
    /// Network, placement, error. The other failure events here use the same order.
    /// </summary>
    public static event Action<string, string, string>? onBannerFailedToLoad;
    /// <summary>
    /// Network, placement. The remaining events with two texts follow this order too.
    /// </summary>
    public static event Action<string, string>? onBannerOpened;
    public static event Action<string, string>? onBannerClicked;
    public static event Action<string, string>? onBannerClosed;
    public static event Action<string, string>? onInterstitialAdLoaded;
    public static event Action<string, string, string>? onInterstitialAdFailedToLoad;
    public static event Action<string, string>? onInterstitialAdShowed;
    /// <summary>
    /// Takes the place of a dismissal when the advertisement could not be shown; whoever waits for
    /// the close has to listen to both, as VeloraAdsProvider does.
    /// </summary>
    public static event Action<string, string, string>? onInterstitialAdFailedToShow;
    public static event Action<string, string>? onInterstitialAdClicked;
    /// <summary>
    /// VeloraAdsProvider takes the time of this event as the closing time, so that time is when the
    /// queue got to it, which can be some frames after the real close.
    /// </summary>
    public static event Action<string, string>? onInterstitialAdDismissed;
    public static event Action<string, string>? onOpenAdLoaded;
    public static event Action<string, string, string>? onOpenAdFailedToLoad;
    public static event Action<string, string>? onOpenAdShowed;
    public static event Action<string, string, string>? onOpenAdFailedToShow;
    public static event Action<string, string>? onOpenAdClicked;
    public static event Action<string, string>? onOpenAdDismissed;

    /// <summary>
    /// The lambda keeps the arguments until its frame comes, so two banners that load in quick
    /// succession are both reported with their own sizes.
    /// </summary>
    public static void TriggerBannerLoaded(string network, string placement, int pixelWidth, int pixelHeight) =>
        Deliver(() => onBannerLoaded?.Invoke(network, placement, pixelWidth, pixelHeight));

    /// <summary>
    /// An event can be raised only inside the class that declares it, which is why AppProxy needs
    /// these methods.
    /// </summary>
    public static void TriggerBannerFailedToLoad(string network, string placement, string error) =>
        Deliver(() => onBannerFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerBannerOpened(string network, string placement) => Deliver(() => onBannerOpened?.Invoke(network, placement));

    public static void TriggerBannerClicked(string network, string placement) => Deliver(() => onBannerClicked?.Invoke(network, placement));

    public static void TriggerBannerClosed(string network, string placement) => Deliver(() => onBannerClosed?.Invoke(network, placement));

    /// <summary>
    /// A handler attached after this call but before the queued action runs still gets the
    /// notification.
    /// </summary>
    public static void TriggerInterstitialAdLoaded(string network, string placement) =>
        Deliver(() => onInterstitialAdLoaded?.Invoke(network, placement));

    public static void TriggerInterstitialAdFailedToLoad(string network, string placement, string error) =>
        Deliver(() => onInterstitialAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerInterstitialAdShowed(string network, string placement) =>
        Deliver(() => onInterstitialAdShowed?.Invoke(network, placement));

    /// <summary>
    /// Returns at once, so the SDK's thread never waits for the close callback that this sets off.
    /// </summary>
    public static void TriggerInterstitialAdFailedToShow(string network, string placement, string error) =>
        Deliver(() => onInterstitialAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerInterstitialAdClicked(string network, string placement) =>
        Deliver(() => onInterstitialAdClicked?.Invoke(network, placement));

    /// <summary>
    /// If the SDK reports the show and then the dismissal, subscribers get them in that order,
    /// because both go through one queue.
    /// </summary>
    public static void TriggerInterstitialAdDismissed(string network, string placement) =>
        Deliver(() => onInterstitialAdDismissed?.Invoke(network, placement));

    /// <summary>
    /// A missing subscriber is no error: the null check skips the call, though the notification
    /// still uses up its frame.
    /// </summary>
    public static void TriggerOpenAdLoaded(string network, string placement) => Deliver(() => onOpenAdLoaded?.Invoke(network, placement));

    public static void TriggerOpenAdFailedToLoad(string network, string placement, string error) =>
        Deliver(() => onOpenAdFailedToLoad?.Invoke(network, placement, error));

    public static void TriggerOpenAdShowed(string network, string placement) => Deliver(() => onOpenAdShowed?.Invoke(network, placement));

    public static void TriggerOpenAdFailedToShow(string network, string placement, string error) =>
        Deliver(() => onOpenAdFailedToShow?.Invoke(network, placement, error));

    public static void TriggerOpenAdClicked(string network, string placement) => Deliver(() => onOpenAdClicked?.Invoke(network, placement));

    public static void TriggerOpenAdDismissed(string network, string placement) =>
        Deliver(() => onOpenAdDismissed?.Invoke(network, placement));
}
