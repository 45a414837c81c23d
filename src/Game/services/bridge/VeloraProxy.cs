/*
 * Passes the game's advertisement, logging, privacy and upload calls to one shared Invoker, so
 * that callers depend on static methods and not on the object behind them. Init starts the daemon,
 * then the SDK, and calling it before the other methods is left to the caller. The forwarding
 * methods decide nothing: arguments and return values pass through unchanged.
 */
using com.velora.android;

namespace com.velora;

/// <summary>The game's one door to the SDK; the answers come back through <see cref="EventAgent"/>.</summary>
public static class VeloraProxy
{
    private static readonly Invoker _invoker = new();

    /// <summary>
    /// The forwarding methods go through the interface, so a new one here needs its member on
    /// INativeInvoker first.
    /// </summary>
    public static INativeInvoker invoker => _invoker;

    public static void Init()
    {
        // The order matters on failure: an exception from the daemon or the SDK leaves the later
        // steps undone, the screen setting included. A second call repeats all three.
        Daemon.Init();
        invoker.InitVelora();
        App.KeepsScreenAwake = true;
    }

    public static void SetBannerEnable() => invoker.SetBannerEnable();

    public static bool IsBannerVisible() => invoker.IsBannerVisible();

    public static void ShowBanner() => invoker.ShowBanner();

    public static void HideBanner() => invoker.HideBanner();

    public static void SetMediumRectangleEnable() => invoker.SetMediumRectangleEnable();

    public static bool IsMediumRectangleVisible() => invoker.IsMediumRectangleVisible();

    public static void ShowMediumRectangle() => invoker.ShowMediumRectangle();

    /// <summary>
    /// The four margins are all integers, so the compiler cannot catch a swap: 10, 20, 0, 0 means
    /// top 10, bottom 20 and none at the left and right.
    /// </summary>
    public static void ShowMediumRectangleWithAnchors(
        int topAnchorMargin, int bottomAnchorMargin, int leftAnchorMargin, int rightAnchorMargin) =>
        invoker.ShowMediumRectangleWithAnchors(topAnchorMargin, bottomAnchorMargin, leftAnchorMargin, rightAnchorMargin);

    public static void HideMediumRectangle() => invoker.HideMediumRectangle();

    public static void DestoryMediumRectangle() => invoker.DestoryMediumRectangle();

    public static void SetInterstitialAdEnable() => invoker.SetInterstitialAdEnable();

    public static bool IsInterstitialAdReady() => invoker.IsInterstitialAdReady();

    public static void ShowInterstitialAd() => invoker.ShowInterstitialAd();

    public static void SetRewardedAdEnable() => invoker.SetRewardedAdEnable();

    public static bool IsRewardedAdReady() => invoker.IsRewardedAdReady();

    public static void ShowRewardedAd() => invoker.ShowRewardedAd();

    public static void SetRewardedInterstitialAdEnable() => invoker.SetRewardedInterstitialAdEnable();

    public static bool IsRewardedInterstitialAdReady() => invoker.IsRewardedInterstitialAdReady();

    public static void ShowRewardedInterstitialAd() => invoker.ShowRewardedInterstitialAd();

    public static void SetOpenAdEnable() => invoker.SetOpenAdEnable();

    public static bool IsOpenAdReady() => invoker.IsOpenAdReady();

    public static void ShowOpenAd() => invoker.ShowOpenAd();

    public static void DebugAds() => invoker.DebugAds();

    public static bool IsPrivacyOptionsRequired() => invoker.IsPrivacyOptionsRequired();

    public static void ShowPrivacyOptionsForm() => invoker.ShowPrivacyOptionsForm();

    public static void LogABTesting(string abId) => invoker.LogABTesting(abId);

    public static void LogMissionBegin(string missionId) => invoker.LogMissionBegin(missionId);

    public static void LogMissionCompleted(string missionId) => invoker.LogMissionCompleted(missionId);

    public static void LogMissionFailed(string missionId, string cause) => invoker.LogMissionFailed(missionId, cause);

    public static void LogLevel(int level) => invoker.LogLevel(level);

    public static void LogEvent(string eventName, string paramName, string paramValue) =>
        invoker.LogEvent(eventName, paramName, paramValue);

    /// <summary>
    /// The value's static type picks the overload: 3 goes here, 3f to the float version and 3.0 to
    /// the double one, while a long, having no version of its own, converts to float and may lose
    /// digits.
    /// </summary>
    public static void LogEvent(string eventName, string paramName, int paramValue) => invoker.LogEvent(eventName, paramName, paramValue);

    public static void LogEvent(string eventName, string paramName, float paramValue) => invoker.LogEvent(eventName, paramName, paramValue);

    public static void LogEvent(string eventName, string paramName, double paramValue) =>
        invoker.LogEvent(eventName, paramName, paramValue);

    public static void LogEvent(string eventName, Dictionary<string, string> parameters) => invoker.LogEvent(eventName, parameters);

    /// <summary>
    /// Needed beside the string version because Dictionary is invariant: a dictionary of strings
    /// cannot be passed as one of objects. A bare null fits both and does not compile without a
    /// cast.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object> parameters) => invoker.LogEvent(eventName, parameters);

    public static void LogFeedback(string txt) => invoker.LogFeedback(txt);

    public static void UploadFile(string fileName, byte[] bytes) => invoker.UploadFile(fileName, bytes);

    public static void UploadFile(string filePath) => invoker.UploadFile(filePath);

    public static void TestAndroidCallGame() => invoker.TestAndroidCallGame();
}
