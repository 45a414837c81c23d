/*
 * Holds the queueing step that the Trigger methods share, and the notifications that belong to no
 * single kind of advertisement. A Trigger method closes over its arguments and passes the lambda
 * to Deliver, which gives it to the Daemon instance; the event is raised when Daemon runs the
 * lambda in a frame step. Daemon.Init must therefore come before the first trigger, since Deliver
 * does not check for a missing instance.
 */
namespace com.velora;

/// <summary>The SDK's notifications. Any thread may trigger one; its event is raised later, on the main thread.</summary>
public static partial class EventAgent
{
    public static event Action? onNetworkInitialized;
    /// <summary>
    /// Network, placement, advertisement format.
    /// </summary>
    public static event Action<string, string, string>? onAdImpression;
    /// <summary>
    /// Network, placement, format, precision type, currency code, revenue.
    /// </summary>
    public static event Action<string, string, string, string, string, double>? onAdRevenue;
    public static event Action<string>? onRemoteConfigFetched;
    public static event Action<string>? onUserIdAvailable;
    /// <summary>
    /// Media source, then id and name of the campaign, of the group and of the creative.
    /// </summary>
    public static event Action<string, string, string, string, string, string, string>? onMediaSourceTracked;

    /// <summary>
    /// A subscriber that attaches after this has been raised is not told again.
    /// </summary>
    public static void TriggerNetworkInitialized() => Deliver(() => onNetworkInitialized?.Invoke());

    public static void TriggerAdImpression(string network, string placement, string adformat) =>
        Deliver(() => onAdImpression?.Invoke(network, placement, adformat));

    public static void TriggerAdRevenue(
        string network, string placement, string adformat, string precisionType, string currencyCode, double revenue) =>
        Deliver(() => onAdRevenue?.Invoke(network, placement, adformat, precisionType, currencyCode, revenue));

    public static void TriggerRemoteConfigFetched(string cfg) => Deliver(() => onRemoteConfigFetched?.Invoke(cfg));

    public static void TriggerUserIdAvailable(string userId) => Deliver(() => onUserIdAvailable?.Invoke(userId));

    public static void TriggerMediaSourceTracked(
        string mediaSource, string campaignId, string campaignName,
        string adGroupId, string adGroupName, string creativeId, string creativeName) =>
        Deliver(() => onMediaSourceTracked?.Invoke(
            mediaSource, campaignId, campaignName, adGroupId, adGroupName, creativeId, creativeName));

    // The SDK is given its callback object only once the daemon exists.
    private static void Deliver(Action raise) => Daemon.Instance!.Invoke(raise);
}
