/*
 * Checks how AdManager asks for, waits for and answers rewarded advertisements, using a recorded
 * bridge in place of the SDK. StartAds must run first in each test; after it, a test sets
 * Bridge.IsAdReady, advances the time and looks at the recorded calls and at the answers its
 * callback collected.
 */
using com.velora;
using kalvo;
using Ridgeline.Playtest;
using Ridgeline.Tests.GameData;

namespace Ridgeline.Tests.Services;

public sealed class AdManagerTests : MetaGameTest
{
    private readonly List<bool> answers = [];

    private static AdManager Ads => AdManager.instance;

    /// <summary>
    /// Ready after 1.5 s, the advertisement is shown and the answer stays open; ready after 2.5 s,
    /// the request has already been answered with false and nothing is shown.
    /// </summary>
    [Scenario]
    [InlineData(1.5f, true)]
    [InlineData(2.5f, false)]
    public void AnAdvertisementIsWaitedForTwoSeconds(float readyAfter, bool isShown)
    {
        StartAds();

        Ads.LoadAndShowRewardedAd(answers.Add);
        Host.Run(readyAfter);
        Bridge.IsAdReady = true;
        Host.Step(2);

        Assert.Equal(isShown, Bridge.Calls.Contains("showRewardedAd()"));
        Assert.Equal(isShown ? [] : [false], answers);
    }

    /// <summary>
    /// Four calls give exactly two toasts, and neither callback runs even though an advertisement
    /// becomes ready afterwards.
    /// </summary>
    [Scenario]
    public void ASecondRequestAndACancelledOneGetNoAnswer()
    {
        StartAds();

        Ads.LoadAndShowRewardedAd(answers.Add);
        Ads.LoadAndShowRewardedAd(answers.Add);
        Ads.CancelRewardedAdState();
        Ads.CancelRewardedAdState();
        Bridge.IsAdReady = true;
        Host.Run(5f);

        Assert.Empty(answers);
        Assert.Empty(Shown.Screens);
        Assert.Equal([60017, 60012], Shown.Toasts);
        Assert.DoesNotContain("showRewardedAd()", Bridge.Calls);
    }

    /// <summary>
    /// The callback can run twice for one request: false once the watchdog expires, then true when
    /// the reward arrives. A caller must accept the second answer.
    /// </summary>
    [Scenario]
    public void ARewardAfterTheWatchdogIsStillPaid()
    {
        StartAds();
        Bridge.IsAdReady = true;

        Ads.LoadAndShowRewardedAd(answers.Add);
        Host.Run(3.1f);
        Ads.adProvider!.InvokeEvent("OnRewardedAdEarnedReward", ["network", "placement", "coins", "1"]);

        Assert.Equal([false, true], answers);
        Assert.Equal(Now, AdManager.LastAdClosedTime);
    }

    [Scenario]
    public void ABlacklistedDeviceNeverSetsTheSdkUp()
    {
        Bridge.Device = "fiji";
        StartAds();

        Ads.adProvider!.CreateBanner();
        Ads.LoadRewardedAd();

        Assert.False(AdManager.IsInitialized);
        Assert.DoesNotContain(Bridge.Calls, call => call.Contains("Enable"));
    }

    /// <summary>
    /// Level 2 stores nothing, 5 is stored, and the later 3 does not lower it.
    /// </summary>
    [Scenario]
    public void BattlesRaiseTheHighestLevelOnlyFromTheThresholdOn()
    {
        StartAds();
        List<int> stored = [];

        foreach (int level in new[] { 2, 5, 3 })
        {
            MessageBus.Broadcast("BATTLE_END", level);
            Host.Run(6f);
            stored.Add(Preferences.GetInt("CURR_MAX_LEVEL"));
        }

        Assert.Equal([0, 5, 5], stored);
        Assert.Equal(1, Preferences.GetInt("AppStartupCount"));
        Assert.Equal(["setInterstitialAdEnable()", "setRewardedAdEnable()"], Bridge.Calls);
    }

    private void StartAds()
    {
        AbGroup.Choose(44);
        VeloraProxy.Init();
        // Drops the calls made by Init, so that tests see only what follows.
        Bridge.TakeCalls();
        new SceneObject("Ads").Add<AdManager>().SceneObject.Add<AdPerception>();
        EventAgent.TriggerNetworkInitialized();
        Host.Step(2);
    }
}
