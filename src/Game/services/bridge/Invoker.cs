/*
 * Carries out the game's requests by calling static methods of the SDK by name. Each public
 * operation goes through the private Call, which packs the arguments into an array for one shared
 * NativeClass. InitVelora hands over the AppProxy through which the SDK answers, so Daemon.Init
 * has to run before it. The method names are texts that the compiler cannot check: they must match
 * the SDK letter for letter, including the spelling of destoryMediumRectangle.
 */
using System.Globalization;

namespace com.velora.android;

/// <summary>Turns each operation into one static call on the SDK's class, with arguments that the SDK can read.</summary>
public sealed class Invoker : INativeInvoker
{
    public const string SdkClass = "com.velora.InvokerKt";
    public const string ReflectionClass = "com.velora.toolkit.Reflection";
    public const string BuildClass = "android.os.Build";

    /// <summary>
    /// The name of a field on the activity, looked up at run time by the SDK's reflection class.
    /// </summary>
    private const string PlayerViewField = "playerView";

    private readonly NativeClass _invoker = new(SdkClass);

    /// <summary>
    /// A missing value, or one that is not text, gives an empty text instead of null.
    /// </summary>
    public static string GetDevice() => new NativeClass(BuildClass).Read("DEVICE") as string ?? "";

    /// <summary>
    /// Null when no platform is linked.
    /// </summary>
    public object? getMainActivity() => NativeLink.Current.Platform?.Activity;

    public object? getPlayerView(object? activity) => new NativeClass(ReflectionClass).Call("getFieldValue", activity, PlayerViewField);

    public void InitVelora()
    {
        object? activity = getMainActivity();
        // From here on the SDK can call back on its own threads, and those calls need the Daemon
        // instance.
        Call("initVelora", activity, getPlayerView(activity), new AppProxy());
    }

    public void SetBannerEnable() => Call("setBannerEnable");

    /// <summary>
    /// The answer is an untyped object. Comparing with true turns null, or anything that is not a
    /// boolean, into false, so no cast can fail; the other queries do the same.
    /// </summary>
    public bool IsBannerVisible() => Call("isBannerVisible") is true;

    public void ShowBanner() => Call("showBanner");

    public void HideBanner() => Call("hideBanner");

    public void SetMediumRectangleEnable() => Call("setMediumRectangleEnable");

    public bool IsMediumRectangleVisible() => Call("isMediumRectangleVisible") is true;

    public void ShowMediumRectangle() => Call("showMediumRectangle");

    /// <summary>
    /// Four integers in a row: keep the order top, bottom, left, right, as nothing else tells them
    /// apart.
    /// </summary>
    public void ShowMediumRectangleWithAnchors(int topAnchorMargin, int bottomAnchorMargin, int leftAnchorMargin, int rightAnchorMargin) =>
        Call("showMediumRectangleWithAnchors", topAnchorMargin, bottomAnchorMargin, leftAnchorMargin, rightAnchorMargin);

    public void HideMediumRectangle() => Call("hideMediumRectangle");

    public void DestoryMediumRectangle() => Call("destoryMediumRectangle");

    public void SetInterstitialAdEnable() => Call("setInterstitialAdEnable");

    public bool IsInterstitialAdReady() => Call("isInterstitialAdReady") is true;

    public void ShowInterstitialAd() => Call("showInterstitialAd");

    public void SetRewardedAdEnable() => Call("setRewardedAdEnable");

    public bool IsRewardedAdReady() => Call("isRewardedAdReady") is true;

    public void ShowRewardedAd() => Call("showRewardedAd");

    public void SetRewardedInterstitialAdEnable() => Call("setRewardedInterstitialAdEnable");

    public bool IsRewardedInterstitialAdReady() => Call("isRewardedInterstitialAdReady") is true;

    public void ShowRewardedInterstitialAd() => Call("showRewardedInterstitialAd");

    public void SetOpenAdEnable() => Call("setOpenAdEnable");

    public bool IsOpenAdReady() => Call("isOpenAdReady") is true;

    public void ShowOpenAd() => Call("showOpenAd");

    public void DebugAds() => Call("debugAds", getMainActivity());

    public bool IsPrivacyOptionsRequired() => Call("isPrivacyOptionsRequired") is true;

    public void ShowPrivacyOptionsForm() => Call("showPrivacyOptionsForm");

    public void LogABTesting(string abId) => Call("logABTesting", abId);

    public void LogMissionBegin(string missionId) => Call("logMissionBegin", missionId);

    public void LogMissionCompleted(string missionId) => Call("logMissionCompleted", missionId);

    public void LogMissionFailed(string missionId, string cause) => Call("logMissionFailed", missionId, cause);

    public void LogLevel(int level) => Call("logLevel", level);

    public void LogEvent(string eventName, string paramName, string paramValue) => Call("logEvent", eventName, paramName, paramValue);

    /// <summary>
    /// The number is boxed as an int, and the float and double overloads keep their own types, so
    /// the SDK gets a number and not a text.
    /// </summary>
    public void LogEvent(string eventName, string paramName, int paramValue) => Call("logEvent", eventName, paramName, paramValue);

    public void LogEvent(string eventName, string paramName, float paramValue) => Call("logEvent", eventName, paramName, paramValue);

    public void LogEvent(string eventName, string paramName, double paramValue) => Call("logEvent", eventName, paramName, paramValue);

    /// <summary>
    /// The values are texts already, so they pass unchanged. The SDK gets a new map, apart from the
    /// caller's dictionary.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, string> parameters) =>
        Call("logEvent", eventName, ToMap(parameters, text => text));

    /// <summary>
    /// Sends two maps with the same keys, one with texts and one with .NET type names. An int 3
    /// under "level" gives "3" and "Int32"; a double 0.5 gives "0.5" and "Double". A null value
    /// would throw at GetType.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        Call("logEventWithTypes", eventName, ToMap(parameters, TextOf), ToMap(parameters, value => value.GetType().Name));

    public void LogFeedback(string txt) => Call("logFeedback", txt);

    /// <summary>
    /// The bytes travel as Base64 text, a third longer than the data: 1, 2, 3 becomes "AQID".
    /// </summary>
    public void UploadFile(string fileName, byte[] bytes) => Call("uploadFile", fileName, Convert.ToBase64String(bytes));

    /// <summary>
    /// Shares its SDK method name with the overload above; the number of arguments tells them
    /// apart.
    /// </summary>
    public void UploadFile(string filePath) => Call("uploadFile", filePath);

    public void TestAndroidCallGame() => Call("testAndroidCallGame");

    /// <summary>
    /// The keys come from a dictionary and stay unique, so ToDictionary cannot meet a duplicate.
    /// Empty input gives an empty map.
    /// </summary>
    private static Dictionary<string, string> ToMap<T>(Dictionary<string, T> parameters, Func<T, string> textOf) =>
        parameters.ToDictionary(parameter => parameter.Key, parameter => textOf(parameter.Value));

    /// <summary>
    /// The invariant culture keeps a double 1.5 as "1.5" on devices whose language writes a comma.
    /// Floats take the separate path through ToText.
    /// </summary>
    private static string TextOf(object value) =>
        value is float number ? number.ToText() : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// With no arguments the array is empty, not null. Operations that return nothing simply drop
    /// the result.
    /// </summary>
    private object? Call(string method, params object?[] arguments) => _invoker.Call(method, arguments);
}
