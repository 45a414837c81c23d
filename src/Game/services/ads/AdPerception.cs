/*
 * Listens for screen, battle and scene events and turns them into calls on AdManager. StartStep
 * subscribes and DestroyStep unsubscribes, while FrameStep preloads at intervals once gameEntered
 * is set. The end of a battle starts a timed wait for an interstitial, which opening a level or
 * battle screen stops.
 */
using Ridgeline;

namespace kalvo;

/// <summary>Follows the player through the game: preloads advertisements, counts starts and notes the highest level reached.</summary>
public sealed class AdPerception : Component
{
    private const string StartCountKey = "AppStartupCount";
    private const string HighestLevelKey = "CURR_MAX_LEVEL";
    private const string ScreenOpened = "UI_OPEN";
    private const string ScreenClosed = "UI_CLOSE";
    private const string BattleEnded = "BATTLE_END";
    private const int PreloadIntervalFrames = 100;
    private const float LevelEndWaitSeconds = 5f;

    private int frameCount;
    private FrameTask? battleEndInterstitialAdCor;

    /// <summary>Set once the player has reached a scene beyond the first that is not a level.</summary>
    public static bool gameEntered { get; private set; }

    private static AdManager Ads => AdManager.instance;
    private static bool AdsAreRunning => AdManager.AdEnable && AdManager.IsInitialized;
    private static bool IsInLevel => GlobalDataSource.Instance.IsInLevel;

    protected override void CreateStep() => Preferences.Set(StartCountKey, Preferences.GetInt(StartCountKey) + 1);

    protected override void StartStep()
    {
        MessageBus.AddListener<UIEnum>(ScreenOpened, OnScreenOpened);
        MessageBus.AddListener<UIEnum>(ScreenClosed, OnScreenClosed);
        MessageBus.AddListener<int>(BattleEnded, OnBattleEnded);
        Array.ForEach([ScreenOpened, ScreenClosed, BattleEnded], MessageBus.MarkAsPermanent);
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void DestroyStep()
    {
        // Mirrors StartStep. A handler left on the static Scene.Loaded event would go on running,
        // and a new component would add a second one.
        MessageBus.RemoveListener<UIEnum>(ScreenOpened, OnScreenOpened);
        MessageBus.RemoveListener<UIEnum>(ScreenClosed, OnScreenClosed);
        MessageBus.RemoveListener<int>(BattleEnded, OnBattleEnded);
        Scene.Loaded -= OnSceneLoaded;
    }

    protected override void FrameStep()
    {
        // The counter keeps rising while another condition fails, so the first preload comes on
        // the first frame when all hold, not 100 frames later. With noAdLevel at 8, preloading
        // starts from primary level 2.
        if (++frameCount < PreloadIntervalFrames || !AdsAreRunning || !gameEntered || !AdManager.needPrepareAD)
            return;
        if (Ads.interstitialAdState is not (AdState.Request or AdState.Loaded))
            Ads.LoadInterstitialAd();
        Ads.LoadRewardedAd();
        frameCount = 0;
    }

    private static void OnSceneLoaded(Scene scene)
    {
        // Scenes that load without being the active one are ignored, and so are those loaded
        // before the SDK is ready.
        if (scene != Scene.Active || !AdsAreRunning)
            return;
        // The |= makes this a latch: entering a level later does not clear it.
        gameEntered |= scene.Name != GameAssembly.FirstScene && !IsInLevel;
        if (AdManager.isOverNoBannerLevel)
            Ads.CreateBanner();
    }

    private static void OnScreenClosed(UIEnum screen)
    {
        // The "or" belongs to the pattern, so the initialization check covers both screens.
        if (AdManager.IsInitialized && screen is UIEnum.Store or UIEnum.AdReward)
            Ads.SetBannerVisible(true);
    }

    private static IEnumerator<Wait> WaitForInterstitial(float seconds)
    {
        if (!AdManager.AdEnable)
            yield break;
        float deadline = Clock.Time + seconds;
        // Ends on a loaded advertisement or at the deadline, whichever comes first: started at
        // time 20 with 5 seconds, it gives up just after 25. The code below runs in both cases.
        yield return Wait.Until(() => (AdManager.IsInitialized && Ads.interstitialAdState == AdState.Loaded) || Clock.Time > deadline);
        // Checked after the wait, since the player may have entered a level meanwhile.
        if (!IsInLevel)
            Ads.TryPlayInterstitialAd(null, InterstitialAdType.LEVEL_END, "0");
    }

    private void OnScreenOpened(UIEnum screen)
    {
        if (!AdManager.IsInitialized)
            return;
        if (screen is UIEnum.Store or UIEnum.AdReward)
        {
            Ads.SetBannerVisible(false);
        }
        else if (screen is UIEnum.Level or UIEnum.Battle)
        {
            // Stops a pending wait so that it cannot bring up an advertisement over the next
            // level.
            battleEndInterstitialAdCor?.Stop();
            battleEndInterstitialAdCor = null;
        }
    }

    private void OnBattleEnded(int levelIndex)
    {
        // This return also skips the record below: with a threshold of 8, ending level 7 stores
        // nothing.
        if (!AdManager.IsInitialized || levelIndex < AdManager.noAdLevel)
            return;
        battleEndInterstitialAdCor = StartTask(WaitForInterstitial(LevelEndWaitSeconds));
        // Writes only a higher level, so replaying an earlier one does not lower the record.
        if (Preferences.GetInt(HighestLevelKey) < levelIndex)
            Preferences.Set(HighestLevelKey, levelIndex);
    }
}
