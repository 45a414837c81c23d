/*
 * Lists the operations that the game has on the SDK, so that callers do not depend on how a
 * platform carries them out; Invoker implements them as static calls. A kind of advertisement is
 * first enabled, then asked whether it is ready, then shown. Results do not come back from the
 * show methods but through the events of EventAgent.
 */
namespace com.velora;

/// <summary>All that the game can ask of the SDK.</summary>
public interface INativeInvoker
{
    void InitVelora();
    void SetBannerEnable();
    bool IsBannerVisible();
    void ShowBanner();
    void HideBanner();
    void SetMediumRectangleEnable();
    bool IsMediumRectangleVisible();
    void ShowMediumRectangle();
    /// <summary>
    /// The order is top, bottom, left, right, unlike ShowMediumRectangle in the provider, which
    /// starts with left and right.
    /// </summary>
    void ShowMediumRectangleWithAnchors(int topAnchorMargin, int bottomAnchorMargin, int leftAnchorMargin, int rightAnchorMargin);
    void HideMediumRectangle();
    void DestoryMediumRectangle();
    void SetInterstitialAdEnable();
    bool IsInterstitialAdReady();
    void ShowInterstitialAd();
    void SetRewardedAdEnable();
    bool IsRewardedAdReady();
    void ShowRewardedAd();
    void SetRewardedInterstitialAdEnable();
    bool IsRewardedInterstitialAdReady();
    void ShowRewardedInterstitialAd();
    void SetOpenAdEnable();
    bool IsOpenAdReady();
    void ShowOpenAd();
    void DebugAds();
    bool IsPrivacyOptionsRequired();
    void ShowPrivacyOptionsForm();
    void LogABTesting(string abId);
    void LogMissionBegin(string missionId);
    void LogMissionCompleted(string missionId);
    void LogMissionFailed(string missionId, string cause);
    void LogLevel(int level);
    void LogEvent(string eventName, string paramName, string paramValue);
    void LogEvent(string eventName, string paramName, int paramValue);
    void LogEvent(string eventName, string paramName, float paramValue);
    void LogEvent(string eventName, string paramName, double paramValue);
    void LogEvent(string eventName, Dictionary<string, string> parameters);
    /// <summary>
    /// Keeps the type of each value by sending its name as well, so the values must not be null.
    /// </summary>
    void LogEvent(string eventName, Dictionary<string, object> parameters);
    void LogFeedback(string txt);
    void UploadFile(string fileName, byte[] bytes);
    void UploadFile(string filePath);
    void TestAndroidCallGame();
}
