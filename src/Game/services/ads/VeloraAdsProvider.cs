/*
 * Enables the SDK's advertisements, shows them and reports whether they are ready. The constructor
 * subscribes to the SDK's events and enables interstitial and rewarded advertisements, unless the
 * blacklist applies. A show method stores the caller's callback first and then calls VeloraProxy;
 * the event handlers of this class later take that callback and run it. The flags that record what
 * is enabled are static, so a second provider in the same run does not enable a kind again.
 */
using com.velora;

namespace kalvo;

/// <summary>Turns the manager's requests into calls on the SDK. Each kind of advertisement is enabled at most once in a run.</summary>
public sealed partial class VeloraAdsProvider : AdProvider
{
    /// <summary>
    /// Measured on Clock.RealTime: a request made at 100 gives up once the clock has passed 102.
    /// </summary>
    private const float LoadWaitRealSeconds = 2f;

    private static bool isInited;
    private static bool bannerEnable;
    private static bool interstitialAdEnable;
    private static bool rewardedAdEnable;

    /// <summary>
    /// The wait started by LoadAndShowRewardedAd, kept so that it can be cancelled.
    /// </summary>
    private FrameTask? rewardedAdCor;

    public VeloraAdsProvider()
    {
        if (IsInBlackList)
            return;
        // Handlers go on first, so that whatever the enabling calls bring about finds them
        // attached.
        Subscribe();
        InitSdk();
    }

    public override bool IsSdkInitialized => isInited;
    public override bool IsInBlackList { get; set; } = Blacklist.Has();

    /// <summary>
    /// Sets one bit for each alignment: 0 and 3 give 1 | 8 = 9. An empty array gives 0, and a
    /// repeated value changes nothing. The shift binds tighter than the or.
    /// </summary>
    public static int MergeAlign(int[] aligns) => aligns.Aggregate(0, (merged, align) => merged | 1 << align);

    public void InitSdk()
    {
        LoadInterstitialAd();
        LoadRewardedAd();
    }

    public override AdState GetBannerState() => AdState.Nil;

    public override void CreateBanner()
    {
        if (!Enables(ref bannerEnable))
            return;
        VeloraProxy.SetBannerEnable();
        VeloraProxy.SetMediumRectangleEnable();
    }

    public override void DestoryBanner()
    {
    }

    public override void SetBannerVisible(bool visible)
    {
        if (visible)
            VeloraProxy.ShowBanner();
        else
            VeloraProxy.HideBanner();
    }

    /// <summary>The SDK places the rectangle itself.</summary>
    public override void ShowMediumRectangle(int align, int leftMarginInDp, int rightMarginInDp, int topMarginInDp, int bottomMarginInDp) =>
        VeloraProxy.ShowMediumRectangle();

    public override void HideMediumRectangle() => VeloraProxy.HideMediumRectangle();

    /// <summary>
    /// Only readiness is known here, so the answer is Loaded or Nil and no other state.
    /// </summary>
    public override AdState GetInterstitialAdState() => VeloraProxy.IsInterstitialAdReady() ? AdState.Loaded : AdState.Nil;

    public override void LoadInterstitialAd()
    {
        if (Enables(ref interstitialAdEnable))
            VeloraProxy.SetInterstitialAdEnable();
    }

    public override void ShowInterstitialAd(Action? OnClose)
    {
        // Stored before the call, so that an event that ends the advertisement finds it. Null is
        // allowed and means that nobody is told.
        OnInterstitialAdClose = OnClose;
        VeloraProxy.ShowInterstitialAd();
    }

    public override bool HasLoadedRewardedAd() => VeloraProxy.IsRewardedAdReady();

    public override void LoadRewardedAd()
    {
        if (Enables(ref rewardedAdEnable))
            VeloraProxy.SetRewardedAdEnable();
    }

    /// <summary>Waits two real seconds at most for an advertisement, whatever the time-out says.</summary>
    public override void LoadAndShowRewardedAd(Action<bool, string, int>? rewardCallback, float timeout)
    {
        // Does nothing when the constructor has already enabled this kind.
        LoadRewardedAd();
        float deadline = Clock.RealTime + LoadWaitRealSeconds;
        // The wait ends on a load or on the deadline, so ShowIfLoaded has to ask again which of
        // the two it was.
        rewardedAdCor = Game.WaitCallUntil(() => HasLoadedRewardedAd() || Clock.RealTime > deadline, () => ShowIfLoaded(rewardCallback));
    }

    /// <summary>
    /// The caller's callback is not run: until the wait ends, only the waiting call holds it.
    /// </summary>
    public override void CancelRewardedAdLoadAndPlay()
    {
        Game.CancelCall(rewardedAdCor);
        rewardedAdCor = null;
    }

    public void SetOpenAdEnable()
    {
        if (!IsInBlackList)
            VeloraProxy.SetOpenAdEnable();
    }

    public void ShowOpenAd() => VeloraProxy.ShowOpenAd();

    private void ShowIfLoaded(Action<bool, string, int>? rewardCallback)
    {
        // Both ways out need this field: the SDK's events read it after a show, and EndRewardedAd
        // reads it below when nothing has loaded.
        OnRewardedAdReward = rewardCallback;
        if (HasLoadedRewardedAd())
        {
            VeloraProxy.ShowRewardedAd();
            return;
        }

        CancelRewardedAdLoadAndPlay();
        EndRewardedAd(earned: false);
    }

    /// <summary>True the one time that a kind of advertisement is to be enabled.</summary>
    private bool Enables(ref bool isEnabled)
    {
        // A blacklisted run leaves the flag false, so the kind can still be enabled if
        // IsInBlackList is cleared later.
        if (IsInBlackList || isEnabled)
            return false;
        isEnabled = true;
        return true;
    }
}
