/*
 * The panel ends by invoking OnReceivedGolds, at once for the plain amount or after a delay for
 * the multiplied one. The advertisement's answer and the watchdog both lead to OnAdResult, which
 * clears the waiting state. A failure frees the buttons for another try, while a success leaves
 * them off.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Tweens;

/// <summary>Shows an amount of gold, which the player takes as it is or multiplies by an advertisement.</summary>
public sealed class OpenGoldBoxCtrl : OlderPanel
{
    /// <summary>
    /// Four, although the button is called double: 50 gold becomes 200.
    /// </summary>
    private const int AdFactor = 4;
    private const float WatchdogSeconds = 3f;
    private const float CountSeconds = 1.27f;
    /// <summary>
    /// Longer than CountSeconds, so the final amount stands for about 0.7 seconds before the
    /// hand-over.
    /// </summary>
    private const float HandOverDelay = 2f;

    public CanvasButton btnGet = null!, btnDouble = null!;
    public CanvasText goldText = null!;
    public int golds;
    public ClipPlayer mAnimation = null!;

    /// <summary>Its first child spins.</summary>
    public Transform rewardLoading = null!;

    private FrameTask? watchdog;
    private Tween? spin;
    private Tween? LtdChange;
    private Tween? ltdDelay;

    public Action? OnReceivedGolds { get; set; }

    public void OnEnter() => Play(mAnimation, "CountMoneyNewAni");

    public void PlayAniDollar() => CountUp(0, golds);

    public void PlaySound(string name) => Mirta.AudioManager.PlayAudio(name);

    public void OnClickGet()
    {
        AllowButtons(false);
        OnReceivedGolds?.Invoke();
    }

    public void OnClickDouble()
    {
        // The spinner's active state doubles as the mark of a running request.
        if (rewardLoading.SceneObject.IsActiveSelf)
            return;
        AllowButtons(false);
        rewardLoading.SceneObject.SetActive(true);
        // 36000 degrees in 100 seconds is one turn a second, and far outlasts the watchdog.
        spin = Tween.Value(0f, -36000f, 100f, angle => rewardLoading.Children[0].LocalEuler = new(0f, 0f, angle), SceneObject);
        watchdog = After(WatchdogSeconds, () =>
        {
            AdManager.instance.CancelRewardedAdLoadAndPlay();
            OnAdResult(success: false);
        });
        // Without a ready SDK no request is made, and the watchdog reports the failure after its
        // three seconds.
        if (AdManager.IsInitialized)
            AdManager.instance.LoadAndShowRewardedAd((success, _, _) => OnAdResult(success), WatchdogSeconds);
    }

    protected override void DestroyStep()
    {
        // The base stops the watchdog; the count and the delayed hand-over are tweens outside its
        // list, so they are cancelled here.
        base.DestroyStep();
        LtdChange?.Cancel();
        ltdDelay?.Cancel();
    }

    protected override void StartStep()
    {
        btnGet.Clicked += OnClickGet;
        btnDouble.Clicked += OnClickDouble;
        goldText.Text = "0";
    }

    private void OnAdResult(bool success)
    {
        kalvo.Game.CancelCall(watchdog);
        spin?.Cancel();
        rewardLoading.SceneObject.SetActive(false);
        if (!success)
        {
            AllowButtons(true);
            MessageBus.Broadcast("TIPS_OF_NOAD");
            return;
        }

        DataCentre.Instance.userData.SetCurrencyNumber(Type_Currency.Money, AdFactor * golds);
        CountUp(golds, AdFactor * golds);
        ltdDelay = Tween.Delay(HandOverDelay, () => OnReceivedGolds?.Invoke(), SceneObject);
    }

    private void AllowButtons(bool allowed) => btnGet.Interactable = btnDouble.Interactable = allowed;

    private void CountUp(int from, int to) =>
        LtdChange = Tween.Value(from, to, CountSeconds, value => goldText.Text = MathF.Round(value).ToText(), SceneObject);
}
