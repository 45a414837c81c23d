using System.Reflection;

namespace kalvo;

/// <summary>What the advertisement manager needs of an advertisement SDK.</summary>
public abstract class AdProvider
{
    public abstract bool IsSdkInitialized { get; }
    public abstract bool IsInBlackList { get; set; }

    public abstract AdState GetBannerState();

    public abstract void CreateBanner();

    public abstract void DestoryBanner();

    public abstract void SetBannerVisible(bool visible);

    public abstract void ShowMediumRectangle(int align, int leftMarginInDp, int rightMarginInDp, int topMarginInDp, int bottomMarginInDp);

    public abstract void HideMediumRectangle();

    public abstract AdState GetInterstitialAdState();

    public abstract void LoadInterstitialAd();

    public abstract void ShowInterstitialAd(Action? OnClose);

    public abstract bool HasLoadedRewardedAd();

    public abstract void LoadRewardedAd();

    /// <summary>The callback receives whether the reward was earned, its type and its amount.</summary>
    public abstract void LoadAndShowRewardedAd(Action<bool, string, int>? rewardCallback, float timeout);

    public abstract void CancelRewardedAdLoadAndPlay();

    /// <summary>Calls one of the provider's own handlers by name, for an SDK that reports its events as text.</summary>
    public void InvokeEvent(string funcName, string[] strArgs)
    {
        MethodInfo handler = GetType().GetMethod(funcName, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new MissingMethodException(GetType().Name, funcName);
        object[] arguments = Array.ConvertAll(handler.GetParameters(), taken => Parse(strArgs[taken.Position], taken.ParameterType));
        handler.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private static object Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => Numbers.ParseInt(text),
        TypeCode.Single => Numbers.ParseFloat(text),
        _ => text,
    };
}
