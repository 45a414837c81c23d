/*
 * Opens older panels from their templates, clicks their buttons by name and checks money, time
 * scale and whether the panel survives. ClickAndWatch takes the readiness of the advertisement as
 * an argument, while the revive tests raise the network's initialisation themselves before opening
 * the panel. Host then steps time so that answers and clips can finish.
 */
using com.velora;
using kalvo;

namespace Ridgeline.Tests.Screens;

/// <summary>The older panels that offer an advertisement for a reward.</summary>
public sealed class OlderAdPanelTests : OlderPanelTest
{
    /// <summary>
    /// Money starts at 100. A watched advertisement brings it to 300, a gain of the 200 shown.
    /// Without one nothing is paid, the notice goes out once and the plain button works again.
    /// </summary>
    [Scenario]
    [InlineData(true, 300u, "200")]
    [InlineData(false, 100u, "0")]
    public void TheGoldBoxPaysFourfoldForAnAdvertisementAndRecoversWithoutOne(bool sdkIsReady, uint money, string shown)
    {
        List<string> heard = Hear("TIPS_OF_NOAD");
        OpenGoldBoxCtrl box = Open<OpenGoldBoxCtrl>("Older/GoldBox");

        ClickAndWatch("btnDouble", sdkIsReady);
        Host.Run(3.1f);

        Assert.Equal((money, shown), (Money, box.goldText.Text));
        Assert.Equal((!sdkIsReady, !sdkIsReady), (box.btnGet.Interactable, heard.Count == 1));
    }

    [Scenario]
    public void TheDailyGoldStripNeverAsksForAnAdvertisementAndShowsNoGold()
    {
        DailyGoldAdController strip = Open<DailyGoldAdController>("Older/DailyGold");
        strip.itemCtrls[0].InitData(2, isCur: true, isBefore: false);

        ClickAndWatch("btnAd", sdkIsReady: true);

        Assert.Equal(("0", DailyGoldAdController.blackCol, true), (strip.itemCtrls[0].goldNumber.Text, strip.itemCtrls[0].goldNumber.Colour,
            strip.itemCtrls[0].curItemBg.IsActive));
        Assert.False(strip.goLoading.IsActive || Bridge.Calls.Any(call => call.StartsWith("showRewardedAd")));
        Click("btnClose");
        Assert.False(panel.IsAlive());
    }

    [Scenario]
    public void TheInterstitialNoticeHandsOverOnceItsClipHasPlayed()
    {
        InterstitialEnterPanel notice = Open<InterstitialEnterPanel>("Older/Interstitial");
        int handedOver = 0;

        notice.OnInterstitialEnter(() => handedOver++);
        Assert.True(notice.node.IsActive);
        Host.Run(3f);

        Assert.Equal((1, false), (handedOver, notice.node.IsActive));
        Assert.StartsWith("Viewing advertisement", notice.tipWords.Text);
    }

    [Scenario]
    [InlineData("OnRewardedAdEarnedReward", "coins 1", 0.5f)]
    [InlineData("OnRewardedAdFailedToShow", "error", 1f)]
    public void ReviveClosesAfterAnyAnswerAndOnlyAFailureRestartsTime(string answer, string details, float scale)
    {
        EventAgent.TriggerNetworkInitialized();
        Bridge.IsAdReady = true;
        Open<ReliveAdController>("Older/Revive");
        // A scale of 0.5 is neither stopped nor normal, so the result tells time left alone after
        // a reward, still 0.5, from time restarted after a failure, 1.
        Clock.Scale = 0.5f;

        Click("mBtnRelive");
        // The details are split on blanks, so a reward arrives as four arguments, ending in coins
        // and 1, and a failure as three.
        AdManager.instance.adProvider!.InvokeEvent(answer, ["network", "placement", .. details.Split(' ')]);
        Host.Step(2);

        Assert.Equal((false, scale), (panel.IsAlive(), Clock.Scale));
    }

    [Scenario]
    public void ReviveGivesUpWaitingForAnAdvertisementAndClosingRestartsTime()
    {
        EventAgent.TriggerNetworkInitialized();
        ReliveAdController revive = Open<ReliveAdController>("Older/Revive");

        // No advertisement is marked ready in this test, so the click leaves the panel waiting
        // with its button off.
        Click("mBtnRelive");
        Assert.True(revive.goLoading.IsActive && !revive.mBtnRelive.Interactable);
        Clock.Scale = 0f;
        Click("btnClose");

        Assert.Equal((false, 1f), (panel.IsAlive(), Clock.Scale));
    }
}
